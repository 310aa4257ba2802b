namespace Ombrasel.Engine;

/// <summary>Something that a canvas draws in its object's rectangle while it is enabled.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(UiDrawList list, in UiFrame frame, Color tint);
}
