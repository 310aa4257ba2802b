/*
 * Assembles a playable level in code: a runner on a straight road, the managers, one blank screen
 * for each canvas type, and the tap minigame. The constructor loads the scene and runs it until
 * the flow reaches the intro, so each test begins there and calls StartRun when it wants to go on.
 * In contrast to a flow held by HoldInRun, the states here are the game's own, which is why they
 * need all these references filled.
 */
namespace Ombrasel.Tests;

/// <summary>The real flow, runner and tap minigame on an empty road, with blank screens, at the intro.</summary>
public abstract class RunnerBench : Sandbox
{
    protected RunnerBench()
    {
        // Has to be there before the scene loads; it is an empty object.
        WriteResource("ombrasel_objects.json", "{}");
        Load(scene =>
        {
            var runner = AddRunner(scene);
            AddManagers(scene.Add("Managers"), runner);
            AddMinigame(AddScreens(scene));
        });
        RunUntil(() => Flow.GetCurrentState() == GameState.IntroLevel);
    }

    protected static GameInstanceManager Flow => GameInstanceManager.Required;
    protected static PlayerStats Stats => PlayerManager.Required.playerStats;
    protected static PlayerMovementWithSpline Movement => PlayerMovementWithSpline.Required;
    protected static Metamorphosis Shapes => Metamorphosis.instance!;
    protected static EOLMinigame Minigame => EOLMinigame.Required;

    protected static void StartRun() => Flow.OnClickStartLeveLUI();

    private static SceneObject AddRunner(Scene scene)
    {
        var road = scene.Add("Road").Add(new Spline { Points = [Vector3.Zero, Vector3.Forward * 500] });
        var runner = scene.Add("Runner");
        // The follower sits on the outer object and all else on its child, so the body is carried
        // along the road by its parent.
        var follower = runner.Add(new SplineFollower { Spline = road });
        var body = runner.AddChild("Body");
        var (human, demon) = (body.AddRocker(), body.AddDemon());
        body.Add<Body>();
        // The order counts: the human is shape 0 and the demon shape 1.
        body.Add(new Metamorphosis { objects = [human.Root, demon.Root] });
        // Initialisers run before the outer Add, so movement, stats and customization are already
        // on the body when the manager joins it.
        body.Add(new PlayerManager
        {
            config = new ScriptablePlayerConfig(),
            playerMovementWithSpline = body.Add(
                new PlayerMovementWithSpline
                {
                    _splineFollower = follower,
                    _animator = human.Animator,
                    _demonAnimator = demon.Animator,
                }),
            playerStats = body.Add<PlayerStats>(),
            customization = body.Add<PlayerCustomization>(),
            _animator = human.Animator,
            _prefabExplosion = new Template("Explosion", _ => { }),
        });
        return runner;
    }

    private static void AddManagers(SceneObject managers, SceneObject runner)
    {
        managers.Add(new GameInstanceManager { PlayerObject = runner });
        managers.Add<PlayerInputManager>();
        managers.Add(new MusicManager { _mainAudioSource = managers.Add<AudioSource>() });
        managers.Add(new CameraManager
        {
            _cameraShake = managers.Add(new CameraShake { virtualCamera = managers.Add<VirtualCamera>() }),
        });
        managers.Add(new LevelLoader { rootProps = managers.AddChild("Props").Transform });
        // One level with no pieces set, which leaves the road empty.
        managers.Add(new LevelManager { levelPuzzlePiecesList = [new() { LevelName = "Straight" }] });
        managers.AddChild("Start gate").Add<ZelvornEngineAnalytics>();
    }

    private static Canvas AddScreens(Scene scene)
    {
        var screens = scene.Add("Screens").Add<UIManagerV2>();
        // GetValues gives the types in ascending order, so the list can be indexed by type below.
        // That holds only while the enum's values run from 0 without gaps.
        foreach (var type in Enum.GetValues<CanvasType>())
            screens._baseUIList.Add(scene.Add($"{type}").Add<Canvas>().SceneObject.Add(new BlankScreen(type)));
        return screens._baseUIList[(int)CanvasType.MiniGame].Get<Canvas>();
    }

    /// <summary>
    /// Fills the references of the minigame with bare elements on its own screen. The coins get a
    /// separate canvas on a child object.
    /// </summary>
    private static void AddMinigame(Canvas screen) => screen.SceneObject.Add(new EOLMinigame
    {
        _canvas = screen,
        _coinEffectCanvas = screen.SceneObject.AddChild("Coins").Add<Canvas>(),
        _counterText = screen.AddLabel("Counter", "", 40),
        _timerText = screen.AddLabel("Timer", "", 40),
        _tapSlider = screen.AddUi("Gauge", new Slider(), Anchor.Bottom, size: new(200, 20)),
        _timerSlider = screen.AddUi("Time left", new Slider(), Anchor.Bottom, size: new(200, 20)),
        _instructionsPanel = screen.AddRect("Instructions"),
        _instructionsPanelHand = screen.AddRect("Hand"),
        _tapFeedbackTextRect = screen.AddRect("Tap label"),
        _uiElementsNeedsHide = [screen.AddRect("Tap button").SceneObject],
    });

    /// <summary>
    /// Tells the screen manager its type and adds nothing to what the base does.
    /// </summary>
    private sealed class BlankScreen(CanvasType type) : BaseUI
    {
        public override CanvasType CanvasType => type;
    }
}
