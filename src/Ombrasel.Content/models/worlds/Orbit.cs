/*
 * Builds the landscape for a route above a moon: ground points, scenery rows, and a sky holding
 * stars, a ringed planet and a small moon. Model assembles them, passing RingedPlanet as a
 * callback to the sky's builder, while the other private methods return finished meshes. Some rows
 * set a Height range of their own.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>A skyway over a cratered moon, among asteroids and satellites.</summary>
internal static class Orbit
{
    private static readonly Color Dust = Color.Hex(0x6E7099);
    private static readonly Color Ion = Color.Hex(0x6FC8FF);

    public static Landscape Model() => new(
        [
            new(0, -9, Dust * 0.7f, 0.8f),
            new(6, -9, Dust * 0.7f, 1),
            new(14, -8.5f, Dust * 0.8f, 1.5f),
            new(26, -7, Dust * 0.8f, 2),
            new(45, -5, Dust, 3),
            new(90, -5, default),
        ],
        [
            new(12, 2.9f, Beacon()) { Height = (0, 0) },
            new(9, 5.8f, Asteroid(1), Asteroid(30)) { Spread = 7, Wild = true, Height = (-4, 8) },
            new(21, 16, Asteroid(1), Asteroid(30)) { Spread = 25, Wild = true, Height = (0, 16), Scale = 2.8f },
            new(33, 7, Satellite()) { Spread = 3, Height = (1, 6) },
            new(17, 6, Crater()) { Spread = 18, Wild = true },
            new(57, 11, Rocket()) { Spread = 7, Wild = true },
            SceneryRow.Gates(42, Hoop()),
        ],
        new MeshBuilder().Stars(420).Toward(3, 10).Turn(0, 0, 18).Scale(0.11f).Group(RingedPlanet)
            .Toward(-11, 16).Moon(0.018f, Ion.Lighter(0.5f)).Build(),
        Heavens.Ridge(0.04f));

    /// <summary>
    /// Everything is drawn around a planet of radius 1; the caller's Scale(0.11f) brings it to
    /// size. One half of the ring goes in before the planet's disc and the other after it, so the
    /// planet sits between them.
    /// </summary>
    private static void RingedPlanet(MeshBuilder b)
    {
        var ring = Outline.Circle(1, 40).Select(point => new Vector3(point.X, point.Y * 0.22f, 0)).ToArray();
        // The cloud bands lie at heights 0.2, 0.44 and 0.68 with half-widths 0.96, 0.905 and 0.74,
        // close to the unit disc's own 0.98, 0.90 and 0.73.
        b.Corona(Ion.WithAlpha(0.35f), 0.95f, 1.5f)
            .Group(_ => HalfRing(30))
            .Gradient(Color.Hex(0x5A3AA8), Color.Hex(0xFFB48C), 0.15f).Sheet(Outline.Circle(1, 32))
            .Paint(Palette.Snow.WithAlpha(0.2f))
            .Repeat(3, (_, i) => b.At(0, 0.2f + 0.24f * i, 0).Scale(0.96f - 0.055f * i * i, 0.05f, 1).Disc(1))
            .Group(_ => HalfRing(10));

        void HalfRing(int first)
        {
            b.Paint(Color.Hex(0xFFE0C4, 0.8f), 0.2f);
            // The modulo closes the circle: from 30, the faces cover 30 to 39 and then 0 to 9, and
            // from 10 they cover the rest.
            for (var i = first; i < first + 20; i++)
                b.Face(ring[i % 40] * 1.4f, ring[i % 40] * 2, ring[(i + 1) % 40] * 2, ring[(i + 1) % 40] * 1.4f);
        }
    }

    private static Mesh Beacon() => new MeshBuilder()
        .Paint(Chrome).Extrude(Outline.Of(-0.4f, -0.5f, 0.2f, -0.4f, 0.6f, 1.6f, 0.4f, 1.6f, -0.1f, 0), 0.2f)
        .Paint(Ion, 1).Rod(new(0.5f, 1.6f, 0), new(0.64f, 2.3f, 0), 0.09f)
        .Build();

    /// <summary>
    /// The seed sets both the roll and the noise. Rock samples at seed plus the corner index, so
    /// seeds fewer than six apart would share some samples; 1 and 30 do not.
    /// </summary>
    private static Mesh Asteroid(int seed) => new MeshBuilder().Gradient(Dust * 0.6f, Dust.Lighter(0.3f))
        .Turn(30, 0, seed * 20).Rock(seed, 6, (0.5f, -1.3f), (1.2f, -0.6f), (1.25f, 0.4f), (0.6f, 1.2f))
        .At(1.5f, 1.3f, 0.5f).Rock(seed, 4, (0.1f, -0.3f), (0.35f, 0), (0.15f, 0.3f))
        .Build();

    /// <summary>
    /// Panels 0.6 wide at 1.1, 1.78 and 2.46 leave gaps of 0.08, and Mirror supplies the other
    /// wing.
    /// </summary>
    private static Mesh Satellite() => new MeshBuilder().Turn(0, 15, 55).Group(b => b
        .Paint(Chrome).Box(0.9f, 1.3f, 0.9f, 0.12f).Box(5, 0.08f, 0.08f)
        .Lathe(8, (0.1f, 0.65f), (0.7f, 1.15f), (0, 0.9f))
        .Paint(Color.Hex(0x2A6CF0), 0.4f)
        .Mirror(_ => b.Repeat(3, (_, i) => b.At(1.1f + 0.68f * i, 0, 0).Box(0.6f, 1.3f, 0.1f)))).Build();

    /// <summary>
    /// The profile climbs to the rim at 1.2, then drops inside to 0.4 at the centre.
    /// </summary>
    private static Mesh Crater() =>
        new MeshBuilder().Gradient(Dust * 0.5f, Dust).Lathe(9, (4, -1), (2.7f, 1.2f), (2, 0.5f), (0, 0.4f)).Build();

    /// <summary>
    /// Hull and nose meet at (1.1, 14). The glowing band is about 0.04 wider than the hull at its
    /// height, which keeps it visible.
    /// </summary>
    private static Mesh Rocket() => new MeshBuilder().Smooth()
        .Gradient(Steel, Palette.Snow).Lathe(8, (0.9f, 1), (1.6f, 6), (1.5f, 11), (1.1f, 14))
        .Paint(Palette.Pink).Lathe(8, (1.1f, 14), (0.6f, 16), (0, 17.2f)).Flat()
        .Around(3, (b, _) => b.Extrude(Outline.Of(1, 2, 3.2f, -1, 3, 3.5f, 1.4f, 6), 0.25f))
        .Paint(Ion, 1).Lathe(8, (1.55f, 10.6f), (1.52f, 11.2f))
        .Build();

    /// <summary>
    /// The quarter turn stands the rings upright, with the top at 2.4 + 4.9 = 7.3. The inner ring's
    /// tube, from 4.4 to 4.6, breaks through the outer one's inside edge at 4.54.
    /// </summary>
    private static Mesh Hoop() => new MeshBuilder().At(0, 2.4f, 0).Turn(90, 0, 0).Group(b => b
        .Paint(Chrome).Torus(4.9f, 0.36f, 16, 4)
        .Paint(Ion, 1).Torus(4.5f, 0.1f, 16, 3)
        .Paint(Iron).Around(4, (_, _) => b.Turn(0, 45, 0).At(4.9f, 0, 0).Box(1.1f, 1, 1.1f))).Build();
}
