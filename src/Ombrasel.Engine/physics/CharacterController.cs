namespace Ombrasel.Engine;

/// <summary>A capsule that is moved by hand and slides along what is solid. Disabled, it touches nothing.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MostPushesPerStride = 4;
    private const float SteepestGround = 0.7f;

    /// <summary>Whether the last move ended against something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool SetsOffTriggers => true;

    public void Move(Vector3 motion)
    {
        // In strides shorter than the capsule is wide, so that it cannot skip a thin wall.
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / (Radius / 2)), 1, 256);
        for (var i = 0; i < strides; i++)
        {
            Transform.Position += motion / strides;
            IsGrounded = false;
            for (var push = 0; IsRunning && push < MostPushesPerStride && DeepestContact() is { } contact; push++)
            {
                Transform.Position += contact.Normal * contact.Depth;
                IsGrounded |= contact.Normal.Y > SteepestGround;
            }
        }
    }

    private ContactPoint? DeepestContact()
    {
        var world = Physics.World;
        var (reach, points) = (Bounds, world.Points);
        points.Clear();
        foreach (var other in world.Colliders)
        {
            if (other.IsRunning && !other.IsTrigger && other.Bounds.Meets(reach) && PhysicsWorld.MayMeet(this, other))
                other.FindContacts(Shape, points);
        }

        ContactPoint? deepest = null;
        foreach (var point in points)
        {
            if (point.Depth > (deepest?.Depth ?? 1e-4f))
                deepest = point;
        }
        return deepest;
    }
}
