using System.Runtime.CompilerServices;

namespace Ombrasel.Content;

/// <summary>
/// A flat shape for the <see cref="Painter"/>: the distance to its edge (negative inside) and a box around it.
/// <c>a | b</c> joins two shapes, <c>a - b</c> cuts one out of the other, and <c>a &amp; b</c> keeps their overlap.
/// </summary>
public sealed class Shape2D(Vector2 min, Vector2 max, Func<Vector2, float> distance)
{
    private const int CurveSteps = 6;

    public Vector2 Min => min;
    public Vector2 Max => max;
    public Func<Vector2, float> Distance => distance;

    public static Shape2D Circle(float x, float y, float radius)
    {
        var centre = new Vector2(x, y);
        return new(centre - new Vector2(radius), centre + new Vector2(radius), p => (p - centre).Length() - radius);
    }

    public static Shape2D Ellipse(float x, float y, float radiusX, float radiusY)
    {
        var (centre, radii) = (new Vector2(x, y), new Vector2(radiusX, radiusY));
        return new(centre - radii, centre + radii, p =>
        {
            var scaled = (p - centre) / radii;
            var reach = scaled.Length();
            // Along the longer axis the estimate runs deeper than the ellipse is wide.
            var deepest = -Math.Min(radiusX, radiusY) * MathF.Sqrt(Math.Max(1 - reach * reach, 0));
            return reach < 1e-4f ? deepest : Math.Max(deepest, reach * (reach - 1) / (scaled / radii).Length());
        });
    }

    /// <summary>A box about its centre, with corners of that radius.</summary>
    public static Shape2D Box(float x, float y, float width, float height, float radius = 0)
    {
        var (centre, half) = (new Vector2(x, y), new Vector2(width, height) / 2);
        return new(centre - half, centre + half, p =>
        {
            var beyond = Vector2.Abs(p - centre) - half + new Vector2(radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - radius;
        });
    }

    /// <summary>The area inside the corners, given as x, y, x, y and so on.</summary>
    public static Shape2D Polygon(params ReadOnlySpan<float> corners) => Enclosed(Points(corners));

    /// <summary>The area inside a smooth loop through the points. A point given twice makes a corner.</summary>
    public static Shape2D Blob(params ReadOnlySpan<float> points) => Enclosed(Smoothed(Points(points), closed: true));

    /// <summary>A star with one tip pointing up.</summary>
    public static Shape2D Star(float x, float y, float outerRadius, float innerRadius, int tips = 5) => Enclosed(
        [.. Enumerable.Range(0, tips * 2).Select(i =>
            new Vector2(x, y) + Heading(90 + 180f * i / tips) * (i % 2 == 0 ? outerRadius : innerRadius))]);

    /// <summary>Straight strokes from point to point, with round ends and joints.</summary>
    public static Shape2D Line(float width, params ReadOnlySpan<float> points) => Along(Points(points), width);

    /// <summary>A smooth stroke through the points.</summary>
    public static Shape2D Curve(float width, params ReadOnlySpan<float> points) =>
        Along(Smoothed(Points(points), closed: false), width);

    /// <summary>A stroke along part of a circle; angles are degrees, anticlockwise from the right.</summary>
    public static Shape2D Arc(float width, float x, float y, float radius, float from, float to)
    {
        var steps = (int)(Math.Abs(to - from) / 10) + 1;
        return Along(
            [.. Enumerable.Range(0, steps + 1).Select(i =>
                new Vector2(x, y) + Heading(float.Lerp(from, to, (float)i / steps)) * radius)],
            width);
    }

    public static Shape2D operator |(Shape2D a, Shape2D b) =>
        new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max), p => Math.Min(a.Distance(p), b.Distance(p)));

    public static Shape2D operator &(Shape2D a, Shape2D b) =>
        new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max), p => Math.Max(a.Distance(p), b.Distance(p)));

    public static Shape2D operator -(Shape2D a, Shape2D b) =>
        new(a.Min, a.Max, p => Math.Max(a.Distance(p), -b.Distance(p)));

    /// <summary>Larger all round, which also rounds its corners; a negative amount shrinks it.</summary>
    public Shape2D Grown(float amount) =>
        new(min - new Vector2(amount), max + new Vector2(amount), p => distance(p) - amount);

    /// <summary>A band of that width along the edge.</summary>
    public Shape2D Edge(float width) => new Shape2D(min, max, p => Math.Abs(distance(p))).Grown(width / 2);

    public Shape2D Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turned anticlockwise about a point.</summary>
    public Shape2D Turned(float degrees, float x, float y) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)));

    public Shape2D Scaled(float factor, float x, float y) =>
        Transformed(Matrix3x2.CreateScale(factor, new Vector2(x, y)));

    /// <summary>Its mirror image across the upright line at <paramref name="x"/>.</summary>
    public Shape2D Flipped(float x) => Transformed(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    /// <summary>Together with its mirror image.</summary>
    public Shape2D Paired(float x) => this | Flipped(x);

    private Shape2D Transformed(Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        var scale = MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        return Around(
            [.. corners.Select(corner => Vector2.Transform(corner, matrix))],
            p => distance(Vector2.Transform(p, inverse)) * scale);
    }

    private static Shape2D Around(Vector2[] points, Func<Vector2, float> distance) =>
        new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max), distance);

    private static Shape2D Along(Vector2[] path, float width) =>
        Around(path, p => DistanceTo(path, p)).Grown(width / 2);

    private static Shape2D Enclosed(Vector2[] corners)
    {
        Vector2[] loop = [.. corners, corners[0]];
        return Around(loop, p => Encloses(loop, p) ? -DistanceTo(loop, p) : DistanceTo(loop, p));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceTo(Vector2[] path, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (side, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            var along = float.Clamp01(Vector2.Dot(offset, side) / (side.LengthSquared() + 1e-9f));
            nearest = Math.Min(nearest, (offset - side * along).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }

    private static Vector2[] Smoothed(Vector2[] points, bool closed)
    {
        Vector3 At(int i) =>
            new(points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)], 0);

        var path = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            for (var step = 0; step < (b == c ? 1 : CurveSteps); step++)
                path.Add(CatmullRom.Point(a, b, c, d, (float)step / CurveSteps).AsVector2());
        }
        return [.. path];
    }

    private static Vector2[] Points(ReadOnlySpan<float> coordinates)
    {
        var points = new Vector2[coordinates.Length / 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(coordinates[2 * i], coordinates[2 * i + 1]);
        return points;
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
