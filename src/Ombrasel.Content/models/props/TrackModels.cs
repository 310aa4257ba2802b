using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>The marks, mounts and gates that go with the things on the track. Each stands on its origin.</summary>
public static class TrackModels
{
    /// <summary>1.3 across.</summary>
    public static Mesh WarningRing => field ??= new MeshBuilder()
        .Paint(Palette.Red, 1).Lathe(16, (0.66f, 0.05f), (0.52f, 0.05f))
        .Around(4, (b, _) => b.Turn(0, 45, 0).At(0, 0.04f, 0.34f).Block(0.09f, 0.01f, 0.3f))
        .Build();

    /// <summary>A puddle of gum, 1.3 across and longer along z, with bubbles blown in it.</summary>
    public static Mesh GumPuddle => field ??= new MeshBuilder().Smooth()
        .Gradient(Palette.Pink * 0.55f, Palette.Pink * 0.9f, 0.2f).Scale(1, 1, 1.3f)
        .Lathe(16, (0.66f, 0), (0.6f, 0.05f), (0.42f, 0.08f), (0, 0.09f))
        .Paint(Palette.Pink.Lighter(0.35f), 0.35f).At(0.18f, 0.02f, -0.2f).Sphere(0.24f, 10, 6)
        .At(-0.3f, 0.05f, 0.35f).Sphere(0.11f, 8, 4)
        .Paint(Palette.Snow, 0.6f).At(0.1f, 0.16f, -0.34f).Sphere(0.05f, 6, 3)
        .Build();

    /// <summary>Reaches one lane along x.</summary>
    public static Mesh SweeperArm => field ??= new MeshBuilder()
        .Paint(Steel)
        .Tube([new(0, 0.2f, 0), new(Dimensions.Lane - 0.2f, 0.2f, 0), new(Dimensions.Lane, 0.5f, 0)], 0.06f, 5)
        .Paint(Palette.Red, 0.6f).Lathe(24, (Dimensions.Lane + 0.04f, 0.05f), (Dimensions.Lane - 0.04f, 0.05f))
        .Build();

    /// <summary>A round balcony for what stands beside the road.</summary>
    public static Mesh Ledge => field ??= new MeshBuilder()
        .Paint(Iron).Lathe(10, (0, -1.1f), (0.8f, -0.2f), (0.8f, 0.13f), (0, 0.13f))
        .Paint(Palette.Pink, 1).Lathe(10, (0.82f, 0), (0.82f, 0.07f))
        .Build();

    /// <summary>A tube that leans toward +x.</summary>
    public static Mesh Mortar => field ??= new MeshBuilder()
        .Paint(Iron).Cylinder(0.5f, 0.35f, 8, 0.7f)
        .At(0, 0.3f, 0).Turn(0, 0, -14).Group(b => b
            .Paint(Palette.Red, 0.25f)
            .Lathe(8, (0.26f, 0), (0.34f, 0.75f), (0.42f, 0.8f), (0.42f, 0.95f), (0.28f, 0.95f))
            .Paint(Palette.Orange, 1).At(0, 0.8f, 0).Cylinder(0.29f, 0.08f))
        .Build();

    /// <summary>Holds a <see cref="GateBoom"/> at a height of 1.</summary>
    public static Mesh GatePost => field ??= new MeshBuilder()
        .Paint(Iron).Block(0.4f, 1.25f, 0.4f, 0.05f)
        .Paint(Palette.Green, 1).At(0, 1.35f, 0).Sphere(0.15f, 6, 4)
        .Build();

    /// <summary>Hinged on its origin; reaches along x to the middle of the road.</summary>
    public static Mesh GateBoom => field ??= new MeshBuilder()
        .Repeat(6, (b, i) => b.Paint(i % 2 == 0 ? Palette.Snow : Palette.Pink, 0.35f)
            .At(0.2f + 0.4f * i, 0, 0).Box(0.4f, 0.13f, 0.08f))
        .Build();
}
