/*
 * Gives other code one place to switch views, shakes and effects. SetCameraState maps a state to
 * one of the assigned cameras and ranks it above the rest by priority. Shakes are passed on to
 * CameraShake with the durations and strengths set here, while the post-processing methods act on
 * the volume and the effects in its profile.
 */
namespace Ombrasel.Game;

public enum CameraStates { Start, Gameplay, Minigame, End, Shop, Shop_Tattoo }

/// <summary>Chooses the live virtual camera, starts shakes and switches the post-processing.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    public Camera? mainCamera;
    public VirtualCamera? _startCamera;
    public VirtualCamera? _gamePlayCamera;
    public VirtualCamera? _minigameCamera;
    public VirtualCamera? _shopCamera;
    public VirtualCamera? _shopTattooCamera;
    public CameraShake _cameraShake = null!;
    public int _mainCameraPriority = 10;
    public float ShakeDuration = 1;
    public float ShakeFrequency = 1;
    public float ShakeAmplitude = 1;
    public PostVolume? _postProcessingVolume;

    /// <summary>
    /// Setting this directly changes no priority; only SetCameraState does both.
    /// </summary>
    public VirtualCamera? ActiveCamera { get; set; }
    public VirtualCamera GamePlayCamera => _gamePlayCamera!;

    public void SetCameraState(CameraStates cameraStates)
    {
        ActiveCamera = cameraStates switch
        {
            CameraStates.Start or CameraStates.End => _startCamera,
            CameraStates.Gameplay => _gamePlayCamera,
            CameraStates.Minigame => _minigameCamera,
            CameraStates.Shop => _shopCamera,
            CameraStates.Shop_Tattoo => _shopTattooCamera,
            _ => throw new ArgumentOutOfRangeException(nameof(cameraStates), cameraStates, null),
        };
        ReadOnlySpan<VirtualCamera?> cameras =
            [_startCamera, _gamePlayCamera, _minigameCamera, _shopCamera, _shopTattooCamera];
        // With a main priority of 10 the chosen camera gets 10 and the others 9. If the state's
        // camera is unassigned, ActiveCamera is null and the assigned ones all get 9.
        foreach (var camera in cameras)
            camera?.Priority = camera == ActiveCamera ? _mainCameraPriority : _mainCameraPriority - 1;
    }

    /// <summary>
    /// Has no effect before CameraShake has found its noise in its first frame.
    /// </summary>
    public void ShakeCamera() => _cameraShake.StartShake(ShakeDuration, ShakeAmplitude, ShakeFrequency);

    public void EnablePostProcessing(bool enable)
    {
        // Without a main camera the volume keeps its present setting.
        if (mainCamera is not null)
            _postProcessingVolume?.Enabled = enable;
    }

    public bool IsPostProcessingEnabled() => _postProcessingVolume is { Enabled: true };

    public void TogglePostProcessingEffect<T>(bool enable) where T : PostEffect => Effect<T>()?.Active = enable;

    /// <summary>
    /// Reads the effect's own switch, so it can be true while the volume is disabled.
    /// </summary>
    public bool IsPostProcessingEffectEnabled<T>() where T : PostEffect => Effect<T>() is { Active: true };

    private PostEffect? Effect<T>() where T : PostEffect => _postProcessingVolume?.Profile?.Find<T>();
}
