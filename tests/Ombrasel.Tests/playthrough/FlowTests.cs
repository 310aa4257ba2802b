/*
 * Follows a level of the main game through its states, from loading and intro to the run, the
 * ending, a restart or the next level, and checks what the debug options change on the way. Tests
 * steer a Playthrough frame by frame, through taps and keys or by calling the game flow directly,
 * and then compare state, clock, screen texts and events. Where the order of events matters, an
 * EventLog is attached before the action, and Take empties it between stages, so each comparison
 * covers just what happened since the last. The flow's events are static, which is why the log has
 * to be disposed.
 */
using static Ombrasel.Game.GameInstanceManager;

namespace Ombrasel.Tests;

public sealed class FlowTests
{
    [Fact]
    public void A_level_raises_its_events_in_order_from_launch_to_the_next_level()
    {
        using var game = Playthrough.Boot();
        // Attached before the scene opens, or "Loaded" would be missed. As it is declared after
        // the game, it is disposed first and detaches while the game still exists.
        using var events = new EventLog();

        game.OpenGame();
        Assert.Equal(["Loaded", "Spline", "Intro"], events.Take());
        Assert.Equal(150, game.Flow.currentScore);

        game.StartRun();
        Assert.Equal(["ClickStart", "Start", "InGame"], events.Take());

        // Heard is looked at here without being emptied, so that the Take below still returns the
        // whole stage.
        game.RunUntil(() => events.Heard.Contains("Reward"));
        Assert.Equal(["End", "StartMiniGame", "EndMiniGame", "Reward"], events.Take());

        game.Flow.OnClickNextLeveLUI();
        game.RunUntil(GameState.IntroLevel);
        // "stored 1" shows that the new level was already saved when the event was raised.
        // EndMiniGame is heard a second time because the change of level raises it again.
        Assert.Equal(["Next (stored 1)", "EndMiniGame", "Loaded", "Spline", "Intro"], events.Take());
        Assert.Equal("LEVEL 2", game.VisibleText("LevelText"));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void The_spline_runs_through_the_waypoints_and_the_common_objects_stand_once()
    {
        using var game = Playthrough.Launch(level: 3);
        // Restarting loads the level a second time over the first, so objects that were not
        // cleared away would show up as more than five props or a second challenge.
        game.Flow.OnClickRestartLeveLUI();
        game.RunUntil(GameState.IntroLevel);

        Assert.Equal(
            game.Flow.currentTrack!.KeyPoints.Select(point => point.Position), game.Flow.SplineFollower.Spline!.Points);
        Assert.Equal(5, World.Find<LevelLoader>()!.rootProps.Children.Count);
        Assert.Single(GameLogicManager.Instance!.gameChallenges);
    }

    /// <summary>
    /// The intro accepts a start about one second after it begins. The press at 0.3 s is still
    /// waiting at 0.9 s and takes effect by 1.1 s.
    /// </summary>
    [Fact]
    public void A_press_on_the_menu_before_the_run_may_start_is_kept_for_the_moment_that_it_may()
    {
        using var game = Playthrough.Launch();
        game.Run(0.3f);
        game.Click(Screen.Size / 2);
        game.Run(0.6f);
        Assert.Equal(GameState.IntroLevel, game.State);
        game.Run(0.2f);
        Assert.Equal(GameState.InGame, game.State);

        // Straight after a relaunch, while the menu already asks for the swipe and the level is still loading, in
        // the long frames of a first load.
        game.Reboot();
        game.FrameTime = 0.1f;
        game.Open(SceneNames.Game);
        // Three frames of 0.1 s leave the level still loading. The wait is counted from the intro
        // and not from the press: 0.9 s into the intro nothing has started, and at most 0.2 s
        // later the run is on.
        game.Step(3);
        Assert.Equal(GameState.LoadingLevel, game.State);
        game.Click(Screen.Size / 2);
        game.FrameTime = 1 / 60f;
        game.RunUntil(GameState.IntroLevel);
        game.Run(0.9f);
        Assert.Equal(GameState.IntroLevel, game.State);
        game.RunUntil(() => game.State == GameState.InGame, withinSeconds: 0.2f);
    }

    [Fact]
    public void A_kept_press_starts_nothing_once_the_player_has_gone_to_the_shop()
    {
        using var game = Playthrough.Launch();
        game.Run(0.3f);
        game.Click(Screen.Size / 2);
        game.Tap("ShopButton");
        // Two seconds are well past the moment when a kept press would start the run. After the
        // shop closes, another 1.5 s show that the press was dropped and not just put off.
        game.Run(2);
        Assert.Equal(GameState.IntroLevel, game.State);

        game.Tap("CloseShop");
        game.Run(1.5f);
        Assert.Equal(GameState.IntroLevel, game.State);
        game.StartRun();
    }

    [Fact]
    public void A_pause_stops_the_runner_and_the_clock()
    {
        using var game = Playthrough.Launch();
        game.StartRun();
        game.Run(1);

        game.Flow.OnClickOnPauseButton();
        // One frame lets the pause take hold before the distance and the clock are noted.
        game.Step();
        var paused = (game.Distance, game.Flow.gameTime);
        game.Run(2);
        Assert.Equal(paused, (game.Distance, game.Flow.gameTime));
        // A paused run still counts as playing, so callers of IsGamePlaying cannot use it to
        // detect a pause.
        Assert.True(IsGamePlaying());

        game.Flow.OnClickOnContinuePauseMenu();
        game.Run(1);
        // One second after resuming, the clock has gained one second and the runner the distance
        // he covers in that time at PlayerSpeed. Time spent in the pause would break both sums.
        Assert.Equal(paused.gameTime + 1, game.Flow.gameTime, 0.02);
        Assert.Equal(paused.Distance + PlayerManager.Required.config.PlayerSpeed, game.Distance, 0.3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_game_over_gives_one_restart_of_the_same_level_and_stores_nothing(bool pressRestart)
    {
        using var game = Playthrough.Launch(level: 2);
        game.StartRun();
        game.Run(1);
        // Attached once the run is under way, so the list below begins with the game over and
        // holds none of the events of the start.
        using var events = new EventLog();
        var (flushes, place) = (Preferences.FlushCount, game.Runner.Position);

        game.Flow.PlayerTakeDamage(3.9f);
        // The loss, and in one case the restart, is reported again in every frame until the intro
        // is back. The extra three seconds afterwards give a second restart time to appear in the
        // log.
        while (game.State != GameState.IntroLevel)
        {
            game.Flow.PlayerLostEnergy();
            if (pressRestart)
                game.Flow.OnClickRestartLeveLUI();
            game.Step();
        }
        game.Run(3);

        Assert.Equal(["GameOver", "Restart", "Loaded", "Spline", "Intro"], events.Take());
        // An unchanged flush count shows that losing wrote nothing to disk, and "LEVEL 3" is the
        // level that was launched as index 2.
        Assert.Equal(("LEVEL 3", flushes, place),
            (game.VisibleText("LevelText"), Preferences.FlushCount, game.Flow.playerPathPosition));
    }

    [Theory]
    [InlineData(false, GameState.EndLevel)]
    [InlineData(true, GameState.IntroLevel)]
    public void A_boss_ending_shows_in_slow_motion_for_a_moment_and_always_gives_the_time_back(
        bool restart, GameState expected)
    {
        using var game = Playthrough.Launch();
        game.StartRun();
        // The ending is chosen from the level's configuration, so the loaded level is turned into
        // a boss level before its end is reached.
        LevelManager.Required._currentLevelConfigInfo.env_scheme_b = "boss";

        game.Flow.PlayerHasReachedTheEndOfLevel();
        // Damage after the end has been reached must not turn the win into a game over: without a
        // restart the state still becomes EndLevel.
        game.Flow.PlayerTakeDamage(10);
        game.Run(1.4f);
        Assert.Equal((GameState.InGame, 0.5f), (game.State, Time.Scale));
        // Restarting in the middle of the slow motion is the risky case, because the time scale
        // outlives the level and would leave the next one running at half speed.
        if (restart)
            game.Flow.OnClickRestartLeveLUI();
        game.Run(0.2f);

        Assert.Equal((expected, 1f), (game.State, Time.Scale));
    }

    [Fact]
    public void A_level_without_a_maximum_still_has_a_score()
    {
        using var game = Playthrough.Launch(coins: 40);

        Assert.Equal((10, 0, 0, 10), game.Flow.ComputeLevelScore());
    }

    [Fact]
    public void The_flow_starts_once_without_the_online_services_and_with_a_dead_database()
    {
        var address = LoopbackServer.UnusedAddress();
        // The database address points to a port where nothing listens, so connecting fails. Other
        // settings come back as null, as if they were not set.
        using var game = Playthrough.Boot(
            options => options with { Setting = name => name == "OMBRASEL_NOTION_URL" ? address : null });
        using var events = new EventLog();
        Services.Current.Online = new FailingServices();

        game.Open(SceneNames.Game);
        // Failing to connect takes real time, which stepping simulated frames would not wait for.
        // The five seconds after it would reveal a second start in the log.
        game.RunInRealTimeUntil(() => game.State == GameState.IntroLevel);
        game.Run(5);

        Assert.Equal(["Loaded", "Spline", "Intro"], events.Take());
        Assert.Equal(1 + 2, game.TakeErrors().Count);
    }

    [Fact]
    public void Edit_mode_takes_the_live_tuning_and_then_carries_edits_into_the_next_run()
    {
        using var game = Playthrough.Launch();
        var config = PlayerManager.Required.config;
        // Copied as plain values, because config is the live object and would otherwise be
        // compared with itself.
        var before = (config.PlayerSpeed, config.MaxXPosition);

        DebugOptions.Current.EditMode = true;
        game.Step(2);
        // On entering edit mode the options take over what the game uses. If they were applied
        // first, their own defaults would overwrite the speed, the limits and the bloom.
        Assert.Equal(before, (config.PlayerSpeed, config.MaxXPosition));
        Assert.True(CameraManager.Required.IsPostProcessingEffectEnabled<Bloom>());

        (DebugOptions.Current.PlayerSpeed, DebugOptions.Current.Bloom) = (12, false);
        game.StartRun();

        Assert.Equal(12, game.Flow.SplineFollower.FollowSpeed);
        game.Step();
        Assert.False(CameraManager.Required.IsPostProcessingEffectEnabled<Bloom>());
    }

    [Fact]
    public void The_debug_options_put_the_screens_away_and_set_the_view_only_within_reason()
    {
        using var game = Playthrough.Launch();
        game.Run(0.5f);
        PressDebugKey(game);
        game.Click(At("ShowUI", "Switch"));
        Assert.False(game.IsShown("LevelText") || game.IsShown("SwipeHint"));
        // The debug panel stays when the screens are hidden, since it holds the switch that brings
        // them back.
        Assert.True(game.IsShown("CloseOptions"));
        game.Click(At("ShowUI", "Switch"));
        Assert.True(game.IsShown("LevelText"));

        game.Click(At("EditMode", "Switch"));
        var view = CameraManager.Required.GamePlayCamera;
        var live = view.FieldOfView;
        game.Step();
        Assert.Equal((live, live), (DebugOptions.Current.CameraFOV, view.FieldOfView));
        World.Find<ScrollView>()!.VerticalPosition = 0;
        // Looked up after the list is scrolled, because scrolling moves the button on the screen.
        var less = At("CameraFOV", "Less");
        Input.Queue.Press(less);
        // Holding the button keeps lowering the value. Three seconds are enough to reach the
        // minimum, where both the option and the camera must stop.
        game.Run(3);
        Input.Queue.Release(less);
        game.Step();
        Assert.Equal((DebugOptions.MinFieldOfView, DebugOptions.MinFieldOfView),
            (DebugOptions.Current.CameraFOV, view.FieldOfView));

        PressDebugKey(game);
        game.StartRun();
        game.Run(3);
        Assert.Equal(DebugOptions.MinFieldOfView, Camera.Main!.FieldOfView, 0.01);
    }

    [Theory]
    [InlineData(SceneNames.Lobby, "FreeRun")]
    [InlineData(SceneNames.Store, "Play")]
    [InlineData(SceneNames.Settings, "SoundToggle")]
    [InlineData(SceneNames.Events, "Play")]
    [InlineData(SceneNames.FreeRun, "Start")]
    public void Show_ui_puts_away_the_screens_of_whichever_scene_is_open_and_only_for_this_launch(
        string scene, string control)
    {
        using var game = Playthrough.Boot();
        // From its second visit on, the lobby opens on its pages rather than on the story.
        game.Open(SceneNames.Lobby);
        game.Tap("Skip");
        game.Run(2);
        game.OpenGame();
        game.Run(0.5f);
        PressDebugKey(game);
        game.Click(At("ShowUI", "Switch"));

        game.Open(scene);
        game.Run(2);
        Assert.False(game.IsShown(control));
        Assert.True(game.IsShown("CloseOptions"));
        game.Click(At("ShowUI", "Switch"));
        Assert.True(game.IsShown(control));
        // Switched off once more so that the way back is tested too: the choice has to carry over
        // from this scene to the game and later, when on, in the other direction.
        game.Click(At("ShowUI", "Switch"));

        game.OpenGame();
        Assert.False(game.IsShown("LevelText"));
        Assert.True(game.IsShown("Banner") && game.IsShown("CloseOptions"));
        game.Click(At("ShowUI", "Switch"));
        Assert.True(game.IsShown("LevelText"));
        game.Open(scene);
        game.Run(2);
        Assert.True(game.IsShown(control));

        game.Click(At("ShowUI", "Switch"));
        game.Relaunch();
        // The option was off before the relaunch and is on after it, so it is held in memory and
        // not in the save.
        Assert.True(game.IsShown("LevelText") && DebugOptions.Current.ShowUI);
    }

    /// <summary>
    /// Control names such as "Switch" occur in several rows, so the search stays inside the row of
    /// the given option. Single throws if that row holds none or more than one, and a row that is
    /// not shown fails the test as well.
    /// </summary>
    private static Vector2 At(string option, string control) => Canvas.FindShown(option)!.SceneObject
        .FindAllInTree<UiRect>().Single(rect => rect.Name == control).ScreenPosition;

    /// <summary>
    /// The key is down for one frame and up for the next, so that the game sees a complete press
    /// and a later call counts as a new one.
    /// </summary>
    private static void PressDebugKey(Playthrough game)
    {
        Input.Queue.SetKey(Key.DebugPanel, true);
        game.Step();
        Input.Queue.SetKey(Key.DebugPanel, false);
        game.Step();
    }

    private sealed class FailingServices : IOnlineServices
    {
        /// <summary>
        /// Returns a failed task instead of throwing at the call, as a lost network would, so the
        /// error surfaces where the task is awaited.
        /// </summary>
        public Task InitializeAsync() => Task.FromException(new IOException("No network."));

        public void SendEvent(string name, EventParameters parameters) { }

        public void Flush() { }
    }

    private sealed class EventLog : IDisposable
    {
        /// <summary>
        /// Holds one action per subscription that undoes it. Static events would otherwise keep
        /// calling a log whose test is over.
        /// </summary>
        private readonly List<Action> leave = [];

        public EventLog()
        {
            Listen(nameof(OnLevelLoadedEvent), new OnLevelLoadedEventHandler(() => Heard.Add("Loaded")));
            Listen(nameof(OnSplineLoadedEvent), new SplineEventHandler(_ => Heard.Add("Spline")));
            Listen(nameof(OnLevelIntroEvent), new OnLevelIntroEventHandler(() => Heard.Add("Intro")));
            Listen(nameof(ClickStartGameEvent), new ClickStartGameEventHandler(() => Heard.Add("ClickStart")));
            Listen(nameof(OnLevelStartEvent), new OnLevelStartEventHandler(() => Heard.Add("Start")));
            Listen(nameof(OnEnterInGameEvent), new OnEnterInGameEventHandler(() => Heard.Add("InGame")));
            Listen(nameof(OnLevelEndEvent), new OnLevelEndEventHandler(() => Heard.Add("End")));
            Listen(nameof(OnStartMiniGameEvent), new OnStartMiniGameEventHandler(() => Heard.Add("StartMiniGame")));
            Listen(nameof(OnEndMiniGameEvent), new OnEndMiniGameEventHandler(() => Heard.Add("EndMiniGame")));
            Listen(nameof(OnStartRewardSequenceEvent),
                new OnStartRewardSequenceEventHandler((_, _, _, _) => Heard.Add("Reward")));
            // The stored level is read when the event is raised and not when the list is compared,
            // which is what lets a test see whether saving came first.
            Listen(nameof(OnGoToNextLevelEvent), new OnGoToNextLevelEventHandler(
                () => Heard.Add($"Next (stored {Preferences.GetInt("CurrentLevel")})")));
            Listen(nameof(OnLevelRestartEvent), new OnLevelRestartEventHandler(() => Heard.Add("Restart")));
            Listen(nameof(OnGameOverGameEvent), new OnGameOverEventHandler(() => Heard.Add("GameOver")));
        }

        public List<string> Heard { get; private set; } = [];

        /// <summary>
        /// Swaps in a new list instead of clearing the old one, so the list handed out stays as it
        /// is while the handlers go on adding to the new one.
        /// </summary>
        public List<string> Take()
        {
            var taken = Heard;
            Heard = [];
            return taken;
        }

        public void Dispose() => leave.ForEach(remove => remove());

        /// <summary>
        /// Subscribes by name through reflection, so the handler must have exactly the event's own
        /// delegate type or AddEventHandler throws. The null target stands for a static event, and
        /// the same handler is kept for its removal.
        /// </summary>
        private void Listen(string name, Delegate handler)
        {
            var flowEvent = typeof(GameInstanceManager).GetEvent(name)!;
            flowEvent.AddEventHandler(null, handler);
            leave.Add(() => flowEvent.RemoveEventHandler(null, handler));
        }
    }
}
