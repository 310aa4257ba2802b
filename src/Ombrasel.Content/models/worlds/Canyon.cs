/*
 * Assembles the desert landscape from four parts: a ground profile, rows of scenery, a sky and a
 * ridge on the horizon. Model calls the private builders below and makes new meshes on each call.
 * The ground points must run outward from 0 to 90, and the last one only ends the profile, so it
 * has no colour.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>A desert gorge of cacti, banded stacks and stone arches at noon.</summary>
internal static class Canyon
{
    private static readonly Color Sand = Color.Hex(0xEDB878);
    private static readonly Color Clay = Color.Hex(0xC9693F);
    private static readonly Color Ochre = Color.Hex(0xE8955A);

    public static Landscape Model() => new(
        [
            new(0, -1.4f, Sand),
            new(5, -1.4f, Sand, 0.3f),
            new(9.5f, -0.8f, Clay, 0.8f),
            new(11.5f, 2.5f, Ochre, 1),
            new(14, 3, Clay, 1),
            new(16, 7, Sand, 1.2f),
            new(30, 8, Sand, 2),
            new(90, 6, default),
        ],
        [
            new(10, 3.9f, Cactus()) { Spread = 3, Wild = true },
            new(8, 3.6f, Landmarks.Boulders(Clay, Ochre)) { Spread = 4, Wild = true, Scale = 0.7f },
            new(19, 7.5f, Stack(1), Stack(20)) { Spread = 3, Wild = true },
            new(36, 22, Stack(1), Stack(20)) { Spread = 20, Wild = true, Scale = 2.3f },
            new(83, 5.5f, WaterTower()) { Spread = 1 },
            SceneryRow.Gates(68, StoneArch()),
        ],
        new MeshBuilder().Toward(-6, 14)
            .Group(b => b.Corona(Palette.Snow.WithAlpha(0.6f), 0.04f, 0.17f).Paint(Palette.Snow, 0.7f).Disc(0.045f))
            .Clouds(Palette.Snow, Palette.Snow).Build(),
        Heavens.Ridge(0.08f));

    /// <summary>
    /// The tube takes one radius per point. Using side in the height sets the two arms at different
    /// levels.
    /// </summary>
    private static Mesh Cactus() => new MeshBuilder().Gradient(Color.Hex(0x2A7A4E), Color.Hex(0x63BD63))
        .Lathe(6, (0.3f, -0.5f), (0.36f, 3.2f), (0.24f, 3.6f), (0, 3.7f))
        .Mirror((b, side) => b.At(0, 1.4f + 0.35f * side, 0)
            .Tube([default, new(0.7f, 0.05f, 0), new(0.92f, 0.4f, 0), new(0.92f, 1.3f, 0), new(0.92f, 1.5f, 0)],
                [0.2f, 0.22f, 0.22f, 0.22f, 0.08f], 5))
        .Build();

    private static Mesh Stack(int seed) => new MeshBuilder().Repeat(5, (b, layer) =>
    {
        var color = layer % 2 == 0 ? Clay : Ochre.Lighter(0.15f);
        // Layers start 2 apart but are 2.2 high, so they overlap and leave no gap. The top is 12%
        // wider than the next layer's bottom, which makes a ledge.
        b.Gradient(color * 0.85f, color)
            .At(0, layer * 2 - 1, 0).Rock(seed, 6, (Girth(layer), 0), (Girth(layer + 1) * 1.12f, 2.2f));

        // Depends on seed and level alone, so a layer's top and the next one's bottom get the same
        // value. Level 5 is the top of the last layer, fixed at 1.7 to form a wide cap.
        float Girth(int level) => level == 5 ? 1.7f : 2.3f - 0.33f * level + Noise.Between(-0.2f, 0.2f, seed, level);
    }).Build();

    /// <summary>
    /// The legs lean in from 1.1 to 0.7, and each brace ends near the next leg round.
    /// </summary>
    private static Mesh WaterTower() => new MeshBuilder()
        .Paint(DarkWood).Around(4, (b, _) => b.Rod(new(1.1f, -0.5f, 1.1f), new(0.7f, 4.5f, 0.7f), 0.11f)
            .Rod(new(1, 0.5f, 1), new(-0.75f, 4, 0.75f), 0.06f, 3))
        .Gradient(DarkWood, Wood).At(0, 4.5f, 0).Cylinder(1.3f, 2, 8)
        .Paint(Color.Hex(0x3FA8A0)).At(0, 6.5f, 0).Cone(1.6f, 0.9f, 8)
        .Build();

    /// <summary>
    /// The radii go with the points of the arch one by one, so changing the 9 means changing this
    /// list too.
    /// </summary>
    private static Mesh StoneArch() => new MeshBuilder().Gradient(Clay, Ochre.Lighter(0.1f))
        .At(0, -2.5f, 0)
        .Tube(Landmarks.Arch(6.4f, 10.5f, 9), [2.4f, 1.7f, 1.4f, 1.5f, 1, 1.1f, 1.3f, 1.8f, 1.6f, 2.5f], 5)
        .Build();
}
