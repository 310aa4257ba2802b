namespace Ombrasel.Content;

/// <summary>One look for the rocker's clothes and hair, painted by the areas of the <see cref="ClothesMap"/>.</summary>
public sealed class OutfitDesign(string id, string displayName, string description)
{
    public string Id => id;
    public string DisplayName => displayName;
    public string Description => description;

    public required (Color Roots, Color Tips) Hair { get; init; }
    public required Brush Jacket { get; init; }
    public required Brush Trousers { get; init; }
    public required Color Shirt { get; init; }
    public required Color Trim { get; init; }
    public required Color Boots { get; init; }
    public required Color Lenses { get; init; }

    /// <summary>Printed on the chest and on the back.</summary>
    public required (Shape2D Figure, Color Color) Print { get; init; }

    public Color Metal { get; init; } = Color.Hex(0xE6EAF8);
    public Color Leather { get; init; } = Color.Hex(0x2B2140);

    public Texture Texture => field ??= Painter.Texture(id, ClothesMap.Size, ClothesMap.Size, Paint);

    /// <summary>For the renderer of the rocker's clothes.</summary>
    public Material Material => Outfits.MaterialOf(this);

    /// <summary>The rocker in this outfit, from the belt up.</summary>
    public Sprite Icon => field ??= Portraits.Bust(this);

    /// <summary>The rocker in this outfit, from head to foot.</summary>
    public Sprite Illustration => field ??= Portraits.FullLength(this);

    private void Paint(Painter painter)
    {
        var (jacket, trousers, shirt) = (ClothesMap.Jacket, ClothesMap.Trousers, ClothesMap.Shirt);
        Cover(jacket, Jacket);
        Cover(trousers, Trousers);
        Cover(shirt, Shirt);
        Cover(ClothesMap.Hair, Brush.Vertical(8, Hair.Roots, 19, Hair.Tips));
        Cover(ClothesMap.Lenses, Brush.Vertical(8, Lenses, 23, Color.Lerp(Lenses, Palette.Ink, 0.85f)));
        Cover(ClothesMap.Trim, Trim);
        Cover(ClothesMap.Metal, Metal);
        Cover(ClothesMap.Leather, Leather);
        Cover(ClothesMap.Boots, Boots);
        Cover(ClothesMap.Soles, Palette.Snow);
        Cover(ClothesMap.Frames, Palette.Ink);
        painter.Outlined(Print.Figure.Placed(jacket.Center.X, jacket.Center.Y + 4, 72), Print.Color, Palette.Ink, 2.5f)
            .Fill(Print.Figure.Placed(shirt.Center.X, shirt.Center.Y + 8, 30), Print.Color)
            .Fill(Shape2D.Box(trousers.Center.X, trousers.Y + 44, 5, 86), Trim);

        void Cover(Rect area, Brush brush) =>
            painter.Fill(Shape2D.Box(area.Center.X, area.Center.Y, area.Width + 1, area.Height + 1), brush);
    }
}
