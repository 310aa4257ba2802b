/*
 * Follows the round of the game: menu, run, solo, level end, and the menu of the next level. Each
 * test launches a Playthrough, brings it to the screen in question with the helpers at the end of
 * the class, and mostly closes with AssertAtMenu, which checks the level and the coins shown.
 * FinishLevel really plays the run, while SkipToSolo, ReachChoice and ReachEveryButton set ten
 * coins and end it at once. Launch takes the level as an index from zero, but the texts and
 * AssertAtMenu count from one.
 */
namespace Ombrasel.Tests;

/// <summary>From level to level through the real screens, by touches alone.</summary>
public sealed class LoopTests
{
    /// <summary>
    /// Names of parts that the menu must show together, and that must all be gone once a run has
    /// started.
    /// </summary>
    private static readonly string[] MenuParts = ["SettingsButton", "ShopButton", "CoinUpgrade", "SwipeHint"];

    /// <summary>
    /// Names of parts of the run, the pause and the level end; one of them still shown at the menu
    /// fails AssertAtMenu.
    /// </summary>
    private static readonly string[] LevelParts =
    [
        "PauseButton", "ManaMeter", "Death", "Continue", "SoloTitle", "Balance", "Stars",
        "Teaser", "RewardCard", "Next",
    ];

    /// <summary>
    /// Keeps its own account beside the game's. With 40, 50 and 60 coins collected, the single, the
    /// doubled and again the single payment make 40 + 100 + 60 = 200, which a new launch must show
    /// as well.
    /// </summary>
    [Fact]
    public void Three_levels_pay_by_the_players_choices_and_the_next_launch_has_it_all()
    {
        using var game = Playthrough.Launch();
        game.Run(0.5f);
        TapAll(game, "SettingsButton", "SoundToggle", "VibrationToggle", "Continue");

        var coins = FinishLevel(game);
        game.Tap("NoThanks");
        AssertAtMenu(game, level: 2, coins);

        coins += 2 * FinishLevel(game);
        game.Tap("WatchAd");
        game.CloseAdvert();
        AssertAtMenu(game, level: 3, coins);

        coins += FinishLevel(game);
        // An advert closed after one second earns nothing and does not lead on: the level end is
        // still there, and NoThanks then pays the single sum.
        game.Tap("WatchAd");
        game.CloseAdvert(afterSeconds: 1);
        game.Run(3);
        Assert.Equal("LEVEL 3 COMPLETED", game.VisibleText("ResultText"));
        game.Tap("NoThanks");
        AssertAtMenu(game, level: 4, coins);

        game.Relaunch();
        AssertAtMenu(game, level: 4, coins);
        Assert.False(Audio.EffectsEnabled || VibrationServiceManager.Required.IsVibrationEnabled);
        game.Tap("SettingsButton");
        Assert.All(
            ["SoundToggle", "VibrationToggle"], name => Assert.False(Canvas.FindShown(name)!.Get<Toggle>().IsOn));
    }

    /// <summary>
    /// Of the 80 coins the first upgrade takes 50. The 30 left are short of the 75 for the second,
    /// so its price turns to FREE and an advert pays for it instead.
    /// </summary>
    [Fact]
    public void An_upgrade_takes_its_price_or_a_whole_advert()
    {
        using var game = Playthrough.Launch(coins: 80);
        game.Run(0.5f);
        Assert.Equal(("50", "75"), (game.VisibleText("CoinUpgradePrice"), game.VisibleText("DemonUpgradePrice")));

        TapAll(game, "CoinUpgrade");
        Assert.True(game.IsShown("CoinUpgraded"));
        Assert.Equal(("LVL 2", "FREE"), (game.VisibleText("CoinUpgradeLevel"), game.VisibleText("DemonUpgradePrice")));
        game.Tap("DemonUpgrade");
        // Closed too early, the advert leaves the upgrade at level 1. The whole one below raises
        // it, and the coins stay at 30.
        game.CloseAdvert(afterSeconds: 1);
        game.Run(1);
        Assert.Equal("LVL 1", game.VisibleText("DemonUpgradeLevel"));
        game.Tap("DemonUpgrade");
        game.CloseAdvert();

        Assert.Equal("LVL 2", game.VisibleText("DemonUpgradeLevel"));
        AssertAtMenu(game, level: 1, coins: 30);
    }

    [Fact]
    public void An_upgrade_outlasts_a_visit_to_the_lobby_but_not_the_launch()
    {
        using var game = Playthrough.Launch(level: 1, coins: 50);
        game.Run(0.5f);
        TapAll(game, "CoinUpgrade");

        // Leaves the game scene and comes back within the same launch, which keeps the upgrade;
        // the relaunch below sets both the level and the multiplier back to 1.
        game.Open("LobbyScene");
        game.OpenGame();
        Assert.Equal(("LVL 2", 2), (game.VisibleText("CoinUpgradeLevel"), CollectibleManager.Required.CoinMultiplier));

        game.Relaunch();
        Assert.Equal(("LVL 1", 1), (game.VisibleText("CoinUpgradeLevel"), CollectibleManager.Required.CoinMultiplier));
    }

    [Fact]
    public void A_coin_upgrade_bought_on_the_first_level_doubles_what_the_same_run_pays()
    {
        // Gives what one run pays. The upgrade costs all 50 starting coins, so the balance
        // afterwards is the pay alone, and without it the pay plus 50.
        int Pays(bool upgraded)
        {
            using var game = LaunchAndBuy(upgraded ? "CoinUpgrade" : null, coins: 50);
            var coins = FinishLevel(game);
            game.Tap("NoThanks");
            AssertAtMenu(game, level: 2, coins + (upgraded ? 0 : 50));
            return coins;
        }

        // The comparison is exact, so it also relies on the TestPlayer picking up the same coins
        // in both runs.
        Assert.Equal(2 * Pays(upgraded: false), Pays(upgraded: true));
    }

    [Fact]
    public void A_demon_upgrade_makes_each_mana_of_the_demon_last_twice_as_long()
    {
        // Times the demon from its first frame until the mana drops for the first time, by the
        // game's own clock. The 75 coins are the price of the upgrade.
        float DemonSeconds(bool upgraded)
        {
            using var game = LaunchAndBuy(upgraded ? "DemonUpgrade" : null, coins: 75);
            game.StartRun();
            game.RunUntil(() => Metamorphosis.IsDemon);
            var (start, mana) = (game.Flow.gameTime, game.Stats.currentMana);
            game.RunUntil(() => !Metamorphosis.IsDemon || game.Stats.currentMana < mana);
            return game.Flow.gameTime - start;
        }

        Assert.Equal(2 * DemonSeconds(upgraded: false), DemonSeconds(upgraded: true), 0.05f);
    }

    [Fact]
    public void The_starting_drag_steers_and_the_pause_screen_continues_or_restarts()
    {
        using var game = Playthrough.Launch();
        game.Run(1.1f);
        // One and the same drag starts the run and moves the runner to the right, without a second
        // touch.
        game.Drag(Screen.Size / 2, by: Vector2.UnitX * 100, frames: 30);
        Assert.True(game.Runner.LocalPosition.X > 0.5f);
        Assert.DoesNotContain(MenuParts, game.IsShown);

        // Touches the button one unit inside its left edge, to prove that it reacts over its full
        // width and not just in the middle. A drag by zero is a press and release on the spot.
        var rim = Canvas.FindShown("PauseButton")!.ScreenBounds;
        game.Drag(rim.Center with { X = rim.Min.X + 1 }, by: Vector2.Zero);
        var pausedAt = game.Distance;
        game.Run(1);
        // Equal to the last digit: a paused runner does not creep.
        Assert.Equal(pausedAt, game.Distance);
        TapAll(game, "Continue");
        Assert.True(game.Distance > pausedAt + 1);

        TapAll(game, "PauseButton", "Restart");
        AssertAtMenu(game, level: 1, coins: 0);
        Assert.True(game.Distance < pausedAt);
        game.StartRun();
    }

    [Fact]
    public void Escape_pauses_a_run_and_continues_it_and_does_nothing_before_the_run()
    {
        using var game = Playthrough.Launch();
        game.Run(1.1f);
        // Before the run there is nothing to pause, so the key must neither set the flag nor open
        // the pause screen.
        PressEscape(game);
        Assert.False(game.Flow.pauseGame || game.IsShown("Continue"));
        game.StartRun();
        game.Run(0.5f);

        PressEscape(game);
        var pausedAt = game.Distance;
        game.Run(1);
        Assert.Equal((true, true, pausedAt), (game.Flow.pauseGame, game.IsShown("Continue"), game.Distance));
        PressEscape(game);
        game.Run(1);
        Assert.False(game.Flow.pauseGame || game.IsShown("Continue"));
        Assert.True(game.IsShown("PauseButton") && game.Distance > pausedAt + 1);
    }

    [Fact]
    public void A_death_shows_for_a_moment_and_gives_the_menu_back()
    {
        using var game = Playthrough.Launch();
        game.StartRun();

        // Damage of the full health ends the run with one blow.
        game.Flow.PlayerTakeDamage(game.Stats.MaxHealth);
        game.Run(0.5f);

        Assert.True(game.IsShown("Death") && !game.IsShown("PauseButton"));
        AssertAtMenu(game, level: 1, coins: 0);
    }

    /// <summary>
    /// The cases sit on both sides of the steps: up to 3 taps a second leave the coins as they are,
    /// 4 and 5 double them, and from 6 they count four times and the stage lights up. Ten coins
    /// thus become 10, 20 or 40.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(3, 1, false)]
    [InlineData(4, 2, false)]
    [InlineData(5, 2, false)]
    [InlineData(6, 4, true)]
    [InlineData(9, 4, true)]
    public void The_rate_of_taps_anywhere_decides_the_bonus_and_the_stage_in_every_solo(int rate, int factor, bool lit)
    {
        using var game = Playthrough.Launch();
        // The second solo in the same launch shows that neither the lights nor the rate of the
        // first are carried over.
        for (var solo = 0; solo < 2; solo++)
        {
            SkipToSolo(game);
            var stage = World.Find<EnvironmentManager>()!.envObjects;
            Assert.DoesNotContain(stage, part => part.IsActive);

            PlaySolo(game, rate);

            Assert.Equal((10 * factor, lit), (game.Stats.CollectedCoinsInLevel, stage.All(part => part.IsActive)));
            game.Run(0.5f);
            // Without a bonus the label is not shown at all, so null is expected in place of a
            // text.
            Assert.Equal(factor > 1 ? $"x{factor} BONUS!" : null, Canvas.FindShown("SoloBonus")?.Get<Label>().Text);
            // With the half second above this makes the 2.9 seconds after which the other helpers,
            // too, count on the choice being open.
            game.Run(2.4f);
            game.Tap("NoThanks");
            game.RunUntil(GameState.IntroLevel);
        }
    }

    /// <summary>
    /// Tries all 36 ordered pairs, a button followed by itself included, one after the other in a
    /// single launch.
    /// </summary>
    [Fact]
    public void Any_two_buttons_of_the_level_end_pay_once_and_lead_on_once()
    {
        string[] buttons = ["NoThanks", "WatchAd", "GetOutfit", "LoseIt", "Next", "Replay"];
        using var game = Playthrough.Launch();
        game.FrameTime = 1 / 20f;
        foreach (var (first, second) in buttons.SelectMany(one => buttons.Select(other => (one, other))))
        {
            var (level, coins) = (LevelManager.Required._globalLevel + 1, game.Stats.currentCoins);
            ReachEveryButton(game);

            Press(first);
            // The first press may have taken the second button away; then the pair counts as a
            // single press.
            var pressed = Press(second) ? new[] { first, second } : [first];
            game.Run(2.5f);
            // Some pairs leave the level end open. This closes it, and does nothing where the game
            // has already moved on.
            Press("NoThanks");

            // The advert doubles the pay only if NoThanks did not settle it first. From level 3
            // with 50 coins, WatchAd and then Next leads to level 4 with 70, but NoThanks first to
            // level 4 with 60.
            var doubled = pressed.Contains("WatchAd") && first != "NoThanks";
            AssertAtMenu(game, pressed.Contains("Replay") ? level : level + 1, coins + (doubled ? 20 : 10));
            // There are more pairs than levels, so the round starts again from the first level
            // once the last is reached.
            if (LevelManager.Required.CurrentLevelLastLevel())
                LevelManager.Required.SetLevelIndex(0);
        }

        // Tells whether the button was there to be tapped, not whether the tap had an effect. An
        // advert that opens is watched to its end.
        bool Press(string button)
        {
            if (!game.IsShown(button))
                return false;
            game.Tap(button);
            if (game.IsShown("CloseAdvert"))
                game.CloseAdvert();
            game.Step();
            return true;
        }
    }

    [Fact]
    public void After_the_advert_the_card_shows_the_doubled_coins_and_the_spent_offer_is_gone()
    {
        using var game = Playthrough.Launch();
        ReachChoice(game);
        game.Tap("WatchAd");
        game.CloseAdvert();
        game.Run(1);

        Assert.Equal(("20", false), (game.VisibleText("Collected"), game.IsShown("WatchAd")));
        // Nothing is tapped after the advert: a whole one leads on by itself.
        AssertAtMenu(game, level: 2, coins: 20);
        ReachChoice(game);
        // The second level end starts afresh, with the single sum and the offer to double it.
        Assert.Equal(("10", "20"), (game.VisibleText("Collected"), game.VisibleText("Doubled")));
    }

    [Fact]
    public void The_first_level_offers_no_enemy_and_lights_no_star_for_them()
    {
        using var game = Playthrough.Launch();
        FinishLevel(game);
        game.RunUntil(() => game.IsShown("Stars"));
        game.Run(1);

        Assert.Equal("0/0", game.VisibleText("EnemiesFigure"));
        // A star is due where both halves of a figure agree, except at zero: 40/40 earns one,
        // 12/40 and 0/0 do not. A star lit for the enemies' 0/0 would make the count below too
        // high.
        var earned = new[] { "CoinsFigure", "RewardsFigure" }.Count(figure =>
            game.VisibleText(figure).Split('/') is [var got, var most] && most != "0" && got == most);
        Assert.Equal(earned, World.FindAll<Image>().Count(star => star.Name == "Star" && star.UiRect.IsShown));
    }

    [Fact]
    public void The_menu_names_the_next_level_from_the_moment_that_it_shows_again()
    {
        using var game = Playthrough.Launch();
        ReachChoice(game);
        game.Tap("NoThanks");

        // Collects the texts from all frames on the way, so a single frame that still named level
        // 1 would add a second entry.
        HashSet<string> named = [];
        game.RunUntil(() =>
        {
            if (game.IsShown("LevelText"))
                named.Add(game.VisibleText("LevelText"));
            return game.State == GameState.IntroLevel;
        });
        Assert.Equal(["LEVEL 2"], named);
    }

    [Fact]
    public void The_tenth_level_has_no_reward_sequence_and_still_leads_on()
    {
        // Index 9 is the tenth level, and the menu after it goes on counting with 11.
        using var game = Playthrough.Launch(level: 9);
        ReachChoice(game);

        Assert.False(game.IsShown("Verdict"));
        game.Tap("NoThanks");

        AssertAtMenu(game, level: 11, coins: 10);
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(1280, 720)]
    [InlineData(400, 900)]
    public void No_text_or_button_is_cut_off_covered_or_under_the_banner(int width, int height)
    {
        using var game = Playthrough.Launch(coins: 12345);
        Screen.Resize(width, height);
        game.Run(1.1f);
        Inspect("MainMenu");
        TapAll(game, "SettingsButton");
        Inspect("SettingsMenu");
        TapAll(game, "Continue");
        game.StartRun();
        Inspect("MainMenu", "Gameplay");
        TapAll(game, "PauseButton", "Restart");
        ReachEveryButton(game);
        Inspect("LevelEnd", "Rewards");

        // Checks the shown texts and controls of the named screens. They have to lie within the
        // room that the banner leaves, and a usable control must be what a touch on its centre
        // reaches; anything lying over it would be found instead.
        static void Inspect(params string[] screens)
        {
            var room = Rect.Between(new Vector2(0, Canvas.FindShown("Banner")!.ScreenBounds.Max.Y), Screen.Size);
            var parts = Canvas.Running.Where(canvas => screens.Contains(canvas.Name))
                .SelectMany(canvas => canvas.SceneObject.FindAllInTree<UiRect>()).Where(part => part.IsShown).ToList();
            // Without this a misspelt screen name would find no parts and pass unchecked.
            Assert.NotEmpty(parts);
            foreach (var part in parts.Where(
                part => part.Find<Label>() is not null || part.Find<Control>() is not null))
            {
                var bounds = part.ScreenBounds;
                Assert.True(room.Contains(bounds.Min) && room.Contains(bounds.Max), $"{part} is at {bounds}");
                if (part.Find<Control>() is { Interactable: true })
                    Assert.Same(part.SceneObject, Pointers.HandlerAt(bounds.Center));
            }
        }
    }

    /// <summary>Launches the first level with the coins, and buys the upgrade when one is named.</summary>
    private static Playthrough LaunchAndBuy(string? upgrade, int coins)
    {
        var game = Playthrough.Launch(coins: coins);
        game.Run(0.5f);
        if (upgrade is not null)
            TapAll(game, upgrade);
        // The game is handed over running, and the caller has to dispose it.
        return game;
    }

    /// <summary>Plays the run and the solo, waits for the choice, and tells the coins on offer.</summary>
    private static int FinishLevel(Playthrough game)
    {
        game.StartRun();
        game.PlayRun(new TestPlayer());
        // Four taps a second earn the double bonus, so the coins read below already include it.
        PlaySolo(game, tapsPerSecond: 4);
        game.Run(2.9f);

        var coins = game.Stats.CollectedCoinsInLevel;
        // With no coins at all, the single and the doubled payment could not be told apart.
        Assert.True(coins > 0);
        Assert.Equal(($"{coins}", $"{2 * coins}"), (game.VisibleText("Collected"), game.VisibleText("Doubled")));
        return coins;
    }

    /// <summary>Ends the run at once, with ten coins.</summary>
    private static void SkipToSolo(Playthrough game)
    {
        game.StartRun();
        // Set after the start and before the change of state, so that the solo and the level end
        // reckon with exactly ten.
        game.Stats.CollectedCoinsInLevel = 10;
        game.Flow.SetGameState(GameState.EndLevel);
    }

    /// <summary>Ends the run at once with ten coins, skips the solo and waits for the choice of the level's end.</summary>
    private static void ReachChoice(Playthrough game)
    {
        SkipToSolo(game);
        // No taps, no bonus: the ten coins stay ten.
        PlaySolo(game, tapsPerSecond: 0);
        game.Run(2.9f);
    }

    /// <summary>Taps all over the screen at a steady rate, until the level-end screen opens.</summary>
    private static void PlaySolo(Playthrough game, int tapsPerSecond)
    {
        var (due, taps) = (0f, 0);
        game.RunUntil(() =>
        {
            // Adds up fractions of a tap until one is due, and keeps the rest for the next. With
            // frames of 1/20 second, a rate of 4 adds 0.2 a frame and taps about every fifth. More
            // than one tap a frame is not possible.
            if ((due += tapsPerSecond * game.FrameTime) >= 1)
            {
                // Four columns and seven rows have no common divisor, so 28 taps in a row hit 28
                // different spots. The counter goes up only after both have been read.
                var spot = Screen.Size * new Vector2(0.05f + 0.3f * (taps % 4), 0.1f + 0.14f * (taps++ % 7));
                Input.Queue.Press(spot);
                Input.Queue.Release(spot);
                due--;
            }
            return game.IsShown("Balance");
        }, withinSeconds: 15);
    }

    /// <summary>
    /// Goes on to the level end with an outfit on offer, so that its buttons show beside those for
    /// the coins.
    /// </summary>
    private static void ReachEveryButton(Playthrough game)
    {
        SkipToSolo(game);
        var outfits = OutfitManager.Instance!;
        // An earlier round may have earned this outfit; it is taken away again and offered anew
        // before the next frame runs.
        outfits.ownedOutfits.RemoveAll(outfit => outfit.id == Outfits.All[1].Id);
        outfits.outfitFound = outfits.allOutfits[1];
        game.RunUntil(() => game.IsShown("Teaser"));
        game.RunUntil(() => game.IsShown("Next"));
    }

    /// <summary>
    /// Press and release get a frame each, so that the next call is seen as a new press.
    /// </summary>
    private static void PressEscape(Playthrough game)
    {
        Input.Queue.SetKey(Key.Pause, down: true);
        game.Step();
        Input.Queue.SetKey(Key.Pause, down: false);
        game.Step();
    }

    private static void TapAll(Playthrough game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(name);
            // Gives the screen that a tap opens or closes time to settle before the next name is
            // looked for.
            game.Run(0.3f);
        }
    }

    private static void AssertAtMenu(Playthrough game, int level, int coins)
    {
        // Five seconds cover the way back from a death or a level end, and show that the menu then
        // stays.
        game.Run(5);
        Assert.Equal(GameState.IntroLevel, game.State);
        Assert.Equal(($"LEVEL {level}", $"{coins}"), (game.VisibleText("LevelText"), game.VisibleText("CoinText")));
        Assert.All(MenuParts, name => Assert.True(game.IsShown(name), name));
        Assert.DoesNotContain(LevelParts, game.IsShown);
    }
}
