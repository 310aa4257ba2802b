namespace Ombrasel.Engine;

/// <summary>Turns a virtual camera toward its subject.</summary>
public sealed class CameraAim : Component
{
    /// <summary>The point looked at, along the subject's axes.</summary>
    public Vector3 TrackedOffset { get; set; }

    internal void Track(Transform subject) => Transform.LookAt(subject.Position + subject.Rotation * TrackedOffset);
}
