namespace Ombrasel.Content;

/// <summary>The colour that the <see cref="Painter"/> lays down at each point. A plain colour is a brush too.</summary>
public sealed record Brush(Func<Vector2, Color> At)
{
    public static implicit operator Brush(Color color) => new(_ => color);

    /// <summary>From one colour at one height to another at another.</summary>
    public static Brush Vertical(float fromY, Color from, float toY, Color to) =>
        Linear(new Vector2(0, fromY), from, new Vector2(0, toY), to);

    public static Brush Linear(Vector2 start, Color from, Vector2 end, Color to)
    {
        var slope = (end - start) / (end - start).LengthSquared();
        return new(p => Color.Lerp(from, to, float.Clamp01(Vector2.Dot(p - start, slope))));
    }

    public static Brush Radial(float x, float y, float radius, Color inner, Color outer) =>
        new(p => Color.Lerp(inner, outer, float.Clamp01(Vector2.Distance(p, new Vector2(x, y)) / radius)));
}
