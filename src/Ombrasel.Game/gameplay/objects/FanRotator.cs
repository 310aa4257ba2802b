namespace Ombrasel.Game;

/// <summary>Spins its object about its own up axis, at <see cref="speed"/> degrees a second.</summary>
public sealed class FanRotator : Component
{
    public Transform thisTransform = null!;
    public float speed = 90;

    protected override void OnFirstFrame() => thisTransform = Transform;

    protected override void OnFrame() => thisTransform.Rotate(Vector3.Up * speed * Time.Delta);
}
