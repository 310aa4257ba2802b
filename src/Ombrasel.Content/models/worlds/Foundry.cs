/*
 * Assembles the ironworks landscape: a ground with two glowing channels, rows of pipes and plant,
 * a hazy sun behind clouds, and rooftops on the horizon. Model makes each mesh anew where a row
 * needs it. The colour Melt ties the scene together, as the channels, the sun and the glowing
 * parts of the machines all use it.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>Furnaces, pipes and chimneys along channels of molten metal.</summary>
internal static class Foundry
{
    /// <summary>
    /// Both the length of a pipe section and the spacing of its row. They must stay equal for the
    /// sections to form one line.
    /// </summary>
    private const float PipeLength = 10;

    private static readonly Color Rust = Color.Hex(0x96573A);
    private static readonly Color Verdigris = Color.Hex(0x4A8A88);
    private static readonly Color Melt = Color.Hex(0xFF9226);

    public static Landscape Model() => new(
        [
            new(0, -3, Iron),
            new(3.9f, -3, Melt, Glow: 0.8f),
            new(5.4f, -3, Rust * 0.6f),
            new(5.5f, -2, Iron),
            new(14, -2, Melt, Glow: 0.7f),
            new(15, -2, Iron),
            new(90, -2, default),
        ],
        [
            new(PipeLength, 3.3f, Pipe()) { Height = (-0.5f, -0.5f) },
            new(13, 7.6f, Furnace(), Tank(), Gear()) { Spread = 1.2f },
            new(17, 11.5f, Chimney()) { Spread = 5 },
            new(24, 20, Chimney(), Furnace(), Tank()) { Spread = 22, Scale = 2 },
            SceneryRow.Gates(45, Gantry()),
        ],
        new MeshBuilder().Toward(0, 8)
            .Group(b => b.Corona(Melt.WithAlpha(0.5f), 0.08f, 0.3f).Paint(Color.Hex(0xFFC78A), 0.3f).Disc(0.09f))
            .Clouds(Rust, Rubber).Build(),
        Heavens.Rooftops(0.09f));

    /// <summary>
    /// Each end reaches 0.2 past the section, so neighbours overlap by 0.4 and show no seam. Flat
    /// ends the smooth shading, which is meant for the long pipe only.
    /// </summary>
    private static Mesh Pipe() => new MeshBuilder()
        .Paint(Verdigris).Smooth()
        .Rod(new(0, 0, -PipeLength / 2 - 0.2f), new(0, 0, PipeLength / 2 + 0.2f), 0.26f, 6).Flat()
        .Paint(Steel).Rod(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.38f, 6).At(0, -3, 0).Block(0.25f, 3.8f, 0.25f)
        .Paint(Rust).At(0, 0.8f, 0).Torus(0.3f, 0.06f, 6, 3)
        .Build();

    /// <summary>
    /// Four bars on each of four walls, at 0.02 outside the wall's 1.7 so that they aren't buried
    /// in it. The fire starts at 8.8, just inside the flue that ends at 9.
    /// </summary>
    private static Mesh Furnace() => new MeshBuilder()
        .Gradient(Rust * 0.55f, Rust).Block(3.4f, 4.5f, 3.4f, 0.2f)
        .Paint(Steel * 0.7f).Lathe(6, (1.7f, 4.5f), (0.65f, 6), (0.6f, 9))
        .At(0, 8.8f, 0).Scale(2).Fire(Flame, Melt)
        .Around(4, (b, _) => b.Gradient(Flame, Melt, 1)
            .Repeat(4, (_, i) => b.At((i - 1.5f) * 0.55f, 2.6f, -1.72f).Quad(0.36f, 1.7f)))
        .Paint(Iron).At(-2, 1, 0).Box(1.2f, 0.3f, 0.9f)
        .Gradient(Melt, Flame, 1).At(-2.6f, -1.2f, 0).Block(0.2f, 2.3f, 0.5f)
        .Build();

    /// <summary>
    /// The bands have a radius of 1.86 against the wall's 1.8. The last one ends at 5.3, below the
    /// shoulder at 5.5 where the tank narrows.
    /// </summary>
    private static Mesh Tank() => new MeshBuilder().Smooth()
        .Gradient(Verdigris * 0.5f, Verdigris).Lathe(10, (1.8f, 0), (1.8f, 5.5f), (1.2f, 6.4f), (0, 6.7f))
        .Paint(Iron).Repeat(3, (b, i) => b.Lathe(10, (1.86f, 1 + 2 * i), (1.86f, 1.3f + 2 * i)))
        .Paint(Rust).Tube([new(0, 6.5f, 0), new(0, 7.4f, 0), new(-2.2f, 7.4f, 0), new(-2.2f, -1, 0)], 0.22f, 5)
        .Build();

    /// <summary>
    /// Points 0 and 1 of every four lie at radius 2.7 and points 2 and 3 at 2.15, so 36 points make
    /// nine teeth. Keep the count a multiple of 4, or the last tooth will not match. The hub is
    /// thicker than the wheel and shows on both faces.
    /// </summary>
    private static Mesh Gear() => new MeshBuilder()
        .Paint(Iron).Block(2.4f, 4.6f, 1.2f, taper: 0.4f)
        .At(0, 4.4f, 0).Group(b => b
            .Gradient(Steel * 0.5f, Steel)
            .Extrude([.. Outline.Circle(1, 36).Select((point, i) => point * (i % 4 < 2 ? 2.7f : 2.15f))], 0.6f)
            .Paint(Melt, 0.9f).Extrude(Outline.Circle(0.55f, 8), 0.9f))
        .Build();

    /// <summary>
    /// A section's top radius, 1.28 - 0.12i, equals the next one's bottom radius, so the five join
    /// without a step and end at 5 * 3 = 15, where the glowing cap sits. The smoke drifts with the
    /// square of i: 0, 0.7 and 2.8.
    /// </summary>
    private static Mesh Chimney() => new MeshBuilder()
        .Repeat(5, (b, i) => b.Paint(i % 2 == 0 ? Rust : Stone * 0.8f)
            .Lathe(7, (1.4f - 0.12f * i, 3 * i), (1.28f - 0.12f * i, 3 * i + 3)))
        .Paint(Melt, 1).At(0, 15, 0).Cylinder(0.9f, 0.25f, 7)
        .Paint(Iron).Repeat(3, (b, i) => b.At(0.7f * i * i, 16.2f + 1.7f * i, 0).Sphere(0.9f + 0.45f * i, 5, 3))
        .Build();

    /// <summary>
    /// The beam starts at the leg at x = 4 and runs 8 toward -x, to the leg at -4.
    /// </summary>
    private static Mesh Gantry() => new MeshBuilder()
        .Paint(Color.Hex(0xD98A2B)).Mirror(b => b.At(4, -3, 0).Truss(10.5f, 0.8f))
        .At(4, 7, 0).Turn(0, 0, 90).Truss(8, 0.9f)
        .Paint(Flame, 1).Repeat(4, (b, i) => b.At((i - 1.5f) * 1.7f, 6.35f, 0).Box(0.6f, 0.16f, 0.3f))
        .Build();
}
