/*
 * Keeps a camera behind and above playerNode, easing it towards a goal worked out anew in each
 * frame. The first frame snaps it to the player and then, if loadCameraConfigs is set, reads the
 * configuration files and applies the default entry. After that OnFrame eases the steering shift,
 * has PlaceBehind and Facing compute the goal, covers a damped share of the way and adds a
 * ShakeEffect's jitter. Configurations and FreeRunDirector steer it by writing the public fields,
 * which the next frame picks up.
 */
namespace Ombrasel.Game;

/// <summary>The chase camera: behind and above the player, swinging out with the steering.</summary>
public sealed class DynamicCameraController3D : Component
{
    /// <summary>Relative to the working folder. It holds the public fields below, under their names.</summary>
    public const string ConfigFilePath = "CameraConfigurations.json";

    private const string LogPrefix = "** ** ** DynamicCameraController3D.";

    public Transform? playerNode;
    public float distance = 10;
    public float height = 5;
    public float minHeight = 2;
    public float lookAtHeightOffset = 2;
    public float followSpeed = 10;
    public float rotationSpeed = 5;
    public float horizontalOffsetSpeed = 2;
    public float maxHorizontalOffset = 5;
    public float cameraFOV = 90;
    /// <summary>
    /// PlaceBehind reads the globalOffset vector, not these three. ApplyConfiguration sets both, so
    /// changing one of these alone does not move the camera.
    /// </summary>
    public float globalOffsetX, globalOffsetY, globalOffsetZ;
    public Vector3 shakeOffset;
    public Vector3 globalOffset;
    public float transitionDuration = 2;
    public CameraConfig[] configurations = [];
    public string defaultConfigName = "Default";
    public List<Transform> KeyPointsCamInGame = [];
    public bool loadCameraConfigs = true;
    public bool useDamping = true;

    /// <summary>The shares of the way to the target place and rotation that are covered in a second.</summary>
    public float positionDamping = 0.5f, rotationDamping = 0.5f;

    // This frame's working values, open to inspection.
    public Vector3 desiredPosition;
    public Quaternion desiredRotation = Quaternion.Identity;
    public float posdampingTime, rotdampingTime;
    public Vector3 playerPos, playerfwd, playerUp;

    /// <summary>
    /// The eased sideways shift, kept between frames. At a speed of 2 and a frame of 0.02 seconds
    /// it covers 4 percent of the gap: full steering with a maximum of 5 takes it from 0 to 0.2.
    /// </summary>
    private float horizontalOffset;
    private Vector3 currentOffset;
    private Vector3 targetPosition;
    private Quaternion targetRotation;

    /// <summary>A file of the same form that ships with the game. The working folder's is read over it.</summary>
    public string? ShippedConfigPath { get; init; }

    private static string FullPath => Path.Combine(Folders.Working, ConfigFilePath);

    public Transform? GetPlayerTransform() => playerNode;

    public void InitCamera()
    {
        Log.Info(LogPrefix + "InitCamera");
        FollowPlayerInstantly();
        if (loadCameraConfigs)
        {
            // Loading comes first, because ApplyConfiguration searches the array that the files
            // fill.
            LoadConfigurations();
            ApplyConfiguration(defaultConfigName);
        }
        DebugOptionsManager.Instance?.SetupCameraSettings(this);
    }

    public void Init()
    {
        Log.Info(LogPrefix + "Init ");
        FollowPlayerInstantly();
    }

    public void FollowPlayerInstantly()
    {
        Log.Info(LogPrefix + "FollowPlayerInstantly");
        if (playerNode is null)
            return;
        targetPosition = PlaceBehind(playerNode);
        targetRotation = Facing(playerNode, targetPosition);
        Transform.SetPose(targetPosition, targetRotation);
        MoveToGlobalOffset(transitionDuration);
    }

    public void MoveToGlobalOffset(float duration)
    {
        if (!SceneObject.IsActiveInWorld)
            return;
        Log.Info(LogPrefix + "MoveToGlobalOffset " + Utilities.FormatPosition(globalOffset));
        StartRoutine(Glide(currentOffset, globalOffset, duration));
    }

    /// <param name="h">The steering, from -1 to 1.</param>
    public void PlayerMovingHorizontal(float h) =>
        horizontalOffset = float.Lerp(
            horizontalOffset, h * maxHorizontalOffset, float.Clamp01(Time.Delta * horizontalOffsetSpeed));

    public void SaveConfigurations()
    {
        if (ChaseCameraFile.Write(this, FullPath))
            Log.Info("Saved configurations to " + ConfigFilePath);
    }

    public void LoadConfigurations()
    {
        Log.Info(LogPrefix + "LoadConfigurations " + ConfigFilePath);
        // The working folder's file comes last, so that its values win over the shipped ones.
        // File.Exists is false for null, which drops an unset ShippedConfigPath.
        var paths = new[] { ShippedConfigPath, FullPath }.Where(File.Exists).ToList();
        if (paths.Count == 0)
            Log.Warn("Configurations file " + ConfigFilePath + " not found!");
        foreach (var path in paths)
        {
            if (ChaseCameraFile.ReadOver(this, path!))
                Log.Info("Loaded configurations from " + ConfigFilePath);
        }
    }

    /// <summary>
    /// Copies the first entry whose name matches exactly, case included; an unknown name leaves the
    /// fields as they were. The camera itself moves in the following frames, or at once if
    /// FollowPlayerInstantly is called afterwards.
    /// </summary>
    public void ApplyConfiguration(string configName)
    {
        Log.Info("** ** ** ApplyConfiguration " + configName);
        if (Array.Find(configurations, candidate => candidate.configName == configName) is not { } config)
        {
            Log.Warn("Configuration with name " + configName + " not found!");
            return;
        }
        (distance, height) = (config.distance, config.height);
        (minHeight, lookAtHeightOffset) = (config.minHeight, config.lookAtHeightOffset);
        (followSpeed, rotationSpeed, cameraFOV) = (config.followSpeed, config.rotationSpeed, config.cameraFOV);
        (horizontalOffsetSpeed, maxHorizontalOffset) = (config.horizontalOffsetSpeed, config.maxHorizontalOffset);
        (globalOffsetX, globalOffsetY, globalOffsetZ) =
            (config.globalOffsetX, config.globalOffsetY, config.globalOffsetZ);
        globalOffset = new Vector3(globalOffsetX, globalOffsetY, globalOffsetZ);
        Log.Info(LogPrefix + "ApplyConfiguration " + Utilities.FormatPosition(globalOffset) + " DONE!");
    }

    protected override void OnFirstFrame()
    {
        Log.Info(LogPrefix + "Start");
        InitCamera();
    }

    protected override void OnFrame()
    {
        if (playerNode is null)
            return;
        DebugOptionsManager.Instance?.ApplyCameraSettings(this);
        Find<Camera>()?.FieldOfView = cameraFOV;
        // While paused, or without a controller, the sideways shift holds its last value instead
        // of returning to the centre.
        if (playerNode.SceneObject.Find<PlayerController3D>() is { } controller && !Encounters.IsPaused)
            PlayerMovingHorizontal(controller.moveX);

        (playerPos, playerfwd, playerUp) = (playerNode.Position, playerNode.Forward, playerNode.Right);
        (desiredPosition, desiredRotation) = (PlaceBehind(playerNode), Facing(playerNode, Transform.Position));
        (posdampingTime, rotdampingTime) = (positionDamping * Time.Delta, rotationDamping * Time.Delta);
        // The damping fields are shares per second: 0.5 over a frame of 0.02 seconds covers 1
        // percent of the remaining way. The clamp caps the share at 1 in a very long frame.
        Transform.SetPose(
            Vector3.Lerp(Transform.Position, desiredPosition, useDamping ? float.Clamp01(posdampingTime) : 1),
            Quaternion.Slerp(Transform.Rotation, desiredRotation, useDamping ? float.Clamp01(rotdampingTime) : 1));
        // Added after the damped move, because as part of desiredPosition just the damped share of
        // it would show.
        if (Find<ShakeEffect>() is { } shake)
            Transform.Position += shake.shakeVector;
    }

    /// <summary>
    /// Height runs along the world's up, distance and steering along the player's own axes. The
    /// globalOffset is in world axes and does not turn with the player. By default a level player
    /// gets the camera 5 up and 10 back.
    /// </summary>
    private Vector3 PlaceBehind(Transform player) =>
        player.Position + Vector3.Up * height - player.Forward * distance
            + player.Right * horizontalOffset + globalOffset;

    /// <summary>
    /// Aims at a point lookAtHeightOffset above the player: from 5 up and 10 back, with the default
    /// 2, the view drops 3 over a distance of 10.
    /// </summary>
    private Quaternion Facing(Transform player, Vector3 from) =>
        Quaternion.LookAlong(player.Position + Vector3.Up * lookAtHeightOffset - from);

    private IEnumerator<Wait> Glide(Vector3 from, Vector3 to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            currentOffset = Vector3.Lerp(from, to, elapsed / duration);
            yield return Wait.Frame;
        }
        currentOffset = to;
    }
}
