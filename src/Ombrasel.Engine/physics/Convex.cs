using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ombrasel.Engine;

/// <summary>Where a shape presses into a surface, whose <paramref name="Normal"/> is the way out.</summary>
internal readonly record struct ContactPoint(Vector3 OnSurface, Vector3 OnShape, Vector3 Normal)
{
    public float Depth => Vector3.Dot(OnSurface - OnShape, Normal);
}

/// <summary>
/// A box of three world-space half-axes, rounded by a radius. With no axes it is a ball, with one a capsule.
/// </summary>
internal readonly record struct Convex(Vector3 Center) : ISupportMappable
{
    public Vector3 X { get; init; }
    public Vector3 Y { get; init; }
    public Vector3 Z { get; init; }
    public float Radius { get; init; }

    /// <summary>The shape is drawn out along this, to cover the way it came.</summary>
    public Vector3 Trail { get; init; }

    public Bounds Bounds => new(Center, Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius));

    /// <summary>Writes the distinct corners of the unrounded box, up to eight.</summary>
    public Span<Vector3> Corners(Span<Vector3> corners)
    {
        corners[0] = Center;
        var count = 1;
        foreach (var axis in (ReadOnlySpan<Vector3>)[X, Y, Z])
        {
            if (axis == Vector3.Zero)
                continue;
            for (var i = 0; i < count; i++)
                (corners[i], corners[count + i]) = (corners[i] - axis, corners[i] + axis);
            count *= 2;
        }
        return corners[..count];
    }

    public bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);

    public bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(this, ray.Origin - Center, ray.Direction, out distance, out var surface);
        normal = surface;
        return hit && distance > 0;
    }

    public void FindContacts(in Convex other, List<ContactPoint> found)
    {
        JVector offset = other.Center - Center;
        var unturned = JQuaternion.Identity;
        if (!NarrowPhase.MprEpa(this, other, unturned, offset, out var here, out var there, out var normal, out _))
            return;
        if (Radius > 0 || other.Radius > 0)
        {
            found.Add(new ContactPoint(Center + (Vector3)here, Center + (Vector3)there, normal));
            return;
        }

        // Two flat faces need several points to rest on each other.
        var patch = new CollisionManifold();
        patch.BuildManifold(this, other, unturned, unturned, JVector.Zero, offset, here, there, normal);
        for (var i = 0; i < patch.Count; i++)
            found.Add(
                new ContactPoint(Center + (Vector3)patch.ManifoldA[i], Center + (Vector3)patch.ManifoldB[i], normal));
    }

    // Relative to the centre, which keeps the precision far along a track.
    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var farthest = Facing(X, toward) + Facing(Y, toward) + Facing(Z, toward);
        if (Radius > 0 && toward.Length() is var length and > 0)
            farthest += toward * (Radius / length);
        result = Vector3.Dot(Trail, toward) > 0 ? farthest + Trail : farthest;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Facing(Vector3 axis, Vector3 toward) => Vector3.Dot(axis, toward) < 0 ? -axis : axis;
}
