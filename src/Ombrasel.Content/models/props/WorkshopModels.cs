/*
 * Builds the meshes, the billboard and the picture sprite for a workshop bench. GraphPaper and
 * Guides take no arguments, so each is built on first use and kept, while the methods that take a
 * colour build a new mesh on every call. AddBillboard is the one member that changes a scene,
 * hanging its parts under the bench it is given.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>The workshop's furniture. Everything stands on its origin.</summary>
public static class WorkshopModels
{
    /// <summary>A ruled sheet that covers a bench.</summary>
    public static Mesh GraphPaper => field ??= new MeshBuilder()
        .Paint(Palette.Mist).At(0, -0.03f, 0).Block(9.4f, 0.02f, 9.4f)
        .Paint(Palette.Mist * 0.86f)
        .Repeat(20, (b, i) => b.Turn(0, i / 10 * 90, 0).At(i % 10 - 4.5f, -0.01f, 0).Block(0.05f, 0.02f, 9.4f))
        .Build();

    /// <summary>A cage over a bench, and the axes at its near left corner.</summary>
    public static Mesh Guides => field ??= new MeshBuilder()
        .Paint(Palette.Cyan, 0.8f).Around(4, (b, _) => b
            .At(4.5f, 0, 4.5f).Block(0.07f, 2, 0.07f)
            .At(0, 2, 4.5f).Box(9, 0.07f, 0.07f))
        .At(-4.5f, 0.1f, -4.5f).Group(b => b
            .Arrow(Vector3.Right, Palette.Red).Arrow(Vector3.Up, Palette.Green).Arrow(Vector3.Forward, Palette.Gold))
        .Build();

    /// <summary>10 by 10, its top just below the origin, on legs that reach into the mist.</summary>
    public static Mesh Bench(Color trim) => new MeshBuilder()
        .Gradient(Rubber, Iron).At(0, -1.6f, 0).Block(10.4f, 1.5f, 10.4f, 0.15f)
        .Paint(Color.Hex(0x2E2850)).At(0, -0.15f, 0).Block(9.8f, 0.1f, 9.8f)
        .Around(4, (b, _) => b
            .Paint(trim, 0.8f).At(0, -0.12f, 4.95f).Block(9.2f, 0.14f, 0.14f)
            .Paint(Steel).At(4.95f, -1.7f, 4.95f).Block(0.7f, 1.8f, 0.7f, 0.1f)
            .At(4.2f, -11, 4.2f).Turn(0, 45, 0).Truss(9.5f, 1.2f))
        .Build();

    public static Mesh Swatch(Color color) =>
        new MeshBuilder().Paint(color, 0.3f).Block(2.4f, 0.3f, 2.4f, 0.08f).Build();

    /// <summary>
    /// The ball's centre is at 0.8 and its radius 0.28, so it covers the stem's top at 0.7 and ends
    /// at 1.08.
    /// </summary>
    public static Mesh Pin(Color color) => new MeshBuilder().Smooth()
        .Paint(Chrome).Cylinder(0.06f, 0.7f, 6)
        .Paint(color, 0.4f).At(0, 0.8f, 0).Sphere(0.28f)
        .Build();

    /// <summary>A framed board that leans back, between two amplifiers; returns the middle of its face.</summary>
    public static SceneObject AddBillboard(this SceneObject bench, float width, float height)
    {
        const float Lean = 30, Clearance = 0.9f;
        var easel = bench.AddModel(name: "Billboard", at: Vector3.Forward * -3.2f, mesh: new MeshBuilder()
            .Paint(Steel).Mirror(b => b.At(width / 2 - 1, -0.1f, 0.4f).Truss(height + Clearance, 0.5f))
            .At(0, Clearance + height / 2, 0.1f).Group(b => b
                .Paint(Palette.Night, 0.3f).Box(width, height, 0.16f)
                .Paint(Palette.Pink, 0.8f).Mirror(_ => b.At(width / 2, 0, 0).Box(0.14f, height, 0.3f))
                .Repeat(2, (_, i) => b.At(0, (i - 0.5f) * height, 0).Box(width + 0.14f, 0.14f, 0.3f)))
            .Build());
        // The mesh is built upright with its origin at the foot, so turning the transform tips the
        // board about its foot and carries child objects along.
        easel.Transform.LocalEuler = new Vector3(Lean, 0, 0);
        // The amplifiers hang on the bench, not the easel, so they don't lean with it.
        foreach (var side in new[] { -1, 1 })
            bench.AddModel(PropModels.Amp, at: new Vector3(side * 3.6f, 0.36f, -4.1f));
        // The board spans 0.02 to 0.18 in z, so this anchor lies 0.02 in front of it.
        return easel.AddChild("Face", new Vector3(0, Clearance + height / 2, 0));
    }

    /// <summary>A small picture with each pixel as a sharp, ruled tile.</summary>
    public static Sprite Magnified(Texture picture)
    {
        var tile = 360 / Math.Max(picture.Width, picture.Height);
        // Whole-number division: 64 by 32 gives tiles of 5 and a texture of 320 by 160. Above 90
        // pixels the tile falls below 4, or to 0 above 360, and the picture is used as it is.
        return new Sprite(tile < 4
            ? picture
            : new Texture(picture.Name, picture.Width * tile, picture.Height * tile, tiles =>
        {
            for (var i = 0; i < tiles.Pixels.Length; i++)
            {
                var (y, x) = Math.DivRem(i, tiles.Width);
                var color = picture[x / tile, y / tile] with { A = 255 };
                // The first two columns and rows of each tile form the ruling, which leaves 3 by 3
                // clear pixels in a tile of 5.
                tiles[x, y] = Color.Lerp(color, Palette.Plum, x % tile < 2 || y % tile < 2 ? 0.8f : 0.15f);
            }
        }));
    }

    /// <summary>
    /// Modelled along y and then aimed; the cone starts at 2.6, where the shaft ends.
    /// </summary>
    private static MeshBuilder Arrow(this MeshBuilder model, Vector3 direction, Color color) =>
        model.Aim(direction).Group(b => b.Paint(color, 0.6f).Cylinder(0.1f, 2.6f, 6).At(0, 2.6f, 0).Cone(0.3f, 0.7f));
}
