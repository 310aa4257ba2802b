namespace Ombrasel.Content;

// The three kinds of surface that every shape is made of: flat faces, lofts and extruded outlines.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        AddFace(corners);
        return Finish();
    }

    /// <summary>A flat outline in the xy plane, seen from -z. It may be concave.</summary>
    public MeshBuilder Sheet(Vector2[] outline)
    {
        AddSheet(Outline.Anticlockwise(outline), 0, -1);
        return Finish();
    }

    /// <summary>An outline in the xy plane, given a depth centred on it. It may be concave.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        outline = Outline.Anticlockwise(outline);
        var (face, half) = (Outline.Inset(outline, bevel), depth / 2);
        AddWalls(bevel > 0
            ? [Lift(face, -half), Lift(outline, bevel - half), Lift(outline, half - bevel), Lift(face, half)]
            : [Lift(outline, -half), Lift(outline, half)], brush.Smooth);
        AddSheet(face, -half, -1);
        AddSheet(face, half, 1);
        return Finish();

        static Vector3[] Lift(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }

    /// <summary>A skin over closed rings with the same number of points, which may run either way round.</summary>
    public MeshBuilder Loft(Vector3[][] rings, bool capped = true) =>
        Skin(EnclosedVolume(rings) < 0 ? [.. rings.Select(ring => Enumerable.Reverse(ring).ToArray())] : rings, capped);

    /// <summary>A level ellipse for a loft. With an even number of sides it has a flat face toward z.</summary>
    public static Vector3[] Ring(Vector3 center, float radiusX, float radiusZ, int sides = 8)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = center + new Vector3(sin * radiusX, 0, cos * radiusZ);
        }
        return ring;
    }

    private MeshBuilder Skin(Vector3[][] rings, bool capped, bool? smooth = null)
    {
        AddWalls(rings, smooth ?? brush.Smooth);
        if (capped)
        {
            AddFace([.. Enumerable.Reverse(rings[0])]);
            AddFace(rings[^1]);
        }
        return Finish();
    }

    private void AddWalls(Vector3[][] rings, bool smooth)
    {
        var sides = rings[0].Length;
        var first = vertices.Count;
        for (var r = 0; smooth && r < rings.Length; r++)
        {
            for (var i = 0; i <= sides; i++)
                vertices.Add(Corner(r, i, SmoothNormal(r, i)));
        }

        for (var r = 0; r < rings.Length - 1; r++)
        {
            for (var i = 0; i < sides; i++)
            {
                var (low, high) = (first + r * (sides + 1) + i, first + (r + 1) * (sides + 1) + i);
                if (!smooth)
                {
                    var normal = FaceNormal(r, i);
                    (low, high) = (vertices.Count, vertices.Count + 2);
                    vertices.AddRange(Corner(r, i, normal), Corner(r, i + 1, normal));
                    vertices.AddRange(Corner(r + 1, i, normal), Corner(r + 1, i + 1, normal));
                }
                AddTriangle(low, low + 1, high + 1);
                AddTriangle(low, high + 1, high);
            }
        }

        Vector3 Point(int r, int i) => rings[r][(i + sides) % sides];

        Vertex Corner(int r, int i, Vector3 normal) =>
            new(Point(r, i), normal, new Vector2(1 - (float)i / sides, r / (rings.Length - 1f)), default);

        Vector3 SmoothNormal(int r, int i) =>
            (FaceNormal(r - 1, i - 1) + FaceNormal(r - 1, i) + FaceNormal(r, i - 1) + FaceNormal(r, i)).Normalized;

        Vector3 FaceNormal(int r, int i) => r < 0 || r >= rings.Length - 1
            ? Vector3.Zero
            : Direction(Vector3.Cross(Point(r + 1, i + 1) - Point(r, i), Point(r + 1, i) - Point(r, i + 1)));
    }

    private void AddFace(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        var (first, normal) = (vertices.Count, Direction(area));
        if (normal == Vector3.Zero)
            return;
        for (var i = 0; i < corners.Length; i++)
            vertices.Add(new Vertex(corners[i], normal, new Vector2(i / 2 % 2, (i + 1) / 2 % 2), default));
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    private void AddSheet(Vector2[] outline, float z, int facing)
    {
        var first = vertices.Count;
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        foreach (var point in outline)
            vertices.Add(new Vertex(new Vector3(point, z), Vector3.Forward * facing,
                (point - min) / (max - min), default));
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            AddTriangle(first + a, first + (facing > 0 ? b : c), first + (facing > 0 ? c : b));
    }

    // Poles and tips squeeze a ring into one point, which leaves triangles without area.
    private void AddTriangle(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        if (Direction(Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin)) != Vector3.Zero)
            triangles.AddRange(a, b, c);
    }

    // The faces of a fingertip are far smaller than what Normalized still takes for a direction.
    private static Vector3 Direction(Vector3 area) => (area * 1e3f).Normalized;

    private static float EnclosedVolume(Vector3[][] rings)
    {
        var center = rings.SelectMany(ring => ring).Aggregate(Vector3.Add) / (rings.Length * rings[0].Length);
        var volume = 0f;
        for (var i = 0; i < rings[0].Length; i++)
        {
            var next = (i + 1) % rings[0].Length;
            volume +=
                Cone(rings[0][0], rings[0][next], rings[0][i]) + Cone(rings[^1][0], rings[^1][i], rings[^1][next]);
            for (var r = 1; r < rings.Length; r++)
            {
                var (low, high) = (rings[r - 1], rings[r]);
                volume += Cone(low[i], low[next], high[next]) + Cone(low[i], high[next], high[i]);
            }
        }
        return volume;

        float Cone(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - center, Vector3.Cross(b - a, c - a));
    }
}
