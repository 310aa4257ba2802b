namespace Ombrasel.Content;

/// <summary>The rocker's bare skin: head, neck, arms and hands. It carries the tattoos, whatever he wears.</summary>
public static class RockerBody
{
    /// <summary>The arms fill the two halves of the skin's picture, wrists down, above a plain white strip.</summary>
    public static readonly Rect RightArm = new(0, 0.0625f, 0.5f, 0.9375f), LeftArm = new(0.5f, 0.0625f, 0.5f, 0.9375f);

    public static readonly Color Skin = Color.Hex(0xF7B98F);

    /// <summary>A little light of its own keeps the face from going muddy under a night sky.</summary>
    private const float Radiance = 0.15f;

    private static readonly Rect Plain = new(0.5f, 0.01f, 0, 0);
    private static readonly Color Shade = Color.Hex(0xD98C6B), Glove = Color.Hex(0x2B2140);

    public static Physique Build { get; } = new();

    public static Mesh Mesh => field ??= new MeshBuilder().Uv(Plain).Group(Head).Mirror(Arm).Build();

    public static Texture Picture => field ??= Painter.Texture("RockerSkin", 256, 256, painter => painter
        .Fill(Skin).Fill(Shape2D.Box(128, 0, 300, 20), Color.White));

    private static void Head(MeshBuilder mesh) => mesh.Smooth()
        .Bones(Joint.Chest, Joint.Head, 1.38f, 1.48f).Gradient(Skin, Shade, Radiance)
        .Form(8, (1.33f, 0.09f, 0.08f, 0.008f), (1.39f, 0.066f, 0.066f), (1.5f, 0.06f, 0.06f))
        .Bone(Joint.Head).Paint(Skin, Radiance)
        .Form(10, (1.425f, 0.05f, 0.045f, 0.082f), (1.465f, 0.1f, 0.105f, 0.036f), (1.53f, 0.127f, 0.132f, 0.014f),
            (1.61f, 0.136f, 0.14f, 0.006f), (1.69f, 0.13f, 0.136f, 0.004f), (1.75f, 0.08f, 0.09f))
        .Flat().Gradient(Shade, Skin, Radiance)
        .Form(4, (1.548f, 0.016f, 0.012f, 0.146f), (1.56f, 0.028f, 0.036f, 0.146f), (1.63f, 0.01f, 0.01f, 0.142f))
        .Mirror((half, side) => half
            .Paint(Skin, Radiance).At(0.138f, 1.58f, 0).Turn(0, -25, -10).Ellipsoid(0.018f, 0.04f, 0.028f, 5, 3)
            .Paint(Palette.Gold).At(0.146f, 1.53f, 0.004f).Turn(90, 30, 0).Torus(0.018f, 0.005f, 6, 3)
            .Group(mouth => Grin(mouth, side > 0 ? 0.014f : 0.002f)));

    /// <summary>Half a lopsided grin, folded back to lie on the face.</summary>
    private static void Grin(MeshBuilder mesh, float lift) =>
        mesh.At(0, 1.508f, 0.147f).Turn(5, 21, 0).Group(half => half
            .Paint(Color.Hex(0x6B1F35)).Decal(0, 0.014f, 0.035f, 0.015f + lift / 3, 0.064f, 0.019f + lift, 0.04f,
                -0.011f + lift / 3, 0, -0.02f)
            .Paint(Palette.Snow, 0.3f).At(0, 0, 0.002f)
            .Decal(0, 0.01f, 0.035f, 0.011f + lift / 3, 0.055f, 0.014f + lift * 0.8f, 0.04f,
                -0.001f + lift / 3, 0, -0.007f));

    private static void Arm(MeshBuilder mesh, int side)
    {
        // The left arm is a mirror image, so its picture runs backward to keep tattoos the right way round.
        var area = side > 0 ? RightArm : LeftArm with { X = 1, Width = -LeftArm.Width };
        mesh.Smooth().Paint(Color.White, Radiance / 2).Uv(area).OnArm(Build, side)
            .At(Build.ShoulderX, 0, 0).Form(10, -120,
            [(0.81f, 0.04f, 0.044f), (0.885f, 0.048f, 0.052f), (0.96f, 0.062f, 0.066f), (1.03f, 0.064f, 0.068f),
                (1.09f, 0.056f, 0.06f), (1.16f, 0.072f, 0.08f, 0.004f), (1.235f, 0.074f, 0.08f, 0.004f),
                (1.31f, 0.084f, 0.086f), (1.375f, 0.062f, 0.068f)]);
        mesh.Uv(Plain).Bone(Joint.RightHand.On(side)).At(Build.ShoulderX, Build.WristY, 0).Fist(Glove, Skin, 1.08f);

        // Two fingers hide in the fist until a clip slides them out to throw the horns.
        mesh.Bone(Joint.RightFingers.On(side)).Paint(Skin, Radiance).At(Build.ShoulderX, Build.WristY, 0)
            .Group(fingers => fingers
            .Rod(new(0, -0.04f, 0.034f), new(0, -0.125f, 0.042f), 0.018f, 5, 0.8f)
            .Rod(new(0, -0.04f, -0.036f), new(0, -0.118f, -0.044f), 0.016f, 5, 0.8f));
    }
}
