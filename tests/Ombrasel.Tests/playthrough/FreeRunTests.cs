/*
 * Plays the free-run scene from start to prize and checks its lessons, steering, camera,
 * recordings, payouts and what it leaves in the save. xUnit builds the class anew for every test,
 * so the constructor boots a game with a known save and Dispose closes it and requires that no
 * warning was raised. A test calls Enter, which waits for the intro, and then Start, which waits
 * for the run. PlayUntil then lets a KeyboardPlayer run and taps away the lessons and hints that
 * pause the game.
 */
namespace Ombrasel.Tests;

public sealed class FreeRunTests : IDisposable
{
    /// <summary>
    /// Both differ from what a fresh save holds, so a test can tell the stored progress from the
    /// free run's own level, which starts at 0.
    /// </summary>
    private const int StoredLevel = 4, StoredCoins = 100;

    /// <summary>
    /// The game asks this dictionary through a delegate bound at boot, so an entry added later is
    /// still found. It has to be changed in place, and a missing key reads as null, like a setting
    /// that is absent.
    /// </summary>
    private readonly Dictionary<string, string> settings = [];
    private readonly Playthrough game;

    public FreeRunTests()
    {
        game = Playthrough.Boot(options => options with { Setting = settings.GetValueOrDefault });
        Preferences.Set("CurrentLevel", StoredLevel);
        Preferences.Set("CurrentCurrency", StoredCoins);
    }

    /// <summary>
    /// Searched for at each use, because entering the scene again replaces the runner and a kept
    /// reference would point to the old one.
    /// </summary>
    private static FreeRunner Runner => World.Find<FreeRunner>()!;

    public void Dispose()
    {
        // The game is closed before the check, so warnings raised while closing count too.
        game.Dispose();
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void Every_level_plays_to_its_verdict_pays_once_and_leaves_the_stored_level_alone()
    {
        Enter();
        var balance = StoredCoins;
        // Each disk is worth ten percent: 6 give 60% and lose, 7 give 70% and win, 10 give 100%.
        foreach (var (name, disks, verdict) in new[]
            { ("Sunset Strip", 7, "You Win!"), ("Toadstool Trail", 6, "You Lose!"), ("Thin Ice", 10, "You Win!") })
        {
            Assert.Equal((name, "Grab every coin"), (game.VisibleText("LevelName"), game.VisibleText("Objective")));
            Start();
            PlayUntil(() => game.State != GameState.InGame);
            Assert.Equal((GameState.EndLevel, 3), (game.State, game.Stats.currentHealth));
            Assert.All(["ScoreCategory0", "ScoreCategory1", "ScoreCategory2"], category =>
            {
                var (got, most) = game.Flow.GetCurrentAndMaxScore(category);
                // The second condition keeps a category with nothing to collect, 0 of 0, from
                // passing as complete.
                Assert.True(got == most && most > 0, $"{name}: {got} of {most} in {category}");
            });
            // The coins are added whatever the verdict, so the level lost with 60% has to pay as
            // well.
            balance += game.Stats.CollectedCoinsInLevel;

            TapDisks(disks);
            // The arguments are evaluated from left to right, so this compares the hand now with
            // the hand a tenth of a second later.
            Assert.NotEqual(HandAfter(0), HandAfter(0.1f));
            game.RunUntil(() => game.IsShown("Verdict"));
            Assert.Equal((verdict, $"{disks}0%"), (game.VisibleText("Verdict"), game.VisibleText("ScorePercent")));
            game.RunUntil(() => game.IsShown("Next"));
            game.Tap("Next");
            if (name == "Sunset Strip")
                TapWhenShown("LeavePrize");
            game.RunUntil(GameState.IntroLevel);
            Assert.Equal(
                (StoredLevel, balance), (Preferences.GetInt("CurrentLevel"), Preferences.GetInt("CurrentCurrency")));
        }
        // After the third level the list begins again with the first.
        Assert.Equal("Sunset Strip", game.VisibleText("LevelName"));

        // The rocker plays on behind the fretboard, whose camera is far from him.
        Vector3 HandAfter(float seconds)
        {
            game.Run(seconds);
            return World.Find<IKControl>()!.rightHandTarget.Position;
        }
    }

    [Fact]
    public void Tapping_through_the_lessons_clears_their_obstacles_and_the_first_gap_then_ends_the_run()
    {
        Enter();
        Start();
        // A tap in the middle of the screen answers a lesson without steering, jumping or sliding
        // oneself. After the third nobody touches anything, so the first gap is met without a
        // jump.
        foreach (var lesson in new[] { "SteerLesson", "JumpLesson", "SlideLesson" })
        {
            game.RunUntil(() => game.IsShown(lesson));
            game.Click(Screen.Size / 2);
        }
        game.RunUntil(() => Runner.HasFallen);
        // The fall itself ends the run: the health is still full, and the coins gathered so far
        // are not paid out.
        Assert.Equal(3, game.Stats.currentHealth);
        game.RunUntil(GameState.GameOver);
        game.RunUntil(GameState.IntroLevel);
        Assert.Equal(StoredCoins, Preferences.GetInt("CurrentCurrency"));

        game.Run(0.5f);
        // A short sideways drag starts the run as well as the Start button does. The height of 0
        // shows that the runner no longer hangs in the gap he fell into.
        game.Drag(Screen.Size / 2, new Vector2(30, 0), frames: 3);
        game.RunUntil(GameState.InGame);
        Assert.Equal((0, 0), (Runner.Transform.Position.Y, LevelManager.Required._globalLevel));
        PlayUntil(() => game.State != GameState.InGame);
        Assert.Equal(GameState.EndLevel, game.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steer_under_way_when_the_steering_lesson_shows_answers_it(bool withKeys)
    {
        Enter();
        Start();
        var finger = Screen.Size / 2;
        if (withKeys)
            Input.Queue.SetKey(Key.Right, true);
        else
            Input.Queue.Press(finger);
        // The condition also moves the finger one pixel per check, so that the steering is in
        // progress at the very moment when the lesson appears.
        game.RunUntil(() =>
        {
            if (!withKeys)
                Input.Queue.Move(finger += Vector2.UnitX);
            return game.IsShown("SteerLesson");
        });
        Assert.True(game.Flow.pauseGame);

        // The finger now goes back the other way without having been lifted, while a held key just
        // stays down. Either must close the lesson within 40 frames, with no new press.
        for (var frame = 0; frame < 40; frame++)
        {
            if (!withKeys)
                Input.Queue.Move(finger -= Vector2.UnitX);
            game.Step();
        }
        Assert.False(game.IsShown("SteerLesson") || game.Flow.pauseGame);
        if (withKeys)
            Input.Queue.SetKey(Key.Right, false);
        else
            Input.Queue.Release(finger);
        game.RunUntil(() => game.IsShown("JumpLesson"));
    }

    [Fact]
    public void A_jump_that_falls_well_short_of_the_far_edge_is_not_lifted_onto_it()
    {
        Enter();
        Start();
        // The dot product measures the distance along the direction of the gap, so being off to
        // one side does not count. No gap found yet means carry on playing.
        PlayUntil(() => World.Find<RoadGap>() is { } gap
            && Vector3.Dot(gap.Transform.Position - Runner.Transform.Position, gap.Transform.Forward) < 3.7f);
        Runner.Jump();
        game.RunUntil(() => game.State == GameState.GameOver, withinSeconds: 2);
    }

    [Fact]
    public void A_recorded_run_is_saved_and_its_replay_takes_the_same_way()
    {
        settings["OMBRASEL_RECORD"] = "1";
        // The recording needs no reboot because the setting is in place before the scene opens.
        // For the replay the settings are cleared first, so that it is not recorded in turn, and
        // nobody touches the controls.
        var recorded = Trace(new KeyboardPlayer().Play);
        var file = Assert.Single(
            Directory.GetFiles(Path.Combine(Folders.Persistent, "Replays"), "Sunset Strip_*.json"));
        game.WriteResource("Replays/run.json", File.ReadAllText(file));

        settings.Clear();
        settings["OMBRASEL_REPLAY"] = "run.json";
        game.Reboot();
        var replayed = Trace(() => { });
        Assert.Equal(GameState.EndLevel, game.State);
        // A replay holds a key over a gap of a frame or two, which this player leaves now and then.
        Assert.InRange(recorded.Zip(replayed, Vector3.Distance).Max(), 0, 0.25f);

        // Notes one position per frame before the frame is played, so equal places in two lists
        // belong to equal frames. Zip stops at the end of the shorter list, so a run that ends a
        // little earlier still compares.
        List<Vector3> Trace(Action play)
        {
            Enter();
            Start();
            List<Vector3> way = [];
            for (; game.State == GameState.InGame; game.Step())
            {
                way.Add(Runner.Transform.Position);
                play();
            }
            return way;
        }
    }

    [Fact]
    public void A_second_visit_has_working_panels_and_none_of_them_shows_in_between()
    {
        Enter();
        Start();
        game.Tap("Pause");
        game.Run(0.5f);
        game.Tap("TourButton");
        game.Step();
        game.RunUntil(GameState.IntroLevel);
        // The panels of the first visit must not be left over in the tour, which stands at the
        // stored level and not at the free run's.
        Assert.False(game.IsShown("PauseMenu") || game.IsShown("Timer"));
        Assert.Equal(StoredLevel, LevelManager.Required._globalLevel);

        Enter();
        Start();
        game.Tap("Pause");
        game.Run(0.5f);
        var paused = Runner.Transform.Position;
        Assert.Equal("Grab every coin", game.VisibleText("Objective"));

        // The resuming tap lies far below the one that paused, and is no swipe for all that.
        var resume = Canvas.FindShown("Continue")!.ScreenBounds.Center;
        game.Drag(resume, Vector2.Zero, frames: 3);
        game.Run(0.2f);
        Assert.False(Runner.controller.isCrouching);
        Assert.True(Runner.Transform.Position.Z > paused.Z + 1);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_drag_moves_the_runner_equally_far_at_any_frame_rate_and_never_over_the_kerb(int framesPerSecond)
    {
        game.FrameTime = 1f / framesPerSecond;
        Enter();
        Start();
        // A third of a second at either rate, 10 frames at 30 and 48 at 144, over a quarter of the
        // screen's width, which moves the runner a quarter of dragSpan.
        game.Drag(Screen.Size / 2, new Vector2(Screen.Width / 4f, 0), framesPerSecond / 3);
        Assert.Equal(Runner.dragSpan / 4, Runner.Aside, 0.1f);
        game.Drag(Screen.Size / 2, new Vector2(Screen.Width / 4f, 0), framesPerSecond / 3);
        // The second drag would carry him beyond the edge, so he must stand exactly at halfWidth,
        // and the comparison has no tolerance.
        Assert.Equal(Runner.halfWidth, Runner.Aside);
    }

    /// <summary>
    /// Without a file in the working folder the shipped distance of 4.6 holds, and a complete one
    /// replaces it. One that breaks off midway gives a single error and falls back on the shipped
    /// value.
    /// </summary>
    [Theory]
    [InlineData(null, 4.6f, 0)]
    [InlineData("""{"configurations": [{"configName": "Default", "distance": 9, "cameraFOV": 50}]}""", 9, 0)]
    [InlineData("""{"configurations": [{"conf""", 4.6f, 1)]
    public void The_chase_camera_reads_the_shipped_file_and_over_it_the_working_folders(
        string? own, float distance, int errors)
    {
        if (own is not null)
            File.WriteAllText(Path.Combine(Folders.Working, DynamicCameraController3D.ConfigFilePath), own);
        Enter();
        Start();

        Assert.Equal((distance, errors), (World.Find<DynamicCameraController3D>()!.distance, game.TakeErrors().Count));
    }

    [Theory]
    [InlineData(0, "KeepSaving")]
    [InlineData(StoredCoins, "LeavePrize")]
    [InlineData(StoredCoins, "ClaimPrize")]
    public void The_prize_takes_savings_and_an_advert_and_either_way_the_level_pays_and_advances_once(
        int saved, string button)
    {
        Preferences.Set("CurrentCurrency", saved);
        Enter();
        Start();
        PlayUntil(() => game.State != GameState.InGame);
        // Noted before the prize screen, so it is the balance that must stand at the end. A
        // claimed prize needs savings but does not spend them.
        var balance = saved + game.Stats.CollectedCoinsInLevel;
        TapWhenShown("Next");
        game.RunUntil(() => game.IsShown(button));
        // One coin counts as one percent up to a hundred: with 100 saved and 30 collected, the 130
        // still show as "100%".
        Assert.Equal($"{Math.Min(balance, 100)}%", game.VisibleText("SavedShare"));
        TapWhenShown(button);
        if (button == "ClaimPrize")
            game.CloseAdvert();
        // Long enough for the next intro to be reached and for a second payout or a second step of
        // level to show.
        game.Run(12);

        var outfits = OutfitManager.Required;
        Assert.Equal((GameState.IntroLevel, 1), (game.State, LevelManager.Required._globalLevel));
        Assert.Equal(balance, Preferences.GetInt("CurrentCurrency"));
        Assert.Equal(button == "ClaimPrize", outfits.GetOwnedOutfitIdsFromPlayerPrefs().Contains("phantom"));
        Assert.False(outfits.HasOutfitHasBeenFound() || game.IsShown("PrizeTitle"));
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("leave")]
    [InlineData("quit")]
    public void A_claimed_prize_is_on_disk_at_once_and_kept_however_the_run_is_left(string way)
    {
        Enter();
        Start();
        PlayUntil(() => game.State != GameState.InGame);
        TapWhenShown("Next");
        TapWhenShown("ClaimPrize");
        game.CloseAdvert();
        var saved = Path.Combine(Folders.Persistent, "preferences.json");
        // Read straight after the advert closes, with no frame run by the test, so the prize must
        // already have been written by then.
        Assert.Contains("phantom", File.ReadAllText(saved), StringComparison.Ordinal);

        game.Run(1);
        var onDisk = File.ReadAllText(saved);
        if (way == "leave")
            game.Open(SceneNames.Lobby);
        else if (way == "quit")
            game.Reboot();
        else
        {
            game.Reboot();
            // Imitates a killed process: whatever the orderly reboot stored on closing is replaced
            // by the file as it was before, and the game starts again on that.
            File.WriteAllText(saved, onDisk);
            game.Reboot();
        }
        Assert.Contains("phantom", PlayerPrefsManager.StoredOutfitIds());
    }

    [Fact]
    public void Escape_pauses_the_free_run_and_continues_it()
    {
        Enter();
        Start();
        game.Run(0.5f);
        foreach (var paused in new[] { true, false })
        {
            Input.Queue.SetKey(Key.Pause, down: true);
            game.Step();
            Input.Queue.SetKey(Key.Pause, down: false);
            game.Run(0.5f);
            // The first press pauses and the second continues, and the flag of the flow and the
            // menu on the screen have to agree both times.
            Assert.Equal((paused, paused), (game.Flow.pauseGame, game.IsShown("PauseMenu")));
        }
    }

    [Fact]
    public void In_edit_mode_the_debug_field_of_view_takes_the_chase_cameras_and_then_leads_it()
    {
        Enter();
        Start();
        var chase = World.Find<DynamicCameraController3D>()!;
        var live = chase.cameraFOV;
        DebugOptions.Current.EditMode = true;
        game.Step(2);
        Assert.Equal(live, DebugOptions.Current.CameraFOV);

        DebugOptions.Current.CameraFOV = -5;
        game.Step(2);
        // An impossible angle such as -5 is raised to the minimum before it reaches the camera.
        Assert.Equal(DebugOptions.MinFieldOfView, chase.Get<Camera>().FieldOfView);
    }

    [Fact]
    public void The_start_gate_opens_with_the_run_and_is_down_again_after_a_restart()
    {
        Enter();
        for (var run = 0; run < 2; run++)
        {
            game.Run(1);
            // Found again in each round, since the restart at the end of the first may have
            // replaced the gate. The second round is the one that proves it is down again.
            var gate = World.Find<TriggerAnimation>()!.animator!;
            Assert.Equal("Down", gate.StateName);
            Start();
            game.Run(0.5f);
            Assert.Equal("Up", gate.StateName);
            game.Tap("Pause");
            TapWhenShown("Restart");
        }
    }

    private void TapWhenShown(string name)
    {
        game.RunUntil(() => game.IsShown(name));
        game.Run(0.5f);
        game.Tap(name);
    }

    private void Enter()
    {
        game.Open(SceneNames.FreeRun);
        game.RunUntil(GameState.IntroLevel);
    }

    private void Start()
    {
        game.Run(0.5f);
        game.Tap("Start");
        game.RunUntil(GameState.InGame);
    }

    /// <summary>
    /// The condition does the playing: each check lets the player act, clears a pause if there is
    /// one, and only then asks whether the goal is reached. The player is new for each call, so no
    /// held key is remembered from an earlier one.
    /// </summary>
    private void PlayUntil(Func<bool> done)
    {
        var player = new KeyboardPlayer();
        game.RunUntil(() =>
        {
            player.Play();
            if (game.Flow.pauseGame)
            {
                game.Run(0.5f);
                game.Tap(game.IsShown("CloseHint") ? "CloseHint" : "LessonCard");
                // The pause must end within a second of the tap, so a card that does not close
                // fails here instead of stalling the whole run.
                game.RunUntil(() => !game.Flow.pauseGame, withinSeconds: 1);
            }
            return done();
        });
    }

    private void TapDisks(int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.RunUntil(() => Blinking() is not null);
            // The disk stands in the world, so its place is converted to screen coordinates with
            // the camera in use at that moment. Waiting for a blinking disk first ensures that the
            // search finds one.
            game.Click(Camera.Main!.WorldToScreen(Blinking()!.Transform.Position).AsVector2());
        }

        static DiskBehaviour? Blinking() => World.FindAll<DiskBehaviour>().Find(disk => disk.isBlinking);
    }
}
