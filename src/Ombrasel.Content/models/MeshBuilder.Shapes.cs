namespace Ombrasel.Content;

// Boxes, balls, rings and quads are centred on their placement; everything else stands on it and rises along y.
public sealed partial class MeshBuilder
{
    /// <summary>A box around its placement.</summary>
    /// <param name="taper">The size of the top as a share of the bottom.</param>
    public MeshBuilder Box(float width, float height, float depth, float bevel = 0, float taper = 1) =>
        At(0, -height / 2, 0).Block(width, height, depth, bevel, taper);

    /// <summary>A box standing on its placement.</summary>
    /// <param name="taper">The size of the top as a share of the bottom.</param>
    public MeshBuilder Block(float width, float height, float depth, float bevel = 0, float taper = 1)
    {
        return Skin(bevel > 0
            ? [Level(0, bevel), Level(bevel, 0), Level(height - bevel, 0), Level(height, bevel)]
            : [Level(0, 0), Level(height, 0)], capped: true, smooth: false);

        Vector3[] Level(float y, float inset)
        {
            var half = float.Lerp(1, taper, y / height) / 2;
            var (x, z, cut) = (width * half - inset, depth * half - inset, bevel - inset);
            return bevel > 0
                ? [new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
                    new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z)]
                : [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
        }
    }

    /// <summary>A rectangle in the xy plane, seen from -z.</summary>
    public MeshBuilder Quad(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return Face(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
    }

    public MeshBuilder Cylinder(float radius, float height, int sides = 8, float taper = 1) =>
        Skin([Ring(default, radius, radius, sides), Ring(Vector3.Up * height, radius * taper, radius * taper, sides)],
            capped: true);

    public MeshBuilder Cone(float radius, float height, int sides = 8) => Cylinder(radius, height, sides, taper: 0);

    /// <summary>A profile turned around y, from the bottom up. An end stays open unless its radius is 0.</summary>
    public MeshBuilder Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Skin(Array.ConvertAll(profile, point => Ring(Vector3.Up * point.Y, point.Radius, point.Radius, sides)),
            capped: false);

    public MeshBuilder Sphere(float radius, int sides = 8, int bands = 6) => Lathe(sides, Arc(0, radius, 180, bands));

    public MeshBuilder Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 8, int bands = 6) =>
        Scale(radiusX, radiusY, radiusZ).Sphere(1, sides, bands);

    /// <summary>A ring lying around the y axis.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 6) =>
        Lathe(sides, Arc(radius, tubeRadius, 360, tubeSides));

    /// <summary>A straight bar between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 4, float taper = 1) =>
        At(from).Aim(to - from).Cylinder(radius, Vector3.Distance(from, to), sides, taper);

    /// <summary>A capped tube through points, thinning evenly to <paramref name="taper"/> times its radius.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, int sides = 6, float taper = 1) =>
        Tube(path, [.. path.Select((_, i) => radius * float.Lerp(1, taper, i / (path.Length - 1f)))], sides);

    /// <summary>A capped tube with a radius of its own at each point.</summary>
    public MeshBuilder Tube(Vector3[] path, float[] radii, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var across = Quaternion.LookAlong(path[1] - path[0]) * Vector3.Right;
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var along = ((path[i] - before).Normalized + (after - path[i]).Normalized).Normalized;

            // Each ring starts from the last one's bearing, so the tube does not twist.
            var ahead = Vector3.Cross(across, along).Normalized;
            across = Vector3.Cross(along, ahead);
            rings[i] = Ring(default, radii[i], radii[i], sides);
            foreach (ref var point in rings[i].AsSpan())
                point = path[i] + across * point.X + ahead * point.Z;
        }
        return Skin(rings, capped: true);
    }

    /// <summary>A tube's path that leaves one point toward <paramref name="pull"/> and bends to the other.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 pull, Vector3 to, int steps = 4) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t)),
    ];

    private static (float, float)[] Arc(float offset, float radius, float degrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi(degrees / 180 * i / steps))
            .Select(turn => (offset + turn.SinPi * radius, -turn.CosPi * radius)),
    ];
}
