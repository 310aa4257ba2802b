namespace Ombrasel.Engine;

/// <summary>Carries a virtual camera at an offset from its subject, trailing the subject's moves and turns.</summary>
public abstract class CameraRig : Component
{
    private Vector3 anchor;
    private Quaternion heading;

    /// <summary>The seconds by which the rig trails the subject sideways, upward and forward.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>The seconds by which the rig trails the subject's turns.</summary>
    public float TurnDamping { get; set; }

    /// <summary>Where the camera stands, along the subject's axes.</summary>
    protected abstract Vector3 Offset { get; }

    internal void Follow(Transform subject, bool snap)
    {
        var wanted = Quaternion.LookAlong(subject.Forward);
        if (snap)
            (anchor, heading) = (subject.Position, wanted);
        heading = Quaternion.Normalize(Quaternion.Slerp(wanted, heading, Remaining(TurnDamping)));
        var lag = Quaternion.Conjugate(heading) * (anchor - subject.Position);
        lag *= new Vector3(Remaining(Damping.X), Remaining(Damping.Y), Remaining(Damping.Z));
        anchor = subject.Position + heading * lag;
        Transform.SetPose(anchor + heading * Offset, heading);
    }

    private static float Remaining(float damping) => damping > 0 ? MathF.Exp(-Time.Delta / damping) : 0;
}

/// <summary>Follows from behind the subject's shoulder.</summary>
public sealed class ShoulderRig : CameraRig
{
    public Vector3 ShoulderOffset { get; set; }

    /// <summary>How far behind the shoulder the camera stands.</summary>
    public float Distance { get; set; } = 5;

    protected override Vector3 Offset => ShoulderOffset - Vector3.Forward * Distance;
}

/// <summary>Stands on a level circle around the subject.</summary>
public sealed class OrbitRig : CameraRig
{
    /// <summary>Degrees around the circle: 0 is behind the subject, 90 to its left, 180 in front.</summary>
    public float HorizontalAxis { get; set; }

    public float Radius { get; set; } = 5;
    public float Height { get; set; } = 2;

    protected override Vector3 Offset => Quaternion.FromEuler(0, HorizontalAxis, 0) * new Vector3(0, Height, -Radius);
}
