/*
 * Assembles the night city seen from a raised road: a ground profile, rows of scenery, a striped
 * sun among stars, and rooftops on the horizon. Model builds the towers first, as two rows share
 * them, and the other models in place. Heights are relative to the road, so buildings begin far
 * below 0.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>A flyover between lit towers and neon signs at night.</summary>
internal static class Downtown
{
    /// <summary>
    /// The whole ground lies at this level, flat from the road to the horizon.
    /// </summary>
    private const float Street = -9;

    public static Landscape Model()
    {
        // Kept in a variable so that the near row and the larger, far row use the same three
        // meshes.
        Mesh[] towers =
        [
            Tower(5, 13, Color.Hex(0x4A3596), Palette.Cyan),
            Tower(4.5f, 20, Color.Hex(0x2F3A8C), Palette.Pink),
            Tower(5.5f, 17, Color.Hex(0x5C2C80), Color.Hex(0xFFD9B0)),
        ];
        return new Landscape(
            [
                new(0, Street, Palette.Night),
                new(3.6f, Street, Palette.Pink, Glow: 0.6f),
                new(3.8f, Street, Palette.Night),
                new(90, Street, default),
            ],
            [
                new(14, 3, StreetLamp()) { Height = (0, 0) },
                new(13, 5.6f, Shop(Palette.Pink, Emblems.Guitar),
                    Shop(Palette.Cyan, Emblems.Note)) { Spread = 0.6f, Height = (-2.5f, -1) },
                new(10, 10, towers) { Spread = 3 },
                new(17, 19, towers) { Spread = 22, Scale = 1.6f },
                SceneryRow.Gates(63, Gate()),
            ],
            new MeshBuilder().Stars(160).Toward(0, 9).StripedSun(0.13f, Palette.Pink, Color.Hex(0xFFD6A0)).Build(),
            Heavens.Rooftops(0.12f));
    }

    /// <summary>
    /// The light band is 0.15 wider than the wall and so stands out 0.075 on each side. The number
    /// of window rows follows the height: 13 gives (13 - 4) / 1.7 = 5.3, cut to 5.
    /// </summary>
    private static Mesh Tower(float width, float height, Color wall, Color light) => new MeshBuilder()
        .Gradient(wall * 0.5f, wall).Block(width, height, width)
        .At(0, height, 0).Block(width * 0.6f, 2, width * 0.6f)
        .Paint(Steel).At(0, height + 2, 0).Cone(0.14f, 3.5f, 3)
        .Paint(light, 1).At(0, height - 0.5f, 0).Block(width + 0.15f, 0.16f, width + 0.15f)
        .Windows(width, 4, (int)((height - 4) / 1.7f), 3, light, (int)height)
        .Build();

    /// <summary>
    /// The roof is at y = 0 and the walls reach down to -10, so only the sign stands above the
    /// origin. The dark panel is smaller than the neon box but deeper, which leaves a glowing
    /// border of 0.1 all round, and the emblem at -0.15 clears its face at -0.12.
    /// </summary>
    private static Mesh Shop(Color neon, Vector2[] emblem) => new MeshBuilder()
        .Gradient(Palette.Night, Color.Hex(0x503A94)).At(0, -10, 0).Block(3.2f, 10, 3.2f)
        .Paint(neon, 0.9f).At(0, -0.3f, 0).Block(3.3f, 0.1f, 3.3f)
        .Windows(3.2f, -4.8f, 3, 3, Palette.Mist, emblem.Length)
        .Paint(Iron).At(0.7f, 0, 0.9f).Block(0.9f, 0.5f, 0.7f).Block(0.25f, 2.2f, 0.2f)
        .At(0, 3.6f, 0).Group(b => b
            .Paint(neon, 1).Box(2.1f, 3, 0.16f)
            .Paint(Palette.Ink).Box(1.9f, 2.8f, 0.24f)
            .Paint(neon.Lighter(0.25f), 1).FrontAndBack(_ => b.At(0, 0, -0.15f).Scale(1.35f, 2, 1).Sheet(emblem)))
        .Build();

    private static Mesh StreetLamp() => new MeshBuilder()
        .Paint(Steel).Tube([new(-0.5f, -0.4f, 0), new(0.1f, 0, 0), new(0.1f, 4.3f, 0),
            new(-0.4f, 4.9f, 0), new(-1.1f, 5, 0)], 0.08f, 4, 0.6f)
        .Paint(Palette.Cyan.Lighter(0.6f), 1).At(-0.9f, 4.88f, 0).Box(0.7f, 0.1f, 0.24f)
        .Build();

    /// <summary>
    /// Three frames in a row at z = -2.5, 0 and 2.5, the middle one cyan.
    /// </summary>
    private static Mesh Gate() => new MeshBuilder().Repeat(3, (b, i) => b.At(0, 0, (i - 1) * 2.5f).Mirror(_ =>
    {
        // Half a frame, ending at x = 0 so that its mirror image closes it.
        Vector3[] frame = [new(2.7f, -0.6f, 0), new(4.3f, 3.2f, 0), new(2.5f, 6.6f, 0), new(0, 6.6f, 0)];
        // The neon follows the same points as the iron, moved 0.2 toward -z. Otherwise the thicker
        // iron tube would swallow it.
        b.Paint(Iron).Tube(frame, 0.24f, 4).Paint(i == 1 ? Palette.Cyan : Palette.Pink, 1)
            .At(0, 0, -0.2f).Tube(frame, 0.1f, 4);
    })).Build();
}
