using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>The audience, around the origin of <see cref="StageModels"/> with an aisle down the middle.</summary>
public static class CrowdModels
{
    private const int GroupCount = 3;
    private const int FansPerSide = 18;
    private const int StandRows = 2, StandSeats = 8;

    private static readonly Color[] Shirts = [Palette.Pink, Palette.Cyan, Palette.Orange, Palette.Violet, Palette.Snow];
    private static readonly Color[] Skins =
        [Color.Hex(0xF2BE9A), Color.Hex(0xB97A54), Color.Hex(0x7C4B32), Color.Hex(0xE0A377)];

    /// <summary>Neighbours belong to different groups, so bobbing the groups out of step stirs the crowd.</summary>
    public static IReadOnlyList<Mesh> Groups => field ??= [.. Enumerable.Range(0, GroupCount).Select(Group)];

    /// <summary>Terraces on both sides of the last stretch of road.</summary>
    public static Mesh Stands => field ??= new MeshBuilder().Mirror(b => b.Repeat(StandRows, (_, row) => b
        .At((Seat(row, 0) + Seat(row, StandSeats - 1)) / 2).Group(_ => b
            .Paint(Palette.Plum).At(0, -1, 0).Block(0.8f, 1, 10)
            .Paint(row == 0 ? Palette.Pink : Palette.Cyan, 1).At(-0.4f, -0.06f, 0).Block(0.07f, 0.07f, 10)))).Build();

    /// <summary>The fans on <see cref="Stands"/>, in groups like <see cref="Groups"/>.</summary>
    public static IReadOnlyList<Mesh> OnStands => field ??= [.. Enumerable.Range(0, GroupCount).Select(StandGroup)];

    private static Vector3 Seat(int row, int seat) =>
        new(Dimensions.RoadWidth / 2 + 0.5f + 0.8f * row, 0.3f + 0.55f * row, -4.6f - 1.2f * seat - 0.5f * row);

    private static Mesh StandGroup(int group) => new MeshBuilder().Mirror((b, side) =>
    {
        for (var i = group; i < StandRows * StandSeats; i += GroupCount)
        {
            b.At(Seat(i / StandSeats, i % StandSeats)).Turn(0, -135, 0)
                .Scale(Noise.Between(0.78f, 0.9f, i, side)).Fan(i * 3 + side + 1);
        }
    }).Build();

    private static Mesh Group(int group) => new MeshBuilder().Mirror((b, side) =>
    {
        for (var i = group; i < FansPerSide; i += GroupCount)
        {
            // The back rows close in on the aisle, so that a narrow view has them in its lower corners.
            var (row, file) = (i / 4, i % 4);
            var spot = new Vector3(2.2f - 0.33f * row + 0.55f * file, 0, -0.1f - 0.72f * row + 0.2f * file);
            b.At(spot).Turn(Quaternion.LookAlong(Vector3.Forward - spot))
                .Scale(Noise.Between(0.56f, 0.66f, i, side)).Fan(i * 3 + side + 1);
        }
    }).Build();

    /// <summary>One cheering figure that faces +z; the number picks its looks.</summary>
    private static void Fan(this MeshBuilder model, int looks) => model.Group(b =>
    {
        var (shirt, skin) = (Shirts[looks % Shirts.Length] * 0.8f, Skins[looks % Skins.Length]);
        b.Gradient(shirt * 0.6f, shirt).At(0, 0.68f, 0).Block(0.34f, 0.56f, 0.22f, taper: 1.3f)
            .Paint(skin).At(0, 1.43f, 0).Smooth().Sphere(0.2f, 6, 4)
            .Paint(looks % 3 == 0 ? Shirts[(looks + 2) % Shirts.Length] : Rubber)
            .At(0, 1.46f, -0.03f).Turn(-28, 0, 0)
            .Lathe(6, (0.22f, -0.07f), (0.19f, 0.13f), (0, looks % 2 == 0 ? 0.36f : 0.22f))
            .Mirror((_, side) =>
            {
                var hand = side > 0 || looks % 2 == 0
                    ? new Vector3(0.4f, 1.85f, 0.12f)
                    : new Vector3(0.3f, 1.25f, 0.42f);
                b.Paint(Palette.Night).Rod(new(0.13f, 0, 0), new(0.09f, 0.72f, 0), 0.08f, 4, 1.4f)
                    .Paint(skin).Tube([new(0.2f, 1.16f, 0), new(0.38f, hand.Y - 0.4f, 0.08f), hand], 0.06f, 3);
                if (side > 0)
                    b.Paint(Shirts[(looks + 1) % 4], 1).Rod(hand, hand + new Vector3(-0.06f, 0.32f, 0), 0.04f, 3);
            });
    });
}
