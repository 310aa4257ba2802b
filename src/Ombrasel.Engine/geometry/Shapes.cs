using System.Runtime.CompilerServices;

namespace Ombrasel.Engine;

/// <summary>A rectangle from its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    /// <summary>The left and bottom edges are inside, the right and top edges outside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>Counter-clockwise from the bottom left, and round again from 4 on.</summary>
    public Vector2 Corner(int index) => new((index + 1 & 2) == 0 ? X : X + Width, (index & 2) == 0 ? Y : Y + Height);

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Its width or height is 0 or less when the two do not overlap.</summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => Intersection(other) is { Width: > 0, Height: > 0 };
}

/// <summary>A half-line; its direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>An axis-aligned box; its extents are half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    public Bounds Grown(float margin) => new(Center, Extents + new Vector3(margin));

    public bool Meets(in Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>Whether the ray is inside the box anywhere within that length.</summary>
    public bool Meets(in Ray ray, float length)
    {
        var (toMin, toMax) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        var (enter, leave) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        return Math.Max(Math.Max(enter.X, enter.Y), Math.Max(enter.Z, 0))
            <= Math.Min(Math.Min(leave.X, leave.Y), Math.Min(leave.Z, length));
    }

    /// <summary>The smallest box around this one after it has been moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector4.Abs(matrix.X) * Extents.X + Vector4.Abs(matrix.Y) * Extents.Y + Vector4.Abs(matrix.Z) * Extents.Z).AsVector3());
}

/// <summary>The six planes around what a camera sees, facing inward.</summary>
[InlineArray(6)]
public struct Frustum
{
    private Vector4 plane;

    /// <param name="viewProjection">Takes the world to clip space, with depth from 0 to 1.</param>
    public static Frustum Of(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        var frustum = new Frustum();
        ReadOnlySpan<Vector4> planes = [m.Z, m.W - m.Z, m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y];
        planes.CopyTo(frustum);
        return frustum;
    }

    public readonly bool Meets(in Bounds box)
    {
        foreach (var side in this)
        {
            var normal = side.AsVector3();
            if (Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + side.W < 0)
                return false;
        }
        return true;
    }
}
