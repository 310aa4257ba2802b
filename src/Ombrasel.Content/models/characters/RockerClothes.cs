/*
 * Builds one skinned mesh that fits over RockerBody, whose Physique it shares so that cuffs and
 * legs land on the body's limbs. A part method chooses a bone or a blend of bones, then an area of
 * the clothes map with Wearing, and adds shapes; both choices hold until the next such call, so
 * the order within a chain matters. An At or Turn, by contrast, serves only the next shape or
 * Group. Paint here is white or grey, which leaves the hue to the map.
 */
using static Ombrasel.Content.ClothesMap;

namespace Ombrasel.Content;

/// <summary>All of the rocker that an outfit recolours: hair, shades, jacket, shirt, trousers and boots.</summary>
public static class RockerClothes
{
    private static Physique Build => RockerBody.Build;

    /// <summary>
    /// The first read builds the mesh and later reads return the same one. Mirror runs a part
    /// twice, with side 1 for the right (+x) and -1 for the left, so those parts are modelled once,
    /// on the right. Reflection moves the shapes only; a limb's bones must still be picked with
    /// On(side).
    /// </summary>
    public static Mesh Mesh => field ??= new MeshBuilder()
        .Group(Mane).Mirror(Shades).Group(Top).Mirror(JacketTrim).Group(Waist).Mirror(Leg).Build();

    /// <summary>
    /// The share of the hair's joint grows with the distance from (0, 1.64, 0), inside the head:
    /// none at 0.15, all of it at 0.27. The first crest tuft starts 0.1 away, so its root keeps to
    /// the head, and ends about 0.34 away, so its tip follows the hair. The last lock of the
    /// mirrored half goes back to the head's bone alone and does not swing.
    /// </summary>
    private static void Mane(MeshBuilder mesh)
    {
        // A ring gives height, half width, half depth and a shift along z. The two lowest are
        // pushed back by 0.085 and 0.07, which covers the nape and leaves the face bare, while the
        // one at 1.71 reaches forward to 0.155, just past the forehead. The chin tuft has to come
        // before the blend of bones below: it starts 0.21 from the blend's centre and would
        // otherwise swing.
        mesh.Wearing(Hair).Bone(Joint.Head).Paint(Color.White * 0.9f, 0.12f)
            .Form(8, (1.47f, 0.1f, 0.06f, -0.085f), (1.6f, 0.15f, 0.11f, -0.07f), (1.71f, 0.155f, 0.165f, -0.01f),
                (1.79f, 0.09f, 0.1f, -0.01f))
            .Paint(Color.White, 0.17f).Tuft(new(0, 1.47f, 0.125f), new(0, 1.43f, 0.15f), new(0, 1.385f, 0.14f), 0.024f);

        // The roots stay on the head and the tips swing with the hair's joint.
        mesh.Bones(
            (int)Joint.Head, (int)Joint.Hair, point => (Vector3.Distance(point, new(0, 1.64f, 0)) - 0.15f) / 0.12f)
            .Tuft(new(0, 1.7f, 0.08f), new(0, 1.8f, 0.22f), new(0.02f, 1.94f, 0.15f), 0.07f, 5)
            .Tuft(new(0, 1.74f, 0.03f), new(0, 1.89f, 0.04f), new(-0.01f, 1.96f, -0.1f), 0.08f, 5)
            .Tuft(new(0, 1.73f, -0.06f), new(0, 1.84f, -0.16f), new(0.01f, 1.85f, -0.31f), 0.08f, 5)
            .Tuft(new(0, 1.66f, -0.1f), new(0, 1.68f, -0.24f), new(0, 1.61f, -0.34f), 0.078f, 5)
            .Tuft(new(0, 1.58f, -0.11f), new(0, 1.5f, -0.19f), new(0, 1.39f, -0.22f), 0.07f)
            .Tuft(new(0.03f, 1.73f, 0.11f), new(-0.04f, 1.76f, 0.21f), new(-0.085f, 1.665f, 0.175f), 0.034f)
            .Mirror(half => half
                .Tuft(new(0.07f, 1.7f, 0.07f), new(0.13f, 1.8f, 0.15f), new(0.18f, 1.89f, 0.07f), 0.06f)
                .Tuft(new(0.08f, 1.72f, 0), new(0.17f, 1.82f, -0.01f), new(0.21f, 1.88f, -0.14f), 0.07f)
                .Tuft(new(0.11f, 1.68f, 0.03f), new(0.21f, 1.72f, 0.02f), new(0.29f, 1.74f, -0.08f), 0.058f)
                .Tuft(new(0.07f, 1.68f, -0.08f), new(0.15f, 1.74f, -0.18f), new(0.18f, 1.72f, -0.3f), 0.07f)
                .Tuft(new(0.11f, 1.63f, -0.06f), new(0.2f, 1.6f, -0.09f), new(0.27f, 1.56f, -0.16f), 0.06f)
                .Tuft(new(0.07f, 1.6f, -0.1f), new(0.11f, 1.55f, -0.2f), new(0.15f, 1.48f, -0.27f), 0.062f)
                .Tuft(new(0.09f, 1.56f, -0.06f), new(0.13f, 1.48f, -0.08f), new(0.19f, 1.43f, -0.12f), 0.05f)
                .Bone(Joint.Head).Tuft(new(0.125f, 1.69f, 0.045f), new(0.14f, 1.58f, 0.045f), new(0.112f, 1.5f, 0.075f),
                    0.024f));
    }

    private static void Shades(MeshBuilder mesh, int side)
    {
        var lens = Outline.Of(0.012f, 0.02f, 0.118f, 0.03f, 0.108f, -0.015f, 0.08f, -0.038f, 0.04f, -0.034f);
        // The outline starts and ends at x = 0, between 0.006 and 0.028 high, so the two mirrored
        // halves meet there and form the bridge. Its other corners stay outside the lens, which
        // leaves a rim.
        var frame = Outline.Of(0, 0.028f, 0.136f, 0.044f, 0.118f, -0.02f, 0.085f, -0.047f, 0.034f, -0.042f,
            0.01f, 0.004f, 0, 0.006f);
        // A sheet faces -z but the rocker looks along +z, so a negative z scale turns the lens
        // round. At 0.01 it lies just clear of the frame, whose front is at 0.008, half its depth.
        // The brow tilts by 17 degrees on the right and 7 on the left, so the two differ. The
        // earpiece comes after the group and is therefore placed in the model's coordinates, not
        // the tilted ones of the glass.
        mesh.Bone(Joint.Head).At(0, 1.612f, 0.16f).Turn(0, 19, 0).Group(glass => glass
                .Wearing(Frames).Extrude(frame, 0.016f)
                .Wearing(Lenses).Paint(Color.White, 0.45f).At(0, 0, 0.01f).Scale(1, 1, -1).Sheet(lens)
                .Wearing(Hair).Paint(Color.White * 0.6f).At(0.065f, 0.056f, -0.008f).Turn(0, 0, side > 0 ? 17 : 7)
                .Box(0.085f, 0.018f, 0.02f))
            .Wearing(Frames).Rod(new(0.126f, 1.642f, 0.115f), new(0.143f, 1.625f, 0), 0.009f);
    }

    /// <summary>
    /// The layers are nested and need their gaps, or the shirt would show through the jacket: at
    /// 1.18 the jacket is 0.196 in half width, while the shirt grows from 0.165 to 0.18 around that
    /// height. The hem's two rings, at 0.945 and 0.985, straddle the jacket's lower edge at 0.965
    /// and are slightly wider, so they hide it.
    /// </summary>
    private static void Top(MeshBuilder mesh) => mesh.Smooth().OnTrunk()
        .Wearing(Shirt).Form(10, (0.91f, 0.146f, 0.108f), (1.02f, 0.14f, 0.104f), (1.14f, 0.165f, 0.122f, 0.004f),
            (1.26f, 0.18f, 0.13f, 0.004f), (1.355f, 0.16f, 0.09f))
        .Wearing(Jacket)
        .OpenForm(((0.965f, 0.168f, 0.126f), 34), ((1.07f, 0.17f, 0.13f), 30), ((1.18f, 0.196f, 0.148f), 28),
            ((1.3f, 0.215f, 0.15f), 30), ((1.395f, 0.2f, 0.095f, -0.01f), 34))
        .Flat().Wearing(Trim).OpenForm(((0.945f, 0.174f, 0.132f), 33), ((0.985f, 0.176f, 0.134f), 33))
        .OpenForm(((1.37f, 0.1f, 0.095f, -0.01f), 55), ((1.47f, 0.15f, 0.125f, -0.02f), 62));

    /// <summary>
    /// The second vector of a Spike is its direction and length from the root, unlike the end
    /// points that Rod and Tuft take. The lapel and shoulder pad ride stiffly on the chest, the low
    /// studs bend with the trunk like the cloth beneath them, and the cuff follows the forearm.
    /// Cuff studs start at 0.052, inside the cuff's radius of 0.058, so no gap shows at their
    /// roots.
    /// </summary>
    private static void JacketTrim(MeshBuilder mesh, int side) => mesh.Bone(Joint.Chest)
        .Wearing(Trim).At(0.088f, 1.27f, 0.135f).Turn(-6, 22, 0)
        .Extrude(Outline.Of(-0.005f, -0.14f, 0.075f, 0.01f, 0.04f, 0.035f, 0.07f, 0.07f, 0, 0.12f), 0.022f)
        .Wearing(Leather).At(0.225f, 1.375f, 0).Turn(0, 0, -17).Group(pad => pad
            .Form(8, (-0.012f, 0.108f, 0.102f), (0.022f, 0.098f, 0.092f), (0.048f, 0.05f, 0.05f))
            .Wearing(Metal).Paint(Color.White, 0.2f)
            .Repeat(3, (stud, i) => stud.Spike(new(0.035f, 0.028f, (i - 1) * 0.052f),
                new(0.03f, 0.07f, (i - 1) * 0.025f), 0.022f)))
        .Wearing(Metal).OnTrunk()
        .Repeat(3, (stud, i) => stud.Spike(new(0.112f + i * 0.006f, 1.02f + i * 0.05f, 0.096f + i * 0.005f),
            new(0.01f, 0, 0.022f), 0.013f))
        .Bone(Joint.RightForearm.On(side)).At(Build.ShoulderX, Build.WristY, 0).Group(cuff => cuff
            .Wearing(Trim).Cylinder(0.058f, 0.05f, 8, 1.05f)
            .Wearing(Metal).Around(4, (stud, _) => stud.Spike(new(0, 0.025f, 0.052f), new(0, 0, 0.028f), 0.014f)));

    /// <summary>
    /// The hips take a strip of the trousers' area, 24 high and starting 88 beyond its Y; the with
    /// expression makes a changed copy and leaves Trousers as it is for the legs. The hips reach
    /// down to 0.725 while the legs rise to 0.86, and this overlap hides the joint as a thigh
    /// turns. The belt, from 0.87 to 0.93, likewise covers the shirt's lower edge at 0.91.
    /// </summary>
    private static void Waist(MeshBuilder mesh) => mesh.Bone(Joint.Hips)
        .Smooth().Wearing(Trousers with { Y = Trousers.Y + 88, Height = 24 })
        .Form(10, (0.725f, 0.11f, 0.075f, -0.008f), (0.8f, 0.172f, 0.106f, -0.008f), (0.89f, 0.156f, 0.11f))
        .Flat().Wearing(Leather).Form(10, (0.87f, 0.174f, 0.124f), (0.93f, 0.16f, 0.118f))
        .Wearing(Metal).Paint(Color.White, 0.2f).At(0, 0.897f, 0.124f)
        .Extrude(Outline.Symmetric(0, 0.036f, 0.05f, 0.03f, 0.042f, -0.02f, 0, -0.042f), 0.022f);

    /// <summary>
    /// The group is moved to the hip, so x = 0 inside it is the leg's own axis. Trousers end at
    /// 0.26, inside boots that rise to 0.31 and are wider there, so no gap opens between them. The
    /// boot's shaft passes from shin to foot between 0.2 and 0.1, around the ankle at 0.11, and
    /// bends there; shoe and sole belong to the foot alone.
    /// </summary>
    private static void Leg(MeshBuilder mesh, int side) =>
        mesh.At(Build.HipX, 0, 0).Group(leg => leg.Smooth().OnLeg(side)
            .Wearing(Trousers).Form(8, -90, [(0.26f, 0.056f, 0.06f), (0.38f, 0.066f, 0.072f, -0.004f),
                (0.47f, 0.066f, 0.072f, 0.006f),
                (0.56f, 0.076f, 0.082f, 0.004f), (0.73f, 0.09f, 0.1f), (0.86f, 0.064f, 0.086f)])
            .Bones(Joint.RightShin.On(side), Joint.RightFoot.On(side), 0.2f, 0.1f)
            .Wearing(Boots).Form(8, (0.12f, 0.062f, 0.07f), (0.2f, 0.064f, 0.07f), (0.31f, 0.08f, 0.086f))
            .Flat().Wearing(Leather).Form(8, (0.29f, 0.084f, 0.09f), (0.335f, 0.088f, 0.094f))
            .Wearing(Metal).At(0.068f, 0.2f, 0).Box(0.014f, 0.04f, 0.045f)
            .Bone(Joint.RightFoot.On(side)).Smooth().Wearing(Boots).Shoe(1).Flat().Wearing(Soles).Sole(1));
}
