namespace Ombrasel.Content;

/// <summary>Closed flat figures for <see cref="MeshBuilder"/> to fill and extrude.</summary>
public static class Outline
{
    /// <summary>From x and y in turn.</summary>
    public static Vector2[] Of(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>The right half as x and y in turn, completed by its mirror image.</summary>
    public static Vector2[] Symmetric(params float[] coordinates)
    {
        var half = Of(coordinates);
        return [.. half, .. half.Where(point => point.X != 0).Reverse().Select(point => point with { X = -point.X })];
    }

    public static Vector2[] Circle(float radius, int sides = 16) => Radial(sides, _ => radius);

    /// <summary>With one point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        Radial(points * 2, i => i % 2 == 0 ? outer : inner);

    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>An anticlockwise outline with every edge moved inward.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Vector2.Normalize(outline[(i + 1) % outline.Length] - point);
            var mitre = (before + after) / Math.Max(1 + Vector2.Dot(before, after), 0.2f);
            return point + new Vector2(-mitre.Y, mitre.X) * distance;
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into anticlockwise triangles, one free corner at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            var corner = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsFree(CornerAt(i)));
            yield return CornerAt(corner);
            left.RemoveAt(corner);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from],
            outline[point] - outline[from]);

        bool IsFree((int A, int B, int C) t) => Side(t.A, t.B, t.C) > 0 && !left.Exists(p =>
            p != t.A && p != t.B && p != t.C && Side(t.A, t.B, p) >= 0 && Side(t.B,
                t.C, p) >= 0 && Side(t.C, t.A, p) >= 0);
    }

    private static Vector2[] Radial(int count, Func<int, float> radius) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => new Vector2(float.SinPi(2f * i / count), float.CosPi(2f * i / count)) * radius(i)),
    ];
}
