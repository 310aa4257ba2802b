namespace Ombrasel.Content;

/// <summary>A lay figure that motions are written on, to be recorded as clips or frozen as statues.</summary>
public sealed class Pose(Physique build)
{
    private const float KeysPerSecond = 40;

    private static readonly Joint[] Joints = Enum.GetValues<Joint>();

    public Skeleton Skeleton { get; } = new(new SceneObject(), build);

    /// <summary>A value that eases from key to key; the keys are times and values in turn.</summary>
    public static float Keys(float t, params ReadOnlySpan<float> keys)
    {
        for (var i = 2; i < keys.Length; i += 2)
        {
            if (t < keys[i])
                return float.Lerp(
                    keys[i - 1], keys[i + 1], float.SmoothStep((t - keys[i - 2]) / (keys[i] - keys[i - 2])));
        }
        return keys[^1];
    }

    /// <summary>A cosine that peaks at every whole number.</summary>
    public static float Wave(float turns) => float.CosPi(2 * turns);

    /// <summary>Records a motion, whose second argument runs from 0 to 1 over that many seconds.</summary>
    public static AnimationClip Record(
        string name, float seconds, Physique build, Action<Pose, float> motion, bool loops = true,
            AnimationEvent[]? events = null)
    {
        var pose = new Pose(build);
        var joints = Array.ConvertAll(Joints, joint => pose.Skeleton[joint]);
        var rest = Array.ConvertAll(joints, joint => joint.LocalPosition);
        var steps = (int)(seconds * KeysPerSecond);
        var tracks = Array.ConvertAll(joints, joint => new AnimationTrack(joint.Name, new PoseKey[steps + 1]));
        for (var step = 0; step <= steps; step++)
        {
            motion(pose, (float)step / steps);
            for (var i = 0; i < joints.Length; i++)
            {
                tracks[i].Keys[step] = new PoseKey(joints[i].LocalPosition - rest[i], joints[i].LocalRotation,
                    joints[i].LocalScale);
                (joints[i].LocalPosition, joints[i].LocalRotation, joints[i].LocalScale) =
                    (rest[i], Quaternion.Identity, Vector3.One);
            }
        }
        return new AnimationClip(name, seconds, tracks) { Loops = loops, Events = events ?? [] };
    }

    /// <summary>A positive pitch bows forward, a positive yaw turns right and a positive roll tips left.</summary>
    public Pose Turn(Joint joint, float pitch, float yaw = 0, float roll = 0)
    {
        Skeleton[joint].LocalEuler = new Vector3(pitch, yaw, roll);
        return this;
    }

    public Pose Move(Joint joint, float x, float y, float z)
    {
        Skeleton[joint].LocalPosition += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Degrees forward and outward at the shoulder, of bend at the elbow and of the forearm's twist.</summary>
    public Pose Arm(int side, float forward, float outward, float bend, float inward = 0)
    {
        Skeleton[Joint.RightArm.On(side)].LocalRotation =
            Quaternion.FromEuler(-forward, 0, side * outward) * Quaternion.FromEuler(0, -side * inward, 0);
        return Turn(Joint.RightForearm.On(side), -bend);
    }

    /// <summary>Degrees forward at the hip, of bend at the knee, of pointing the toes and outward at the hip.</summary>
    public Pose Leg(int side, float forward, float bend, float point = 0, float outward = 0) =>
        Turn(Joint.RightThigh.On(side), -forward, 0, side * outward).Turn(Joint.RightShin.On(side), bend)
            .Turn(Joint.RightFoot.On(side), point);

    /// <summary>Plants a foot, toes turned out, at a distance from the middle. Pose the hips first.</summary>
    public Pose Stand(int side, float outward, float ahead = 0, float lift = 0, float pitch = 0)
    {
        var foot = Skeleton[Joint.RightFoot.On(side)];
        TwoBoneIK.Reach(
            foot, new Vector3(side * outward, Physique.AnkleY + lift, ahead), new Vector3(side * 0.35f, 0, 1));
        foot.Euler = new Vector3(pitch, side * 20, 0);
        return this;
    }

    /// <summary>Brings a wrist to a point, with the elbow pointing in a direction. Pose the trunk first.</summary>
    public Pose Reach(int side, Vector3 wrist, Vector3 elbow)
    {
        TwoBoneIK.Reach(Skeleton[Joint.RightHand.On(side)], wrist, elbow);
        return this;
    }

    /// <summary>Slides two fingers out of the fist, from 0 to 1.</summary>
    public Pose Horns(int side, float share) => Move(Joint.RightFingers.On(side), 0, -0.08f * share, 0);

    /// <summary>Sways the tail and beats the wings of a figure that has them, once for each whole turn.</summary>
    public Pose Flutter(float turns, float degrees)
    {
        foreach (var side in Skeleton.Sides)
            Turn(Joint.RightWing.On(side), 0, side * degrees * Wave(turns), side * degrees * 0.5f * Wave(turns + 0.2f));
        return Turn(Joint.Tail, degrees * 0.6f, degrees * Wave(turns))
            .Turn(Joint.TailTip, 0, 1.6f * degrees * Wave(turns - 0.2f));
    }

    /// <summary>A skinned mesh as it looks in this pose.</summary>
    public Mesh Freeze(Mesh mesh)
    {
        var skin = Array.ConvertAll(Joints,
            joint => Matrix4x4.CreateTranslation(-Skeleton.RestOf(joint)) * Skeleton[joint].ToWorld);
        return new Mesh(Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var matrix = Matrix4x4.Lerp(skin[vertex.Bone], skin[vertex.SecondBone], vertex.SecondBoneWeight / 255f);
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized,
            };
        }), mesh.Triangles);
    }
}
