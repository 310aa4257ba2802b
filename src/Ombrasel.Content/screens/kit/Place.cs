namespace Ombrasel.Content;

/// <summary>
/// Where a part of a screen goes: its middle, measured inward from a side or a corner of its parent, and its size.
/// On an axis that names no side, right and up are positive. A size left out is the part's usual one.
/// </summary>
public readonly record struct Place(Anchor Anchor, Vector2 Position, Vector2 Size)
{
    public static Place Center(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Anchor.Center, x, y, width, height);

    public static Place Top(float x, float y, float width = 0, float height = 0) =>
        At(Anchor.Top, x, -y, width, height);

    public static Place Bottom(float x, float y, float width = 0, float height = 0) =>
        At(Anchor.Bottom, x, y, width, height);

    public static Place Left(float x, float y = 0, float width = 0, float height = 0) =>
        At(Anchor.Left, x, y, width, height);

    public static Place Right(float x, float y = 0, float width = 0, float height = 0) =>
        At(Anchor.Right, -x, y, width, height);

    public static Place TopLeft(float x, float y, float width = 0, float height = 0) =>
        At(Anchor.TopLeft, x, -y, width, height);

    public static Place TopRight(float x, float y, float width = 0, float height = 0) =>
        At(Anchor.TopRight, -x, -y, width, height);

    public static Place BottomLeft(float x, float y, float width = 0, float height = 0) =>
        At(Anchor.BottomLeft, x, y, width, height);

    public static Place BottomRight(float x, float y, float width = 0, float height = 0) =>
        At(Anchor.BottomRight, -x, y, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Inside(margin, margin, margin, margin);

    /// <summary>The whole parent, less a margin on each side.</summary>
    public static Place Inside(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        At(Anchor.Fill, (left - right) / 2, (bottom - top) / 2, -left - right, -bottom - top);

    /// <summary>With that size on each axis that was given none.</summary>
    public Place OrSize(float width, float height) => Anchor == Anchor.Fill
        ? this
        : this with { Size = new Vector2(Size.X == 0 ? width : Size.X, Size.Y == 0 ? height : Size.Y) };

    /// <summary>Square when only a width was given.</summary>
    public Place OrSquare(float side) => OrSize(side, Size.X == 0 ? side : Size.X);

    private static Place At(Anchor anchor, float x, float y, float width, float height) =>
        new(anchor, new Vector2(x, y), new Vector2(width, height));
}
