namespace Ombrasel.Engine;

/// <summary>
/// Where a rectangle hangs in its parent, in fractions from the bottom left. On an axis where <see cref="Min"/> and
/// <see cref="Max"/> differ it stretches with the parent. It is placed, scaled and turned by its pivot.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor TopLeft => At(0, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor BottomRight => At(1, 0);

    /// <summary>Stretched over the whole parent.</summary>
    public static Anchor Fill => Between(Vector2.Zero, Vector2.One);

    /// <summary>As wide as the parent, hanging from its top edge.</summary>
    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));

    /// <summary>As wide as the parent, standing on its bottom edge.</summary>
    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0));

    /// <summary>Hangs from one point of the parent by the rectangle's middle.</summary>
    public static Anchor At(float x, float y) => Between(new Vector2(x, y), new Vector2(x, y));

    public static Anchor Between(Vector2 min, Vector2 max) => new(min, max, new Vector2(0.5f));
}
