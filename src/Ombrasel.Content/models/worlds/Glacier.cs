/*
 * Assembles the ice landscape: a snowy ground profile, rows of firs, spires and peaks, a starry
 * sky with two auroras, and a ridge on the horizon. Model makes new meshes on each call. Spires
 * and Gate are both groups of Shard, so a change there alters both.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>Snowy firs and spires of ice under the northern lights.</summary>
internal static class Glacier
{
    private static readonly Color Powder = Color.Hex(0xE4F0FF);
    private static readonly Color Ice = Color.Hex(0x4FB4F0);

    public static Landscape Model() => new(
        [
            new(0, -1.8f, Ice, Glow: 0.15f),
            new(3.6f, -1.8f, Powder * 0.9f, 0.3f),
            new(4.6f, -0.9f, Powder, 0.4f),
            new(9, -0.4f, Powder, 0.8f),
            new(14, 1, Ice.Lighter(0.4f), 1.2f),
            new(17, 4, Powder, 1.5f),
            new(90, 5, default),
        ],
        [
            new(8, 5, Fir()) { Spread = 5, Wild = true },
            new(15, 5.6f, Spires()) { Spread = 3, Wild = true },
            new(11, 12, Fir()) { Spread = 14, Scale = 1.3f },
            new(30, 26, Peak()) { Spread = 20, Wild = true },
            SceneryRow.Gates(66, Gate()),
        ],
        new MeshBuilder().Stars(100).Repeat(2, (b, curtain) => b.Repeat(60, (_, i) => Aurora(b, curtain, i))).Build(),
        Heavens.Ridge(0.12f));

    /// <summary>
    /// Draws one of the 60 strips of a curtain. Its right edge is the left edge of strip fold + 1,
    /// so the strips join into one band.
    /// </summary>
    private static void Aurora(MeshBuilder b, int curtain, int fold)
    {
        var color = curtain == 0 ? Color.Hex(0x5CFFB8) : Color.Hex(0xFF9AE0);
        // Opaque at the lower edge and clear at the upper. The noise takes only the fold, so both
        // curtains share one pattern of brightness.
        b.Gradient(color.WithAlpha(Noise.Between(0.4f, 0.55f, fold)), color.WithAlpha(0), 0.2f)
            .Face(Hem(fold, 0), Hem(fold, 0.13f), Hem(fold + 1, 0.13f), Hem(fold + 1, 0));

        // A point on the curtain's edge as a direction in the sky. Negative pitch is up: the lower
        // edge waves between 7 and 12 degrees for curtain 0 and between 12 and 17 for curtain 1,
        // while i from 0 to 60 sweeps from -75 to 75 degrees.
        Vector3 Hem(int i, float above) =>
            Quaternion.FromEuler(-9.5f - 5 * curtain - 2.5f * MathF.Sin(i * 0.45f + 2 * curtain),
                (i - 30) * 2.5f, 0) * new Vector3(0, above, 1);
    }

    /// <summary>
    /// The cones are 1.7 high but only 1.05 apart, so each covers the tip of the one below.
    /// </summary>
    private static Mesh Fir() => new MeshBuilder()
        .Paint(DarkWood).Lathe(4, (0.25f, -1), (0.2f, 1))
        .Gradient(Color.Hex(0x14605F), Color.White)
        .Repeat(4, (b, i) => b.At(0, 0.7f + 1.05f * i, 0).Turn(0, 25 * i, 0).Cone(1.45f - 0.28f * i, 1.7f, 6))
        .Build();

    private static Mesh Spires() => new MeshBuilder()
        .Group(b => Shard(b, 0.75f, 6.5f))
        .Around(4, (b, i) => b.At(0.6f, 0, 0).Turn(0, 0, -16 - 3 * i).Group(_ => Shard(b, 0.45f, 4 - 0.6f * i)))
        .Build();

    /// <summary>
    /// Widest at three quarters of the height, then a point. The root goes down to -1, so leaning
    /// shards stay in the ground.
    /// </summary>
    private static void Shard(MeshBuilder b, float radius, float height) =>
        b.Gradient(Ice * Ice, Ice.Lighter(0.55f), 0.35f)
            .Lathe(5, (radius * 0.7f, -1), (radius, height * 0.75f), (0, height));

    /// <summary>
    /// Rock and snow share seed and side count, which keeps their outlines in line. The snow starts
    /// lower and wider than the rock's top and hides the join.
    /// </summary>
    private static Mesh Peak() => new MeshBuilder()
        .Gradient(Color.Hex(0x4666A8), Color.Hex(0x7F9FD6)).Rock(4, 7, (13, -3), (5.5f, 11))
        .Paint(Powder).Rock(4, 7, (6, 10.5f), (3, 16), (0, 21))
        .Build();

    /// <summary>
    /// The upper shards lean so far that their tips pass the middle. The offset by side keeps the
    /// two halves apart in depth.
    /// </summary>
    private static Mesh Gate() => new MeshBuilder().Mirror((b, side) => b
        .At(5, -1, 0.5f * side).Turn(0, 0, 12).Group(_ => Shard(b, 1, 7.5f))
        .At(4, 4.6f, 0.5f * side).Turn(0, 0, 56).Group(_ => Shard(b, 0.7f, 6))).Build();
}
