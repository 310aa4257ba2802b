namespace Ombrasel.Content;

/// <summary>The joints that all figures share. Each left one directly follows its right one.</summary>
public enum Joint
{
    Hips, Chest, Head, Hair, Tail, TailTip,
    RightArm, LeftArm, RightForearm, LeftForearm, RightHand, LeftHand, RightFingers, LeftFingers,
    RightThigh, LeftThigh, RightShin, LeftShin, RightFoot, LeftFoot, RightWing, LeftWing,

    // These carry no skin.
    Guitar, RightHandTarget, LeftHandTarget,
}

/// <summary>
/// How one figure differs from the next. All are modelled at the rocker's height, arms hanging, and then scaled; they
/// have the same legs, so that every clip keeps their feet on the ground.
/// </summary>
public sealed record Physique(float Scale = 1, float ShoulderX = 0.25f, float ArmBone = 0.255f, float HipX = 0.1f,
    float HeadZ = 0)
{
    public const float AnkleY = 0.11f, KneeY = 0.47f, HipY = 0.84f, ShoulderY = 1.33f, NeckY = 1.42f;

    public float ElbowY => ShoulderY - ArmBone;
    public float WristY => ElbowY - ArmBone;
}

/// <summary>A tree of joints in their resting pose.</summary>
public sealed class Skeleton
{
    private readonly Transform[] joints = new Transform[Enum.GetValues<Joint>().Length];
    private readonly Vector3[] rest = new Vector3[Enum.GetValues<Joint>().Length];

    public Skeleton(SceneObject root, Physique build)
    {
        Root = root;
        Add(Joint.Hips, null, new(0, 0.88f, 0));
        Add(Joint.Chest, Joint.Hips, new(0, 1.06f, 0));
        Add(Joint.Head, Joint.Chest, new(0, Physique.NeckY, build.HeadZ));
        Add(Joint.Hair, Joint.Head, new(0, 1.68f, build.HeadZ));
        Add(Joint.Tail, Joint.Hips, new(0, 0.86f, -0.12f));
        Add(Joint.TailTip, Joint.Tail, new(0, 0.62f, -0.42f));
        Add(Joint.Guitar, Joint.Hips, new(0.08f, 0.92f, 0.2f));
        foreach (var side in Sides)
        {
            var (shoulder, hip) = (side * build.ShoulderX, side * build.HipX);
            Add(Joint.RightArm.On(side), Joint.Chest, new(shoulder, Physique.ShoulderY, 0));
            Add(Joint.RightForearm.On(side), Joint.RightArm.On(side), new(shoulder, build.ElbowY, 0));
            Add(Joint.RightHand.On(side), Joint.RightForearm.On(side), new(shoulder, build.WristY, 0));
            Add(Joint.RightFingers.On(side), Joint.RightHand.On(side), new(shoulder, build.WristY, 0));
            Add(Joint.RightThigh.On(side), Joint.Hips, new(hip, Physique.HipY, 0));
            Add(Joint.RightShin.On(side), Joint.RightThigh.On(side), new(hip, Physique.KneeY, 0));
            Add(Joint.RightFoot.On(side), Joint.RightShin.On(side), new(hip, Physique.AnkleY, 0));
            Add(Joint.RightWing.On(side), Joint.Chest, new(side * 0.13f, 1.32f, -0.18f));
            Add(Joint.RightHandTarget.On(side), Joint.Guitar, RestOf(Joint.Guitar));
        }
    }

    /// <summary>Right and left, as signs of x.</summary>
    public static ReadOnlySpan<int> Sides => [1, -1];

    public SceneObject Root { get; }

    /// <summary>The joints that carry skin, in the order of a vertex's bone numbers.</summary>
    public IEnumerable<Transform> Bones => joints.Take((int)Joint.Guitar);

    public Transform this[Joint joint] => joints[(int)joint];

    /// <summary>Where the joint is in the model.</summary>
    public Vector3 RestOf(Joint joint) => rest[(int)joint];

    /// <summary>A new child of a joint, at a point of the model.</summary>
    public Transform Attach(string name, Joint joint, Vector3 at) =>
        this[joint].SceneObject.AddChild(name, at - RestOf(joint)).Transform;

    private void Add(Joint joint, Joint? parent, Vector3 at)
    {
        rest[(int)joint] = at;
        joints[(int)joint] = parent is { } above
            ? Attach(joint.ToString(), above, at)
            : Root.AddChild(joint.ToString(), at).Transform;
    }
}
