/*
 * Holds the table of outfits and the materials that show them. An OutfitDesign describes its
 * colours and paints its own texture; its Material property comes back here through MaterialOf,
 * which looks the outfit up in the shared Set. The Set builds one material for each entry of All,
 * and one more for the outfit editor on top of the default's texture. An outfit must therefore be
 * in All before its material is asked for.
 */
using static Ombrasel.Engine.Color;

namespace Ombrasel.Content;

/// <summary>The rocker's wardrobe.</summary>
public static class Outfits
{
    /// <summary>The default comes first.</summary>
    public static IReadOnlyList<OutfitDesign> All { get; } =
    [
        new("default", "Road Denim", "Never washed, never beaten.")
        {
            // Metal and Leather are left out here and fall back to OutfitDesign's own colours; the
            // other colours and the print are required, so an entry without one does not compile.
            Hair = (Hex(0xF5821F), Hex(0xFFE45C)), Jacket = Hex(0x2F7BEA), Trousers = Hex(0x544C85),
            Shirt = Palette.Night, Trim = Hex(0x9FD4FF), Boots = Hex(0xE0303F), Lenses = Palette.Pink,
            Print = (Motifs.Bolt, Palette.Gold),
        },
        new("punk", "Gutter Punk", "Three chords and a bad attitude.")
        {
            Hair = (Hex(0x12A150), Hex(0xA6FF4D)), Jacket = Hex(0x3A3350), Trousers = Cloth(Fabrics.Tartan, 36),
            Shirt = Palette.Snow,
            Trim = Palette.Red, Boots = Hex(0x3A3350), Lenses = Palette.Green, Print = (Motifs.Skull, Palette.Red),
        },
        new("glam", "Glam Cat", "More hairspray than sense.")
        {
            Hair = (Hex(0xE0218A), Hex(0xFFB3E0)), Jacket = Cloth(Fabrics.Leopard, 56), Trousers = Palette.Pink,
            Shirt = Palette.Plum,
            Trim = Palette.Snow, Boots = Palette.Snow, Lenses = Palette.Violet, Print = (Motifs.Heart, Palette.Pink),
            Metal = Palette.Gold,
        },
        new("inferno", "Inferno", "Too hot for the front row.")
        {
            Hair = (Hex(0xC4122F), Palette.Orange), Jacket = Brush.Vertical(150, Palette.Gold, 215, Hex(0xE01E30)),
            Trousers = Brush.Vertical(35, Palette.Orange, 95, Hex(0x4A1626)), Shirt = Palette.Ink,
            Trim = Palette.Gold, Boots = Hex(0x4A1626), Lenses = Palette.Gold, Print = (Motifs.Flame, Palette.Orange),
        },
        new("neon", "Neon Rider", "Straight from the midnight grid.")
        {
            Hair = (Hex(0x2060F0), Hex(0x7DF9FF)), Jacket = Hex(0x7A2BE0), Trousers = Cloth(Fabrics.Zigzag, 37),
            Shirt = Palette.Ink,
            Trim = Palette.Cyan, Boots = Palette.Cyan, Lenses = Palette.Cyan, Print = (Motifs.Star, Palette.Cyan),
            Metal = Palette.Pink,
        },
        new("phantom", "Phantom", "Back for one more encore.")
        {
            Hair = (Hex(0x9C94C9), Palette.Snow), Jacket = Hex(0x7D1538), Trousers = Hex(0x2B2140),
            Shirt = Hex(0x2B2140), Trim = Palette.Snow, Boots = Hex(0x7D1538), Lenses = Palette.Red,
            Print = (Motifs.Wings, Palette.Snow),
        },
        new("gold", "Solid Gold", "Dress like the record on your wall.")
        {
            Hair = (Hex(0x241A3D), Hex(0x5B4A9E)), Jacket = Brush.Vertical(144, Hex(0xF0A01E), 240, Hex(0xFFE45C)),
            Trousers = Palette.Snow,
            Shirt = Palette.Snow, Trim = Palette.Gold, Boots = Palette.Gold, Lenses = Palette.Orange,
            Print = (Motifs.Star, Palette.Red),
            Metal = Palette.Gold, Leather = Palette.Snow,
        },
    ];

    /// <summary>
    /// Reordering All changes this, and with it the editor's base texture and the rocker posters.
    /// </summary>
    public static OutfitDesign Default => All[0];

    /// <summary>The default outfit with the outfit editor's patterns laid over its top and trousers.</summary>
    public static Material EditorMaterial => Runtime.Shared<Set>().Editor;

    /// <summary>
    /// Throws KeyNotFoundException for an outfit that is not in All.
    /// </summary>
    internal static Material MaterialOf(OutfitDesign outfit) => Runtime.Shared<Set>().Materials[outfit];

    /// <summary>
    /// Points arrive in texels of the clothes map, so tileSize texels span the fabric's whole
    /// texture: at 36, x = 18 samples it at 0.5.
    /// </summary>
    private static Brush Cloth(Fabric fabric, float tileSize) => new(point => fabric.Texture.Sample(point / tileSize));

    /// <summary>
    /// ClothesMap areas are in texels, hence the conversion to UV.
    /// </summary>
    private static TextureLayer Pattern(Rect area, string texture, string scale) =>
        new(texture, ClothesMap.ToUv(area)) { TilingProperty = scale };

    /// <summary>
    /// Its initialisers read outfit.Texture, never outfit.Material, which would ask for this same
    /// Set while it is being built.
    /// </summary>
    private sealed class Set
    {
        /// <summary>
        /// Keyed by instance, as OutfitDesign defines no equality: a second design with the same id
        /// is not found.
        /// </summary>
        public Dictionary<OutfitDesign, Material> Materials { get; } =
            All.ToDictionary(outfit => outfit, outfit => new Material(outfit.Id).Set(Material.BaseMap, outfit.Texture));

        /// <summary>
        /// Jacket and shirt share one texture and scale, so a single chosen pattern covers the
        /// whole top. Hair, boots and the rest show the default outfit.
        /// </summary>
        public Material Editor { get; } = new Material("EditedOutfit")
        {
            Layers =
            [
                Pattern(ClothesMap.Jacket, OutfitEditor.ShirtTexture, OutfitEditor.ShirtScale),
                Pattern(ClothesMap.Shirt, OutfitEditor.ShirtTexture, OutfitEditor.ShirtScale),
                Pattern(ClothesMap.Trousers, OutfitEditor.PantsTexture, OutfitEditor.PantsScale),
            ],
        }.Set(Material.BaseMap, Default.Texture);
    }
}
