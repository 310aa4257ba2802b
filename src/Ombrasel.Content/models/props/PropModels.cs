/*
 * Builds props by chaining shapes on a single mutable MeshBuilder, which is why inner lambdas may
 * ignore their argument and call the outer one. Properties keep their mesh after the first read;
 * Balloon builds a new one for each call. A Box is centred on its place but a Cylinder or Block
 * rises from it, so a centred barrel 0.98 high starts at -0.49. Flat layers are stepped apart so
 * that they don't fight: the drum's head lies at -0.31, its star at -0.32 and the dark disc at
 * -0.33, which leaves only the star's points showing as a ring.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>Loose things and track furniture. What can tumble or fly is modelled around its origin.</summary>
public static class PropModels
{
    /// <summary>A cube of 0.8.</summary>
    public static Mesh Crate => field ??= new MeshBuilder()
        .Paint(DarkWood).Box(0.72f, 0.72f, 0.72f)
        .Paint(Wood).Around(4, (b, _) => b
            .At(0.34f, 0, 0.34f).Box(0.12f, 0.8f, 0.12f)
            .At(0, 0.34f, 0.34f).Box(0.56f, 0.12f, 0.12f)
            .At(0, -0.34f, 0.34f).Box(0.56f, 0.12f, 0.12f)
            .At(0, 0, 0.36f).Turn(0, 0, 45).Box(0.11f, 0.86f, 0.05f))
        .Build();

    /// <summary>A bass drum on its side around its origin, 1.3 across, whose head faces -z.</summary>
    public static Mesh BassDrum => field ??= new MeshBuilder()
        .Turn(-90, 0, 0).Group(b => b
            .Gradient(Palette.Plum, Palette.Violet * 0.8f, 0.15f).At(0, -0.3f, 0).Cylinder(0.62f, 0.6f, 16)
            .Paint(Chrome, 0.3f).Repeat(2, (_, i) => b.At(0, -0.32f + 0.6f * i, 0)
                .Lathe(16, (0.64f, -0.04f), (0.67f, 0), (0.64f, 0.04f))))
        .Paint(Palette.Ink).At(0, 0, -0.31f).Sheet(Outline.Circle(0.6f, 16))
        .Paint(Palette.Pink, 1).At(0, 0, -0.32f).Sheet(Outline.Star(12, 0.5f, 0.42f))
        .Paint(Palette.Ink).At(0, 0, -0.33f).Sheet(Outline.Circle(0.41f, 16))
        .Paint(Palette.Gold, 1).At(0, 0, -0.34f).Scale(0.5f).Extrude(Emblems.Bolt, 0.02f)
        .Paint(Steel).Mirror(b => b.At(0.42f, -0.52f, 0).Turn(0, 0, 30).Cylinder(0.04f, 0.3f, 4))
        .Build();

    /// <summary>Radius 0.36, 1 high.</summary>
    public static Mesh Barrel => field ??= new MeshBuilder()
        .Paint(Color.Hex(0x2B7FD9)).At(0, -0.49f, 0).Cylinder(0.34f, 0.98f, 10)
        .Paint(Palette.Snow).At(0, -0.13f, 0).Cylinder(0.345f, 0.26f, 10)
        .Paint(Steel).Repeat(4, (b, i) => b.At(0, (i - 1.5f) * 0.31f, 0)
            .Lathe(10, (0.33f, -0.05f), (0.375f, 0), (0.33f, 0.05f)))
        .At(0.17f, 0.49f, 0).Cylinder(0.06f, 0.03f, 6)
        .Build();

    /// <summary>0.9 by 0.8 by 0.5, facing -z.</summary>
    public static Mesh Amp => field ??= new MeshBuilder()
        .Paint(Palette.Orange).Box(0.9f, 0.8f, 0.5f, 0.05f)
        .Paint(Rubber).At(0, -0.08f, -0.255f).Quad(0.76f, 0.5f).At(0, 0.42f, 0).Box(0.3f, 0.05f, 0.07f)
        .Paint(Chrome).At(0, 0.27f, -0.255f).Quad(0.76f, 0.13f)
        .Paint(Rubber).Repeat(5, (b, i) => b.At((i - 2) * 0.13f, 0.27f, -0.27f).Box(0.05f, 0.05f, 0.04f))
        .Mirror(b => b.At(0.19f, -0.08f, -0.26f).Loudspeaker(0.17f, Steel))
        .Build();

    /// <summary>0.5 high.</summary>
    public static Mesh Bottle => field ??= new MeshBuilder().Smooth()
        .Paint(Color.Hex(0x2FA866), 0.2f)
        .Lathe(7, (0, -0.25f), (0.09f, -0.24f), (0.09f, 0.03f), (0.035f, 0.13f), (0.035f, 0.24f), (0, 0.25f))
        .Paint(Palette.Snow).Lathe(7, (0.095f, -0.16f), (0.095f, -0.02f))
        .Build();

    /// <summary>0.3 high.</summary>
    public static Mesh Can => field ??= new MeshBuilder().Smooth()
        .Paint(Chrome).At(0, -0.15f, 0).Cylinder(0.085f, 0.3f)
        .Paint(Palette.Pink, 0.2f).At(0, -0.12f, 0).Cylinder(0.095f, 0.24f)
        .Build();

    /// <summary>0.7 high.</summary>
    public static Mesh TrafficCone => field ??= new MeshBuilder().Smooth()
        .Paint(Rubber).At(0, -0.35f, 0).Block(0.5f, 0.06f, 0.5f)
        .Paint(Palette.Orange, 0.2f).At(0, -0.3f, 0).Cylinder(0.2f, 0.65f, 8, 0.2f)
        .Paint(Palette.Snow, 0.2f).Lathe(8, (0.142f, -0.04f), (0.102f, 0.12f))
        .Build();

    /// <summary>Radius 1; spins about z.</summary>
    public static Mesh FanBlades => field ??= new MeshBuilder()
        .Turn(-90, 0, 0).Group(b => b
            .Paint(Palette.Cyan, 0.8f).Lathe(8, (0.2f, -0.1f), (0.2f, 0.1f), (0, 0.22f))
            .Paint(Chrome).Around(5, (_, _) => b.Turn(90, 0, 0).Turn(0, 22, 0)
                .Extrude(Outline.Of(-0.06f, 0.1f, 0.06f, 0.1f, 0.26f, 0.8f, 0.1f, 1, -0.2f, 0.92f), 0.04f)))
        .Build();

    /// <summary>Stands on its origin and holds <see cref="FanBlades"/> at a height of 2.</summary>
    public static Mesh FanHousing => field ??= new MeshBuilder()
        .Paint(Iron).Block(0.9f, 0.95f, 0.6f, 0.06f, 0.4f).At(0, 0.8f, 0.22f).Block(0.16f, 1.3f, 0.14f)
        .Paint(Steel).At(0, 2, 0).Turn(90, 0, 0).Scale(1, 2, 1).Torus(1.14f, 0.1f, 14, 4)
        .Build();

    /// <summary>0.8 by 3 by 0.8.</summary>
    public static Mesh Pillar => field ??= new MeshBuilder()
        .Gradient(Stone * 0.8f, Stone).At(0, -1.3f, 0).Cylinder(0.31f, 2.6f, 10, 0.9f)
        .Repeat(2, (b, end) => b.Turn(180 * end, 0, 0).Group(_ => b
            .Paint(Stone).At(0, 1.3f, 0).Block(0.8f, 0.2f, 0.8f, 0.04f).Lathe(10, (0.29f, 1.12f), (0.39f, 1.3f))
            .Paint(Palette.Cyan, 0.9f).At(0, 1, 0).Cylinder(0.32f, 0.06f, 10)))
        .Build();

    /// <summary>1.3 by 1.1 by 2.6; flies along +z.</summary>
    public static Mesh HoverVan => field ??= new MeshBuilder()
        .Turn(0, -90, 0).Group(b => b
            .Gradient(Palette.Pink * 0.7f, Palette.Pink)
            .Extrude(Outline.Of(-1.3f, -0.4f, 1.3f, -0.4f, 1.3f, 0, 0.8f, 0.6f, -1.2f, 0.6f), 1.2f, 0.08f)
            .Paint(Palette.Cyan, 0.5f).Extrude(Outline.Of(0.2f, 0.1f, 1, 0.1f, 0.7f, 0.46f, 0.2f, 0.46f), 1.23f)
            .Paint(Palette.Snow, 0.3f).At(-0.55f, 0.1f, 0).Scale(0.7f, 0.7f, 1).Extrude(Emblems.Bolt, 1.23f))
        .Paint(Palette.Cyan, 0.5f).At(0, 0.3f, 1.06f).Turn(-40, 0, 0).Box(0.95f, 0.55f, 0.03f)
        .At(0, 0.28f, -1.24f).Turn(6, 0, 0).Box(0.85f, 0.3f, 0.03f)
        .Mirror(b => b
            .Paint(Flame, 1).At(0.38f, -0.2f, 0).Box(0.24f, 0.12f, 2.64f)
            .Repeat(2, (_, i) => b.At(0.62f, -0.55f, (i - 0.5f) * 1.6f).Group(_ => b
                .Paint(Iron).Cylinder(0.3f, 0.28f, 8, 0.7f)
                .Paint(Palette.Cyan, 1).Turn(180, 0, 0).Cone(0.22f, 0.35f, 6))))
        .Build();

    /// <summary>The road passes under it along z, with room for the camera.</summary>
    public static Mesh FinishArch => field ??= new MeshBuilder()
        .Mirror(b => b.At(Dimensions.RoadWidth / 2 + 0.45f, 0, 0).Group(_ => b
            .Paint(Iron).At(0, -0.6f, 0).Block(0.8f, 1.1f, 0.8f, 0.08f)
            .Paint(Chrome).Truss(7.6f, 0.45f)
            .Paint(Palette.Gold, 0.8f).At(0, 8, 0).Extrude(Emblems.Star, 0.2f, 0.05f)))
        .At(0, 7.1f, 0).Chequers(12, 2, 0.42f)
        .Paint(Palette.Pink, 1).Repeat(2, (b, i) => b.At(0, 6.63f + 0.94f * i, 0).Box(5.2f, 0.1f, 0.14f))
        .At(0, 0.02f, 0).Turn(90, 0, 0).Chequers(10, 3, Dimensions.RoadWidth / 10)
        .Build();

    /// <summary>Radius 0.45, with a string below.</summary>
    public static Mesh Balloon(Color color) => new MeshBuilder().Smooth()
        .Gradient(color * 0.8f, color.Lighter(0.25f), 0.3f)
        .Lathe(10, (0, -0.62f), (0.07f, -0.6f), (0.03f, -0.53f), (0.3f, -0.28f),
            (0.45f, 0.05f), (0.38f, 0.33f), (0.2f, 0.48f), (0, 0.52f))
        .Paint(Palette.Snow)
        .Tube(MeshBuilder.Bend(new(0, -0.6f, 0), new(0.15f, -1, 0), new(-0.05f, -1.5f, 0), 3), 0.012f, 3)
        .Build();

    /// <summary>
    /// Tiles are numbered along the rows from the lowest: i % columns is the column and i / columns
    /// the row. Their sum decides the colour, since i alone would give stripes on an even width:
    /// with 12 columns, tile 12 starts the second row and must be dark although 12 is even. Halving
    /// as a float keeps even counts centred, so 12 columns of 0.42 run from -2.31 to 2.31. The
    /// board faces -z, and an At or Turn before the call moves it whole. On the arch it spans 6.68
    /// to 7.52, exactly between the pink bars, so its size and theirs must change together.
    /// </summary>
    private static MeshBuilder Chequers(this MeshBuilder b, int columns, int rows, float size) =>
        b.Repeat(columns * rows, (_, i) => b
            .Paint((i % columns + i / columns) % 2 == 0 ? Palette.Snow : Palette.Ink, 0.3f)
            .At((i % columns - (columns - 1) / 2f) * size, (i / columns - (rows - 1) / 2f) * size, 0).Quad(size, size));
}
