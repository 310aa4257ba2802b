/*
 * Checks the reward screen that offers an outfit once the collected coins fill its bar. The
 * constructor loads the scene, sets a level whose item is "punk" with 100 things to collect, and
 * marks that outfit as found; this has to happen before Open sets the coins and shows the screen.
 * The tests then let time run, because the bar, the buttons and the move to the next level come
 * one after another.
 */
namespace Ombrasel.Tests;

public sealed class RewardScreenTests : Backstage
{
    private RewardScreenManager screen = null!;

    public RewardScreenTests()
    {
        LoadGame(Build);
        LevelManager.Required._currentLevelConfigInfo = new() { item_id = "punk", max_prop_to_collect = 100 };
        OutfitManager.Required.SetOutfitFound("punk");
    }

    private static UIManager Display => UIManager.Required;

    /// <summary>
    /// With a maximum of 100 the bar ends at coins / 100. A fill of 0.9 brings both offer buttons,
    /// whereas 0.8 leads straight on to the level finished panel.
    /// </summary>
    [Theory]
    [InlineData(80, false)]
    [InlineData(90, true)]
    public void Only_a_nearly_full_bar_unlocks_the_offer(int coins, bool offered)
    {
        Open(coins);
        Run(9.2f);

        Assert.Equal(coins / 100f, screen.imageCompletion.FillAmount, 0.01f);
        Assert.Equal((offered, offered), (screen.buttonRewardAd!.IsActive, screen.buttonLoseIt!.IsActive));
        Assert.Equal(!offered, Display.levelFinishedUI!.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_advert_grants_the_outfit_and_the_level_advances_once(bool leftDuringAdvert)
    {
        Open(coins: 100);
        Run(6.1f);
        screen.SeeRewardAd();
        // Leaves for the next level while the advert is still open, so its reward arrives after
        // the screen has been passed.
        if (leftDuringAdvert)
            Flow.OnClickNextLeveLUI();
        CloseAdvert();
        Run(4.8f);
        // After 4.8 seconds only the early departure has advanced the level. Five seconds later
        // both cases stand at 1, so the advert's late end must not add a second step, and the
        // outfit is stored either way.
        Assert.Equal(leftDuringAdvert ? 1 : 0, Level);

        Run(5);
        Assert.Equal((1, false), (Level, screen.SceneObject.IsActive));
        Assert.Contains("punk", Preferences.GetString("OwnedOutfits"));
    }

    private static void Open(int coins)
    {
        Stats.currentCoins = coins;
        Display.ShowRewardUI(true);
    }

    private void Build(Canvas root)
    {
        root.AddRect("Outfits").SceneObject.Add(new OutfitManager { allOutfits = [Outfit("punk")] });
        var s = screen = Part<RewardScreenManager>(root);
        (s.scoreText, s.description) = (Part<Label>(s), Part<Label>(s));
        (s.textScore1, s.textScore2) = (Part<Label>(s), Part<Label>(s));
        (s.imageCompletion, s.imageIllustration) = (Part<Image>(s), Part<Image>(s));
        (s.buttonRewardAd, s.buttonLoseIt) = (Panel(s), Panel(s));
        // ResetUIManager runs last because the panels it may touch are assigned in the
        // initializer.
        root.SceneObject.Add(
            new UIManager { showRewardUIType1 = true, rewardUI = s.SceneObject, levelFinishedUI = Panel(root) })
            .ResetUIManager();
    }
}
