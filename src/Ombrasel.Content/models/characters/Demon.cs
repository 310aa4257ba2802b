/*
 * Builds one skinned mesh for the demon by passing a MeshBuilder through a chain of part methods,
 * which set bones and colours before they add shapes. Mesh runs that chain on its first read and
 * keeps the result, and Figures.AddDemon puts it on a skeleton made from the same Build. Paired
 * parts are modelled for one half and mirrored, with the side number choosing the matching joint.
 * Coordinates are unscaled model units, y up from the feet and z forward, because the scale is
 * applied to the rig and not to the vertices.
 */
namespace Ombrasel.Content;

/// <summary>The demon's mesh: a horned hulk with burning hair, glowing marks, wings and a tail.</summary>
public static class Demon
{
    /// <summary>
    /// Glow of the plain hide, kept far below the 1 used for the marks and eyes so that those stand
    /// out.
    /// </summary>
    private const float Aura = 0.08f;

    private static readonly Color Hide = Color.Hex(0xB42FD6), DarkHide = Color.Hex(0x64209E),
        Horn = Color.Hex(0xFFF0D2);
    private static readonly Color Ember = Color.Hex(0xFF7A1F), Flame = Color.Hex(0xFFE14D), Cloth = Color.Hex(0x2E2250);

    /// <summary>
    /// The first value is the scale: a point at y 1.92 in the mesh ends up DemonHeight above the
    /// feet, and the horn tips, at 1.96, rise a little over that. Arm and Leg read ShoulderX,
    /// WristY and HipX from here, which keeps the mesh lined up with the skeleton.
    /// </summary>
    public static Physique Build { get; } = new(Dimensions.DemonHeight / 1.92f, ShoulderX: 0.37f, ArmBone: 0.29f,
        HipX: 0.13f, HeadZ: 0.08f);

    /// <summary>
    /// The trunk is grouped before the offset, so HeadZ moves the head 0.08 forward and leaves the
    /// chest in place.
    /// </summary>
    public static Mesh Mesh => field ??= new MeshBuilder()
        .Group(Trunk).At(0, 0, Build.HeadZ).Group(Head).Mirror(Arm).Mirror(Leg).Mirror(Wing).Group(Tail).Build();

    /// <summary>
    /// Form takes rings from bottom to top: height, half width, half depth and an optional z shift.
    /// The glowing tubes lie just proud of that surface: the chest ring at y 1.28 is 0.205 deep and
    /// the front tube runs near z 0.22, so a thicker chest would swallow them. Bone(Joint.Hips)
    /// precedes the cloth, belt and star so that they follow the hips and not the bending trunk.
    /// </summary>
    private static void Trunk(MeshBuilder mesh) => mesh.Smooth().OnTrunk().Gradient(DarkHide, Hide, Aura)
        .Form(10, (0.88f, 0.17f, 0.125f), (1, 0.18f, 0.135f), (1.13f, 0.26f, 0.18f), (1.28f, 0.33f, 0.205f),
            (1.4f, 0.3f, 0.17f), (1.51f, 0.1f, 0.1f))
        .Flat().Mirror(half => half
            .Gradient(Hide * 0.85f, Hide * 1.15f, Aura).At(0.125f, 1.27f, 0.135f).Turn(0, 12, 8)
            .Ellipsoid(0.145f, 0.1f, 0.095f, 6, 4)
            .Repeat(2, (abs, i) => abs.At(0.05f, 1.12f - i * 0.085f, 0.14f - i * 0.028f)
                .Ellipsoid(0.056f, 0.046f, 0.045f, 5, 3))
            .Paint(Ember, 1)
            .Tube([new(0.03f, 1.2f, 0.218f), new(0.13f, 1.29f, 0.228f), new(0.17f, 1.27f, 0.215f),
                new(0.25f, 1.35f, 0.15f)], 0.016f, 3, 0.3f)
            .Tube([new(0.02f, 1.03f, -0.145f), new(0.13f, 1.13f, -0.158f), new(0.25f, 1.2f, -0.108f)], 0.018f, 3, 0.2f)
            .Tube([new(0.02f, 1.17f, -0.188f), new(0.15f, 1.25f, -0.18f), new(0.28f, 1.33f, -0.108f)], 0.02f, 3, 0.2f))
        .Paint(Flame, 1).At(0, 1.19f, 0.2f).Ellipsoid(0.04f, 0.06f, 0.035f, 4, 2)
        .Bone(Joint.Hips).Paint(Cloth).Form(8, (0.72f, 0.1f, 0.08f), (0.8f, 0.23f, 0.15f), (0.9f, 0.195f, 0.14f))
        .Paint(Palette.Ink).Form(10, (0.86f, 0.22f, 0.158f), (0.94f, 0.2f, 0.15f))
        .Paint(Palette.Gold, 0.3f).At(0, 0.9f, 0.16f).Turn(0, 0, 180).Extrude(Outline.Star(5, 0.085f, 0.042f), 0.03f);

    /// <summary>
    /// The face group is turned 23 degrees so that flat decals follow the curve of each cheek, and
    /// the teeth sit 0.002 in front of the dark mouth so the two don't share a plane. A horn needs
    /// one radius for each of its five points, and the last, 0, closes the tip. The four crest
    /// tufts lean back in steps of 32 degrees: 12, -20, -52 and -84.
    /// </summary>
    private static void Head(MeshBuilder mesh) => mesh.Bone(Joint.Head).Paint(Hide, Aura)
        .Form(8, (1.39f, 0.085f, 0.07f, 0.085f), (1.45f, 0.14f, 0.135f, 0.04f), (1.54f, 0.135f, 0.14f, 0.025f),
            (1.63f, 0.135f, 0.145f, 0.02f), (1.71f, 0.08f, 0.09f))
        .Paint(DarkHide).Spike(new(0, 1.41f, 0.11f), new(0, -0.11f, 0.06f), 0.045f)
        .At(0, 1.535f, 0.165f).Box(0.05f, 0.035f, 0.03f, taper: 0.4f)
        .Mirror(half => half
            .At(0, 1.5f, 0.178f).Turn(3, 23, 0).Group(face => face
                .Paint(Flame, 1).Decal(0.022f, 0.066f, 0.1f, 0.108f, 0.092f, 0.066f, 0.06f, 0.052f)
                .Paint(DarkHide * 0.7f).At(0.058f, 0.104f, -0.004f).Turn(0, 0, 27).Box(0.125f, 0.03f, 0.04f)
                .Paint(Palette.Ink).Decal(0, 0, 0.06f, 0.004f, 0.1f, 0.024f, 0.075f, -0.042f, 0, -0.056f)
                .Paint(Horn, 0.4f).At(0, 0, 0.002f)
                .Decal(0, 0, 0.07f, 0.008f, 0.056f, -0.02f, 0.042f, -0.008f, 0.028f, -0.024f,
                    0.014f, -0.01f, 0, -0.026f)
                .Spike(new(0.07f, -0.05f, 0.002f), new(0.016f, 0.085f, 0.016f), 0.018f))
            .Paint(Hide).Spike(new(0.12f, 1.56f, 0.02f), new(0.13f, 0.05f, -0.05f), 0.04f)
            .Smooth().Gradient(Color.Hex(0xC98B6B), Horn, 0.15f)
            .Tube([new(0.07f, 1.64f, 0.05f), new(0.18f, 1.68f, 0.05f), new(0.27f, 1.75f, 0.04f),
                new(0.29f, 1.85f, 0.05f), new(0.22f, 1.96f, 0.09f)],
                [0.058f, 0.058f, 0.048f, 0.032f, 0], 6))
        .Bones(Joint.Head, Joint.Hair, 1.66f, 1.85f).Gradient(Palette.Red, Flame, 0.9f)
        .Repeat(4, (crest, i) => crest.At(0, 1.68f, 0.02f).Turn(12 - i * 32, 0, 0)
            .Tuft(new(0, -0.02f, 0.05f), new(0, 0.12f, 0.07f), new(0, 0.25f - i * 0.01f, -0.04f), 0.06f));

    /// <summary>
    /// The group starts at ShoulderX, so x is measured from the arm's own axis. The ember bands
    /// must stay wider than the arm they circle: near y 1.17 the arm is about 0.11 and the band
    /// 0.116. Cuff, studs, fist and claws are placed from WristY, so they stay together if the
    /// arm's length changes.
    /// </summary>
    private static void Arm(MeshBuilder mesh, int side) => mesh.At(Build.ShoulderX, 0, 0).Group(arm => arm
        .Smooth().OnArm(Build, side).Gradient(DarkHide * 1.25f, Hide * 1.1f, Aura)
        .Form(8, (0.74f, 0.07f, 0.075f), (0.86f, 0.1f, 0.105f), (0.97f, 0.115f, 0.12f), (1.05f, 0.085f, 0.09f),
            (1.15f, 0.112f, 0.128f, 0.01f),
            (1.24f, 0.105f, 0.11f), (1.33f, 0.15f, 0.15f), (1.42f, 0.125f, 0.13f), (1.47f, 0.05f, 0.06f))
        .Flat().Paint(Ember, 1).Form(8, (1.17f, 0.116f, 0.13f, 0.008f), (1.195f, 0.114f, 0.126f, 0.006f))
        .Form(8, (0.92f, 0.113f, 0.118f), (0.945f, 0.116f, 0.121f))
        .Gradient(Color.Hex(0xC98B6B), Horn, 0.15f)
        .Tuft(new(0.04f, 1.42f, 0), new(0.12f, 1.5f, 0), new(0.12f, 1.62f, -0.02f), 0.05f)
        .Tuft(new(0.11f, 1.35f, 0), new(0.2f, 1.38f, 0), new(0.25f, 1.46f, -0.02f), 0.04f)
        .Spike(new(0, 1, -0.09f), new(0, 0.08f, -0.13f), 0.04f)
        .Paint(Palette.Ink).At(0, Build.WristY, 0).Cylinder(0.1f, 0.09f, 8, 1.1f)
        .Paint(Palette.Gold, 0.3f).Around(5, (stud, _) => stud.Spike(new(0, Build.WristY + 0.045f, 0.095f),
            new(0, 0, 0.055f), 0.026f))
        .Bone(Joint.RightHand.On(side)).At(0, Build.WristY, 0).Fist(Hide * 0.85f, Hide * 1.1f, 1.85f)
        .Paint(Ember, 1).Repeat(3, (claw, i) => claw.Spike(new(0.035f, Build.WristY - 0.2f, (i - 1) * 0.055f),
            new(0.025f, -0.07f, 0), 0.024f)));

    /// <summary>
    /// The shin's top ring, 0.08 wide at y 0.46, is hidden inside the trouser hem, 0.1 wide at
    /// 0.44, which leaves no gap at the knee. The rags alternate between drops of 0.11 and 0.15
    /// through i % 2, and the middle claw starts 0.03 further forward than its neighbours.
    /// </summary>
    private static void Leg(MeshBuilder mesh, int side) =>
        mesh.At(Build.HipX, 0, 0).Group(leg => leg.Smooth().OnLeg(side)
            .Paint(Cloth)
            .Form(8, (0.44f, 0.1f, 0.108f), (0.54f, 0.108f, 0.118f), (0.7f, 0.13f, 0.14f), (0.86f, 0.09f, 0.125f))
            .Around(6, (rag, i) => rag.Spike(new(0, 0.46f, 0.075f), new(0, -0.11f - i % 2 * 0.04f, 0.035f), 0.045f, 3))
            .Gradient(DarkHide, Hide, Aura)
            .Form(8, (0.1f, 0.062f, 0.066f), (0.2f, 0.066f, 0.07f), (0.35f, 0.09f, 0.1f, -0.01f),
                (0.46f, 0.08f, 0.085f))
            .Flat().Paint(Ember, 1).Form(8, (0.19f, 0.07f, 0.074f), (0.215f, 0.074f, 0.079f))
            .Bone(Joint.RightFoot.On(side)).Paint(DarkHide).At(0, -0.035f, 0).Shoe(1.25f)
            .Paint(Horn).Repeat(3, (claw, i) => claw.Spike(new((i - 1) * 0.05f, 0.035f, i == 1 ? 0.22f : 0.19f),
                new((i - 1) * 0.02f, -0.025f, 0.09f), 0.03f)));

    private static void Wing(MeshBuilder mesh, int side)
    {
        // Must equal the web's second point, since the bones meet there.
        var wrist = new Vector3(0.27f, 0.3f, 0);
        // From the third point on, finger tips and the notches between them take turns, an order
        // that the finger rods rely on.
        var web = Outline.Of(0, 0, 0.27f, 0.3f, 0.62f, 0.2f, 0.49f, 0.11f, 0.52f, -0.06f, 0.37f, 0, 0.29f, -0.16f,
            0.18f, -0.06f, 0.03f, -0.13f);
        // The rods end at web[2], web[4] and web[6], which are (0.62, 0.2), (0.52, -0.06) and
        // (0.29, -0.16). Adding or removing a web point before the last tip would send them to
        // notches.
        mesh.Bone(Joint.RightWing.On(side)).At(0.13f, 1.32f, -0.18f).Turn(0, 22, 0).Group(wing => wing
            .Gradient(Ember, Palette.Pink * 0.8f, 0.75f).Extrude(web, 0.008f)
            .Paint(DarkHide).Rod(default, wrist, 0.038f, 5, 0.7f)
            .Repeat(3, (finger, i) => finger.Rod(wrist, new(web[2 + 2 * i], 0), 0.022f, 4, 0.3f))
            .Paint(Horn).Spike(wrist, new(-0.01f, 0.1f, 0), 0.026f));
    }

    /// <summary>
    /// Weights pass from Tail to TailTip between z -0.3 and -0.52. The blade is placed at the
    /// tube's last point, so move both together.
    /// </summary>
    private static void Tail(MeshBuilder mesh) => mesh.Smooth().Gradient(DarkHide, Hide, Aura)
        .Bones((int)Joint.Tail, (int)Joint.TailTip, new(0, 0, -0.3f), new(0, 0, -0.52f))
        .Tube([new(0, 0.88f, -0.08f), new(0, 0.74f, -0.26f), new(0, 0.62f, -0.42f), new(0, 0.6f, -0.58f),
            new(0, 0.7f, -0.7f)], 0.06f, 6, 0.3f)
        .Flat().Gradient(Ember, Flame, 1).At(0, 0.7f, -0.7f).Turn(-35, 0, 0)
        .Extrude(Outline.Symmetric(0, 0.17f, 0.08f, -0.02f, 0, 0.01f), 0.03f);
}
