namespace Ombrasel.Game;

/// <summary>The tuning values that a tester can change in the debug panel while playing.</summary>
public sealed class DebugOptions
{
    private const string Effects = "PostProcessing";
    private const string Shoulder = "Camera param: Shoulder Offset";
    private const string Tracked = "Camera param: Tracked Object Offset";
    private const string Player = "Player";

    public const float MinFieldOfView = 20, MaxFieldOfView = 110;

    public static DebugOptions Current => Runtime.Shared<DebugOptions>();

    [field: OptionCategory("_Debug")] public bool EditMode { get; set; }
    [field: OptionCategory(Effects)] public bool PostProcessing { get; set; }
    [OptionCategory(Effects)] public bool Bloom { get; set; }
    [OptionCategory(Effects)] public bool Vignette { get; set; }
    [OptionCategory(Effects)] public bool DepthOfField { get; set; }
    [field: OptionCategory("_Debug")] public bool ShowDebug { get; set; }
    /// <summary>
    /// Off, the screens of whichever scene is open are put away, and only the world and the services' overlays show.
    /// Setting it switches the canvases themselves, so that it reaches every scene and not only those with a game flow.
    /// </summary>
    [field: OptionCategory("UI")]
    public bool ShowUI { get; set => Canvas.ShowsScreens = field = value; } = true;

    [OptionCategory("Color Scheme"), OptionRange(0, 100)] public int MyColorScheme { get; set; } = -1;

    [OptionCategory(Shoulder), OptionIncrement(0.1)] public float ShoulderOffsetX { get; set; }
    [OptionCategory(Tracked), OptionIncrement(0.1)] public float TrackedObjectOffsetX { get; set; }
    [OptionCategory(Shoulder), OptionIncrement(0.1)] public float ShoulderOffsetY { get; set; }
    [OptionCategory(Tracked), OptionIncrement(0.1)] public float TrackedObjectOffsetY { get; set; }
    [OptionCategory(Shoulder), OptionIncrement(0.1)] public float ShoulderOffsetZ { get; set; }
    [OptionCategory(Tracked), OptionIncrement(0.1)] public float TrackedObjectOffsetZ { get; set; }

    [OptionCategory(Player), OptionIncrement(0.1)] public float InputSensitivity { get; set; } = 6;
    [OptionCategory(Player), OptionIncrement(0.1)] public float PlayerSpeed { get; set; } = 6;
    [OptionCategory(Player), OptionIncrement(0.1)] public float HorizontalSpeed { get; set; } = 0.015f;
    [OptionCategory(Player), OptionIncrement(0.1)] public float PlayerMotionSpeed { get; set; } = 1.25f;
    [OptionCategory(Player), OptionIncrement(0.1)] public float DemonMotionSpeed { get; set; } = 1.25f;
    [OptionCategory(Player), OptionIncrement(0.1)] public float MaxXPosition { get; set; } = 1.2f;
    [OptionCategory(Player), OptionIncrement(0.1)] public float MinRotationAngle { get; set; } = -40;
    [OptionCategory(Player), OptionIncrement(0.1)] public float MaxRotationAngle { get; set; } = 40;
    [OptionCategory(Player), OptionIncrement(0.1)] public float RotationAngleMultiplier { get; set; } = 5000;

    /// <summary>The gameplay camera's field of view in degrees, taken from the live camera once edit mode is on.</summary>
    [OptionRange(MinFieldOfView, MaxFieldOfView)] public float CameraFOV { get; set; } = 5;
    [OptionCategory("Levels"), OptionIncrement(0.1)] public float SpaceDistributionFactor { get; set; } = 1.5f;
    [OptionCategory("My Category"), OptionRange(0, 10)] public float MyRangeProperty { get; set; }

    /// <summary>For <see cref="World.SceneLoaded"/>: hands the options to the panel once a scene stands.</summary>
    public static void OnStartup()
    {
        World.SceneLoaded -= OnStartup;
        DebugPanel.Register(Current);
    }
}
