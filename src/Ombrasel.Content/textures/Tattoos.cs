/*
 * Defines the tattoos and the skin material that shows them. A TattooDesign makes its three
 * pictures from one figure and one detail as it is constructed, and the static lists construct the
 * designs. BodyMaterial reaches the skin through Runtime.Shared, and its layers name the texture
 * properties that tattoos fill. A design's base and emission textures belong in the two properties
 * of the same slot.
 */
using static Ombrasel.Content.Shape2D;

namespace Ombrasel.Content;

/// <summary>A tattoo: the title under which it is saved, the name that the player reads and its pictures.</summary>
public sealed class TattooDesign(string title, string displayName, Shape2D figure, Color color, Shape2D detail,
    Color detailColor)
{
    /// <summary>
    /// The picture names build on it too: Tattoo_Bolt also gives Tattoo_Bolt_Emission and
    /// Tattoo_Bolt_Icon.
    /// </summary>
    public string Title => title;
    public string DisplayName => displayName;

    /// <summary>
    /// Figures are drawn for a square of 100 units, so a span of 112 with a shift of 6 leaves a
    /// margin for the outline. Emission must use the same span and shift, or the glow would miss
    /// the detail.
    /// </summary>
    public Texture Texture { get; } = Painter.Texture(title, 128, 128, span: 112, paint: painter => painter
        .Outlined(figure.Moved(6, 6), color, Palette.Ink, 5).Fill(detail.Moved(6, 6), detailColor));

    /// <summary>The part that shines, for a slot's emission property.</summary>
    public Texture Emission { get; } = Painter.Texture($"{title}_Emission", 128, 128, span: 112,
        paint: painter => painter
        .Fill(detail.Moved(6, 6), detailColor));

    /// <summary>The design on a round patch of skin, where its dark lines show on any card.</summary>
    public Sprite Icon { get; } = Painter.Sprite($"{title}_Icon", 160, 160, span: 140, paint: painter => painter
        .Outlined(Circle(70, 70, 65),
            Brush.Vertical(0, RockerBody.Skin * 0.88f, 140, RockerBody.Skin), Palette.Ink, 3.5f)
        .Outlined(figure.Placed(70, 70, 92), color, Palette.Ink, 4.5f).Fill(detail.Placed(70, 70, 92), detailColor));
}

/// <summary>The tattoos, and the skin with them: the shop's on both upper arms, and a slot on each forearm.</summary>
public static class Tattoos
{
    /// <summary>
    /// The index is the slot: 0 is on the left arm, 1 on the right. Both lists need an entry for a
    /// slot, as LayersOn reads them with one index.
    /// </summary>
    public static IReadOnlyList<string> SlotBaseProperties { get; } = ["_TattooBase0", "_TattooBase1"];
    public static IReadOnlyList<string> SlotEmissionProperties { get; } = ["_TattooEmission0", "_TattooEmission1"];

    public static IReadOnlyList<TattooDesign> ForSale { get; } =
    [
        new("Tattoo_Bolt", "High Voltage", Motifs.Bolt, Palette.Gold, Motifs.Bolt.Grown(-6), Palette.Snow),
        new("Tattoo_Heart", "True Love", Motifs.Heart, Palette.Red, Motifs.Bolt.Placed(50, 50, 52), Palette.Snow),
        new("Tattoo_Star", "North Star", Motifs.Star, Color.Hex(0x2079F0),
            Motifs.Star.Placed(50, 48, 50), Palette.Cyan),
        new("Tattoo_Flame", "Slow Burn", Motifs.Flame, Palette.Red, Motifs.Flame.Placed(50, 36, 55), Palette.Gold),
        new("Tattoo_Snake", "Viper", Motifs.Snake, Palette.Green,
            Circle(72, 83, 4) | Line(3, 86, 77, 96, 70), Palette.Red),
        new("Tattoo_Skull", "Old Grinner", Motifs.Skull, Palette.Snow, Circle(35, 54, 4.5f).Paired(50), Palette.Pink),
    ];

    /// <summary>One for each slot.</summary>
    public static IReadOnlyList<TattooDesign> ForSlots { get; } =
    [
        new("Tattoo_Wings", "Night Flight", Motifs.Wings, Palette.Plum, Motifs.Wings.Grown(-4), Palette.Violet),
        new("Tattoo_Ghostfire", "Ghostfire", Motifs.Flame, Color.Hex(0x2079F0),
            Motifs.Flame.Placed(50, 40, 68), Palette.Cyan),
    ];

    /// <summary>What an empty slot holds.</summary>
    public static Texture Black => field ??= Painter.Texture("Black", 4, 4, painter => painter.Fill(Color.Black));

    public static Material BodyMaterial => Runtime.Shared<Set>().Body;

    /// <summary>
    /// The shop's property is the same for both arms, so one texture serves both, while the slot
    /// picks the forearm's own pair.
    /// </summary>
    private static IEnumerable<TextureLayer> LayersOn(Rect arm, int slot)
    {
        // Base and emission share this area so that they line up. It ends at 0.48 of the arm's
        // height, just short of the shop's tattoo at 0.5.
        var forearm = Part(0.2f, 0.12f, 0.6f, 0.36f);
        return
        [
            new(PlayerCustomization.TattooProperty, Part(0.24f, 0.5f, 0.52f, 0.42f)),
            new(SlotBaseProperties[slot], forearm),
            new(SlotEmissionProperties[slot], forearm) { Emits = true },
        ];

        // Turns fractions of the arm into the picture's units: on an arm at x 100 that is 200
        // wide, 0.2 and 0.6 give x 140 and width 120.
        Rect Part(float x, float y, float width, float height) =>
            new(arm.X + x * arm.Width, arm.Y + y * arm.Height, width * arm.Width, height * arm.Height);
    }

    private sealed class Set
    {
        public Material Body { get; } =
            new Material("RockerSkin")
            {
                Layers = [.. LayersOn(RockerBody.LeftArm, 0), .. LayersOn(RockerBody.RightArm, 1)],
            }
                .Set(Material.BaseMap, RockerBody.Picture);
    }
}
