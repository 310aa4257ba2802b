/*
 * Builds the landscape for a beach at sunset. Model lists ground points from sand through foam to
 * sea, then the scenery rows, and finishes with a striped sun, clouds and a ridge. The helpers
 * return finished meshes, some taking a height or colour so that one row can mix variants. Rib
 * alone returns points, which Palm lofts into leaves.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>A sandbar of palms and beach huts that runs into the sunset.</summary>
internal static class PalmStrip
{
    private static readonly Color Sand = Color.Hex(0xF7C99B);
    private static readonly Color Sea = Color.Hex(0x1FB5C4);

    public static Landscape Model() => new(
        [
            new(0, -1.2f, Sand),
            new(4.5f, -1.2f, Sand, 0.2f),
            new(7.5f, -1.6f, Palette.Snow, 0.5f),
            new(8.2f, -1.9f, Sea.Lighter(0.3f), 0.5f, 0.2f),
            new(12, -2, Sea, 0.5f, 0.2f),
            new(22, -2, Sea * 0.85f, 0.5f, 0.2f),
            new(90, -2, default),
        ],
        [
            new(9, 4.3f, Palm(6.5f), Palm(8)) { Spread = 1.4f },
            new(13, 4, Parasol(Palette.Pink), Parasol(Palette.Cyan)) { Spread = 2 },
            new(31, 9, Hut()) { Spread = 2 },
            new(37, 13, Sailboat()) { Spread = 16, Wild = true },
            new(45, 22, Hotel()) { Spread = 18 },
            SceneryRow.Gates(70, Gate()),
        ],
        new MeshBuilder().Toward(0, 7).StripedSun(0.17f, Color.Hex(0xFF4F8B), Color.Hex(0xFFF08A))
            .Clouds(Palette.Orange, Color.Hex(0xFFB3C8)).Build(),
        Heavens.Ridge(0.04f));

    /// <summary>
    /// The crown is placed at (-0.6, height), the very end of the trunk's bend, so the two must
    /// change together. Odd leaves are tilted by 22 degrees. The loft stays uncapped because each
    /// rib is an open line of three points.
    /// </summary>
    private static Mesh Palm(float height) => new MeshBuilder()
        .Gradient(DarkWood, Wood)
        .Tube(MeshBuilder.Bend(new(0, -0.5f, 0), new(0.7f, height * 0.55f, 0), new(-0.6f, height, 0)), 0.26f, 5, 0.5f)
        .At(-0.6f, height, 0)
        .Around(7, (b, i) => b.Gradient(Color.Hex(0x13705C), Color.Hex(0x3FC46E), 0.1f).Turn(i % 2 * -22, 0, 0)
            .Loft([Rib(0, 0, 0.05f), Rib(0.5f, 0.9f, 0.42f), Rib(0.3f, 1.8f, 0.36f), Rib(-0.7f, 2.6f, 0)],
                capped: false))
        .Build();

    /// <summary>
    /// A cross-section of a leaf, folded along the middle: its edges hang half of width below the
    /// centre, so 0.42 drops them by 0.21. Width is measured from the centre to one edge, and 0
    /// brings the three points together as a tip.
    /// </summary>
    private static Vector3[] Rib(float y, float z, float width) =>
        [new(-width, y - width / 2, z), new(0, y, z), new(width, y - width / 2, z)];

    /// <summary>
    /// Each of the eight panels spans 45 degrees, and 0.41 is close to the tangent of half that, so
    /// neighbours meet. Another panel count needs another half-width, and an odd one would put two
    /// equal colours side by side.
    /// </summary>
    private static Mesh Parasol(Color stripe) => new MeshBuilder()
        .Turn(0, 0, 8).Group(b => b
            .Paint(Palette.Snow).Cylinder(0.04f, 2, 3)
            .Around(8, (_, i) => b.Paint(i % 2 == 0 ? stripe : Palette.Snow, 0.15f)
                .Face(new(0, 2.1f, 0), new(-0.41f, 1.65f, 1), new(0.41f, 1.65f, 1))))
        .Paint(stripe, 0.15f).At(0.6f, 0.6f, 1.6f).Turn(0, 20, -10).Ellipsoid(0.3f, 1.15f, 0.07f, 4, 5)
        .Build();

    /// <summary>
    /// The windows stand at 1.18, just clear of the walls at 1.15; flush quads would fight with the
    /// wall for depth.
    /// </summary>
    private static Mesh Hut() => new MeshBuilder()
        .Paint(DarkWood).Around(4, (b, _) => b.At(1.1f, -1, 1.1f).Block(0.2f, 2.6f, 0.2f))
        .Paint(Wood).At(0, 1.5f, 0).Block(3.2f, 0.2f, 3.2f)
        .Paint(Color.Hex(0x7FE0D4)).At(0, 1.7f, 0).Block(2.3f, 1.9f, 2.3f)
        .Paint(Flame, 0.7f).Around(4, (b, _) => b.At(0, 2.8f, -1.18f).Quad(1.2f, 0.7f))
        .Gradient(Wood, Sand).At(0, 3.5f, 0).Cone(2.5f, 1.6f, 8)
        .Build();

    private static Mesh Sailboat() => new MeshBuilder()
        .Paint(Palette.Snow).Extrude(Outline.Of(-1.6f, -0.3f, 1.3f, -0.3f, 2.3f, 0.6f, -1.9f, 0.5f), 1.2f, 0.15f)
        .Paint(Palette.Snow, 0.3f).Extrude(Outline.Of(0, 0.9f, 0, 5.5f, -1.9f, 0.9f), 0.06f)
        .Paint(Palette.Pink, 0.3f).Extrude(Outline.Of(0.15f, 0.8f, 2.1f, 0.8f, 0.15f, 4.8f), 0.06f)
        .Build();

    /// <summary>
    /// The narrow block is 6.6 deep against 6.3 for the cyan bands, so it interrupts them at front
    /// and back.
    /// </summary>
    private static Mesh Hotel() => new MeshBuilder()
        .Paint(Sand).Rock(3, 8, (8, -0.5f), (5.5f, 0.7f))
        .Gradient(Color.Hex(0xE87FA8), Color.Hex(0xFFD4DC)).Block(6, 13, 6).Block(3, 16, 6.6f)
        .Paint(Palette.Cyan, 0.6f).Repeat(5, (b, i) => b.At(0, 2.5f + 2.2f * i, 0).Block(6.3f, 0.5f, 6.3f))
        .Paint(Palette.Snow).At(0, 16, 0).Cone(0.5f, 4, 4)
        .Build();

    /// <summary>
    /// The arches step by 0.32 while each tube is 0.34 thick, so the three colours touch without a
    /// gap.
    /// </summary>
    private static Mesh Gate() => new MeshBuilder().Repeat(3, (b, i) => b
        .Paint(i == 0 ? Palette.Cyan : i == 1 ? Palette.Snow : Palette.Pink, 0.8f)
        .At(0, -1.5f, 0).Tube(Landmarks.Arch(4 + 0.32f * i, 8 + 0.32f * i, 14), 0.17f, 4)).Build();
}
