/*
 * Builds the pickups and the stands, road pads and glow that go with them. Properties build their
 * mesh on first read and then share it, while Jacket and Halo build a new one at each call, so a
 * caller that wants it again should keep it. Sheets face -z: two-sided models repeat their front
 * with a half turn about y, and road markings use Turn(90, 0, 0), which makes a sheet face up and
 * its y point along z. Details lie slightly proud of what they cover, as where the jacket's depths
 * run 0.24, 0.25, 0.26 and 0.28, or the surfaces would fight.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>What the runner gathers. Each floats around its origin and spins about y, unless told otherwise.</summary>
public static class PickupModels
{
    /// <summary>0.7 across.</summary>
    public static Mesh Coin => field ??= new MeshBuilder()
        .Paint(Palette.Gold, 0.4f).Turn(90, 0, 0)
        .Lathe(12, (0.27f, -0.06f), (0.35f, -0.045f), (0.35f, 0.045f), (0.27f, 0.06f))
        .Repeat(2, (b, face) => b.Turn(0, 180 * face, 0).Group(_ => b
            .Gradient(Color.Hex(0xE07C0C), Color.Hex(0xF5A516), 0.35f).At(0, 0, -0.04f).Sheet(Outline.Circle(0.3f, 12))
            .Paint(Palette.Gold.Lighter(0.5f), 0.5f).At(0, 0, -0.04f).Scale(0.44f).Group(RaisedStar)))
        .Build();

    /// <summary>0.9 high.</summary>
    public static Mesh ManaCrystal => field ??= new MeshBuilder()
        .Gradient(Palette.Violet * Palette.Violet, Palette.Violet.Lighter(0.1f), 0.42f)
        .Lathe(6, (0, -0.46f), (0.25f, 0.02f), (0.2f, 0.22f), (0, 0.46f))
        .Paint(Palette.Violet.Lighter(0.5f), 0.9f)
        .Around(3, (b, i) => b.At(0.36f, -0.16f + 0.15f * i, 0).Turn(0, 0, -18).Sphere(0.07f, 4, 2))
        .Build();

    /// <summary>0.9 high.</summary>
    public static Mesh ManaPotion => field ??= new MeshBuilder().Smooth()
        .Gradient(Palette.Cyan * Palette.Cyan * 0.7f, Palette.Cyan, 0.4f)
        .Lathe(10, (0, -0.42f), (0.2f, -0.4f), (0.33f, -0.22f), (0.32f, -0.04f), (0.26f, 0.05f))
        .Paint(Palette.Mist, 0.1f)
        .Lathe(10, (0.26f, 0.05f), (0.1f, 0.17f), (0.09f, 0.3f), (0.15f, 0.33f), (0, 0.36f))
        .Paint(Wood).At(0, 0.34f, 0).Cylinder(0.07f, 0.14f, 6, 1.3f)
        .Paint(Palette.Gold, 0.3f).At(0, 0.17f, 0).Cylinder(0.125f, 0.05f)
        .Build();

    /// <summary>0.9 high.</summary>
    public static Mesh EnergyBolt => field ??= new MeshBuilder()
        .Gradient(Palette.Cyan * Palette.Cyan * 0.9f, Palette.Cyan.Lighter(0.3f), 0.45f)
        .Scale(0.82f).Extrude(Emblems.Bolt, 0.2f, 0.04f)
        .Build();

    /// <summary>A winged star, 1.5 across.</summary>
    public static Mesh SkinPowerUp => field ??= new MeshBuilder()
        .Gradient(Palette.Green * 0.85f, Palette.Green.Lighter(0.2f), 0.35f)
        .Repeat(2, (b, face) => b.Turn(0, 180 * face, 0).Scale(0.75f, 0.75f, 1.4f).Group(RaisedStar))
        .Paint(Palette.Snow, 0.5f).Mirror(b => b.At(0.2f, 0, 0).Scale(0.55f).Extrude(Emblems.Wing, 0.08f))
        .Build();

    /// <summary>Stands on its origin, 0.25 high; a <see cref="Jacket"/> floats about 1.1 above it.</summary>
    public static Mesh Plinth => field ??= new MeshBuilder()
        .Paint(Iron).Lathe(12, (0.66f, 0), (0.66f, 0.08f), (0.56f, 0.2f), (0.46f, 0.2f))
        .Paint(Palette.Cyan, 1).Cylinder(0.46f, 0.24f, 12)
        .Paint(Steel).Cylinder(0.36f, 0.26f, 12)
        .Build();

    /// <summary>Three arrows lying on the road, pointing along z.</summary>
    public static Mesh BoostArrows => field ??= new MeshBuilder()
        .Paint(Rubber).Block(1.35f, 0.03f, 2.3f)
        .Repeat(3, (b, i) => b.Paint(Color.Lerp(Palette.Green, Palette.Cyan, i / 2f), 1)
            .At(0, 0.05f, (i - 1) * 0.68f).Turn(90, 0, 0).Sheet(Emblems.Chevron))
        .Build();

    /// <summary>A pad lying on the road, 1.45 wide and 3.1 long, whose chevrons point along z.</summary>
    public static Mesh BoostPad => field ??= new MeshBuilder()
        .Paint(Rubber).Block(1.45f, 0.04f, 3.1f)
        .Paint(Palette.Orange, 1).Mirror(b => b.At(0.68f, 0, 0).Block(0.09f, 0.06f, 3.1f))
        .Repeat(4, (b, i) => b.Paint(Color.Lerp(Palette.Orange, Palette.Gold, i / 3f), 1)
            .At(0, 0.06f, (i - 1.5f) * 0.72f).Turn(90, 0, 0).Scale(1.05f).Sheet(Emblems.Chevron))
        .Build();

    /// <summary>A mushroom whose cap is green.</summary>
    public static Mesh GrowingMushroom => field ??= Mushroom(Palette.Green);

    /// <summary>A mushroom whose cap is cyan.</summary>
    public static Mesh ShrinkingMushroom => field ??= Mushroom(Palette.Cyan);


    /// <summary>A laminated card on a lanyard, 1 high, facing -z.</summary>
    public static Mesh BackstagePass => field ??= new MeshBuilder()
        .Paint(Palette.Cyan, 0.8f).Tube([new(-0.24f, 0.12f, 0), new(-0.14f, 0.46f, 0), new(0, 0.53f, 0),
            new(0.14f, 0.46f, 0), new(0.24f, 0.12f, 0)], 0.03f, 4)
        .Paint(Chrome, 0.3f).At(0, 0.1f, 0).Box(0.12f, 0.08f, 0.06f)
        .Gradient(Palette.Violet, Palette.Pink, 0.45f).At(0, -0.22f, 0).Box(0.62f, 0.68f, 0.06f, 0.03f)
        .Repeat(2, (b, face) => b.Turn(0, 180 * face, 0).Group(_ => b
            .Paint(Palette.Gold, 1).At(0, -0.1f, -0.035f).Scale(0.5f).Sheet(Emblems.Star)
            .Paint(Palette.Snow, 1).At(0, -0.44f, -0.035f).Quad(0.46f, 0.08f)))
        .Build();

    /// <summary>A jacket on a hanger, 1 high.</summary>
    public static Mesh Jacket(Color cloth) => new MeshBuilder()
        .Paint(Chrome, 0.3f).Tube([new(0, 0.3f, 0), new(0, 0.46f, 0), new(0.08f, 0.54f, 0),
            new(0, 0.62f, 0), new(-0.07f, 0.55f, 0)], 0.02f, 4)
        .Gradient(cloth * 0.8f, cloth, 0.25f)
        .Extrude(Outline.Symmetric(0, 0.34f, 0.13f, 0.38f, 0.34f, 0.28f, 0.25f, -0.38f, 0, -0.38f), 0.24f, 0.05f)
        .Paint(Rubber).At(0, -0.38f, 0).Box(0.52f, 0.09f, 0.25f)
        .Paint(Chrome, 0.3f).Box(0.03f, 0.66f, 0.26f)
        .Mirror(b => b
            .Paint(cloth, 0.25f).Tube([new(0.26f, 0.24f, 0), new(0.42f, 0, 0), new(0.46f, -0.32f, 0)], 0.1f, 6, 0.75f)
            .Paint(Rubber).Extrude(Outline.Of(0.01f, 0, 0.22f, 0.24f, 0.15f, 0.43f, 0.06f, 0.38f), 0.28f)
            .Paint(Chrome, 0.3f)
            .Repeat(2, (_, i) => b.At(0.25f + 0.08f * i, 0.3f - 0.05f * i, 0).Turn(0, 0, -30).Cone(0.035f, 0.11f, 4)))
        .Build();

    /// <summary>A ring and a fading column of light on the origin, for <see cref="Materials.Light"/>.</summary>
    public static Mesh Halo(Color color) => new MeshBuilder().Smooth()
        .Gradient(color.WithAlpha(0.22f), color.WithAlpha(0), 0.5f).Lathe(12, (0.5f, 0.03f), (0.7f, 1.9f))
        .Paint(color, 1).Lathe(16, (0.66f, 0.04f), (0.57f, 0.04f))
        .Build();

    /// <summary>About 0.9 high: a stem, and a cap with pale spots.</summary>
    private static Mesh Mushroom(Color cap) => new MeshBuilder().Smooth()
        .Gradient(Palette.Mist, Palette.Snow, 0.15f)
        .Lathe(10, (0, -0.45f), (0.17f, -0.44f), (0.13f, -0.25f), (0.12f, 0), (0, 0))
        .Gradient(cap * 0.65f, cap, 0.55f)
        .Lathe(14, (0, -0.04f), (0.44f, -0.02f), (0.46f, 0.07f), (0.38f, 0.26f), (0.21f, 0.39f), (0, 0.43f))
        .Paint(Palette.Snow, 0.7f)
        .Around(5, (b, _) => b.At(0.36f, 0.22f, 0).Turn(0, 0, -48).Ellipsoid(0.08f, 0.03f, 0.08f, 6, 3))
        .At(0, 0.42f, 0).Ellipsoid(0.09f, 0.03f, 0.09f, 6, 3)
        .Build();

    /// <summary>
    /// Makes a star-shaped pyramid without a back: its outline lies at z = 0 and its tip at z =
    /// -0.14, so it faces -z. Callers hide the open side. The coin scales it by 0.44 and sets it on
    /// a disc at -0.04, which puts the tip at about -0.102, beyond the rim at -0.06. The power-up
    /// instead places two back to back, each 0.14 * 1.4 = 0.196 deep; the half turn about y swaps
    /// left and right, so their edges meet only while the outline is symmetric about x = 0.
    /// </summary>
    private static void RaisedStar(MeshBuilder b)
    {
        // One triangle joins the tip to each edge of the outline, and the remainder leads the last
        // corner back to the first: with ten corners, i = 9 pairs corner 9 with corner 0. Without
        // it the last step would read past the end. The order of tip, corner, next corner gives
        // the triangles the same winding as the outline, so swapping two of them, or reversing the
        // outline, would turn the star inside out.
        var star = Emblems.Star;
        for (var i = 0; i < star.Length; i++)
            b.Face(new(0, 0, -0.14f), new(star[i], 0), new(star[(i + 1) % star.Length], 0));
    }
}
