/*
 * Builds the landscape for a night forest of glowing plants. Model makes the toadstool meshes
 * first, because two scenery rows share them, and then assembles ground points, rows and a sky
 * with stars and two moons. The private methods each return a finished mesh and keep no state.
 */
namespace Ombrasel.Content;

/// <summary>A night wood of giant glowing toadstools.</summary>
internal static class MushroomForest
{
    private static readonly Color Moss = Color.Hex(0x17605E);
    private static readonly Color Mint = Color.Hex(0x5CFFC8);
    private static readonly Color Stalk = Color.Hex(0xC9DCF0);

    public static Landscape Model()
    {
        // Built once and passed to both the near row and the far one, where Scale enlarges them,
        // so an edit here shows in both.
        Mesh[] toadstools = [Toadstool(Color.Hex(0xF0569F), 5.5f, 1), Toadstool(Color.Hex(0x1FA5F0), 7, 1.7f),
            Toadstool(Color.Hex(0x35C98A), 4, 1.2f)];
        return new Landscape(
            [
                new(0, -2, Color.Hex(0x1FC4D6), Glow: 0.4f),
                new(3.3f, -2, Moss * 0.7f, 0.3f),
                new(4.2f, -1.2f, Moss, 0.3f),
                new(9, -0.6f, Moss, 0.8f),
                new(20, 1.5f, Moss * 0.8f, 1.5f),
                new(90, 3, default),
            ],
            [
                new(5, 3.9f, Sprouts(), Fern()) { Spread = 2, Wild = true },
                new(8, 5.2f, toadstools) { Spread = 3.5f, Wild = true },
                new(17, 11, toadstools) { Spread = 18, Wild = true, Scale = 2.4f },
                SceneryRow.Gates(58, Vine()),
            ],
            new MeshBuilder().Stars(220).Toward(-4, 12).Moon(0.06f, Color.Hex(0xCFF4FF))
                .Toward(4, 15).Moon(0.022f, Color.Hex(0xFFC9EA)).Build(),
            Heavens.Ridge(0.08f, 110));
    }

    /// <summary>
    /// The cap's underside and top are separate lathes that meet at (2.1, -0.2); keep that pair
    /// equal or the rim splits. The dome factor stretches only the top. Spots alternate between a
    /// large one at radius 1.5 and a small one at 1.86, with heights picked to suit the profile, so
    /// a new profile needs new spots.
    /// </summary>
    private static Mesh Toadstool(Color cap, float height, float dome) => new MeshBuilder().Smooth()
        .Gradient(Moss, Stalk, 0.15f).Tube(MeshBuilder.Bend(new(0, -1, 0), new(0.7f, height / 2, 0),
            new(0, height, 0), 3), [0.65f, 0.36f, 0.3f, 0.36f], 6)
        .At(0, height, 0).Turn(0, 0, 9).Group(b => b
            .Gradient(cap.Lighter(0.6f), cap * 0.6f, 0.8f).Lathe(10, (0, 0.2f), (2.1f, -0.2f))
            .Gradient(cap * 0.75f, cap, 0.3f)
            .Lathe(10, (2.1f, -0.2f), (1.8f, 0.45f * dome), (1, 0.9f * dome), (0, dome))
            .Paint(Palette.Snow, 0.8f).Around(6, (_, i) => b.At(1.5f + i % 2 * 0.36f, (0.6f - i % 2 * 0.42f) * dome, 0)
                .Aim(new Vector3(dome + i % 2 * 2, 1.6f, 0)).Lathe(6, (0.3f - i % 2 * 0.08f, 0.02f), (0, 0.1f))))
        .Build();

    /// <summary>
    /// Scales run 1, 0.78 and 0.56. The stem ends at 1.3, inside the cap that opens at 1.2.
    /// </summary>
    private static Mesh Sprouts() =>
        new MeshBuilder().Around(3, (b, i) => b.At(0.3f, 0, 0).Turn(0, 0, -12).Scale(1 - 0.22f * i).Group(_ => b
            .Paint(Stalk, 0.2f).Lathe(3, (0.12f, -0.5f), (0.07f, 1.3f))
            .Gradient(Palette.Cyan, Mint, 0.85f).Lathe(6, (0.45f, 1.2f), (0.3f, 1.48f), (0, 1.6f)))).Build();

    /// <summary>
    /// Frond tips alternate between heights 1.4 and 2.
    /// </summary>
    private static Mesh Fern() => new MeshBuilder().Gradient(Moss, Mint * 0.8f, 0.2f)
        .Around(6, (b, i) => b.Tube([new(0, -0.3f, 0), new(0.45f, 1, 0), new(1.1f, 1.4f + i % 2 * 0.6f, 0)],
            [0.05f, 0.18f, 0], 3))
        .Build();

    private static Mesh Vine()
    {
        // Twelve steps give 13 points, with the apex at index 6. The seven hanging lights use
        // indices 3 to 9, centred on it, so a new step count needs a new offset there.
        var arch = Landmarks.Arch(4.8f, 9.5f, 12);
        // The sign flips with each point and differs between the strands, so the two tubes swap
        // sides at every step and look braided.
        return new MeshBuilder().At(0, -2, 0).Group(b => b
            .Gradient(Moss * 0.6f, Moss.Lighter(0.1f))
            .Repeat(2, (_, strand) => b.Tube([.. arch.Select((point, i) => point
                + new Vector3(0, 0.3f, 0.4f) * ((i + strand) % 2 * 2 - 1))], 0.38f, 5))
            .Repeat(7, (_, i) => b.At(arch[i + 3]).Group(_ => b
                .Paint(Moss).Rod(default, Vector3.Down, 0.04f, 3)
                .Paint(Mint, 1).At(0, -1.1f, 0).Ellipsoid(0.18f, 0.28f, 0.18f, 5, 3)))).Build();
    }
}
