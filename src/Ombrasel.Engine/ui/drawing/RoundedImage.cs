namespace Ombrasel.Engine;

/// <summary>An image with smooth round corners, and optionally an outline, a gradient and a shadow.</summary>
public sealed class RoundedImage : Image
{
    // From this many pixels on, the flat middle is worth a quad of its own with the cheaper shading.
    private const float LargeMiddle = 160 * 160;

    /// <summary>Never more than half the shorter side, so a large one gives a pill or a disc.</summary>
    public float CornerRadius { get; set; } = 16;

    /// <summary>The outline lies inside the rectangle. With a clear colour it is a ring.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Multiplies the colour at the bottom and less toward the top, so the gradient follows a tween.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>The width over which the edge fades, for glows and shadows.</summary>
    public float Softness { get; set; }

    /// <summary>The colour of a copy of the shape beneath it: a soft shadow, or the hard lip of a button.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -6);
    public float ShadowSoftness { get; set; }

    private protected override void DrawFitted(UiDrawList list, in UiFrame frame, Color tint)
    {
        if (ShadowColor.A > 0)
        {
            var beneath = frame with { ToScreen = Matrix3x2.CreateTranslation(ShadowOffset) * frame.ToScreen };
            var shadow = new UiBrush(beneath, ShadowColor.WithAlpha(ShadowColor.A * Alpha) * tint);
            DrawShape(list, beneath, shadow, default, 0, ShadowSoftness);
        }
        if (Alpha <= 0 && OutlineWidth <= 0)
            return;
        var brush = new UiBrush(frame, Color * tint) { Bottom = Color * BottomTint * tint };
        brush.Style.OutlineColor = OutlineColor * tint;
        DrawShape(list, frame, brush, Paint, OutlineWidth, Softness);
    }

    private void DrawShape(
        UiDrawList list, in UiFrame frame, UiBrush brush, UiPaint paint, float outline, float softness)
    {
        var (rect, scale) = (frame.Rect, frame.Scale);
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        var edge = Math.Max(softness, 1 / scale);
        brush.Style.Box = new Vector4(0, 0, rect.Width / 2 - radius, rect.Height / 2 - radius) * scale;
        // Without an outline, its inner border is moved out past the fading edge.
        brush.Style.Edge = new Vector3(radius * scale, (outline > 0 ? outline : -edge) * scale, 1 / (edge * scale));

        var outer = rect.Grown(edge / 2);
        var bounds = (frame with { Rect = outer }).ScreenBounds;
        if (list.Open(paint with { Shading = paint.Shading | UiShading.Rounded }, bounds) is not { } quads)
            return;

        var middle = rect.Grown(-(radius * 0.3f + outline + edge));
        if (FillAmount < 1 || middle.Width <= 0 || middle.Width * middle.Height * scale * scale < LargeMiddle)
        {
            brush.AddPart(quads, outer, FillShape, FillAmount);
            return;
        }
        brush.AddBand(quads, outer, middle);
        if (brush.Top.A > 0 && list.Open(paint, bounds) is { } flat)
            brush.AddRect(flat, middle);
    }
}
