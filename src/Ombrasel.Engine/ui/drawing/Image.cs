namespace Ombrasel.Engine;

/// <summary>How an image fills up: from the left, or clockwise from the top.</summary>
public enum FillShape { Horizontal, Radial }

/// <summary>A picture, or without one a plain colour, over its rectangle.</summary>
public class Image : Visual
{
    /// <summary>Material floats, each 1 for no change. The hue counts in whole turns of the colour wheel.</summary>
    public const string Saturation = "_Saturation", Hue = "_Hue", Lightness = "_Lightness";

    private bool? isPointerTarget;

    public Sprite? Sprite
    {
        get => field?.Texture == Texture ? field : null;
        set => (field, Texture) = (value, value?.Texture);
    }

    /// <summary>What is shown: the sprite's texture, or any other, such as a camera's.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Whether the picture keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public FillShape FillShape { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : float.Clamp01(value);
    } = 1;

    /// <summary>Gives a tint, a <see cref="Saturation"/>, a <see cref="Hue"/> and a <see cref="Lightness"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether it stops pointers while enabled. Until set, it does only if its object handles them.</summary>
    public bool IsPointerTarget
    {
        get => isPointerTarget ?? Find<IPointerHandler>() is not null;
        set => isPointerTarget = value;
    }

    private protected UiPaint Paint => new(
        (Texture is null ? UiShading.Plain : UiShading.Picture)
            | (Material is null ? UiShading.Plain : UiShading.Adjusted),
        Texture,
        Material);

    internal sealed override void Draw(UiDrawList list, in UiFrame frame, Color tint)
    {
        var rect = frame.Rect;
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (PreserveAspect && Texture is not null)
        {
            var fit = Math.Min(rect.Width / Texture.Width, rect.Height / Texture.Height);
            var half = new Vector2(Texture.Width, Texture.Height) * fit / 2;
            rect = Rect.Between(rect.Center - half, rect.Center + half);
        }
        DrawFitted(list, frame with { Rect = rect }, tint * (Material?.GetColor(Material.Tint) ?? Color.White));
    }

    private protected virtual void DrawFitted(UiDrawList list, in UiFrame frame, Color tint)
    {
        if (Alpha <= 0 || list.Open(Paint, frame.ScreenBounds) is not { } quads)
            return;
        new UiBrush(frame, Color * tint).AddPart(quads, frame.Rect, FillShape, FillAmount);
        if (Texture is null && FillAmount == 1 && Alpha * tint.A >= 1)
            list.Cover(frame);
    }
}
