namespace Ombrasel.Content;

/// <summary>A level slice of a body part: its height, half width, half depth and how far ahead its middle is.</summary>
public readonly record struct Slice(float Y, float X, float Z, float Ahead = 0)
{
    public static implicit operator Slice((float Y, float X, float Z) s) => new(s.Y, s.X, s.Z);

    public static implicit operator Slice((float Y, float X, float Z, float Ahead) s) => new(s.Y, s.X, s.Z, s.Ahead);

    /// <summary>The point on its edge at that many degrees from the front toward the right.</summary>
    public Vector3 At(float degrees) => new(float.SinPi(degrees / 180) * X, Y, Ahead + float.CosPi(degrees / 180) * Z);
}

/// <summary>The body parts that figures are modelled from. Limbs are right ones, inside a mirror group.</summary>
public static class Anatomy
{
    /// <summary>The right joint for side 1, its left twin for side -1.</summary>
    public static Joint On(this Joint right, int side) => side > 0 ? right : right + 1;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Bone(Joint joint) => mesh.Bone((int)joint);

        /// <summary>Hands over from one joint to another between two heights.</summary>
        public MeshBuilder Bones(Joint first, Joint second, float fromY, float toY) =>
            mesh.Bones((int)first, (int)second, Vector3.Up * fromY, Vector3.Up * toY);

        public MeshBuilder OnTrunk() => mesh.Bones(Joint.Hips, Joint.Chest, 0.92f, 1.2f);

        public MeshBuilder OnArm(Physique build, int side) =>
            mesh.Bones(Joint.RightArm.On(side), Joint.RightForearm.On(side),
                build.ElbowY + 0.05f, build.ElbowY - 0.05f);

        public MeshBuilder OnLeg(int side) =>
            mesh.Bones(Joint.RightThigh.On(side), Joint.RightShin.On(side), Physique.KneeY + 0.06f,
                Physique.KneeY - 0.06f);

        /// <summary>A closed form through slices given from the bottom up. Its picture is seamed at the back.</summary>
        public MeshBuilder Form(int sides, params Slice[] slices) => mesh.Form(sides, 180, slices);

        /// <summary>As the other form, with the seam at that many degrees from the front.</summary>
        public MeshBuilder Form(int sides, float seam, Slice[] slices) => mesh.Loft(Array.ConvertAll(slices,
            slice => Enumerable.Range(0, sides).Select(i => slice.At(seam + 360f * i / sides)).ToArray()));

        /// <summary>A garment open at the front by some degrees each way. Its picture's middle is the back.</summary>
        public MeshBuilder OpenForm(params (Slice Slice, float Gap)[] slices) => mesh.Loft(Array.ConvertAll(slices,
            level => Enumerable.Range(0, 11)
                .Select(i => level.Slice.At(float.Lerp(level.Gap, 360 - level.Gap, i / 10f)))
                .Prepend(new Vector3(0, level.Slice.Y, level.Slice.Ahead)).ToArray()));

        /// <summary>A lock of hair, a horn or a claw: thickest near its root, and bent toward a point.</summary>
        public MeshBuilder Tuft(Vector3 root, Vector3 pull, Vector3 tip, float radius, int sides = 4) =>
            mesh.Tube(MeshBuilder.Bend(root, pull, tip, 3), [radius * 0.85f, radius, radius * 0.65f, 0], sides);

        public MeshBuilder Spike(Vector3 root, Vector3 direction, float radius, int sides = 4) =>
            mesh.At(root).Aim(direction).Lathe(sides, (radius, 0), (0, direction.Length()));

        /// <summary>A flat mark or patch on the front of a form, from x and y in turn.</summary>
        public MeshBuilder Decal(params float[] outline) => mesh.Scale(1, 1, -1).Sheet(Outline.Of(outline));

        /// <summary>A clenched hand hanging from its wrist, palm inward.</summary>
        public MeshBuilder Fist(Color palm, Color fingers, float size) => mesh.Scale(size).Group(hand => hand.Flat()
            .Paint(palm).Form(6, (-0.085f, 0.042f, 0.06f), (-0.035f, 0.046f, 0.06f), (0.01f, 0.032f, 0.038f))
            .Paint(fingers).At(-0.012f, -0.098f, 0).Box(0.075f, 0.055f, 0.1f, 0.014f)
            .Tube([new(-0.01f, -0.025f, 0.04f), new(-0.035f, -0.06f, 0.062f), new(-0.055f, -0.095f, 0.035f)],
                0.022f, 4, 0.8f));

        /// <summary>A shoe standing on its placement.</summary>
        public MeshBuilder Shoe(float size) => mesh.Scale(size, 1, size)
            .Form(8, (0.035f, 0.072f, 0.148f, 0.058f), (0.09f, 0.07f, 0.14f, 0.058f), (0.125f, 0.062f, 0.088f, 0.012f),
                (0.17f, 0.056f, 0.064f));

        public MeshBuilder Sole(float size) =>
            mesh.Scale(size, 1, size).Form(8, (0, 0.078f, 0.155f, 0.058f), (0.04f, 0.08f, 0.158f, 0.058f));
    }
}
