/*
 * Assembles the cemetery landscape: a ground profile, rows of fence, graves, trees and chapels, a
 * moonlit sky with five small winged shapes, and a low ridge on the horizon. Model makes new
 * meshes on each call. The fence sets the rhythm along the road, as the gates are spaced by a
 * multiple of its length. Wisp is the glow colour of the lanterns, the chapel windows and the
 * skull on the gate.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>Tombs, dead trees and chapels under a full moon.</summary>
internal static class Graveyard
{
    /// <summary>
    /// Length of a fence panel, spacing of its row, and the base for the gates, which come every 7
    /// panels, at 63.
    /// </summary>
    private const float FenceLength = 9;

    private static readonly Color Turf = Color.Hex(0x27524A);
    private static readonly Color Granite = Color.Hex(0x8FA5AD);
    private static readonly Color Wisp = Color.Hex(0xB4FF7A);

    public static Landscape Model() => new(
        [
            new(0, -1.1f, Turf * 0.7f),
            new(3.8f, -1, Turf),
            new(8, -0.3f, Turf, 0.5f),
            new(14, 1.2f, Turf * 0.85f, 1),
            new(30, 3, Turf * 0.7f, 2),
            new(90, 4, default),
        ],
        [
            new(FenceLength, 3.3f, Fence()),
            new(4.5f, 4.3f, Headstone(), Cross()) { Spread = 4 },
            new(14, 5.8f, DeadTree()) { Spread = 5, Wild = true },
            new(19, 14, DeadTree()) { Spread = 22, Wild = true, Scale = 1.6f },
            new(47, 11, Chapel()) { Spread = 6 },
            SceneryRow.Gates(FenceLength * 7, Gate()),
        ],
        new MeshBuilder().Stars(120).Toward(3, 11).Moon(0.1f, Color.Hex(0xE4FFE0))
            .Paint(Palette.Ink)
            .Repeat(5, (b, i) => b.Toward(-4 + 2.6f * i, Noise.Between(8, 15, i)).Turn(0, 0, 25 - 14 * i).Scale(0.014f)
                .Mirror(_ => b.Sheet(Emblems.Wing))).Build(),
        Heavens.Ridge(0.07f, 140));

    /// <summary>
    /// The palings stand 1 apart, from -4 to 4. With the next panel 9 further on, its first paling
    /// is at 5, so the rhythm carries across the joint.
    /// </summary>
    private static Mesh Fence() => new MeshBuilder()
        .Gradient(Granite * 0.5f, Granite).Block(0.45f, 2, 0.45f)
        .Paint(Wisp, 1).At(0, 2, 0).Block(0.22f, 0.36f, 0.22f, taper: 1.4f)
        .Paint(Rubber).At(0, 2.36f, 0).Cone(0.32f, 0.26f, 4).At(0, 1.1f, 0).Box(0.06f, 0.07f, FenceLength)
        .Repeat(9, (b, i) => b.At(0, 0, (i - 4) * FenceLength / 9).Cone(0.08f, 1.8f, 3))
        .Build();

    /// <summary>
    /// The turn comes before the group and so tilts the stone and its inlay together. The outline
    /// goes down to -0.5 to keep the tilted foot buried. The inlay at -0.14 lies just outside the
    /// face at -0.13.
    /// </summary>
    private static Mesh Headstone() => new MeshBuilder().Turn(-5, 12, 4).Group(b => b
        .Gradient(Granite * 0.5f, Granite)
        .Extrude(Outline.Symmetric(0, 1.6f, 0.35f, 1.48f, 0.52f, 1.15f, 0.52f, -0.5f), 0.26f)
        .Paint(Iron).FrontAndBack(_ => b.At(0, 0.95f, -0.14f).Quad(0.1f, 0.65f)
            .At(0, 1.05f, -0.14f).Quad(0.42f, 0.1f))).Build();

    /// <summary>
    /// Tilted the other way from the headstone, so that a mixed row looks uneven.
    /// </summary>
    private static Mesh Cross() => new MeshBuilder().Turn(4, -10, -6).Group(b => b
        .Gradient(Granite * 0.5f, Granite).At(0, -0.4f, 0).Block(0.9f, 0.8f, 0.6f, taper: 0.7f)
        .Block(0.26f, 2.4f, 0.22f)
        .Paint(Granite * 0.9f).At(0, 1.7f, 0).Box(1.15f, 0.26f, 0.2f)).Build();

    /// <summary>
    /// Branches start at 2.3, 3, 3.7 and 4.4 and shrink by 12% of full size each. The twig begins
    /// at the second point of its branch, so move both together.
    /// </summary>
    private static Mesh DeadTree() => new MeshBuilder().Paint(Color.Hex(0x2A2838))
        .Tube([new(0, -1, 0), new(0.1f, 0.8f, 0), new(-0.35f, 2.8f, 0.2f), new(0.3f, 4.8f, 0), new(-0.2f, 7.5f, 0)],
            [0.9f, 0.42f, 0.34f, 0.22f, 0], 5)
        .Around(4, (b, i) => b.At(0, 2.3f + 0.7f * i, 0).Scale(1 - 0.12f * i).Group(_ => b
            .Tube([default, new(1.2f, 0.5f, 0.2f), new(1.6f, 1.6f, 0), new(2.6f, 2.2f, 0.3f)], 0.22f, 3, 0)
            .Rod(new(1.2f, 0.5f, 0.2f), new(2.4f, 0.6f, -0.3f), 0.1f, 3, 0)))
        .Build();

    /// <summary>
    /// The roof is a thin shell along the gable, 6.5 deep over walls of 6, so it juts out 0.25 at
    /// each end. The windows lie 0.03 outside the walls of tower and nave, and i % 2 raises the
    /// middle one of three by 1.
    /// </summary>
    private static Mesh Chapel() => new MeshBuilder()
        .Gradient(Granite * 0.35f, Granite * 0.75f).Extrude(Outline.Symmetric(0, 6, 2.6f, 3.5f, 2.6f, -2), 6)
        .At(0, 4, 0).Block(2, 5, 2)
        .Paint(Iron).At(0, 9, 0).Cone(1.7f, 5, 4).Extrude(Outline.Symmetric(0, 6.5f, 3.1f, 3.5f, 3, 3.1f, 0, 6), 6.5f)
        .Paint(Wisp, 0.9f).Around(4, (b, _) => b.At(0, 7, -1.03f).Group(Lancet))
        .FrontAndBack(b => b.Repeat(3, (_, i) => b.At((i - 1) * 1.5f, 1.2f + i % 2, -3.03f).Group(Lancet)))
        .Build();

    /// <summary>
    /// A pointed window with its sill at y = 0, in the paint and at the place the caller has set.
    /// </summary>
    private static void Lancet(MeshBuilder b) => b.Sheet(Outline.Symmetric(0, 1.5f, 0.35f, 1, 0.35f, 0));

    /// <summary>
    /// The bars are half arches that end at x = 0, where the mirrored half meets them, at heights
    /// of 6.7 and 7.5. The skull hangs over that joint, slightly toward -z.
    /// </summary>
    private static Mesh Gate() => new MeshBuilder()
        .Mirror(b => b
            .Gradient(Granite * 0.45f, Granite).At(3.5f, -1.5f, 0).Block(1, 6.3f, 1, 0.1f)
            .At(3.5f, 4.8f, 0).Cone(0.85f, 1.8f, 4)
            .Paint(Rubber).Repeat(2, (_, i) => b.Tube(MeshBuilder.Bend(new(3.3f, 3.8f + 0.8f * i, 0),
                new(2.6f, 6 + 0.8f * i, 0), new(0, 6.7f + 0.8f * i, 0)), 0.12f, 4))
            .At(3.5f, 2.8f, -0.7f).Fire(Palette.Snow, Palette.Green))
        .At(0, 7, -0.2f).Scale(1.4f).Skull(Granite.Lighter(0.5f), Wisp)
        .Build();
}
