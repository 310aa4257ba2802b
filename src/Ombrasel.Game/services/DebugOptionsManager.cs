/*
 * Links the debug options to the running game in both directions. InitPlayerSettings reads the
 * live values from the cameras, level, player and input, and ApplyPlayerSettings writes the
 * options back to the same places. In edit mode the reading has to come first, or the options'
 * defaults would replace the live tuning. The chase camera has its own pair of methods, because
 * its field of view is set on the controller itself.
 */
namespace Ombrasel.Game;

/// <summary>In edit mode, copies the live tuning into the options once and writes them back every frame.</summary>
public sealed class DebugOptionsManager : Component
{
    public SceneObject? DebugInfo;

    /// <summary>
    /// Never set back, and the manager outlives its scene, so later scenes are given the options as
    /// they stand instead of being read again.
    /// </summary>
    private bool _alreadyCalledInit;
    /// <summary>
    /// May belong to a scene that is gone, so it is read through IfAlive.
    /// </summary>
    private DynamicCameraController3D? chase;

    public static DebugOptionsManager? Instance { get => field.IfAlive(); private set; }

    private static DebugOptions Options => DebugOptions.Current;

    /// <summary>
    /// The option starts at 5, below the smallest angle allowed, and would be applied as 20; 150
    /// would become 110.
    /// </summary>
    private static float FieldOfView =>
        Math.Clamp(Options.CameraFOV, DebugOptions.MinFieldOfView, DebugOptions.MaxFieldOfView);

    public void InitPlayerSettings()
    {
        if (!Options.EditMode || _alreadyCalledInit)
            return;
        _alreadyCalledInit = true;

        var cameras = CameraManager.Required;
        Options.PostProcessing = cameras.IsPostProcessingEnabled();
        Options.Bloom = cameras.IsPostProcessingEffectEnabled<Bloom>();
        Options.Vignette = cameras.IsPostProcessingEffectEnabled<Vignette>();
        Options.DepthOfField = cameras.IsPostProcessingEffectEnabled<DepthOfField>();
        Options.SpaceDistributionFactor = LevelManager.Required.scaleMapping;

        var config = PlayerManager.Required.config;
        Options.HorizontalSpeed = config.HorizontalSpeedFactor;
        Options.PlayerSpeed = config.PlayerSpeed;
        Options.PlayerMotionSpeed = config.PlayerMotionSpeed;
        Options.DemonMotionSpeed = config.DemonMotionSpeed;
        Options.MaxXPosition = config.MaxXPosition;
        Options.MinRotationAngle = config.MinRotationAngle;
        Options.MaxRotationAngle = config.MaxRotationAngle;
        Options.RotationAngleMultiplier = config.RotationAngleMultiplier;
        Options.InputSensitivity = PlayerInputManager.Required.InputSensitivity;
        // The chase camera's value is preferred when one has registered and is alive. Otherwise
        // the gameplay camera's own is taken.
        Options.CameraFOV = chase.IfAlive()?.cameraFOV ?? cameras.GamePlayCamera.FieldOfView;
        CopyOffsets(cameras.GamePlayCamera);
    }

    public void ApplyPlayerSettings()
    {
        // Comes before the edit mode check, so the debug display can be switched without tuning
        // anything.
        DebugInfo.IfAlive()?.SetActive(Options.ShowDebug);
        if (!Options.EditMode)
            return;

        var cameras = CameraManager.Required;
        cameras.EnablePostProcessing(Options.PostProcessing);
        cameras.TogglePostProcessingEffect<Bloom>(Options.Bloom);
        cameras.TogglePostProcessingEffect<Vignette>(Options.Vignette);
        cameras.TogglePostProcessingEffect<DepthOfField>(Options.DepthOfField);
        LevelManager.Required.scaleMapping = Options.SpaceDistributionFactor;
        PlayerInputManager.Required.InputSensitivity = Options.InputSensitivity;

        // This is the object that InitPlayerSettings read from. Each value copied there needs its
        // counterpart here, or changing it in the panel has no effect.
        var config = PlayerManager.Required.config;
        config.HorizontalSpeedFactor = Options.HorizontalSpeed;
        config.PlayerSpeed = Options.PlayerSpeed;
        config.PlayerMotionSpeed = Options.PlayerMotionSpeed;
        config.DemonMotionSpeed = Options.DemonMotionSpeed;
        config.MaxXPosition = Options.MaxXPosition;
        config.MinRotationAngle = Options.MinRotationAngle;
        config.MaxRotationAngle = Options.MaxRotationAngle;
        config.RotationAngleMultiplier = Options.RotationAngleMultiplier;

        cameras.GamePlayCamera.FieldOfView = FieldOfView;
        // A camera without this component is passed over, and so is one without the shoulder rig
        // below.
        cameras.GamePlayCamera.Find<CameraAim>()?.TrackedOffset =
            new Vector3(Options.TrackedObjectOffsetX, Options.TrackedObjectOffsetY, Options.TrackedObjectOffsetZ);
        cameras.GamePlayCamera.Find<ShoulderRig>()?.ShoulderOffset =
            new Vector3(Options.ShoulderOffsetX, Options.ShoulderOffsetY, Options.ShoulderOffsetZ);
    }

    /// <summary>The chase camera offers itself for tuning: its field of view is the one that shows.</summary>
    public void SetupCameraSettings(DynamicCameraController3D cameraController) => chase = cameraController;

    public void ApplyCameraSettings(DynamicCameraController3D cameraController)
    {
        // Not before the live value has been taken into the options.
        if (Options.EditMode && _alreadyCalledInit)
            cameraController.cameraFOV = FieldOfView;
    }

    protected override void OnCreate()
    {
        // The first manager becomes Instance and is kept across scenes. A later one only hands
        // over its scene's DebugInfo, which ApplyPlayerSettings then shows or hides.
        if (this.OutlivesSceneUnlessTaken(Instance))
            Instance = this;
        else
            Instance!.DebugInfo = DebugInfo; // The one that stays lost its own with its scene.
    }

    private static void CopyOffsets(VirtualCamera camera)
    {
        Log.Info($"CameraManager.Instance.GamePlayCamera = {camera.Name}");
        // The pattern matches only when the component exists. Without it the three options keep
        // their values, and ApplyPlayerSettings has nothing to write them to.
        if (camera.Find<CameraAim>() is { TrackedOffset: var tracked })
        {
            Log.Info($"Tracked object offset: {Utilities.FormatPosition(tracked)}");
            (Options.TrackedObjectOffsetX, Options.TrackedObjectOffsetY, Options.TrackedObjectOffsetZ) =
                (tracked.X, tracked.Y, tracked.Z);
        }
        if (camera.Find<ShoulderRig>() is { ShoulderOffset: var shoulder })
        {
            Log.Info($"Shoulder offset: {Utilities.FormatPosition(shoulder)}");
            (Options.ShoulderOffsetX, Options.ShoulderOffsetY, Options.ShoulderOffsetZ) =
                (shoulder.X, shoulder.Y, shoulder.Z);
        }
    }
}
