namespace Ombrasel.Engine;

/// <summary>
/// A viewpoint that a <see cref="CameraDirector"/> can give to the real camera. It stands where its object does, unless
/// a <see cref="CameraRig"/> on that object moves it or a <see cref="CameraAim"/> turns it.
/// </summary>
public sealed class VirtualCamera : Listed<VirtualCamera>
{
    /// <summary>No subject covers this much ground in one frame by moving.</summary>
    private const float TeleportDistance = 4;

    private Vector3? lastSubjectPosition;

    /// <summary>The running camera with the highest one is live.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>What the rig follows, the aim tracks and blends swing around.</summary>
    public Transform? Subject { get; set; }

    /// <summary>Whether the subject has just appeared somewhere else, so that there is nothing to ease from.</summary>
    internal bool SubjectJumped { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        lastSubjectPosition = null;
    }

    internal void Place()
    {
        SubjectJumped = false;
        if (Subject.IfAlive() is not { } subject)
            return;
        SubjectJumped = lastSubjectPosition is not { } last
            || Vector3.Distance(last, subject.Position) > TeleportDistance;
        lastSubjectPosition = subject.Position;
        Find<CameraRig>()?.Follow(subject, SubjectJumped);
        Find<CameraAim>()?.Track(subject);
    }
}
