/*
 * Builds the landscape for a lava world: one list of ground points, one of scenery rows, a sky
 * mesh and a ridge. Model is the entry point, and each private method makes one mesh for a row.
 * Basalt and Lava tint ground and scenery alike, so changing either shifts both.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>A lake of lava with basalt columns, giant ribs and volcanoes under an eclipse.</summary>
internal static class Inferno
{
    private static readonly Color Basalt = Color.Hex(0x3A2836);
    private static readonly Color Lava = Color.Hex(0xFF6A1A);
    private static readonly Color Ivory = Color.Hex(0xE8D2B8);

    /// <summary>
    /// The eclipse is layered: corona, flame disc of radius 0.106, then a dark disc of 0.1, which
    /// leaves a burning rim only 0.006 wide.
    /// </summary>
    public static Landscape Model() => new(
        [
            new(0, -3.5f, Lava, Glow: 0.6f),
            new(4, -3.5f, Color.Hex(0xFF8F26), 0.4f, 0.7f),
            new(6.5f, -3.5f, Basalt, 0.8f),
            new(8.5f, -1.5f, Basalt, 0.8f),
            new(13, -1, Lava, 1, 0.6f),
            new(14.5f, -1, Basalt, 1),
            new(28, 3, Basalt, 2.5f),
            new(90, 3, default),
        ],
        [
            new(18, 3.7f, Brazier()),
            new(9, 5.2f, Columns()) { Spread = 4, Wild = true },
            new(17, 8, Horn()) { Spread = 5 },
            new(53, 9, Idol()) { Spread = 2 },
            new(38, 26, Volcano()) { Spread = 18, Wild = true },
            SceneryRow.Gates(63, Ribs()),
        ],
        new MeshBuilder().Toward(0, 11).Group(b => b.Corona(Lava.WithAlpha(0.8f), 0.1f, 0.22f)
            .Paint(Flame, 1).Disc(0.106f).Paint(Color.Hex(0x14030A)).Disc(0.1f)).Build(),
        Heavens.Ridge(0.11f, 130));

    /// <summary>
    /// The bowl's profile ends at height 4.8, just under its 4.9 rim, and the fire starts from that
    /// same 4.8. Move both together.
    /// </summary>
    private static Mesh Brazier() => new MeshBuilder()
        .Gradient(Lava * 0.6f, Basalt).Lathe(5, (0.6f, 0), (0.25f, 2), (0.2f, 4.3f), (0.55f, 4.9f), (0, 4.8f))
        .At(0, 4.8f, 0).Scale(1.3f).Fire(Flame, Lava)
        .Build();

    /// <summary>
    /// The index steps the heights: 2, 2.9, 3.8 and 4.7.
    /// </summary>
    private static Mesh Columns() => new MeshBuilder().Gradient(Lava * 0.55f, Basalt)
        .Around(4, (b, i) => b.At(0.7f, -1, 0).Cylinder(0.62f, 2 + 0.9f * i, 6))
        .Build();

    private static Mesh Horn() => new MeshBuilder().Gradient(Basalt, Basalt * 0.5f)
        .Tube(MeshBuilder.Bend(new(0, -2, 0), new(2, 6, 0), new(-1.8f, 11, 0), 5), 1.5f, 5, 0)
        .Build();

    /// <summary>
    /// FrontAndBack repeats the skull after a half turn, so a face shows from either direction.
    /// </summary>
    private static Mesh Idol() => new MeshBuilder()
        .Gradient(Lava * 0.4f, Basalt).Rock(5, 6, (2.4f, -2), (1.3f, 5))
        .FrontAndBack(b => b.At(0, 6.5f, -0.5f).Scale(4).Skull(Ivory, Lava))
        .Build();

    /// <summary>
    /// The streams start at height 15.2, inside the glowing rim's 14.5 to 15.5, and end between 2.5
    /// and 6.5 as the index rises.
    /// </summary>
    private static Mesh Volcano() => new MeshBuilder()
        .Gradient(Basalt * 0.6f, Basalt).Rock(7, 8, (14, -4), (6, 8), (2.8f, 15))
        .Gradient(Lava * 0.7f, Flame, 1).Rock(7, 8, (2.6f, 14.5f), (2.6f, 15.5f))
        .Around(5, (b, i) => b.Tube([new(2.6f, 15.2f, 0), new(6.3f, 8.3f, 0.8f), new(10, 2.5f + i, -0.5f)],
            0.7f, 3, 0.2f))
        .Build();

    /// <summary>
    /// Subtracting 1.5 centres the four pairs on the origin, at z -3.9, -1.3, 1.3 and 3.9. Their
    /// tips drop by 0.25 a pair.
    /// </summary>
    private static Mesh Ribs() => new MeshBuilder().Gradient(Lava * 0.7f, Ivory)
        .Repeat(4, (b, i) => b.At(0, 0, 2.6f * (i - 1.5f))
            .Mirror(_ => b.Tube(MeshBuilder.Bend(new(3.6f, -4, 0), new(7, 5.5f, 0), new(0.4f, 7.6f - 0.25f * i, 0), 6),
                0.55f, 5, 0.25f)))
        .Build();
}
