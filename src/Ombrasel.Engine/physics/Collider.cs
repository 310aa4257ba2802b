namespace Ombrasel.Engine;

/// <summary>
/// A shape that follows its object's pose and scale. It is part of the <see cref="Body"/> on its object or on the
/// nearest ancestor; without one it is scenery, which only bodies can touch.
/// </summary>
public abstract class Collider : Component
{
    // A longer move between two steps is a jump to another place, not a way travelled.
    internal const float LongestSweep = 4;

    private int poseVersion;
    private bool changed;
    private Vector3? centerAtLastStep;

    private protected Collider() { }

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Body? AttachedBody => SceneObject.FindInParents<Body>();

    /// <summary>A world-space box around it.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return Box;
        }
    }

    internal ulong Id { get; private set; }
    internal bool IsListed { get; set; }

    /// <summary>The running <see cref="AttachedBody"/>.</summary>
    internal Body? Carrier { get; private set; }

    internal Convex Shape { get; private protected set; }
    internal Bounds Box { get; private protected set; }

    /// <summary>Whether what it touches may differ from the last step.</summary>
    internal bool Stirred { get; private set; }

    /// <summary>From where it is back to where it was a step ago.</summary>
    internal Vector3 Trail { get; private set; }

    internal bool IsDynamic => Carrier is { IsKinematic: false };
    internal virtual bool SetsOffTriggers => Carrier is not null;

    protected override void OnEnable()
    {
        (Id, centerAtLastStep) = (Physics.World.Add(this), null);
        Invalidate();
    }

    internal void Invalidate() => poseVersion = -1;

    internal void Refresh()
    {
        if (poseVersion == Transform.Version)
            return;
        if (poseVersion <= 0)
            Carrier = AttachedBody is { IsRunning: true } body ? body : null;
        (poseVersion, changed) = (Transform.Version, true);
        Place(Transform.ToWorld);
    }

    internal void BeginStep()
    {
        Refresh();
        Stirred = changed || Trail != Vector3.Zero || Carrier is { IsAwake: true };
        changed = false;
        if (!Stirred)
            return;
        var trail = (centerAtLastStep ?? Box.Center) - Box.Center;
        Trail = SetsOffTriggers && trail.LengthSquared() <= LongestSweep * LongestSweep ? trail : Vector3.Zero;
        centerAtLastStep = Box.Center;
    }

    /// <summary>Where the ray enters it. A ray that starts inside does not.</summary>
    internal virtual bool Cast(in Ray ray, out float distance, out Vector3 normal) =>
        Shape.Cast(ray, out distance, out normal);

    internal virtual bool Overlaps(in Convex other) => Shape.Overlaps(other);

    /// <summary>Adds the points at which the other shape presses into this one.</summary>
    internal virtual void FindContacts(in Convex other, List<ContactPoint> found) => Shape.FindContacts(other, found);

    /// <summary>Works out <see cref="Shape"/> and <see cref="Box"/> for a new pose.</summary>
    private protected abstract void Place(in Matrix4x4 toWorld);

    private protected void Become(in Convex shape) => (Shape, Box) = (shape, shape.Bounds);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Invalidate();
    }
}

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override void Place(in Matrix4x4 toWorld) => Become(new Convex(Vector3.Transform(Center, toWorld))
    {
        X = toWorld.X.AsVector3() * (Size.X / 2),
        Y = toWorld.Y.AsVector3() * (Size.Y / 2),
        Z = toWorld.Z.AsVector3() * (Size.Z / 2),
    });
}

/// <summary>A ball; it grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Place(in Matrix4x4 toWorld) => Become(new Convex(toWorld.Translation)
    {
        Radius = Radius * Math.Max(toWorld.Y.Length(), Math.Max(toWorld.X.Length(), toWorld.Z.Length())),
    });
}

/// <summary>A capsule along its object's up axis; its height includes the caps.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override void Place(in Matrix4x4 toWorld)
    {
        var up = toWorld.Y.AsVector3();
        var radius = Radius * Math.Max(toWorld.X.Length(), toWorld.Z.Length());
        Become(new Convex(Vector3.Transform(Center, toWorld))
        {
            Y = up.Normalized * Math.Max(0, up.Length() * Height / 2 - radius),
            Radius = radius,
        });
    }
}
