namespace Ombrasel.Game;

/// <summary>
/// The game flow, where all the other systems meet. This file holds its set-up, its clock and the calls that move it
/// from state to state; the states, the events and the reports have a file each.
/// </summary>
public sealed partial class GameInstanceManager : Component
{
    private const float RestartDelay = 1;
    private const float BossEndingSeconds = 1.5f;
    private const float BossEndingTimeScale = 0.5f;

    public SceneObject PlayerObject = null!;
    public SplineFollower SplineFollower = null!;
    public Track? currentTrack;
    public InputProxy? _inputProxy;
    public GameState currentGameState;
    public float gameTime;
    public float gameDeltaTime;
    public bool pauseGame;
    public float objectiveShowingDuration = 5;
    public SceneObject? inGameEndingRoot;
    public Vector3 playerPathPosition;
    public SceneObject? DirectionalLight;
    public SceneObject? Anchor1;
    public bool StorePlayerPrefsCollections;
    public bool StorePlayerPrefsSettings;

    private MusicManager _musicManager = null!;
    private PlayerStats _playerStats = null!;
    private LevelManager _levelManager = null!;
    private FSMManager<GameState> fsmManager = null!;

    /// <summary>Set from a game over until the level stands again.</summary>
    private Routine? delayedRestart;
    private Routine? inGameEnding;

    public static GameInstanceManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>The flow, for callers that cannot work without it.</summary>
    public static GameInstanceManager Required => Instance.OrThrow();

    /// <summary>The runner has crossed the finish, and nothing can hurt or transform it any more.</summary>
    public bool IsPastFinish => inGameEnding is not null || GetCurrentState() == GameState.EndLevel;

    /// <summary>True during a run, also while it is paused.</summary>
    public static bool IsGamePlaying() => Instance?.GetCurrentState() == GameState.InGame;

    public GameState GetCurrentState() => fsmManager.GetCurrentState();

    public void SetGameState(GameState _s)
    {
        StopInGameEnding();
        fsmManager.SetGameState(_s);
    }

    public Track? GetCurrentTrack() => currentTrack;

    public float GetGameTime() => gameTime;

    /// <summary>Waits on the run's clock, which stands still in a pause and outside the run.</summary>
    public IEnumerator<Wait> WaitForGameTimeSeconds(float duration)
    {
        var endTime = gameTime + duration;
        while (gameTime < endTime)
            yield return Wait.Frame;
    }

    public bool AssignLoadedSpline(Spline? splineComputer)
    {
        CoreMGR.LogTrackLoading("GameInstanceManager.AssignLoadedSpline");
        SplineFollower.Spline = splineComputer;
        return splineComputer is not null;
    }

    public void OnClickEndStartCinematic()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnClickEndStartCinematic");
        ClickStartGameEvent?.Invoke();
        SetGameState(GameState.InGame);
    }

    public void OnClickStartLeveLUI()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnClickStartLeveLUI");
        SetGameState(GameState.InGame);
    }

    public void OnTutorialIsFinished() => SetGameState(GameState.InGame);

    public void OnClickShowTutorial()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnClickShowTutorial");
        SetGameState(GameState.InGame);
    }

    public void OnClickOnPauseButton() => SetGameInPause(true);

    public void OnClickOnContinuePauseMenu() => SetGameInPause(false);

    public void SetGameInPause(bool v)
    {
        pauseGame = v;
        PlayerManager.Required.PauseAnimator(v);
        PlayerInputManager.Required.isInputEnabled = !v;
    }

    public void PlayerHasReachedTheEndOfLevel()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.PlayerHasReachedTheEndOfLevel");
        if (_levelManager.CurrentLevelHasBoss())
            inGameEnding ??= StartRoutine(CoRoutineIngameEnding());
        else
            SetGameState(GameState.EndLevel);
    }

    public void PlayerHasDied() => EndRun(shake: true);

    public void PlayerLostEnergy() => EndRun(shake: false);

    public void OnMiniGameEnd()
    {
        OnEndMiniGameEvent?.Invoke();
        SetCamera(CameraStates.End);
        if (!_levelManager.CurrentLevelLastLevel())
            OnStartRewardSequenceEvent?.Invoke(0, 0, 0, false);
    }

    /// <summary>
    /// Gives a reward that the player earned at the level's end, before the level is left. The level counts as finished
    /// from then: the reward, what the level pays and the level that it leads to reach the disk in one write, so that
    /// neither a kill nor a quit before the level moves on loses the reward or pays the level twice.
    /// </summary>
    public void RewardFinishedLevel(Action reward)
    {
        var store = PlayerPrefsManager.Instance;
        store.HoldUntilLevelLeft();
        try
        {
            World.Find<LevelEndUIController>()?.PayNow();
            reward();
        }
        finally
        {
            store.FinishLevel();
        }
    }

    public void OnClickNextLeveLUI()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnClickNextLeveLUI");
        var store = PlayerPrefsManager.Instance;

        // The level, what it paid and what the listeners store on the way reach the disk in one write.
        store.HoldUntilLevelLeft();
        try
        {
            _levelManager.NextLevel();
            store.StorePlayerPrefs();
            OnGoToNextLevelEvent?.Invoke();
            OnEndMiniGameEvent?.Invoke();
        }
        finally
        {
            store.LevelLeft();
        }
        SetGameState(GameState.LoadingLevel);
    }

    public void OnClickRestartLeveLUI()
    {
        // The level is on its way already.
        if (GetCurrentState() == GameState.LoadingLevel)
            return;
        CoreMGR.LogGameLogic("GameInstanceManager.OnClickRestartLeveLUI");
        try
        {
            OnLevelRestartEvent?.Invoke();
        }
        finally
        {
            World.Find<PlayerPrefsManager>()?.LevelLeft();
        }
        SetGameState(GameState.LoadingLevel);
    }

    protected override void OnCreate()
    {
        Instance?.Remove();
        Instance = this;
        SplineFollower = PlayerObject?.Find<SplineFollower>()!;
        if (SplineFollower is null)
            Log.Error("NewPlayer is null or SplineFollower component is missing.");
        fsmManager = new FSMManager<GameState>(BuildStateTable(), GameState.LoadingLevel);
        ZelvornEngineAnalytics.OnAnalyticsInitialized += HandleAnalyticsInitialized;
        ZelvornEngineAnalytics.OnAnalyticsUnavailable += HandleAnalyticsInitialized;
    }

    protected override void OnFirstFrame() => CoreMGR.Log("GameInstanceManager.Start");

    protected override void OnFrame()
    {
        DebugOptionsManager.Instance?.InitPlayerSettings();
        DebugOptionsManager.Instance?.ApplyPlayerSettings();
        if (DebugOptions.Current.MyColorScheme is > 0 and var scheme)
            _levelManager?.ChangeColorSettings(scheme);

        if (pauseGame)
        {
            SplineFollower.TimeStep = 0;
            return;
        }
        fsmManager.ExecuteUpdateAction();
        currentGameState = GetCurrentState();
    }

    protected override void OnDestroy()
    {
        StopInGameEnding();
        ZelvornEngineAnalytics.OnAnalyticsInitialized -= HandleAnalyticsInitialized;
        ZelvornEngineAnalytics.OnAnalyticsUnavailable -= HandleAnalyticsInitialized;
        _levelManager?._LevelLoader?.OnLevelInstantiated -= OnLevelInstantiated;
    }

    private static void SetCamera(CameraStates state) => CameraManager.Required.SetCameraState(state);

    private void HandleAnalyticsInitialized() => InitGameInstanceManager();

    private void InitGameInstanceManager()
    {
        _musicManager = MusicManager.Required;
        _playerStats = PlayerManager.Required.playerStats;
        ZelvornAnalytics.Instance?.OnGameManagerStart();
        _levelManager = LevelManager.Required;
        _levelManager.InitLevelManager(OnLevelInstantiated);
        PlayerPrefsManager.Instance.InitPlayerPrefManager();
        PlayerPrefsManager.Instance.LoadPlayerPrefs();
        _levelManager.LoadLevelTable(() => SetGameState(GameState.LoadingLevel));
    }

    private void OnLevelInstantiated()
    {
        CoreMGR.LogGameIO("STEP 15.GameInstanceManager.OnLevelInstantiated");
        delayedRestart = null;
        ClearNonGlobalScoresMax();
        SetCamera(CameraStates.Start);
        CoreMGR.LogTrackLoading("OnLevelLoadedEvent?.Invoke");
        OnLevelLoadedEvent?.Invoke();
        CoreMGR.LogTrackLoading("OnSplineLoadedEvent?.Invoke");
        OnSplineLoadedEvent?.Invoke(SplineFollower.Spline);
        _levelManager.AssembleFinalLevel();
        SetGameState(GameState.IntroLevel);
    }

    private void EndRun(bool shake)
    {
        // One game over gives one restart, whatever else hits the runner before it.
        if (delayedRestart is not null)
            return;
        SetGameState(GameState.GameOver);
        if (shake)
            RequestCameraShake();
        OnGameOverGameEvent?.Invoke();
    }

    private IEnumerator<Wait> RestartAfterDelay()
    {
        yield return Wait.Seconds(RestartDelay);
        OnClickRestartLeveLUI();
    }

    private IEnumerator<Wait> CoRoutineIngameEnding()
    {
        Time.Scale = BossEndingTimeScale;
        inGameEndingRoot?.SetActive(true);
        SetCamera(CameraStates.Minigame);
        yield return Wait.For(WaitForGameTimeSeconds(BossEndingSeconds * BossEndingTimeScale));
        CoreMGR.LogGameLogic("GameInstanceManager.CoRoutineIngameEnding");
        SetGameState(GameState.EndLevel);
    }

    private void StopInGameEnding()
    {
        if (inGameEnding is null)
            return;
        inGameEnding.Stop();
        inGameEnding = null;
        inGameEndingRoot?.SetActive(false);
        Time.Scale = 1;
    }
}
