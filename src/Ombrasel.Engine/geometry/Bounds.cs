namespace Ombrasel.Engine;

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

    public bool Meets(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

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
        (Vector4.Abs(matrix.X) * Extents.X + Vector4.Abs(matrix.Y) * Extents.Y + Vector4.Abs(matrix.Z) * Extents.Z)
            .AsVector3());
}
