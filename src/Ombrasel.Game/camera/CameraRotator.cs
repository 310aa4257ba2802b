namespace Ombrasel.Game;

/// <summary>Sends an orbiting virtual camera round its subject without end.</summary>
public sealed class CameraRotator : Component
{
    public VirtualCamera _virtualCamera = null!;

    /// <summary>Degrees a second.</summary>
    public float _rotationSpeed = 70;

    public IEnumerator<Wait> StartRotateCamera()
    {
        var orbit = _virtualCamera.Get<OrbitRig>();
        while (true)
        {
            orbit.HorizontalAxis += _rotationSpeed * Time.Delta;
            yield return Wait.Frame;
        }
    }

    protected override void OnFirstFrame() => StartRoutine(StartRotateCamera());
}
