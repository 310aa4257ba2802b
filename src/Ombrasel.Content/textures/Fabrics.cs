/*
 * Defines cloth patterns on tiles of 64 by 64 units and groups them for shirts and trousers. Weave
 * fills the tile with the ground colour, lets the pattern paint over it and wraps the repeating
 * texture in a Fabric. The static properties are initialised from top to bottom, so both lists
 * must stay below the patterns they name, or they would hold nulls.
 */
using static Ombrasel.Content.Shape2D;

namespace Ombrasel.Content;

/// <summary>A cloth pattern that tiles, and how many times it best repeats around a garment.</summary>
public sealed record Fabric(string Name, Texture Texture, float Tiling);

/// <summary>The patterns that the outfit editor offers and that some outfits are cut from.</summary>
public static class Fabrics
{
    /// <summary>
    /// The two ink bands are filled separately, so their crossing is darker: two layers of half
    /// cover make 75%. The gold lines are joined into one shape first and stay even where they
    /// cross.
    /// </summary>
    public static Fabric Tartan { get; } = Weave("Tartan", 4, Color.Hex(0xE02840), cloth => cloth
        .Fill(Box(32, 32, 24, 80), Palette.Ink.WithAlpha(0.5f)).Fill(Box(32, 32, 80, 24), Palette.Ink.WithAlpha(0.5f))
        .Fill(Box(6, 32, 4, 80) | Box(32, 6, 80, 4), Palette.Gold.WithAlpha(0.8f)));

    public static Fabric Leopard { get; } = Weave("Leopard", 3, Color.Hex(0xF5B042), cloth =>
    {
        // Each ring covers 270 degrees and starts at nine times its x, so the openings face
        // different ways: x = 14 gives 126 to 396.
        foreach (var (x, y) in new[] { (14, 14), (46, 22), (22, 47), (52, 53) })
            cloth.Fill(Circle(x, y, 5), Color.Hex(0xC4661F)).Fill(Arc(5, x, y, 7, x * 9, x * 9 + 270), Palette.Ink);
    });

    public static Fabric Stars { get; } = Weave("Stars", 5, Color.Hex(0x3340B8), cloth => cloth
        .Fill(Star(18, 18, 15, 6), Palette.Snow).Fill(Star(48, 48, 11, 5), Palette.Gold));

    /// <summary>
    /// Two squares on the diagonal are enough, as repeating the tile completes the chequerboard.
    /// </summary>
    public static Fabric Checks { get; } = Weave("Checks", 7, Palette.Snow, cloth => cloth
        .Fill(Box(16, 16, 32, 32) | Box(48, 48, 32, 32), Palette.Night));

    public static Fabric Skulls { get; } = Weave("Skulls", 5, Palette.Pink, cloth => cloth
        .Fill(Motifs.Skull.Placed(17, 17, 36) | Motifs.Skull.Placed(47, 47, 36), Palette.Snow));

    /// <summary>
    /// Red covers 16 to 48, and the white 16 on either side join across the seam into a stripe just
    /// as wide.
    /// </summary>
    public static Fabric Stripes { get; } = Weave("Stripes", 5, Palette.Snow,
        cloth => cloth.Fill(Box(32, 32, 32, 80), Palette.Red));

    /// <summary>
    /// Each line leaves at the height where it entered, 8 or 40, so that neighbouring tiles meet.
    /// </summary>
    public static Fabric Zigzag { get; } = Weave("Zigzag", 3, Palette.Night, cloth => cloth
        .Fill(Line(10, 0, 8, 32, 24, 64, 8), Palette.Cyan).Fill(Line(10, 0, 40, 32, 56, 64, 40), Palette.Pink));

    public static Fabric Sparks { get; } = Weave("Sparks", 5, Palette.Violet, cloth => cloth
        .Fill(Motifs.Bolt.Placed(17, 20, 38) | Motifs.Bolt.Placed(48, 44, 38), Palette.Gold));

    public static IReadOnlyList<Fabric> Shirts { get; } = [Stars, Checks, Skulls, Sparks];
    public static IReadOnlyList<Fabric> Trousers { get; } = [Tartan, Leopard, Stripes, Zigzag];

    private static Fabric Weave(string name, float tiling, Color ground, Action<Painter> pattern) =>
        new(name, Painter.Texture(name, 64, 64, painter => pattern(painter.Fill(ground)), repeats: true), tiling);
}
