/*
 * Renders meshes on the processor into a sprite's texture. Of defers the work to the texture's
 * painting callback, where a new MeshPicture rents its buffers and Draw runs once. Draw turns and
 * scales the vertices, fills the triangles against a depth buffer, adds an outline, averages the
 * samples into texels and returns the buffers. The order matters, because the outline overwrites
 * the depths with distances.
 */
namespace Ombrasel.Content;

/// <summary>A mesh to be pictured, with the texture that it wears.</summary>
public readonly record struct Subject(Mesh Mesh, Texture? Texture = null);

/// <summary>Draws meshes into a lit, outlined picture on a clear ground, without the graphics card.</summary>
public sealed class MeshPicture
{
    /// <summary>Samples across a texel, for smooth edges.</summary>
    private const int Fineness = 2;

    /// <summary>
    /// The viewer looks along +z, so this light stands in front, above and to the left.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f));
    private static readonly Vector4 Shadow = new(0.52f, 0.47f, 0.66f, 1), Rim = new(0.2f, 0.3f, 0.42f, 0);

    /// <summary>
    /// Counted in samples, so it is Fineness times the sprite's side.
    /// </summary>
    private readonly int size;

    // Borrowed, and longer than the picture: a poster's take megabytes, and a launch draws dozens of pictures.
    private readonly Rgba[] colors;
    private readonly float[] depths;

    /// <summary>
    /// Rented arrays can hold old data and be longer than asked, so clearing and later loops go by
    /// size * size, never by Length.
    /// </summary>
    private MeshPicture(int size)
    {
        this.size = size;
        colors = Scratch.Rent<Rgba>(size * size);
        depths = Scratch.Rent<float>(size * size);
        Array.Clear(colors, 0, size * size);
        Array.Fill(depths, float.MaxValue, 0, size * size);
    }

    /// <summary>A square picture, drawn when it is first shown.</summary>
    /// <param name="turn">Turns the subjects before they are seen from -z, without perspective.</param>
    /// <param name="frame">The part of the turned subjects to show; by default all.</param>
    public static Sprite Of(string name, int size, Quaternion turn, Func<Subject[]> subjects, Rect? frame = null) =>
        new(new Texture(
            name, size, size, texture => new MeshPicture(size * Fineness).Draw(subjects(), turn, frame, texture)));

    /// <summary>
    /// The arrays belong to the pool again after this, so the instance must not draw any more.
    /// </summary>
    private void Return()
    {
        Scratch.Return(colors);
        Scratch.Return(depths);
    }

    private void Draw(Subject[] subjects, Quaternion turn, Rect? frame, Texture texture)
    {
        // Works on copies, which leaves the meshes' own vertices untouched.
        var turned = Array.ConvertAll(subjects, subject => Array.ConvertAll(subject.Mesh.Vertices,
            vertex => vertex with { Position = turn * vertex.Position, Normal = turn * vertex.Normal }));
        var all = Bounds.Around([.. turned.SelectMany(vertices => vertices).Select(vertex => vertex.Position)]);
        var shown = frame ?? new Rect(all.Min.X, all.Min.Y, 2 * all.Extents.X, 2 * all.Extents.Y);
        // Leaves 4% free on each side for the outline. A picture of 128 texels has 256 samples, so
        // about 10 of margin for an outline just under 4 wide.
        var scale = size * 0.92f / Math.Max(shown.Width, shown.Height);
        foreach (var (subject, vertices) in subjects.Zip(turned))
        {
            foreach (ref var vertex in vertices.AsSpan())
                vertex.Position = (vertex.Position - new Vector3(shown.Center, 0)) * scale + new Vector3(size / 2f,
                    size / 2f, 0);
            var corners = subject.Mesh.Triangles;
            for (var i = 0; i < corners.Length; i += 3)
                Fill(vertices[corners[i]], vertices[corners[i + 1]], vertices[corners[i + 2]], subject.Texture);
        }
        DrawOutline(2 + size / 130f);
        Resolve(texture);
        Return();
    }

    private void Fill(in Vertex a, in Vertex b, in Vertex c, Texture? texture)
    {
        var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        // Front faces have a negative area in this view. Returning on zero as well keeps the
        // divisions below defined.
        var area = Vector2.Cross(q - p, r - p);
        if (area >= 0)
            return;
        // Clamped to the picture; a triangle wholly outside gives an empty range.
        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(size - 1));
        var (tintA, tintB, tintC) =
            (((Color)a.Color).ToVector(), ((Color)b.Color).ToVector(), ((Color)c.Color).ToVector());
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // Weights of the three corners, positive inside because both cross products and
                // the area are negative. With p (0, 0), q (0, 4) and r (4, 0) the area is -16, and
                // the point (1.5, 0.5) gets u = 0.5, v = 0.125 and w = 0.375.
                var (u, v) = (Vector2.Cross(q - point, r - point) / area, Vector2.Cross(r - point, p - point) / area);
                var w = 1 - u - v;
                var depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                // The small tolerance avoids cracks along shared edges. Smaller z is nearer, and
                // at equal depth the first triangle drawn stays.
                if (u < -1e-4f || v < -1e-4f || w < -1e-4f || depth >= depths[y * size + x])
                    continue;
                var texel = texture?.Sample(u * a.Uv + v * b.Uv + w * c.Uv) ?? Color.White;
                var color = (u * tintA + v * tintB + w * tintC) * texel.ToVector();
                depths[y * size + x] = depth;
                // Glow comes from corner a alone, so it is uniform across the triangle.
                colors[y * size + x] =
                    Light(color, (u * a.Normal + v * b.Normal + w * c.Normal).Normalized, a.Glow / 255f);
            }
        }
    }

    private static Color Light(Vector4 color, Vector3 normal, float glow)
    {
        // Full shadow holds up to a dot product of about -0.29, and full light starts near 0.88.
        var lit = color * Vector4.Lerp(Shadow, new Vector4(1.1f),
            float.Clamp01(Vector3.Dot(normal, ToLight) * 0.85f + 0.25f));
        // Strongest where the surface turns to the right edge, normal (1, 0, 0), and zero where it
        // faces the viewer at z = -1. A glow of 1 bypasses light and rim altogether.
        var edge = float.Clamp01(normal.X) * (1 + normal.Z);
        return Color.FromVector(Vector4.Lerp(lit + Rim * edge * edge, color, glow)).WithAlpha(1);
    }

    /// <summary>Inks the clear samples near drawn ones, whose distances two sweeps over the picture find.</summary>
    private void DrawOutline(float width)
    {
        // The depths have served, and a poster's take megabytes.
        var distances = depths;
        for (var i = 0; i < size * size; i++)
            distances[i] = colors[i].A > 0 ? 0 : float.MaxValue;
        // The first sweep carries distances towards higher x and y, the second back, so ink can
        // spread to every side of a shape.
        foreach (var step in (ReadOnlySpan<int>)[1, -1])
        {
            // The outermost samples are skipped, so the neighbours' indexes stay within the
            // picture.
            var start = step > 0 ? 1 : size - 2;
            for (var y = start; y > 0 && y < size - 1; y += step)
            {
                for (var x = start; x > 0 && x < size - 1; x += step)
                {
                    var (here, behind) = (y * size + x, (y - step) * size + x);
                    var straight = float.MinNative(distances[here - step], distances[behind]) + 1;
                    // A diagonal step costs 1.4, close to the root of 2, which keeps the outline
                    // about equally wide in all directions.
                    var slanted = float.MinNative(distances[behind - 1], distances[behind + 1]) + 1.4f;
                    distances[here] = float.MinNative(distances[here], float.MinNative(straight, slanted));
                }
            }
        }
        for (var i = 0; i < size * size; i++)
        {
            // Zero marks drawn samples, which keep their colour.
            if (distances[i] > 0 && distances[i] <= width)
                colors[i] = Palette.Ink;
        }
    }

    private void Resolve(Texture texture)
    {
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var sum = Vector4.Zero;
                for (var i = 0; i < Fineness * Fineness; i++)
                    sum += ((Color)colors[(y * Fineness + i / Fineness) * size + x * Fineness + i % Fineness])
                        .ToVector();
                // Dividing by the summed alpha keeps clear samples from darkening the edge: three
                // drawn of four average over three and give an alpha of 0.75. Empty texels take
                // the ink colour at zero alpha.
                texture[x, y] = (sum.W > 0 ? Color.FromVector(sum / sum.W) : Palette.Ink)
                    .WithAlpha(sum.W / (Fineness * Fineness));
            }
        }
    }
}
