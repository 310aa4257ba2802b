/*
 * Runs the end-of-level results as one coroutine, EndGameSequence, started through an event of
 * GameInstanceManager. It waits in turn on the score bar, the star count, the minigame's verdict
 * and the outfit card, and only then brings up the next and restart buttons. cancelSequence is the
 * shared gate: InitializeRewardSequencer clears it, OnLevelLeft sets it, and both the buttons and
 * the advert callback check it. An advert rewarded in time replaces the running sequence with a
 * short one that leads to the next level.
 */
namespace Ombrasel.Game;

/// <summary>Plays a finished level's results one by one, and offers the outfit found in it for an advert.</summary>
public sealed class RewardSequencer : Component
{
    /// <summary>
    /// Duration of a fill whatever the goal, so a high score moves the bar faster, not longer.
    /// </summary>
    private const float FillSeconds = 4;

    public SceneObject? buttonLoseIt, buttonRewardAd;
    public SceneObject nextButton = null!, restartButton = null!;
    public SceneObject statPanel = null!, RootWin = null!, RootLose = null!, rewardCard = null!;
    public SceneObject? acquisitionDoneReaction, acquisitionNotDoneReaction;
    public SceneObject star0 = null!, star1 = null!, star2 = null!;

    public Label endText = null!;
    public Label? WinScoreText, LoseScoreText;
    public Label scoreCoinsText = null!, scoreRewardsText = null!, scoreEnemiesText = null!;
    public Label scoreSliderText = null!;
    public Label? scoreCoinText1;
    public Label rewardCardTitle = null!, rewardCardDesc = null!;
    public Label? rewardCardDesc2;
    public Image rewardCardIllustration = null!, rewardIcon = null!;
    public Slider scoreSlider = null!;
    /// <summary>
    /// Gates Trace only; the running star total in CountStars is logged regardless.
    /// </summary>
    public bool enableDebugLogs;

    public SceneObject? textSeeAdToReward, acquisitionDone;
    public Slider? sliderCoin;
    public Label? scoreCoinText2, scoreWallsText;
    public List<int> currentScoreCategories = [], currentMaxScoreCategories = [];

    public int score, minPointsToWin, sliderMaxValue;
    public bool withMiniGame;

    /// <summary>Set once the level has been left, and before the first has ended: no button leads on then.</summary>
    public bool cancelSequence = true;

    /// <summary>
    /// Whole percentage last computed by Fill, kept so that JudgeMiniGame can print the figure on
    /// which the bar stopped.
    /// </summary>
    private int pct;

    /// <summary>
    /// OnDestroy does not clear the stored reference; the getter passes it through IfAlive instead,
    /// so callers must allow for null.
    /// </summary>
    public static RewardSequencer? instance { get => field.IfAlive(); private set; }

    /// <summary>A found outfit's card is still to be shown in the running sequence.</summary>
    public bool IsOfferComing { get; private set; }

    private static GameInstanceManager Flow => GameInstanceManager.Required;

    /// <summary>
    /// Entry point for a finished level. The panels are cleared before the routine starts, because
    /// its first step already shows the score bar or the verdict. Reaching minPointsToWin exactly
    /// is a win, and a level without a minigame is won whatever the score.
    /// </summary>
    public void InitializeRewardSequencer(int score, int minPointsToWin, int sliderMaxValue, bool hasMiniGame)
    {
        Trace(FormattableString.Invariant($"InitializeRewardSequencer: Initialized with score {score} ")
            + FormattableString.Invariant($"minPointsToWin = {minPointsToWin} sliderMaxValue = {sliderMaxValue} "));
        (this.score, this.minPointsToWin, this.sliderMaxValue, withMiniGame) =
            (score, minPointsToWin, sliderMaxValue, hasMiniGame);
        ResetUI();
        cancelSequence = false;
        // Without an OutfitManager no offer is announced.
        IsOfferComing = OutfitManager.Instance?.HasOutfitHasBeenFound() ?? false;
        StartRoutine(EndGameSequence(score, hasMiniGame, bWon: !hasMiniGame || score >= minPointsToWin));
    }

    /// <summary>
    /// Clears the panels of a sequence but leaves the next and restart buttons and the three count
    /// labels alone; HideAll adds those.
    /// </summary>
    public void ResetUI()
    {
        UIManager.Instance?.ResetUIManager();
        SceneObject?[] panels =
            [buttonRewardAd, buttonLoseIt, rewardCard, RootLose, RootWin, statPanel, star0, star1, star2];
        panels.SetActiveForAll(false);
        ShowScoreBar(false);
        HideReaction(acquisitionDoneReaction, nameof(acquisitionDoneReaction));
        HideReaction(acquisitionNotDoneReaction, nameof(acquisitionNotDoneReaction));
    }

    public void SeeRewardAd()
    {
        Trace("SeeRewardAd: Showing reward ad");
        ZelvornAdvertising.Instance?.ShowRewardAd(OnRewardAdSeenShouldReceiveReward);
    }

    /// <summary>
    /// The running sequence is not stopped, so after a refusal it still goes on to show the next
    /// and restart buttons.
    /// </summary>
    public void RefuseItem() => ResetUI();

    public void OnClickNext()
    {
        if (!cancelSequence)
            Flow.OnClickNextLeveLUI();
    }

    public void OnClickRestart()
    {
        if (!cancelSequence)
            Flow.OnClickRestartLeveLUI();
    }

    /// <summary>
    /// The goal is a share, which suits a slider whose Max is 1: 30 of 40 gives 0.75 and reads 75%.
    /// It overwrites pct as well, since Fill does the work.
    /// </summary>
    public IEnumerator<Wait> SliderSequence(float score, float maxScore, Slider slider)
    {
        yield return Wait.For(Fill(slider, score / maxScore, scoreCoinText1));
        yield return Wait.Seconds(2);
    }

    protected override void OnCreate()
    {
        instance = this;
        Trace("Awake: Instance set");
    }

    protected override void OnFirstFrame()
    {
        // Subscribed until OnDestroy rather than per enable, so disabling the component does not
        // cut it off from these events.
        GameInstanceManager.OnStartRewardSequenceEvent += OnStartRewardSequenceEvent;
        GameInstanceManager.OnGoToNextLevelEvent += OnLevelLeft;
        GameInstanceManager.OnLevelRestartEvent += OnLevelLeft;
        HideAll();
    }

    protected override void OnDestroy()
    {
        GameInstanceManager.OnStartRewardSequenceEvent -= OnStartRewardSequenceEvent;
        GameInstanceManager.OnGoToNextLevelEvent -= OnLevelLeft;
        GameInstanceManager.OnLevelRestartEvent -= OnLevelLeft;
        Trace("OnDestroy: Unsubscribed from OnRewardAdSeenShouldReceiveRewardEvent");
    }

    private void OnStartRewardSequenceEvent(int score, int minPointsToWin, int sliderMaxValue, bool hasMiniGame) =>
        InitializeRewardSequencer(score, minPointsToWin, sliderMaxValue, hasMiniGame);

    private void OnLevelLeft()
    {
        // A second leave event, or one before the first sequence, finds the flag set and changes
        // nothing.
        if (cancelSequence)
            return;
        (cancelSequence, IsOfferComing) = (true, false);
        // Stopped before hiding, or a waiting routine could later switch a panel back on over the
        // next level.
        StopRoutines();
        HideAll();
    }

    /// <summary>
    /// Without a minigame or an outfit the buttons appear after about 6 seconds: 1 for the verdict,
    /// 3 for the counts and 2 at the end. A minigame and an outfit make it about 17: 4 + 3 + 2 + 6
    /// + 2.
    /// </summary>
    private IEnumerator<Wait> EndGameSequence(int points, bool hasMiniGame, bool bWon)
    {
        if (hasMiniGame)
        {
            ShowScoreBar(true);
            // Must precede Fill, which divides by Max to get the percentage.
            scoreSlider.Max = sliderMaxValue;
            yield return Wait.For(Fill(scoreSlider, points, scoreSliderText));
        }
        else
        {
            ShowVerdict(won: true);
            yield return Wait.Seconds(1);
            statPanel.SetActive(false);
        }

        yield return Wait.For(CountStars());
        // ShowVerdict only switches a panel on, so the earlier one is cleared here before
        // JudgeMiniGame may show its own.
        RootLose.SetActive(false);
        RootWin.SetActive(false);
        statPanel.SetActive(true);

        if (hasMiniGame)
            yield return Wait.For(JudgeMiniGame(bWon));
        if (OutfitManager.Instance is { } outfits && outfits.HasOutfitHasBeenFound())
            yield return Wait.For(Offer(outfits.outfitFound));
        yield return Wait.Seconds(2);

        // A lost minigame leads on all the same.
        const bool showNextButton = true;
        nextButton.SetActive(showNextButton);
        restartButton.SetActive(true);
        UIManager.Instance?.ShowLevelFinished(false);
        // A minigame lost on the last level does not complete the game, though the next button
        // still appears.
        var endsGame = bWon && LevelManager.Required.CurrentLevelLastLevel();
        Trace(endsGame
            ? "EndGameSequence: At the last level and player won"
            : "EndGameSequence: Not at the last level OR player didn't win");
        if (endsGame)
            UIManager.Instance?.ShowGameCompleted();
    }

    /// <summary>
    /// Raises the slider evenly to goal and writes the matching percentage. With goal 30 and Max
    /// 40, 2 seconds in the value is 15 and the text 38%, rounded from 37.5; it ends at 75%.
    /// </summary>
    private IEnumerator<Wait> Fill(Slider slider, float goal, Label? percentage)
    {
        for (var sliderFillTime = 0f; sliderFillTime < FillSeconds;)
        {
            sliderFillTime += Time.Delta;
            // The last frame usually overshoots the duration; the cap makes the bar stop exactly
            // on goal.
            slider.Value = goal * Math.Min(1, sliderFillTime / FillSeconds);
            // A Max of zero gives 0% instead of a division by zero.
            pct = slider.Max > 0 ? (int)MathF.Round(slider.Value / slider.Max * 100) : 0;
            percentage?.Text = FormattableString.Invariant($"{pct}%");
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> CountStars()
    {
        (string, Label)[] categories =
            [("ScoreCategory2", scoreCoinsText), ("ScoreCategory0", scoreRewardsText),
                ("ScoreCategory1", scoreEnemiesText)];
        var totalStar = 0;
        foreach (var (index, (category, label)) in categories.Index())
        {
            // Logs the total before this category is counted, so the final total is not among
            // these lines.
            Log.Info(FormattableString.Invariant($"totalStar{index}={totalStar}"));
            var (current, max) = Flow.GetCurrentAndMaxScore(category);
            label.Text = FormattableString.Invariant($"{current}/{max}");
            label.Show();
            // A count with nothing to take earns nothing: a star for "0/0" would be a star for what was not there.
            if (max > 0 && current >= max)
                totalStar++;
            yield return Wait.Seconds(1);
        }
        // Stars light up in order by total, not by category: 10/10, 0/0 and 4/5 earn one star, and
        // it is star0 whichever category was complete.
        star0.SetActive(totalStar >= 1);
        star1.SetActive(totalStar >= 2);
        star2.SetActive(totalStar >= 3);
    }

    private IEnumerator<Wait> JudgeMiniGame(bool won)
    {
        var scoreText = FormattableString.Invariant($"Score {pct}%");
        WinScoreText?.Text = scoreText;
        LoseScoreText?.Text = scoreText;
        ShowVerdict(won);
        Trace(won ? "EndGameSequence: Player won" : "EndGameSequence: Player lost");
        yield return Wait.Seconds(2);
        ShowScoreBar(false);
        Trace("EndGameSequence: Deactivated scoreSlider and scoreSliderText");
    }

    /// <summary>
    /// Fills the card before showing it, then brings up the advert button after 2 seconds and the
    /// refusal after 4, and returns after 6.
    /// </summary>
    private IEnumerator<Wait> Offer(Outfit outfit)
    {
        Trace("EndGameSequence: Outfit has been found");
        rewardCardTitle.Text = outfit.name;
        rewardCardDesc.Text = outfit.descriptionItem;
        rewardCardIllustration.Sprite = outfit.illustration;
        if (rewardCardDesc2 is not null)
        {
            Trace("EndGameSequence: Setting rewardCardDesc2");
            rewardCardDesc2.Text = outfit.descriptionItem2;
        }
        if (outfit.iconTexture is not null)
        {
            Trace("EndGameSequence: Setting reward icon texture");
            rewardIcon.Sprite = outfit.iconTexture;
        }
        // Hidden when the outfit has no icon, so a sprite left from an earlier outfit does not
        // show.
        rewardIcon.Show(outfit.iconTexture is not null);
        rewardCard.SetActive(true);
        // Cleared once the card is up, before its buttons arrive: the flag covers the wait for the
        // card, not the player's decision.
        IsOfferComing = false;
        yield return Wait.Seconds(2);
        buttonRewardAd?.SetActive(true);
        yield return Wait.Seconds(2);
        buttonLoseIt?.SetActive(true);
        yield return Wait.Seconds(2);
    }

    private void OnRewardAdSeenShouldReceiveReward()
    {
        // Earned before the level is left, the outfit finishes it on disk; earned after, it is simply kept.
        if (cancelSequence)
            OutfitManager.Required.AcquireTempOutfit();
        else
            Flow.RewardFinishedLevel(OutfitManager.Required.AcquireTempOutfit);
        Trace("OnRewardAdSeenShouldReceiveReward: Acquired Temp Outfit");
        GuitarTattooManager.instance?.UpdateBodyMaterial();

        // The level can move on while the advert plays: the outfit is earned all the same, another level is not.
        if (cancelSequence)
            return;
        // Ends EndGameSequence so that it cannot bring up further buttons. It has to come before
        // StartRoutine, or it would stop the new routine too.
        StopRoutines();
        StartRoutine(EndAfterRewardSequenceCoRoutine());
        if (acquisitionDoneReaction is null)
            return;
        acquisitionDoneReaction.SetActive(true);
        Trace("OnRewardAdSeenShouldReceiveReward: Acquisition done reaction activated");
    }

    private IEnumerator<Wait> EndAfterRewardSequenceCoRoutine()
    {
        buttonLoseIt?.SetActive(false);
        buttonRewardAd?.SetActive(false);
        Trace("EndAfterRewardSequenceCoRoutine: Deactivated buttonRewardAd and buttonLoseIt");
        yield return Wait.Seconds(2);
        // Takes down the reaction and the card before moving on. Leaving the level during the wait
        // stops this routine, so it cannot skip a second level.
        ResetUI();
        OnClickNext();
    }

    /// <summary>
    /// Leaves the opposite panel as it is; callers rely on ResetUI or EndGameSequence having hidden
    /// both.
    /// </summary>
    private void ShowVerdict(bool won)
    {
        endText.Text = won ? "You Win!" : "You Lose!";
        (won ? RootWin : RootLose).SetActive(true);
    }

    private void ShowScoreBar(bool shown)
    {
        scoreSlider.Show(shown);
        scoreSliderText.Show(shown);
    }

    private void HideAll()
    {
        ResetUI();
        nextButton.SetActive(false);
        restartButton.SetActive(false);
        scoreCoinsText.Hide();
        scoreRewardsText.Hide();
        scoreEnemiesText.Hide();
    }

    private void HideReaction(SceneObject? reaction, string name)
    {
        if (reaction is null)
            return;
        reaction.SetActive(false);
        Trace($"Start: {name} set inactive");
    }

    private void Trace(string line)
    {
        if (enableDebugLogs)
            Log.Info(line);
    }
}
