/*
 * Assembles the free run from the rigs and screens that other scenes also draw on, then hands the
 * parts to a FreeRunDirector. Build must keep its order, since later steps take objects made by
 * earlier ones: the overlay yields the input proxy, the player yields the runner, and the stage is
 * needed by the track. AddOverlay, AddTrack and DressStage each prepare one of these parts. The
 * two Leave methods load the scenes that follow.
 */
namespace Ombrasel.Content;

/// <summary>The free run: three short levels to jump and slide through, each ending in the disk game.</summary>
public static class FreeRunScene
{
    /// <summary>
    /// One entry per level. AddTrack takes the level limit from this array's length and the
    /// director receives the array itself, so the two cannot drift apart.
    /// </summary>
    private static readonly string[] Instructions =
        ["SwipeLeftRight,JumpCrouch", "FillGauge,JumpCrouch", "AvoidPunishment,JumpCrouch"];

    public static void Build(Scene scene)
    {
        scene.AddCore();
        var (proxy, overlay) = AddOverlay(scene);
        var player = PlayerRig.AddTo(scene);
        var runner = player.SetFree(scene);
        // The mist is attached to the runner's footing, so SetFree has to come first.
        var atmosphere = Atmosphere.AddTo(scene, mistUnder: runner.footing.SceneObject);
        var stage = StageRig.AddTo(scene);
        // The flow and the director below must share this one proxy, or recorded and replayed
        // input would reach only one of them.
        scene.AddGameFlow(player, AddTrack(scene, player, stage), atmosphere)._inputProxy = proxy;
        scene.AddWardrobe(player.Rocker, stage.GuitarStand);
        // Queued as a cue with no delay instead of being called in the middle of Build.
        player.Body.Add(new Cue(0, () => player.Manager.customization.WearEquipped(ShopCatalogue.Create())));
        scene.Add("Tap game").Add(new EOLMinigame { isFeatureActive = false, Enabled = false });
        DressStage(stage, player.Rocker);

        var display = PanelDisplay.AddTo(scene, player.Manager.playerStats.MaxHealth);
        var objectives = new ObjectiveScreen(scene, atmosphere, runner.Transform, display.PauseCaptions);
        // This one object links three users: the disk game and the prize screen receive it, and
        // the shade below reads its cancelSequence.
        var rewards = RewardScreen.AddTo(scene, sharesScreen: false);
        DiskGameRig.AddTo(scene, display.Manager.miniGameUI!.Get<UiRect>(), rewards);
        // The condition is a lambda, so it follows cancelSequence as it changes instead of fixing
        // its value now.
        scene.AddScreen("Verdict shade").AddTopShade(share: 0.4f).OnlyWhile(() => !rewards.cancelSequence);
        PrizeScreen.AddTo(scene, display.Manager, rewards);
        // Crowd and fireworks are switched on through onFinish, which also brings out the foothold
        // that DressStage adds to the fireworks.
        scene.Add("Director").Add(new FreeRunDirector
        {
            runner = runner,
            chase = scene.AddChaseCamera(atmosphere, runner.Transform),
            objectives = objectives.Tutorial,
            lessons = Lessons.AddTo(overlay, runner),
            display = display.Manager,
            gauge = display.Gauge,
            proxy = proxy,
            instructions = Instructions,
            onBriefing = objectives.Brief,
            onFinish = () => new[] { stage.Crowd, stage.Fireworks }.SetActiveForAll(true),
        });
        scene.AddMusic();
        scene.AddAnalytics();
        scene.AddDeviceServices();
    }

    public static void LeaveForLobby() => World.LoadScene(SceneNames.Lobby);

    public static void LeaveForTour() => World.LoadScene(SceneNames.Game);

    private static void DressStage(StageRig stage, RockerFigure rocker)
    {
        // With no tap game to light it up again, it must not go dark.
        stage.Root.Get<EnvironmentManager>().Enabled = false;

        // The solo is played with a foot on an amp, which is brought out with the fireworks.
        rocker.Root.Add(
            new IKLeftFoot { ThisAnimator = rocker.Animator, LeftFoot = stage.Fireworks.AddFoothold(side: -1) });
    }

    private static TrackRig AddTrack(Scene scene, PlayerRig player, StageRig stage)
    {
        var track = new TrackRig(scene, player, stage) { HasSolidRoad = true };
        (track.Levels.levelListName, track.Levels.ReferencePuzzlePrefabs) = ("freeRunData", FreeRunPieces.All);
        track.Levels.Get<LevelLoader>().loadLevelFromNotion = false;
        // With three instructions the limit is 3, and countsAsProgress is turned off for these
        // levels.
        var levels = track.Levels.Get<LevelManager>();
        (levels._maxLevel, levels.countsAsProgress) = (Instructions.Length, false);
        return track;
    }

    /// <summary>The screen that the flow opens for a run, and the input proxy, whose marks show on it.</summary>
    private static (InputProxy, Canvas) AddOverlay(Scene scene)
    {
        // The screen starts closed, and its controller is listed in the UI manager below.
        var screen = scene.AddScreen("Gameplay", ScreenOrder.Menu, open: false);
        scene.Add("Screens").With(new UISequencer())
            .Add(new UIManagerV2 { _baseUIList = [screen.SceneObject.Add<GameplayUIController>()] });

        // Both marks are children of this page, so they can show only while a game is being
        // played, whatever the proxy does with them.
        var page = screen.AddPage().OnlyWhile(GameInstanceManager.IsGamePlaying);
        // An unset variable is treated like an empty one: no replay. Any other text both requests
        // the replay and serves as its FileName.
        var replay = Runtime.Setting("OMBRASEL_REPLAY") ?? "";
        var proxy = scene.Add("Input").Add(new InputProxy
        {
            requestRecord = Runtime.Setting("OMBRASEL_RECORD") is { Length: > 0 },
            requestReplay = replay != "",
            FileName = replay,
            rawImageIndicatorRecording = AddMark("Recording", DiskArt.Record, Palette.Red),
            rawImageIndicatorReplaying = AddMark("Replaying", Icons.Play, Palette.Green),
        });
        return (proxy, screen);

        // Returns the mark hidden; the proxy holds the reference through which it can be shown.
        Image AddMark(string name, Sprite icon, Color color)
        {
            var mark = page.AddIcon(name, icon, Place.BottomLeft(40, 40, 44)).With(new IdleMotion { Pulse = 0.1f });
            mark.Color = color;
            return mark.Hidden();
        }
    }
}
