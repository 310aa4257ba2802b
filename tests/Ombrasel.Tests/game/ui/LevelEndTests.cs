/*
 * Checks what happens between the end of a level and the start of the next: payout, doubling by
 * advert, the outfit offer, the score stars and the saved progress. The constructor loads the
 * scene from Build, collects 30 coins and raises the level end event, so each test begins with an
 * unpaid level. Many tests are scripts of comma separated steps, which Do turns into button
 * presses, adverts or waiting time. Build fills the screen, menu and rewards fields again at each
 * LoadGame, so steps after a reload reach the new objects.
 */
namespace Ombrasel.Tests;

public sealed class LevelEndTests : Backstage
{
    private LevelEndUIController screen = null!;
    private MainMenuUIController menu = null!;
    private RewardSequencer rewards = null!;

    public LevelEndTests()
    {
        LoadGame(Build);
        Stats.CollectCoin(30);
        Raise(nameof(GameInstanceManager.OnLevelEndEvent));
    }

    /// <summary>
    /// Each row is a path through the screens, with numbers as seconds to wait. The 30 collected
    /// coins are paid once, or become 60 when the doubling advert was seen, however many further
    /// buttons are pressed. The rows with 1 and 1.7 press next while the payout of a decline is
    /// still under way, before and after the coins arrive at 1.5 seconds. A restart keeps the coins
    /// but stays on level 0.
    /// </summary>
    [Theory]
    [InlineData("open, rewards, 3, decline", 30, 1)]
    [InlineData("open, 3, decline, decline, double", 30, 1)]
    [InlineData("open, rewards, 3, double, advert, decline", 60, 1)]
    [InlineData("open, rewards, 3, next, next, decline", 30, 1)]
    [InlineData("open, rewards, 3, decline, 1, next", 30, 1)]
    [InlineData("open, rewards, 3, decline, 1.7, next", 30, 1)]
    [InlineData("open, rewards, 3, double, advert, restart", 60, 0)]
    [InlineData("open, rewards, 7, outfit, advert, 1, decline", 30, 1)]
    [InlineData("open, rewards, 7, decline, outfit, advert", 30, 1)]
    [InlineData("open, rewards, 7, outfit, advert, double, advert", 60, 1)]
    [InlineData("open, rewards, 9, refuse, 4, next", 30, 1)]
    [InlineData("disks, 20, next", 30, 1)]
    public void A_finished_level_pays_once_and_leaves_nothing_running(string steps, int coins, int level)
    {
        OutfitManager.Instance!.SetOutfitFound("punk");

        foreach (var step in steps.Split(", "))
            Do(step);
        // Waits far longer than the 2 seconds to the next level, so that a second payout or level
        // step still pending would show up in the sums below.
        Run(20);

        Assert.Equal((coins, level), (Stats.currentCoins, Level));
        // The stored values must agree with those in memory, or a restart of the game would bring
        // back other coins or another level.
        Assert.Equal((coins, level), (Preferences.GetInt("CurrentCurrency"), Preferences.GetInt("CurrentLevel")));
        Assert.Equal($"{coins}", menu._coinText.Text);
        Assert.Equal((false, true), (screen.MyCanvas.Enabled, menu.MyCanvas.Enabled));
        Assert.DoesNotContain(
            [rewards.rewardCard, rewards.statPanel, rewards.nextButton, rewards.buttonLoseIt!], part => part.IsActive);
        // A tween left running could go on changing panels after the level has moved on.
        Assert.Equal(0, Tween.RunningCount);
        // Claimed, or still on offer.
        Assert.Equal(!steps.Contains("outfit"), OutfitManager.Instance.HasOutfitHasBeenFound());
    }

    /// <summary>
    /// The waits stop short of the 2 seconds after which the level advances. At 1.6 seconds the
    /// coins are already in memory, yet without the level step they must not survive. With an
    /// earned outfit the coins, the level and the outfit are all there after loading, even though
    /// the level was still 0 on leaving.
    /// </summary>
    [Theory]
    [InlineData("open, 3, decline, 1.6", "quit", false)]
    [InlineData("open, 3, double, advert, 1.9", "quit", false)]
    [InlineData("open, 3, decline, 1.6", "leave", false)]
    [InlineData("open, rewards, 7, outfit, advert", "quit", true)]
    [InlineData("open, rewards, 7, outfit, advert, 1.5", "quit", true)]
    [InlineData("open, rewards, 7, outfit, advert, 1.5", "leave", true)]
    public void A_quit_before_the_next_level_keeps_a_payout_only_with_it_and_an_earned_outfit_always(
        string steps, string way, bool earned)
    {
        OutfitManager.Instance!.SetOutfitFound("punk");
        foreach (var step in steps.Split(", "))
            Do(step);
        // Confirms that the script really ends before the level step; otherwise the row would test
        // an ordinary finished level.
        Assert.Equal(0, Level);
        // Flips the stored sound setting after the steps, so that its value differs from the one
        // stored while they ran.
        var settingsToggledSince = Preferences.GetInt("SoundActive") is 1 ? 0 : 1;
        Preferences.Set("SoundActive", settingsToggledSince);

        // "quit" goes through Reboot before loading, while "leave" only loads the scene again in
        // the same session.
        if (way == "quit")
            Reboot();
        LoadGame(Build);
        Assert.Equal(earned ? (1, 30) : (0, 0), (Level, Stats.currentCoins));
        Assert.Equal(earned, OutfitManager.Instance.ownedOutfits.Exists(outfit => outfit.id == "punk"));
        // The setting changed last has to win: keeping the earned progress must not bring back
        // preferences from an earlier moment.
        if (earned)
            Assert.Equal(settingsToggledSince, Preferences.GetInt("SoundActive"));
    }

    [Fact]
    public void The_coins_arrive_after_one_and_a_half_seconds_and_the_next_level_after_two()
    {
        Do("open");
        Run(2);
        // The title counts from one while Level counts from zero. The advert text already shows
        // the doubled sum, 2 x 30 = 60.
        Assert.Equal(("LEVEL 1 COMPLETED", "30", "60"),
            (screen._levelText.Text, screen._collectedCoinText.Text, screen._watchAdText.Text));

        // With the time scale at zero the payout must still proceed, so its delays cannot depend
        // on scaled time.
        Time.Scale = 0;
        screen.OnClickNoThanks();
        // The checks fall at 1.45, 1.95 and 2.05 seconds after the click, which puts the coins
        // between the first two and the level step between the last two.
        Run(1.45f);
        Assert.Equal(0, Stats.currentCoins);
        Run(0.5f);
        Assert.Equal((30, 0), (Stats.currentCoins, Level));
        Run(0.1f);
        Assert.Equal(1, Level);
    }

    [Theory]
    [InlineData(4, "You Win!", "80%")]
    [InlineData(3, "You Lose!", "60%")]
    public void The_disk_score_is_judged_and_leads_on_either_way(int score, string verdict, string percentage)
    {
        Flow.internalGameMaxScores["ScoreCategory2"] = 4;
        // The percentage is taken of the third argument: 4 of 5 is 80% and 3 of 5 is 60%. The
        // verdict changes between a score of 3 and one of 4.
        Flow.MiniGameIsFinished(score, 4, 5);
        // The next button is still hidden after 10.5 seconds and shown by 11.5, after a win as
        // after a loss.
        Run(10.5f);
        Assert.False(rewards.nextButton.IsActive);
        Run(1);

        Assert.Equal((verdict, percentage, "0/4"),
            (rewards.endText.Text, rewards.scoreSliderText.Text, rewards.scoreCoinsText.Text));
        Assert.Equal((false, true), (rewards.star0.IsActive, rewards.nextButton.IsActive));
    }

    /// <summary>
    /// A star needs a count that is complete and has a maximum above zero, so 3/3 0/0 0/2 earns one
    /// star and 0/0 0/0 0/0 none.
    /// </summary>
    [Theory]
    [InlineData("0/0 0/0 0/0", 0)]
    [InlineData("3/3 0/0 0/2", 1)]
    [InlineData("2/3 1/1 0/0", 1)]
    [InlineData("3/3 4/4 0/0", 2)]
    [InlineData("3/3 1/1 2/2", 3)]
    public void A_star_is_lit_for_each_count_taken_whole_and_none_for_one_with_nothing_to_take(
        string counts, int stars)
    {
        // The order matches the texts compared below: coins read ScoreCategory2, rewards
        // ScoreCategory0 and enemies ScoreCategory1.
        string[] categories = ["ScoreCategory2", "ScoreCategory0", "ScoreCategory1"];
        foreach (var (category, count) in categories.Zip(counts.Split(' ')))
        {
            var (current, max) = (int.Parse(count.Split('/')[0]), int.Parse(count.Split('/')[1]));
            (Flow.internalGameScores[category], Flow.internalGameMaxScores[category]) = (current, max);
        }
        Do("rewards");
        Run(5);

        Assert.Equal(counts,
            string.Join(' ', rewards.scoreCoinsText.Text, rewards.scoreRewardsText.Text, rewards.scoreEnemiesText.Text));
        Assert.Equal(stars, new[] { rewards.star0, rewards.star1, rewards.star2 }.Count(star => star.IsActive));
        // Stars fill up from star0 and are not tied to a category. The row 2/3 1/1 0/0 lights
        // star0 although its first count is incomplete.
        Assert.Equal(stars > 0, rewards.star0.IsActive);
    }

    [Fact]
    public void The_start_gesture_is_released_once_a_second_after_the_last_intro()
    {
        Flow.SimulateOnGoToNextLevelEvent();
        Run(0.5f);
        Raise(nameof(GameInstanceManager.OnLevelIntroEvent));
        // This is 1.4 seconds after the first event but only 0.9 after the intro raised here. A
        // release still timed from the first event would already let the drag through and hide the
        // helper.
        Run(0.9f);
        menu.OnDragOrClickStart();
        Assert.True(menu._startSwipeHelperObject.IsActive);

        // Now 1.1 seconds have passed since the last intro, so the same gesture is accepted and
        // input is enabled.
        Run(0.2f);
        menu.OnDragOrClickStart();
        Run(2);
        Assert.Equal((false, false, true),
            (menu._startSwipeHelperObject.IsActive, menu._startButton.Enabled,
                PlayerInputManager.Required.isInputEnabled));
    }

    private void Do(string step)
    {
        // A word that matches no case is read as a number of seconds, so a misspelt step fails in
        // float.Parse instead of being skipped. The invariant culture keeps "1.7" readable where
        // the decimal sign is a comma.
        Action action = step switch
        {
            "open" => screen.Open,
            "decline" => screen.OnClickNoThanks,
            "double" => screen.OnClickWatchAd,
            "rewards" => Flow.OnMiniGameEnd,
            "disks" => () => Flow.MiniGameIsFinished(5, 5, 5),
            "next" => rewards.OnClickNext,
            "restart" => rewards.OnClickRestart,
            "outfit" => rewards.SeeRewardAd,
            "refuse" => rewards.RefuseItem,
            "advert" => () => CloseAdvert(),
            _ => () => Run(float.Parse(step, System.Globalization.CultureInfo.InvariantCulture)),
        };
        action();
    }

    private void Build(Canvas root)
    {
        var picture = Part<Image>(root).SceneObject.Add<RawImagePreserveAspect>();
        screen = Part<Canvas>(root).SceneObject.Add(new LevelEndUIController
        {
            _characterProjectionCamera = Part<Camera>(root),
            _rawImagePreserveAspect = picture,
            _resultRect = root.AddRect("Result"),
            _infoRect = root.AddRect("Info"),
            _buttonWatchAdRect = root.AddRect("Double"),
            _buttonNoThanksRect = root.AddRect("Decline"),
            _buttonWatchAd = Part<Button>(root),
            _buttonNoThanks = Part<Button>(root),
            _levelText = Part<Label>(root),
            _collectedCoinText = Part<Label>(root),
            _watchAdText = Part<Label>(root),
            _particleCoins = Part<UiParticles>(root),
            _particleCoinsRewardedAd = Part<UiParticles>(root),
        });
        // The menu's canvas starts disabled, and the screen's is disabled further down, so a
        // canvas found enabled at the end was switched on by the flow under test.
        menu = root.AddUi("Menu", new Canvas { Enabled = false }).SceneObject.Add(new MainMenuUIController
        {
            _upgradesPanel = root.AddRect("Upgrades"),
            _startSwipeHelperObject = Panel(root),
            _startButton = Part<Image>(root),
            _shopButton = Part<Button>(root),
            _levelText = Part<Label>(root),
            _coinText = Part<Label>(root),
        });
        screen.Get<Canvas>().Enabled = false;
        root.SceneObject.Add(new UIManagerV2 { _baseUIList = [screen, menu] });
        root.SceneObject.Add(new OutfitManager { allOutfits = [Outfit("punk")] });

        var r = rewards = root.SceneObject.Add<RewardSequencer>();
        (r.nextButton, r.restartButton, r.buttonLoseIt, r.buttonRewardAd) = (Panel(r), Panel(r), Panel(r), Panel(r));
        (r.statPanel, r.RootWin, r.RootLose, r.rewardCard) = (Panel(r), Panel(r), Panel(r), Panel(r));
        (r.star0, r.star1, r.star2) = (Panel(r), Panel(r), Panel(r));
        (r.scoreCoinsText, r.scoreRewardsText, r.scoreEnemiesText) = (Part<Label>(r), Part<Label>(r), Part<Label>(r));
        (r.endText, r.scoreSliderText, r.scoreSlider) = (Part<Label>(r), Part<Label>(r), Part<Slider>(r));
        (r.rewardCardTitle, r.rewardCardDesc) = (Part<Label>(r), Part<Label>(r));
        (r.rewardCardIllustration, r.rewardIcon) = (Part<Image>(r), Part<Image>(r));
    }
}
