/*
 * Fills a completion bar in a coroutine at the end of a level and lets the result decide whether
 * an advert offer appears. OnStart resets the display, reads the scores and the outfit, then
 * starts Sequence, which ends by either revealing the offer buttons or reporting the level
 * finished. SeeRewardAd hands the advert service a callback that grants the outfit and starts
 * MoveOn, which leads to the next level. Sequence is not stopped by that callback, so the two
 * share showButtonLooseIt to stay in step.
 */
namespace Ombrasel.Game;

/// <summary>
/// The panel display's reward screen: a completion bar that, once nearly full, unlocks the found outfit's offer.
/// </summary>
public sealed class RewardScreenManager : Component
{
    /// <summary>
    /// Inclusive bound on scoreMana: 0.9 itself unlocks the offer, 0.89 does not.
    /// </summary>
    private const float CompletionForOffer = 0.9f;

    public Label scoreText = null!;
    public float currentScore;
    public float targetScore0, targetScore1;
    public List<SceneObject> stars = [];
    public float finalScore, scoreMana, scoreHealth;
    public int scoreTimer;
    public Image imageCompletion = null!;
    public List<Image> imagesItem = [];
    public Slider? sliderCompletion;
    public float durationScroll = 5;
    public SceneObject? acquisitionDoneReaction, acquisitionNotDoneReaction;
    public SceneObject? buttonRewardAd;
    public bool acquisitionDone;
    public Label textScore1 = null!, textScore2 = null!;
    public Image imageIllustration = null!;
    public Label description = null!;
    public SceneObject? textSeeAdToReward, buttonLoseIt;
    public bool showButtonLooseIt = true;
    public Transform? rootOutfitUI;

    public bool AcquisitionDone => acquisitionDone;

    public void OnStart()
    {
        acquisitionDoneReaction?.SetActive(false);
        acquisitionNotDoneReaction?.SetActive(false);
        UIManager.Required.ShowLevelFinished(false);
        HideOffer();
        ShowCompletion(0);
        acquisitionDone = false;
        (finalScore, scoreMana, scoreHealth, scoreTimer) = GameInstanceManager.Required.ComputeLevelScore();

        var outfit = OutfitManager.Required.outfitFound;
        foreach (var image in imagesItem)
            image.Sprite = outfit.iconTexture;
        description.Text = outfit.descriptionItem;
        imageIllustration.Sprite = outfit.illustration;
        StartRoutine(Sequence());
    }

    public void SeeRewardAd() => ZelvornAdvertising.Instance?.ShowRewardAd(OnRewardAdSeenShouldReceiveReward);

    protected override void OnEnable()
    {
        GameInstanceManager.OnGoToNextLevelEvent += this.Hide;
        GameInstanceManager.OnLevelRestartEvent += this.Hide;
    }

    protected override void OnFirstFrame() => HideOffer();

    protected override void OnDisable()
    {
        GameInstanceManager.OnGoToNextLevelEvent -= this.Hide;
        GameInstanceManager.OnLevelRestartEvent -= this.Hide;
    }

    private IEnumerator<Wait> Sequence()
    {
        // elapsed counts seconds and t is its share of durationScroll, so the first frame shows 0
        // and the loop ends once t passes 1.
        for (var (elapsed, t) = (0f, 0f); t <= 1; t = (elapsed += Time.Delta) / durationScroll)
        {
            // A scoreMana above 1 fills the bar early: at 1.25 it is full when t reaches 0.8,
            // which is 4 of 5 seconds, and it stays full.
            ShowCompletion(Math.Min(t * scoreMana, 1));
            yield return Wait.EndOfFrame;
        }
        // The last frame falls a little short, and would leave a full bar at 99%.
        ShowCompletion(Math.Min(scoreMana, 1));

        var levels = LevelManager.Required;
        var hasItem = !string.IsNullOrEmpty(levels.GetCurrentLevelItemID());
        textScore1.Show();
        textScore2.Show();
        rootOutfitUI?.SceneObject.SetActive(hasItem);
        // This excludes the offer branch, which needs scoreMana at or above the same bound, so
        // game completion is reported only after ShowLevelFinished(true).
        var endsGame = levels.CurrentLevelLastLevel() && scoreMana < CompletionForOffer;

        if (hasItem && scoreMana >= CompletionForOffer)
        {
            showButtonLooseIt = true;
            yield return Wait.Seconds(1);
            buttonRewardAd?.SetActive(true);
            yield return Wait.Seconds(3);
            // An advert rewarded during the three-second wait has cleared the flag, which keeps
            // this button hidden although the routine is still running.
            buttonLoseIt?.SetActive(showButtonLooseIt);
        }
        else
        {
            UIManager.Required.ShowLevelFinished(true);
        }
        if (endsGame)
            UIManager.Required.ShowGameCompleted();
    }

    private void OnRewardAdSeenShouldReceiveReward()
    {
        textSeeAdToReward?.SetActive(false);
        (showButtonLooseIt, acquisitionDone) = (false, true);
        GameInstanceManager.Required.RewardFinishedLevel(OutfitManager.Required.AcquireTempOutfit);
        acquisitionDoneReaction?.SetActive(true);
        StartRoutine(MoveOn());
    }

    private IEnumerator<Wait> MoveOn()
    {
        // Both buttons go before the wait, so neither can be pressed during the five seconds that
        // the reaction stays up.
        buttonRewardAd?.SetActive(false);
        buttonLoseIt?.SetActive(false);
        yield return Wait.Seconds(5);
        GameInstanceManager.Required.OnClickNextLeveLUI();
    }

    private void ShowCompletion(float share)
    {
        // The cast drops the fraction, so 0.456 reads 45%, while the image and the slider get the
        // exact share.
        scoreText.Text = FormattableString.Invariant($"{(int)(share * 100)}%");
        currentScore = imageCompletion.FillAmount = share;
        sliderCompletion?.Value = share;
    }

    private void HideOffer()
    {
        textSeeAdToReward?.SetActive(false);
        buttonLoseIt?.SetActive(false);
        buttonRewardAd?.SetActive(false);
        rootOutfitUI?.SceneObject.SetActive(false);
    }
}
