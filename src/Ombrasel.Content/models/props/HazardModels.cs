using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>What hurts or blocks the runner. Each stands on its origin and faces -z, unless told otherwise.</summary>
public static class HazardModels
{
    /// <summary>The size of <see cref="Brick"/>: six of them span the road.</summary>
    public static readonly Vector3 BrickSize = new(Dimensions.RoadWidth / 6, 0.5f, 0.45f);

    /// <summary>The opening of <see cref="WallFrame"/> is the road's width and this high.</summary>
    public const float WallHeight = 3;

    /// <summary>1.2 across, 1 high.</summary>
    public static Mesh Spikes => field ??= new MeshBuilder()
        .Paint(Iron).Cylinder(0.6f, 0.14f, 8, 0.85f)
        .Paint(Palette.Red, 1).Cylinder(0.65f, 0.04f)
        .Spike(0.22f, 1.05f)
        .Around(6, (b, _) => b.At(0.28f, 0.08f, 0).Turn(0, 0, -26).Spike(0.16f, 0.68f))
        .Build();

    /// <summary>Around its origin, 0.6 to the tips of its spikes.</summary>
    public static Mesh Mine => field ??= new MeshBuilder()
        .Paint(Iron).Sphere(0.36f, 8, 5)
        .Paint(Palette.Red, 1).At(0, -0.04f, 0).Cylinder(0.37f, 0.08f)
        .Repeat(2, (b, half) => b.Turn(180 * half, 0, 0).Group(_ => b
            .At(0, 0.28f, 0).Spike(0.12f, 0.36f)
            .Around(5, (_, _) => b.Turn(62, 0, 0).At(0, 0.28f, 0).Spike(0.12f, 0.36f))))
        .Build();

    /// <summary>Around its origin, radius 0.7; spins about z.</summary>
    public static Mesh SawBlade => field ??= new MeshBuilder()
        .Paint(Palette.Red, 0.45f).Extrude([.. Enumerable.Range(0, 20).Select(SawTooth)], 0.05f)
        .Turn(90, 0, 0).Group(b => b
            .Paint(Chrome).At(0, -0.04f, 0).Cylinder(0.42f, 0.08f, 10)
            .Paint(Iron).At(0, -0.08f, 0).Cylinder(0.15f, 0.16f, 6)
            .Around(3, (_, _) => b.At(0.29f, 0, 0).Box(0.1f, 0.1f, 0.1f)))
        .Build();

    /// <summary>A slot across the road for a <see cref="SawBlade"/> to run in.</summary>
    public static Mesh SawRail => field ??= new MeshBuilder()
        .Paint(Iron).Block(Dimensions.RoadWidth, 0.06f, 0.4f)
        .Paint(Palette.Red, 1).Block(Dimensions.RoadWidth - 0.2f, 0.07f, 0.1f)
        .Build();

    /// <summary>One lane wide, 1.2 high.</summary>
    public static Mesh SpikedBarrier => field ??= new MeshBuilder()
        .Paint(Iron).Mirror(b => b.At(0.58f, 0, 0).Block(0.2f, 0.85f, 0.6f, taper: 0.55f))
        .At(0, 0.6f, 0).Stripes(1.4f, 0.42f, Palette.Red, Rubber)
        .Repeat(4, (b, i) => b.At((i - 1.5f) * 0.35f, 0.8f, 0).Spike(0.14f, 0.45f))
        .Repeat(3, (b, i) => b.At((i - 1) * 0.42f, 0.58f, -0.05f).Turn(-75, 0, 0).Spike(0.11f, 0.45f))
        .Build();

    /// <summary>White, so that its material gives the colour; around its origin.</summary>
    public static Mesh Brick => field ??= new MeshBuilder()
        .Gradient(Color.White * 0.78f, Color.White, 0.2f)
        .Box(BrickSize.X - 0.02f, BrickSize.Y - 0.02f, BrickSize.Z, 0.05f)
        .Build();

    /// <summary>Two posts beside the road; nothing spans it, so the camera passes freely.</summary>
    public static Mesh WallFrame => field ??= new MeshBuilder()
        .Mirror(side => side.At(Dimensions.RoadWidth / 2 + 0.22f, 0, 0).Group(b => b
            .Paint(Iron).At(0, -0.4f, 0).Block(0.7f, 0.9f, 0.9f, 0.08f)
            .Block(0.44f, WallHeight + 0.2f, 0.62f, 0.06f)
            .Paint(Palette.Snow, 0.9f).At(0, 0.7f, 0).Block(0.09f, WallHeight - 0.9f, 0.65f)
            .At(0, WallHeight + 0.45f, 0).Scale(0.7f).Skull(Chrome, Palette.Violet)))
        .Build();

    /// <summary>1.4 across.</summary>
    public static Mesh TrapBase => field ??= new MeshBuilder()
        .Paint(Iron).Block(0.24f, 0.12f, 1.5f, 0.03f).Cylinder(0.36f, 0.08f, 10)
        .Paint(Palette.Red, 1).Cylinder(0.22f, 0.14f, 10)
        .Build();

    /// <summary>
    /// The open right jaw, hinged on the z axis: a roll of 80 degrees shuts it. The left is the same turned about y.
    /// </summary>
    public static Mesh TrapJaw => field ??= new MeshBuilder()
        .Paint(Steel).Tube([.. Enumerable.Range(0, 7).Select(i => OnJaw(i / 6f))], 0.07f, 4)
        .Repeat(5, (b, i) => b.At(OnJaw((i + 1) / 6f)).Spike(0.12f, 0.42f))
        .Build();

    /// <summary>Carries a <see cref="TurretHead"/> at a height of 0.9.</summary>
    public static Mesh TurretBase => field ??= new MeshBuilder()
        .Paint(Iron).Lathe(8, (0.55f, 0), (0.5f, 0.18f), (0.22f, 0.32f), (0.18f, 0.7f))
        .Paint(Palette.Red, 1).Cylinder(0.58f, 0.05f)
        .Build();

    /// <summary>Around its origin; the muzzle is 0.9 along +z.</summary>
    public static Mesh TurretHead => field ??= new MeshBuilder()
        .Paint(Palette.Red, 0.2f).Box(0.75f, 0.55f, 0.75f, 0.12f, 0.8f)
        .Mirror(b => b.At(0.22f, 0.2f, 0).Turn(0, 0, -25).Spike(0.1f, 0.4f))
        .Paint(Iron).Turn(90, 0, 0).Lathe(8, (0.15f, 0.3f), (0.13f, 0.7f), (0.2f, 0.72f), (0.2f, 0.9f), (0.12f, 0.9f))
        .Paint(Palette.Orange, 1).Turn(90, 0, 0).At(0, 0.8f, 0).Cylinder(0.125f, 0.08f)
        .Build();

    /// <summary>Around its origin, radius 0.2; flies along +z.</summary>
    public static Mesh Bullet => field ??= new MeshBuilder()
        .Gradient(Palette.Orange, Palette.Red, 0.5f).Turn(90, 0, 0)
        .Lathe(6, (0, -0.6f), (0.2f, 0), (0.14f, 0.16f), (0, 0.26f))
        .Turn(90, 0, 0).Around(6, (b, _) => b.Turn(80, 0, 0).Spike(0.11f, 0.42f))
        .Build();

    /// <summary>Around its origin, radius 0.55.</summary>
    public static Mesh Meteor => field ??= new MeshBuilder()
        .Gradient(Palette.Orange, Palette.Red, 1).Sphere(0.47f, 7, 5)
        .Repeat(12, (b, i) => b.Turn(i % 6 == 0 ? 30 * i : 63 + 54 * (i / 6), i * 72 + i / 6 * 36, 0).Group(_ => b
            .Gradient(Palette.Red * 0.6f, Iron).At(0, 0.36f, 0).Cylinder(0.25f, 0.18f + 0.05f * (i % 3), 5, 0.55f)))
        .Build();

    /// <summary>Spans the road, with its underside at a height of 1.25.</summary>
    public static Mesh OverheadBar => field ??= new MeshBuilder()
        .Mirror(b => b
            .Paint(Iron).At(Dimensions.RoadWidth / 2 + 0.1f, 0, 0).Block(0.26f, 2.1f, 0.3f, 0.04f)
            .Paint(Palette.Red, 1).At(Dimensions.RoadWidth / 2 + 0.1f, 2.2f, 0).Sphere(0.16f, 6, 4))
        .At(0, 1.65f, 0).Stripes(Dimensions.RoadWidth, 0.45f, Palette.Red, Palette.Snow)
        .Repeat(9, (b, i) => b.At((i - 4) * 0.5f, 1.45f, 0).Turn(180, 0, 0).Spike(0.1f, 0.22f))
        .Build();

    /// <summary>One lane wide, 0.7 high.</summary>
    public static Mesh Hurdle => field ??= new MeshBuilder()
        .Paint(Steel).Mirror(b => b.At(0.6f, 0, 0).Block(0.08f, 0.6f, 0.08f).At(0.6f, 0, 0).Block(0.12f, 0.07f, 0.55f))
        .At(0, 0.55f, 0).Stripes(1.4f, 0.3f, Palette.Red, Palette.Snow)
        .Build();

    private static MeshBuilder Spike(this MeshBuilder b, float radius, float height) =>
        b.Group(_ => b.Gradient(Palette.Red * 0.62f, Palette.Red * 1.15f, 0.35f).Cone(radius, height, 5));

    /// <summary>A board with slanting warning stripes on both faces.</summary>
    private static MeshBuilder Stripes(this MeshBuilder model, float width, float height, Color stripe, Color ground) =>
        model.Group(b =>
        {
            var (count, y) = ((int)(width / 0.42f), height / 2 - 0.02f);
            b.Paint(ground, 0.1f).Box(width, height, 0.16f)
                .Paint(stripe, 0.55f).Repeat(count, (_, i) => b.At((i + 0.5f) * width / count - width / 2, 0, 0)
                    .Extrude(Outline.Of(-0.2f, -y, 0.02f, -y, 0.2f, y, -0.02f, y), 0.19f));
        });

    private static Vector2 SawTooth(int corner)
    {
        var (sin, cos) = float.SinCosPi(corner / 2 / 5f + corner % 2 * 0.02f);
        return new Vector2(sin, cos) * (corner % 2 == 0 ? 0.7f : 0.48f);
    }

    private static Vector3 OnJaw(float share) => new(float.SinPi(share) * 0.7f, 0.07f, float.CosPi(share) * 0.68f);
}
