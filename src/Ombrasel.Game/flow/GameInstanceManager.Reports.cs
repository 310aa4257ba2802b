/*
 * Takes reports of pickups, hits and destroyed props, keeps the score and passes the news on as
 * events. Pickups go through ScoreGathering, and hits go to the player's stats and then through
 * ReactToHit. Props are counted by category in three dictionaries: destroyed in this run,
 * available, and destroyed overall. AddInternalScore mirrors these into the key-value lists, and
 * entering the InGame state clears the run's own counts.
 */
namespace Ombrasel.Game;

// What gameplay and screens report to the flow, and the score that it keeps from that.
public sealed partial class GameInstanceManager
{
    private const int ScorePerReport = 10;

    public int currentScore;
    public EGameOutcome gameOutcome;
    public Dictionary<string, int> internalGameScores = [];
    public Dictionary<string, int> internalGameMaxScores = [];
    public Dictionary<string, int> internalGameScoresGlobal = [];
    public List<GameScoreDictionaryKV> keyValuePairsList = [];
    public List<GameScoreDictionaryKV> keyValuePairsListMax = [];
    public List<GameScoreDictionaryKV> keyValuePairsListGlobal = [];

    /// <summary>
    /// WonLevel comes first and is therefore the starting value of gameOutcome: IsGameWon returns
    /// true until SetGameOutcome stores something else.
    /// </summary>
    public enum EGameOutcome { WonLevel, LostLevel, MiniGameWonLevel, MiniGameLostLevel }

    public void PlayerCollectedMana(int amount)
    {
        ScoreGathering(amount);
        PlayerCollectedManaEvent?.Invoke(amount);
    }

    public void PlayerHasCaughtSomething() => ScoreGathering(0);

    public void PlayerCollectedCoin(int amount, int previousValue)
    {
        ScoreGathering(amount);
        PlayerCollectedCoinEvent?.Invoke(amount, previousValue);
    }

    public void GatherItem() => OnItemGathered?.Invoke(1);

    /// <summary>
    /// Ignored without an Instance or once the flow is past the finish. The cast cuts off
    /// fractions, so 1.9 costs 1 point, and 0.9 costs none but still shakes the camera and triggers
    /// the player's hit.
    /// </summary>
    public void PlayerTakeDamage(float damage)
    {
        if (Instance is not { IsPastFinish: false } flow)
            return;
        flow._playerStats.TakeDamage((int)damage);
        ReactToHit();
    }

    public void PlayerTakesEnergy(float damage)
    {
        if (Instance is not { IsPastFinish: false } flow)
            return;
        flow._playerStats.TakeEnergy((int)damage);
        ReactToHit();
    }

    public void RequestCameraShake() => CameraManager.Required.ShakeCamera();

    public void MiniGameIsFinished(int _score, int _minPointsToWin, int _sliderMaxValue) =>
        OnStartRewardSequenceEvent?.Invoke(_score, _minPointsToWin, _sliderMaxValue, true);

    /// <summary>
    /// Raises the event alone; the level does not advance here, and no progress is stored.
    /// </summary>
    public void SimulateOnGoToNextLevelEvent() => OnGoToNextLevelEvent?.Invoke();

    public void PlayerExplodedAWall(string extraData)
    {
        Log.Info("PlayerExplodedAWall extraData = " + extraData);
        if (extraData == "wall")
            AddInternalScore("ExplodedWalls");
        else if (extraData == "enemy")
            AddInternalScore(nameof(PropController.ScoreCategory.ScoreCategory1));
    }

    public void AddInternalScore(string key)
    {
        Log.Info($"AddInternalScore currentScore = {key}{internalGameScores.GetValueOrDefault(key)}");
        // This line also does the counting: Increment runs inside the log text, so removing the
        // log call would lose the score.
        Log.Info($"AddInternalScore internalGameScores[{key}] = {Increment(internalGameScores, key)}");
        Increment(internalGameScoresGlobal, key);
        // The lists are snapshots, replaced as a whole. InstantiateProps raises a maximum without
        // refreshing them, so keyValuePairsListMax catches up here.
        keyValuePairsList = Mirror(internalGameScores);
        keyValuePairsListMax = Mirror(internalGameMaxScores);
        keyValuePairsListGlobal = Mirror(internalGameScoresGlobal);
    }

    public void InstantiateProps(PropController _prop) =>
        Increment(internalGameMaxScores, _prop.scoreCategory.ToString());

    public (int current, int max) GetCurrentAndMaxScore(string category) =>
        (internalGameScores.GetValueOrDefault(category), internalGameMaxScores.GetValueOrDefault(category));

    /// <summary>
    /// With all the coins collected, a health of 3 and a time of 15 seconds, the total is 1 + 3 +
    /// 10 = 14. From 20 seconds on the bonus is 1. A level without props has a ratio of 0, which
    /// leaves just the bonus.
    /// </summary>
    public (float total, float first, float second, int timeBonus) ComputeLevelScore()
    {
        var maximum = _levelManager.CurrentLevelMaxPropToCollect();
        var ratio = maximum == 0 ? 0 : _playerStats.currentCoins / maximum;
        var second = ratio * _playerStats.currentHealth;
        var timeBonus = gameTime < 20 ? 10 : 1;
        return (ratio + second + timeBonus, ratio, second, timeBonus);
    }

    public void AddTutorialGameobject(SceneObject go, GameObjectInfo _g) { }

    public void SetGameOutcome(EGameOutcome _oc) => gameOutcome = _oc;

    public bool IsGameWon() => gameOutcome == EGameOutcome.WonLevel;

    private static int Increment(Dictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;

    private static List<GameScoreDictionaryKV> Mirror(Dictionary<string, int> counts) =>
        [.. counts.Select(count => new GameScoreDictionaryKV(count.Key, count.Value))];

    /// <summary>
    /// The amount does not scale the score: 1 coin and 50 coins both add 10. It decides whether the
    /// device vibrates, which is why PlayerHasCaughtSomething passes 0.
    /// </summary>
    private void ScoreGathering(int amount)
    {
        currentScore += ScorePerReport;
        GatherItem();
        if (amount > 0)
            VibrationServiceManager.Play(HapticType.LightImpact);
    }

    private void ReactToHit()
    {
        RequestCameraShake();
        PlayerManager.Required.Hit();
    }

    private void ClearNonGlobalScores()
    {
        keyValuePairsList.Clear();
        internalGameScores.Clear();
    }

    private void ClearNonGlobalScoresMax()
    {
        keyValuePairsListMax.Clear();
        internalGameMaxScores.Clear();
    }

    public readonly record struct GameScoreDictionaryKV(string key, int value);
}
