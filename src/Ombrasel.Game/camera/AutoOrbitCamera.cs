namespace Ombrasel.Game;

/// <summary>Circles its target on the level, or swings to and fro over an arc.</summary>
public sealed class AutoOrbitCamera : OrbitCamera
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 20;

    public bool bUseMouseWheel;

    /// <summary>The yaws at the two ends of the swing.</summary>
    public float offsetRotationY, offsetRotationY2;

    /// <summary>A swing there and back takes 2π times this many seconds.</summary>
    public float rotationTime = 5;

    public bool enablePingPong;
    public float currentOffsetRotationY;

    private float elapsed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Find<Body>()?.FreezesRotation = true;
    }

    protected override void OnLateFrame()
    {
        elapsed += Time.Delta;
        if (target is null)
            return;
        x = enablePingPong
            ? float.Lerp(offsetRotationY, offsetRotationY2, MathF.Cos(elapsed / rotationTime) * 0.5f + 0.5f)
            : x + rotationSpeed * Time.Delta;
        y = ClampVertical(y);
        if (bUseMouseWheel)
            distance -= Input.Axis("Mouse ScrollWheel") * 5;
        Orbit(target.Position, Quaternion.FromEuler(0, x + currentOffsetRotationY, 0));
    }
}
