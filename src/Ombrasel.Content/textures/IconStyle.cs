namespace Ombrasel.Content;

/// <summary>What makes the icons one family: a square of 100 units, a heavy ink outline and light from above.</summary>
public static class IconStyle
{
    private const int Texels = 128;
    private const float OutlineWidth = 5;

    public static Sprite Icon(string name, Action<Painter> paint) =>
        Painter.Sprite(name, Texels, Texels, paint, span: 100);

    /// <summary>A white symbol for the face of a button.</summary>
    public static Sprite Glyph(string name, Shape2D shape) => Icon(name, p => p.Piece(shape, Palette.Snow));

    extension(Painter painter)
    {
        /// <summary>A shaded shape with its outline.</summary>
        public Painter Piece(Shape2D shape, Color color, float outline = OutlineWidth) =>
            painter.Fill(shape.Grown(outline), Palette.Ink).Shaded(shape, color);

        /// <summary>A shape with a lit upper edge and a shadowed lower one.</summary>
        public Painter Shaded(Shape2D shape, Color color) => painter
            .Fill(shape, Brush.Vertical(shape.Min.Y, color.Darker(0.1f), shape.Max.Y, color.Lighter(0.22f)))
            .Fill(shape - shape.Moved(-1, 5), color.Darker(0.36f))
            .Fill(shape - shape.Moved(0.6f, -2.6f), color.Lighter(0.6f));

        /// <summary>A glint along the points.</summary>
        public Painter Glint(params ReadOnlySpan<float> points) =>
            painter.Fill(Shape2D.Curve(5, points), Color.White.WithAlpha(0.8f));
    }
}
