namespace Ombrasel.Engine;

/// <summary>A text that shrinks to fit its rectangle. A side that is 0 sets no limit.</summary>
public sealed class Label : Visual
{
    private const float SmallestShare = 0.25f;

    private readonly TextLayout layout = new();
    private Setting? laidOut;
    private float share = 1;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font
    {
        get => field ?? Font.Black;
        set;
    }

    public float FontSize { get; set; } = 28;

    /// <summary>The point of the rectangle that the text keeps to, such as <see cref="Anchor.TopLeft"/>.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Outside the letters, and at most a sixth of the font size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public Color ShadowColor { get; set; } = Color.Clear;
    public Vector2 ShadowOffset { get; set; } = new(0, -3);

    /// <summary>How far the letters lean right for each unit of height; 0.2 looks italic.</summary>
    public float Slant { get; set; }

    /// <summary>The width and height that the text takes, after wrapping and shrinking.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut(UiFrame.Of(SceneObject).Rect.Size);
            return layout.Size * FontSize * share;
        }
    }

    internal override void Draw(UiDrawList list, in UiFrame frame, Color tint)
    {
        var face = Color * tint;
        if (Text.Length == 0 || face.A <= 0 || FontSize <= 0)
            return;
        LayOut(frame.Rect.Size);

        var origin = frame.Rect.Min + frame.Rect.Size * Alignment.Min;
        var corner = -layout.Size * Alignment.Min;
        var block = new UiFrame(
            Rect.Between(corner, corner + layout.Size).Grown(0.5f + ShadowOffset.Length() / FontSize),
            Matrix3x2.CreateScale(FontSize * share) * Matrix3x2.CreateTranslation(origin) * frame.ToScreen);
        if (list.Open(new UiPaint(UiShading.Text, Font.Atlas), block.ScreenBounds) is not { } quads)
            return;

        // Layer by layer, so that no outline covers a neighbour. The lower ones fade faster, as they show through.
        var beneath = tint.WithAlpha(face.A * face.A);
        var outline = Math.Clamp(OutlineWidth / FontSize, 0, Font.Reach * 0.9f);
        if (ShadowColor.A > 0)
            AddLayer(quads, block, ShadowColor * beneath, outline, ShadowOffset / FontSize);
        if (outline > 0)
            AddLayer(quads, block, OutlineColor * beneath, outline, Vector2.Zero);
        AddLayer(quads, block, face, 0, Vector2.Zero);
    }

    private void AddLayer(List<UiVertex> quads, in UiFrame block, Color color, float swell, Vector2 offset)
    {
        var pixelsPerEm = block.Scale;
        // In tiny text the edge is narrowed, so that it ends before the field does.
        var gain = Math.Max(pixelsPerEm, 0.5f / (Font.Reach * 0.97f - swell));
        var vertex =
            new UiVertex { Color = color, Edge = new(2 * Font.Reach * gain, (swell - Font.Reach) * gain + 0.5f, 0) };
        var margin = swell + 0.5f / gain;
        var uvMargin = Font.UvPerEm * margin;
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            var (box, uv) = (glyph.Box.Grown(margin), Rect.Between(glyph.Uv.Min - uvMargin, glyph.Uv.Max + uvMargin));
            for (var corner = 0; corner < 4; corner++)
            {
                var point = box.Corner(corner);
                point.X += (point.Y - block.Rect.Center.Y) * Slant;
                (vertex.Position, vertex.Uv) = (block.PointToScreen(point + offset), uv.Corner(corner));
                quads.Add(vertex);
            }
        }
    }

    private void LayOut(Vector2 room)
    {
        var setting = new Setting(Text, Font, FontSize, Alignment.Min, room, Wraps);
        if (setting == laidOut)
            return;
        laidOut = setting;

        var limit = new Vector2(Limit(room.X), Limit(room.Y));
        for (share = 1; ; share *= 0.94f)
        {
            layout.Set(Text, Font, Alignment.Min, Wraps ? limit.X / share : float.MaxValue);
            var fitting = Math.Min(limit.X / layout.Size.X, limit.Y / layout.Size.Y);
            if (fitting >= share)
                return;
            // Wrapped text breaks anew at each size, so it shrinks by steps.
            if (!Wraps || share < SmallestShare)
            {
                share = fitting;
                return;
            }
        }

        float Limit(float side) => side > 0 ? side / FontSize : float.PositiveInfinity;
    }

    private readonly record struct Setting(
        string Text, Font Font, float FontSize, Vector2 Alignment, Vector2 Room, bool Wraps);
}
