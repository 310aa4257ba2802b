/*
 * Models two heavy men on one shared body, along with the boss's crown. Heavy returns an
 * unfinished builder with the suit, limbs and bare head, sized by a physique and a belly depth;
 * Bouncer and Boss add their own face and dress to it and then build. The meshes are made on first
 * read and kept. Figures takes the matching physique for the skeleton and hangs the crown at
 * CrownSeat as a separate object, so it is no part of the boss's skin.
 */
namespace Ombrasel.Content;

/// <summary>The big men who block the road. Their clothes are pale, so that a green or red material shows.</summary>
public static class Heavies
{
    private static readonly Color Suit = Color.Hex(0xF1ECFA), Dark = Color.Hex(0x2B2140);

    public static Physique BouncerBuild { get; } =
        new(1.25f, ShoulderX: 0.36f, ArmBone: 0.28f, HipX: 0.13f, HeadZ: 0.03f);
    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below BouncerBuild.
    /// It keeps the bouncer's ArmBone of 0.28 and HeadZ of 0.03.
    /// </summary>
    public static Physique BossBuild { get; } = BouncerBuild with { Scale = 2, ShoulderX = 0.39f, HipX = 0.15f };

    /// <summary>Where the crown sits in the boss's model.</summary>
    public static Vector3 CrownSeat => new(0, 1.675f, 0.04f);

    /// <summary>
    /// The tie's z values fit a belly of 0.22: the shirt is 0.195 deep at y 1.15, and the tie hangs
    /// at about 0.2. A deeper belly would swallow it. OnTrunk is set again so that the tie bends
    /// with the chest and not with the head, and the three radii go with the three points.
    /// </summary>
    public static Mesh Bouncer => field ??= Heavy(BouncerBuild, Color.Hex(0xD9A07E), belly: 0.22f)
        .At(0, 0, BouncerBuild.HeadZ).Group(BouncerHead)
        .OnTrunk().Paint(Dark).Tube([new(0, 1.38f, 0.175f), new(0, 1.27f, 0.212f), new(0, 1.1f, 0.2f)],
            [0.018f, 0.028f, 0.036f], 4).Build();

    public static Mesh Boss => field ??= Heavy(BossBuild, Color.Hex(0xD6E6C8), belly: 0.33f)
        .At(0, 0, BossBuild.HeadZ).Group(BossHead).Group(Regalia).Build();

    /// <summary>Rests on its own origin.</summary>
    public static Mesh Crown => field ??= new MeshBuilder().Gradient(Palette.Orange, Palette.Gold, 0.5f)
        .Cylinder(0.115f, 0.07f, 10, 1.15f)
        .Around(5, (point, _) => point
            .Paint(Palette.Gold, 0.6f).Spike(new(0, 0.05f, 0.1f), new(0, 0.15f, 0.05f), 0.052f)
            .Paint(Palette.Pink, 1).At(0, 0.2f, 0.15f).Sphere(0.022f, 4, 2)
            .Paint(Palette.Cyan, 1).At(0, 0.035f, 0.122f).Sphere(0.022f, 4, 2))
        .Build();

    /// <summary>
    /// The belly counts in full at the jacket's waist and by half at hem and chest, so it bulges in
    /// the middle: 0.22 gives depths of 0.21, 0.194 and 0.22, and 0.33 gives 0.265, 0.29 and 0.275.
    /// The shirt is kept shallower than the jacket, 0.195 against 0.22 at y 1.15, and shows through
    /// the open front. The trousers' top is slightly deeper than the shirt, which tucks it in.
    /// Features added to the head later need the same HeadZ offset, which the callers apply.
    /// </summary>
    private static MeshBuilder Heavy(Physique build, Color skin, float belly) => new MeshBuilder()
        .Smooth().OnTrunk().Gradient(Suit * 0.8f, Suit)
        .OpenForm(((0.76f, belly / 2 + 0.2f, belly / 2 + 0.1f), 16), ((0.98f, belly + 0.03f, belly * 0.88f, 0.015f), 3),
            ((1.15f, belly / 2 + 0.19f, belly / 2 + 0.11f, 0.01f), 14), ((1.33f, 0.35f, 0.2f), 22),
            ((1.46f, 0.24f, 0.13f), 30))
        .Paint(Color.White)
        .Form(8, (0.9f, 0.2f, belly * 0.75f), (1.15f, 0.25f, belly / 2 + 0.085f), (1.33f, 0.27f, 0.185f),
            (1.44f, 0.14f, 0.13f))
        .Bone(Joint.Hips).Paint(Palette.Mist * 0.75f)
        .Form(8, (0.7f, 0.1f, 0.08f), (0.8f, 0.24f, 0.15f), (0.92f, 0.21f, belly * 0.78f))
        .Bone(Joint.Head).Paint(skin).At(0, 0, build.HeadZ)
        .Form(8, (1.38f, 0.11f, 0.1f, 0.05f), (1.46f, 0.15f, 0.145f, 0.025f), (1.56f, 0.135f, 0.14f, 0.015f),
            (1.66f, 0.118f, 0.13f, 0.01f), (1.73f, 0.06f, 0.07f))
        .Flat().Paint(skin * 0.88f).At(0, 1.55f, build.HeadZ + 0.16f).Box(0.06f, 0.06f, 0.05f, taper: 0.45f)
        .Mirror((half, side) => half
            .Paint(skin).At(0.14f, 1.57f, build.HeadZ).Ellipsoid(0.022f, 0.04f, 0.03f, 4, 3)
            .Bone(Joint.Chest).Paint(Dark).At(0.1f, 1.29f, 0.2f).Turn(-8, 16, 0)
            .Extrude(Outline.Of(-0.05f, -0.2f, 0.09f, 0.03f, 0.05f, 0.05f, 0.07f, 0.1f, 0.02f, 0.13f), 0.035f)
            .At(build.ShoulderX, 0, 0).Group(arm => arm.Smooth().OnArm(build, side).Gradient(Suit * 0.85f, Suit)
                .Form(7, (0.8f, 0.082f, 0.086f), (0.96f, 0.105f, 0.11f), (1.05f, 0.095f, 0.1f), (1.16f, 0.118f, 0.125f),
                    (1.35f, 0.135f, 0.14f), (1.44f, 0.07f, 0.09f))
                .Paint(Palette.Gold).At(0, build.WristY, 0).Cylinder(0.078f, 0.04f, 7)
                .Bone(Joint.RightHand.On(side)).At(0, build.WristY, 0).Fist(skin, skin, 1.6f))
            .At(build.HipX, 0, 0).Group(leg => leg.Smooth().OnLeg(side).Paint(Palette.Mist * 0.75f)
                .Form(7, (0.12f, 0.085f, 0.09f), (0.4f, 0.092f, 0.1f), (0.54f, 0.1f, 0.11f), (0.72f, 0.12f, 0.13f),
                    (0.86f, 0.09f, 0.1f))
                .Bone(Joint.RightFoot.On(side)).Paint(Dark).At(0, -0.035f, 0).Shoe(1.25f)));

    /// <summary>
    /// The dark band begins at y 1.66 with a half width of 0.124, just outside the skin's 0.118, so
    /// the scalp doesn't poke through. The pale decals are at z 0.012 because the dark shape behind
    /// them is 0.02 thick and its front is at 0.01.
    /// </summary>
    private static void BouncerHead(MeshBuilder mesh) => mesh.Bone(Joint.Head).Paint(Dark)
        .Form(8, (1.66f, 0.124f, 0.135f, 0.008f), (1.77f, 0.13f, 0.14f, 0.012f))
        .Mirror(half => half.At(0, 1.6f, 0.162f).Turn(0, 22, 0).Group(face => face
            .Extrude(Outline.Of(0, 0.018f, 0.13f, 0.036f, 0.115f, -0.03f, 0.03f, -0.03f, 0, 0), 0.02f)
            .At(0, -0.1f, 0.008f).Extrude(Outline.Of(0, 0.016f, 0.062f, 0.008f, 0.078f, -0.075f, 0.05f, -0.075f, 0.042f,
                -0.014f, 0, -0.008f), 0.018f)
            .Paint(Palette.Snow, 0.6f)
            .At(0, 0, 0.012f).Decal(0.07f, 0.018f, 0.09f, 0.021f, 0.068f, -0.02f, 0.048f, -0.02f)));

    /// <summary>
    /// The mouth is layered by z, dark at 0.012 and teeth at 0.014, and the tusk rises from its
    /// lower edge. Each half is turned 22 degrees to follow the round of the face.
    /// </summary>
    private static void BossHead(MeshBuilder mesh) => mesh.Bone(Joint.Head).Mirror(half => half
        .Paint(Suit).Tuft(new(0.12f, 1.6f, 0.03f), new(0.2f, 1.5f, 0.07f), new(0.21f, 1.38f, 0.12f), 0.055f)
        .At(0, 1.6f, 0.156f).Turn(-4, 22, 0).Group(face => face
            .Paint(Palette.Gold, 1).Decal(0.02f, -0.006f, 0.095f, 0.022f, 0.085f, -0.018f, 0.05f, -0.026f)
            .Paint(Dark).At(0.056f, 0.022f, 0).Turn(0, 0, 22).Box(0.115f, 0.028f, 0.035f)
            .At(0, -0.11f, 0.012f).Decal(0, 0.008f, 0.1f, 0.026f, 0.07f, -0.036f, 0, -0.046f)
            .Paint(Palette.Snow, 0.4f)
            .At(0, -0.11f, 0.014f).Decal(0, 0.004f, 0.085f, 0.019f, 0.07f, -0.006f, 0, -0.016f)
            .Spike(new(0.066f, -0.15f, 0.012f), new(0.025f, 0.11f, 0.02f), 0.02f)));

    /// <summary>
    /// The cape's z shift grows from -0.13 at the shoulders to -0.34 near the ground, so it hangs
    /// clear of the legs. Nine fur balls stand at 52 to 308 degrees, which leaves a gap of 104 for
    /// the throat, and their differing turns hide that they are the same shape. The bolt's depth is
    /// scaled with it to 0.2 * 0.12 = 0.024, enough to stand about 0.007 out of the medallion.
    /// </summary>
    private static void Regalia(MeshBuilder mesh) => mesh.Bone(Joint.Chest)
        .Gradient(Palette.Plum, Palette.Mist).Form(8, (0.35f, 0.5f, 0.06f, -0.34f), (1, 0.42f, 0.08f, -0.27f),
            (1.44f, 0.32f, 0.08f, -0.13f))
        .Paint(Color.White).Repeat(9, (fur, i) => fur
            .At(new Slice(1.46f, 0.29f, 0.18f, -0.02f).At(52 + i * 32)).Turn(i * 40, i * 70, 0).Sphere(0.105f, 5, 3))
        .Paint(Palette.Gold, 0.5f).Tube(MeshBuilder.Bend(new(-0.16f, 1.42f, 0.16f), new(0, 1.02f, 0.42f),
            new(0.16f, 1.42f, 0.16f), 6), 0.02f, 4)
        .At(0, 1.15f, 0.315f).Turn(-8, 0, 0).Extrude(Outline.Circle(0.09f, 10), 0.03f)
        .Paint(Dark).At(0, 1.153f, 0.325f).Turn(-8, 0, 0).Scale(0.12f).Extrude(Emblems.Bolt, 0.2f);
}
