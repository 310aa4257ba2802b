/*
 * Holds the display's panels and the switches that show and hide them, so that callers need not
 * know which panels a scene has: a null reference is passed over. Some switches also depend on a
 * flag, on the game's outcome or on a found outfit, and ShowRewardUI can pass on to
 * ShowLevelFinished, so the argument alone does not decide what is seen. ResetUIManager and the
 * OnEnter methods combine these switches into whole screens.
 */
namespace Ombrasel.Game;

// The display's panels, each of which a scene may leave out, and their switches.
public sealed partial class UIManager
{
    public SceneObject? startGame, newMenuUI, loadingUI, transitionLevelUI, tutorialUI, instructionsRoot;
    /// <summary>
    /// The position in this list is the bit number that DecideToShowInstructions tests, so
    /// reordering it changes what each level shows. A null entry keeps its place.
    /// </summary>
    public List<SceneObject?> instructions = [];

    public SceneObject? timerUI, gaugeUI, heartsUI, potionsUI, manaType1UI, manaType2UI, challengeUI,
        officialLevelDisplayUI;
    public SceneObject? itemUIRoot, itemUIRoot0, itemUIRoot1, itemUIRoot2;
    /// <summary>
    /// StandInFor gives this bar a new target and camera when the display moves on to a later
    /// scene.
    /// </summary>
    public UIFollowObject? _energyBar;

    public SceneObject? pauseButton, pauseMenu, ojectivePauseMenu, creditsUI, settingsUI;

    public SceneObject? miniGameUI, retryUI, levelFinishedUI, nextLevelButton, playerWonUI, playerLostUI, scoreUI,
        endGameUI;
    public SceneObject? rewardUI, rewardUI2;

    /// <summary>
    /// While this is false, ShowChallengeUI hides the panel whatever it is asked.
    /// </summary>
    public bool enableChallengeUI;
    /// <summary>
    /// While this is false, ShowItemsCount leaves itemUIRoot as it is, even when asked to hide it.
    /// </summary>
    public bool showHeaderPotions;
    public bool showRewardUIType1;
    public bool showRewardUIType2 = true;

    public void ShowStartGameUI(bool shown)
    {
        startGame?.SetActive(shown);
        CoreMGR.LogUI($" *************************** ShowStartGameUI {shown} ************************* ");
    }

    public void ShowNewMenuUI(bool shown)
    {
        newMenuUI?.SetActive(shown);
        CoreMGR.LogUI($" *************************** newMenuUI {shown} ************************* ");
    }

    /// <summary>
    /// Switches the whole set together; DecideToShowInstructions picks from it by level.
    /// </summary>
    public void ShowInstructions(bool shown)
    {
        instructionsRoot?.SetActive(shown);
        instructions.SetActiveForAll(shown);
    }

    public void ShowItemsCount(bool shown)
    {
        if (showHeaderPotions)
            itemUIRoot?.SetActive(shown);
    }

    public void ShowLevelHeart(bool shown)
    {
        heartSlider?.Show(shown);
        heartSlider2?.Show(shown);
    }

    /// <summary>
    /// The two flags are independent, so passing false twice clears both panels.
    /// </summary>
    public void ShowWinLooseUI(bool won, bool lost)
    {
        playerWonUI?.SetActive(won);
        playerLostUI?.SetActive(lost);
    }

    public void ShowLevelFinished(bool shown)
    {
        levelFinishedUI?.SetActive(shown);
        // The button follows the game's outcome and not the argument, so hiding the panel after a
        // won level still turns the button on. A caller that wants it off must switch it off after
        // this call, as ShowGameCompleted does.
        ShowNextLevelButton(GameInstanceManager.Instance is { gameOutcome: GameInstanceManager.EGameOutcome.WonLevel });
    }

    /// <summary>The found outfit's reward screen or, with nothing to offer, the level-finished panel.</summary>
    public void ShowRewardUI(bool shown)
    {
        // A missing OutfitManager gives null, which does not equal true and so counts as nothing
        // to offer.
        var offers = shown && showRewardUIType1 && OutfitManager.Instance?.HasOutfitHasBeenFound() == true;
        rewardUI?.SetActive(offers);
        // OnStart runs once the panel has been activated, on each call that makes an offer. The
        // level-finished panel and the next-level button then keep the state they had.
        if (offers)
            rewardUI?.Find<RewardScreenManager>()?.OnStart();
        else
            ShowLevelFinished(shown);
    }

    public void ShowLoadingUI(bool shown) => loadingUI?.SetActive(shown);
    public void ShowTransitionLevelUI(bool shown) => transitionLevelUI?.SetActive(shown);
    public void ShowTutorialUI(bool shown) => tutorialUI?.SetActive(shown);
    public void ShowTimerUI(bool shown) => timerUI?.SetActive(shown);
    public void ShowGaugeUI(bool shown) => gaugeUI?.SetActive(shown);
    public void ShowLifePoints(bool shown) => heartsUI?.SetActive(shown);
    public void ShowManaType1(bool shown) => manaType1UI?.SetActive(shown);
    public void ShowManaType2(bool shown) => manaType2UI?.SetActive(shown);
    public void ShowChallengeUI(bool shown) => challengeUI?.SetActive(shown && enableChallengeUI);
    public void ShowOfficialLevelDisplayUI(bool shown) => officialLevelDisplayUI?.SetActive(shown);
    public void ShowLevelName(bool shown) => levelName?.Show(shown);
    public void ShowItemsCount0(bool shown) => itemUIRoot0?.SetActive(shown);
    public void ShowItemsCount1(bool shown) => itemUIRoot1?.SetActive(shown);
    public void ShowItemsCount2(bool shown) => itemUIRoot2?.SetActive(shown);
    public void ShowEnergyBar(bool shown) => _energyBar?.Show(shown);
    public void ShowPauseButton(bool shown) => pauseButton?.SetActive(shown);
    public void ShowPauseMenu(bool shown) => pauseMenu?.SetActive(shown);
    public void ShowOjectivePauseMenu(bool shown) => ojectivePauseMenu?.SetActive(shown);
    public void ShowCredits(bool shown) => creditsUI?.SetActive(shown);
    public void ShowSettingsUI(bool shown) => settingsUI?.SetActive(shown);
    public void ShowMiniGameUI(bool shown) => miniGameUI?.SetActive(shown);
    public void ShowRetryUI(bool shown) => retryUI?.SetActive(shown);
    public void ShowNextLevelButton(bool shown) => nextLevelButton?.SetActive(shown);
    public void ShowScoreUI(bool shown) => scoreUI?.SetActive(shown);
    public void ShowEndGameUI(bool shown) => endGameUI?.SetActive(shown);
    public void ShowRewardUI2(bool shown) => rewardUI2?.SetActive(shown);
}
