namespace Ombrasel.Game;

/// <summary>A camera that circles a target on a spring, and moves in when something comes between them.</summary>
public abstract class OrbitCamera : Component
{
    public Transform? target;
    public float distance = 5;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;
    public float distanceMinCam = 1;
    public float distanceMax = 10;

    /// <summary>The yaw and the vertical angle, in degrees.</summary>
    public float x, y;

    /// <summary>From the target to the orbit's centre.</summary>
    public Vector3 offset;

    public float smoothTime = 0.3f;
    public Vector3 velocity;

    /// <summary>The layers that pull the camera in.</summary>
    public LayerMask playerLayer;

    protected override void OnFirstFrame() => (x, y) = (Transform.Euler.Y, Transform.Euler.X);

    protected float ClampVertical(float angle) => Math.Clamp(
        angle switch { < -360 => angle + 360, > 360 => angle - 360, _ => angle }, yMinLimit, yMaxLimit);

    protected void Orbit(Vector3 around, Quaternion rotation)
    {
        distance = Math.Clamp(distance, distanceMinCam, distanceMax);
        if (Physics.CastLine(around, Transform.Position, playerLayer) is { } hit)
            distance -= hit.Distance;
        var wanted = around + rotation * new Vector3(0, 0, -distance) + offset;
        Transform.SetPose(
            Vector3.SmoothDamp(Transform.Position, wanted, ref velocity, smoothTime, Time.Delta), rotation);
    }
}
