namespace Ombrasel.Engine;

/// <summary>Gives the camera on its object the view of the live virtual camera, and blends at each change.</summary>
public sealed class CameraDirector : Component
{
    private const float BlendSeconds = 0.8f;

    private Quaternion steadyRotation;
    private Vector3 pivot;
    private Shot outgoing;
    private float progress = 1;
    private float swing;

    public VirtualCamera? Live { get; private set; }

    protected override void OnPlaceCameras()
    {
        var previous = Live;
        Live = previous is { IsRunning: true } ? previous : null;
        foreach (var candidate in VirtualCamera.Running)
        {
            candidate.Place();
            if (Live is null || candidate.Priority > Live.Priority)
                Live = candidate;
        }
        if (Live is null)
            return;

        var camera = Get<Camera>();
        var lastPivot = pivot;
        pivot = (Live.Subject.IfAlive() ?? Live.Transform).Position;
        if (Live != previous)
        {
            // The camera still stands where the last frame put it, beside where its subject was then.
            var sameSubject = Live.Subject is not null && Live.Subject == previous?.Subject;
            outgoing = Shot.Around(
                sameSubject ? lastPivot : pivot, Transform.Position, steadyRotation, camera.FieldOfView);
            (progress, swing) = (0, 0);
        }

        var cuts = previous is null || Live.SubjectJumped;
        progress = cuts ? 1 : Math.Min(1, progress + Time.Delta / BlendSeconds);
        if (progress < 1)
        {
            Blend(camera, Shot.Around(pivot, Live.Transform.Position, Live.Transform.Rotation, Live.FieldOfView));
        }
        else
        {
            Transform.SetPose(Live.Transform.Position, Live.Transform.Rotation);
            camera.FieldOfView = Live.FieldOfView;
        }

        steadyRotation = Transform.Rotation;
        if (Live.Find<CameraNoise>() is { } noise)
            Transform.Rotation *= noise.Advance();
    }

    // Swings around the pivot, where a straight line between opposite sides would pass through the subject.
    private void Blend(Camera camera, Shot incoming)
    {
        // Tracked from frame to frame, so that a half turn never changes its mind about which way round to go.
        swing += float.DeltaAngle(swing, incoming.Bearing - outgoing.Bearing);
        var t = float.SmoothStep(progress);
        var bearing = outgoing.Bearing + (incoming.Radius > 0 ? swing * t : 0);
        var offset = new Vector3(
            0, float.Lerp(outgoing.Height, incoming.Height, t), float.Lerp(outgoing.Radius, incoming.Radius, t));
        Transform.Position = pivot + Quaternion.FromEuler(0, bearing, 0) * offset;
        Transform.LookAt(pivot + Vector3.Lerp(outgoing.Focus, incoming.Focus, t));
        camera.FieldOfView = float.Lerp(outgoing.FieldOfView, incoming.FieldOfView, t);
    }

    /// <summary>A view told from a pivot, so that it travels with a moving subject.</summary>
    private readonly record struct Shot(float Bearing, float Radius, float Height, Vector3 Focus, float FieldOfView)
    {
        public static Shot Around(Vector3 pivot, Vector3 position, Quaternion rotation, float fieldOfView)
        {
            var offset = position - pivot;
            return new Shot(
                float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z)),
                float.Hypot(offset.X, offset.Z),
                offset.Y,
                offset + rotation * Vector3.Forward * Math.Max(offset.Length(), 1),
                fieldOfView);
        }
    }
}
