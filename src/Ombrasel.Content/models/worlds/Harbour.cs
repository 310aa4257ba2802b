/*
 * Assembles the port landscape: a ground profile with a quay between two stretches of water, rows
 * of cargo, cranes and ships, a low sun with clouds, and rooftops on the horizon. Model makes new
 * meshes on each call. Container is the shared piece: the stacks, the crane's load and the
 * gantry's load are all built from it, in colours from Cargo.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>A quay of containers, cranes and ships at dawn.</summary>
internal static class Harbour
{
    private static readonly Color Concrete = Color.Hex(0x9AA0AE);
    private static readonly Color Water = Color.Hex(0x1F6F9C);
    private static readonly Color Safety = Color.Hex(0xF2A33C);
    /// <summary>
    /// Some models pick a fixed entry, up to index 4 in Lighthouse, so the list must keep at least
    /// five colours. The others wrap round with a remainder.
    /// </summary>
    private static readonly Color[] Cargo =
        [Color.Hex(0x2A7FD1), Color.Hex(0xE07A3A), Color.Hex(0x2FA88A), Color.Hex(0xE6E2DA), Color.Hex(0xC9537A)];

    /// <summary>
    /// The quay wall is the step from 4 to 4.05, where the ground rises from -3.2 to -1.8. A wider
    /// gap between these points would turn it into a slope.
    /// </summary>
    public static Landscape Model() => new(
        [
            new(0, -3.2f, Water, Glow: 0.1f),
            new(4, -3.2f, Concrete * 0.6f),
            new(4.05f, -1.8f, Safety),
            new(4.3f, -1.8f, Concrete),
            new(11, -1.8f, Concrete * 0.6f),
            new(11.1f, -3.2f, Water, Glow: 0.1f),
            new(24, -3.2f, Water, 0.5f, 0.1f),
            new(90, -3.2f, default),
        ],
        [
            new(10, 6.4f, Containers(0, 1), Containers(1, 2), Containers(3, 3)) { Spread = 1.5f },
            new(12, 3.2f, Piles()),
            new(41, 10, Crane()) { Spread = 0.5f },
            new(48, 18, Ship(), Lighthouse()) { Spread = 16 },
            SceneryRow.Gates(72, Gantry()),
        ],
        new MeshBuilder().Toward(4, 6)
            .Group(b => b.Corona(Flame.WithAlpha(0.6f), 0.05f, 0.25f).Paint(Flame.Lighter(0.7f), 0.5f).Disc(0.06f))
            .Clouds(Color.Hex(0xFFB8A8), Palette.Snow).Build(),
        Heavens.Rooftops(0.05f));

    /// <summary>
    /// Stands on y = 0. The ribs lie 0.02 outside the walls, on both ends and on one long side
    /// only, so a user has to turn that side to the viewer. It returns nothing and therefore ends a
    /// chain, which is why callers wrap it in a lambda.
    /// </summary>
    private static void Container(this MeshBuilder model, Color color) => model.Group(b => b
        .Gradient(color * 0.8f, color).Block(2.2f, 2.1f, 5.4f)
        .Paint(color * 0.62f)
        .FrontAndBack(_ => b.Repeat(4, (_, i) => b.At((i - 1.5f) * 0.48f, 1.05f, -2.72f).Quad(0.12f, 1.8f)))
        .Turn(0, 90, 0).Repeat(8, (_, i) => b.At((i - 3.5f) * 0.62f, 1.05f, -1.12f).Quad(0.2f, 1.8f)));

    /// <summary>
    /// Tiers are 2.1 apart, the height of a container. The turn of -3, 1 and 5 degrees and the
    /// shift of the odd tier make the pile look careless. Colours run on from the first: 3 with
    /// three tiers takes 3, 4 and 0.
    /// </summary>
    private static Mesh Containers(int firstColor, int tiers) => new MeshBuilder()
        .Repeat(tiers, (b, i) => b.At(i % 2 * 0.25f, 2.1f * i, i % 2 * 0.4f).Turn(0, 4 * i - 3, 0)
            .Container(Cargo[(firstColor + i) % Cargo.Length]))
        .Build();

    /// <summary>
    /// The collar's radius of 0.42 encloses the three piles, which reach 0.2 + 0.18 = 0.38 from the
    /// middle.
    /// </summary>
    private static Mesh Piles() => new MeshBuilder()
        .Gradient(DarkWood * 0.6f, Wood).Around(3, (b, i) => b.At(0.2f, 0, 0).Cylinder(0.18f, 3.2f + 0.3f * i, 5))
        .Paint(Palette.Snow).At(0, 2.7f, 0).Cylinder(0.42f, 0.2f, 6)
        .Build();

    /// <summary>
    /// The jib runs from x = 4 to -6. The load is 2.1 * 0.7 = 1.47 high and stands at 9, so its top
    /// meets the cable's end at 10.5; move the two together.
    /// </summary>
    private static Mesh Crane() => new MeshBuilder()
        .Paint(Safety).Truss(14, 1.3f).At(4, 13.5f, 0).Turn(0, 0, 90).Truss(10, 0.9f)
        .Paint(Iron).At(3.4f, 12.6f, 0).Box(1.6f, 1.4f, 1.2f)
        .Rod(new(0, 16, 0), new(-5.5f, 14, 0), 0.05f, 3).Rod(new(0, 16, 0), new(3.8f, 14, 0), 0.05f, 3)
        .Rod(new(0, 14, 0), new(0, 16, 0), 0.14f).Rod(new(-4, 13, 0), new(-4, 10.5f, 0), 0.05f, 3)
        .Paint(Palette.Snow).At(-1.1f, 12, 0).Box(1.4f, 1.3f, 1.3f)
        .At(-4, 9, 0).Scale(0.7f).Group(b => b.Container(Cargo[0]))
        .Build();

    /// <summary>
    /// The stacks fill two columns and three rows: i % 2 picks the side and the integer division i
    /// / 2 the row, at z = 2.5, -1.9 and -6.3, clear of the bridge at 7.
    /// </summary>
    private static Mesh Ship() => new MeshBuilder()
        .Gradient(Color.Hex(0x8A3A3A), Color.Hex(0x23304F))
        .Loft([MeshBuilder.Ring(Vector3.Down, 2.8f, 11), MeshBuilder.Ring(Vector3.Up * 3.5f, 4, 14)])
        .Paint(Palette.Snow).At(0, 3.5f, 7).Block(5, 6, 3).At(0, 9.5f, 7).Block(6.5f, 1.2f, 2.5f)
        .Paint(Safety).At(0, 10.7f, 7.5f).Cylinder(0.8f, 2, 6)
        .Repeat(6, (b, i) => b.Paint(Cargo[i % Cargo.Length])
            .At(i % 2 * 2.3f - 1.15f, 3.5f, 2.5f - i / 2 * 4.4f).Block(2.2f, 2 + i % 3, 4.2f))
        .Build();

    /// <summary>
    /// Each band's top radius is the next one's bottom radius. Five bands of 2.5 from y = 2 end at
    /// 14.5, where gallery, lamp and roof follow without gaps.
    /// </summary>
    private static Mesh Lighthouse() => new MeshBuilder()
        .Paint(Concrete * 0.7f).Rock(2, 7, (4.5f, -1), (2.8f, 2))
        .Repeat(5, (b, i) => b.Paint(i % 2 == 0 ? Palette.Snow : Cargo[4])
            .Lathe(8, (2 - 0.16f * i, 2 + 2.5f * i), (1.84f - 0.16f * i, 4.5f + 2.5f * i)))
        .Paint(Flame, 1).At(0, 14.8f, 0).Cylinder(0.9f, 1.4f)
        .Paint(Iron).At(0, 14.5f, 0).Cylinder(1.7f, 0.3f).At(0, 16.2f, 0).Cone(1.4f, 1.3f)
        .Build();

    /// <summary>
    /// The turn by -90 lays the load across the road and undoes the 90 in Container, so the ribbed
    /// long side faces -z. The cables end at 7.6, just inside its top at 6 + 2.1 * 0.8 = 7.68.
    /// </summary>
    private static Mesh Gantry() => new MeshBuilder()
        .Paint(Cargo[0])
        .Mirror(b => b.At(4.2f, -2, 0).Block(0.6f, 11, 0.9f).Rod(new(4.2f, 6.5f, 0), new(2.5f, 8.8f, 0), 0.16f))
        .At(0, 9, 0).Box(10, 0.8f, 1)
        .Paint(Iron).Mirror(b => b.Rod(new(0.8f, 9, 0), new(1.6f, 7.6f, 0), 0.05f, 3))
        .At(0, 6, 0).Turn(0, -90, 0).Scale(0.8f).Group(b => b.Container(Cargo[1]))
        .Build();
}
