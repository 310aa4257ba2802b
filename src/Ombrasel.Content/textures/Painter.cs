using System.Runtime.CompilerServices;

namespace Ombrasel.Content;

/// <summary>Paints smooth-edged shapes, each over the last, from the bottom-left corner of a texture.</summary>
public sealed class Painter
{
    private readonly Texture texture;
    private readonly float texelsPerUnit;

    // Premultiplied, so that layers blend exactly. Borrowed, and longer than the picture: a launch paints dozens.
    private readonly Vector4[] canvas;

    private Painter(Texture texture, float span)
    {
        this.texture = texture;
        texelsPerUnit = texture.Width / span;
        canvas = Scratch.Rent<Vector4>(texture.Width * texture.Height);
        Array.Clear(canvas, 0, texture.Width * texture.Height);
    }

    /// <summary>A texture that is painted when it is first shown.</summary>
    /// <param name="span">How many of the shapes' units make the texture's width; by default a unit is a texel.</param>
    public static Texture Texture(
        string name, int width, int height, Action<Painter> paint, float? span = null, bool repeats = false) =>
        new(name, width, height, texture =>
        {
            var painter = new Painter(texture, span ?? width);
            paint(painter);
            painter.Finish();
            Scratch.Return(painter.canvas);
        })
        { Repeats = repeats };

    /// <inheritdoc cref="Texture"/>
    public static Sprite Sprite(string name, int width, int height, Action<Painter> paint, float? span = null) =>
        new(Texture(name, width, height, paint, span));

    /// <summary>Covers the whole picture.</summary>
    public Painter Fill(Brush brush) =>
        Fill(new Shape2D(Vector2.Zero, new Vector2(texture.Width, texture.Height) / texelsPerUnit, _ => -1e6f), brush);

    public Painter Fill(Shape2D shape, Brush brush) => Soft(shape, brush, 0);

    /// <summary>Fills the shape and draws a line of that width around it.</summary>
    public Painter Outlined(Shape2D shape, Brush brush, Brush outline, float width) =>
        Fill(shape.Grown(width), outline).Fill(shape, brush);

    /// <summary>Full strength inside the shape, dying away over <paramref name="reach"/> outside it.</summary>
    public Painter Glow(Shape2D shape, Brush brush, float reach) =>
        Lay(shape, brush, 0, reach, fade => fade * fade * fade);

    /// <summary>Fills the shape with its edge blurred over that width: a shadow or a sheen.</summary>
    public Painter Soft(Shape2D shape, Brush brush, float blur)
    {
        var half = Math.Max(blur, 1.4f / texelsPerUnit) / 2;
        return Lay(shape, brush, -half, half, float.SmoothStep);
    }

    /// <summary>Lays a square picture about a point, turned anticlockwise by that many degrees.</summary>
    public Painter Stamp(Sprite picture, float x, float y, float size, float turn = 0)
    {
        var back = Matrix3x2.CreateTranslation(-x, -y) * Matrix3x2.CreateRotation(float.DegreesToRadians(-turn));
        return Fill(Shape2D.Box(x, y, size, size).Turned(turn, x, y),
            new Brush(point => picture.Texture.Sample(Vector2.Transform(point, back) / size + new Vector2(0.5f))));
    }

    /// <summary>Lays the brush fully up to one distance from the shape's edge, and not at all from another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Painter Lay(Shape2D shape, Brush brush, float full, float none, Func<float, float> falloff)
    {
        var min = Vector2.Max((shape.Min - new Vector2(none)) * texelsPerUnit, Vector2.Zero);
        var max = Vector2.Min(
            (shape.Max + new Vector2(none)) * texelsPerUnit, new Vector2(texture.Width, texture.Height));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X;)
            {
                var distance = shape.Distance(Centre(x, y));
                var cover = falloff(float.Clamp01((none - distance) / (none - full)));

                // Far from the edge a run of texels is covered alike; some distances are estimates, hence the margin.
                var clearance = Math.Max(distance - none, full - distance) * texelsPerUnit * 0.7f;
                var end = (int)Math.Min(x + 1 + Math.Max(clearance, 0), MathF.Ceiling(max.X));
                for (; cover > 0 && x < end; x++)
                    Blend(ref canvas[y * texture.Width + x], brush.At(Centre(x, y)), cover);
                x = end;
            }
        }
        return this;
    }

    private Vector2 Centre(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) / texelsPerUnit;

    private static void Blend(ref Vector4 texel, Color color, float cover) =>
        texel = Vector4.Lerp(texel, color.WithAlpha(1).ToVector(), color.A * cover);

    /// <summary>Clear texels take the colour of the nearest paint, or filtering would darken every edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Finish()
    {
        var (pixels, width) = (texture.Pixels, texture.Width);
        var coloured = Scratch.Rent<bool>(pixels.Length);
        Array.Clear(coloured, 0, pixels.Length);

        // Each texel joins the queue once at most, so the queue is a plain array read from the front.
        var queue = Scratch.Rent<int>(pixels.Length);
        var (head, tail) = (0, 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (canvas[i].W <= 1e-4f)
                continue;
            pixels[i] = Color.FromVector(canvas[i] / canvas[i].W).WithAlpha(canvas[i].W);
            coloured[i] = true;
            queue[tail++] = i;
        }

        while (head < tail)
        {
            var i = queue[head++];
            Bleed(i, i - width);
            Bleed(i, i + width);
            Bleed(i, i % width == 0 ? i : i - 1);
            Bleed(i, i % width == width - 1 ? i : i + 1);
        }
        Scratch.Return(coloured);
        Scratch.Return(queue);

        void Bleed(int from, int to)
        {
            if (to < 0 || to >= pixels.Length || coloured[to])
                return;
            pixels[to] = pixels[from] with { A = 0 };
            coloured[to] = true;
            queue[tail++] = to;
        }
    }
}
