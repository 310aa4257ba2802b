using static Ombrasel.Content.Pose;

namespace Ombrasel.Content;

/// <summary>How the demon, the heavies and the ghouls move. Each motion poses one for a time from 0 to 1.</summary>
public static class BruteMotions
{
    /// <summary>When in <see cref="Punch"/> the arm is straight.</summary>
    public const float Impact = 0.3f;

    /// <summary>Hunched and breathing heavily.</summary>
    public static void Loom(Pose pose, float t)
    {
        var breath = Wave(t);
        pose.Move(Joint.Hips, 0, -0.07f + 0.015f * breath, 0).Turn(Joint.Chest, 9 - 4 * breath)
            .Turn(Joint.Head, -6 + 3 * breath, 8 * Wave(t + 0.25f))
            .Turn(Joint.Hair, 8 * Wave(t * 4), 0, 6 * Wave(t * 3))
            .Flutter(t, 12);
        foreach (var side in Skeleton.Sides)
            pose.Stand(side, 0.25f, side * -0.04f).Arm(side, 2, 22 + 3 * breath, 42 + 6 * breath, 25);
    }

    public static void Charge(Pose pose, float t) => RockerMotions.Stride(pose, t, lean: 19, armsOut: 24);

    /// <summary>A lunging right cross that the legs run on through.</summary>
    public static void Punch(Pose pose, float t)
    {
        Charge(pose, t + 0.25f);
        var wound = Keys(t, 0, 0.4f, 0.12f, 1, Impact, 0);
        var thrown = Keys(t, 0.12f, 0, Impact, 1, 0.6f, 0.95f, 1, 0);
        pose.Move(Joint.Hips, 0, -0.05f * thrown, 0.22f * thrown).Turn(Joint.Hips, 6, 10 * wound - 16 * thrown)
            .Turn(Joint.Chest, 10 + 6 * thrown, 32 * wound - 34 * thrown)
            .Turn(Joint.Head, -14, 42 * thrown - 34 * wound)
            .Arm(-1, 35 * wound - 45 * thrown, 28, 95, 15)
            .Arm(1, 112 * thrown - 50 * wound, 24 + 30 * wound + 16 * thrown, 100 - 96 * thrown, 15 + 50 * thrown);
        pose.Skeleton[Joint.RightHand].LocalScale = new Vector3(1 + 0.55f * thrown);
    }

    /// <summary>Pounds a fist into the other hand.</summary>
    public static void Guard(Pose pose, float t)
    {
        var apart = Keys(t, 0, 0, 0.55f, 1, 0.7f, 1, 0.8f, 0);
        var jolt = Keys(t, 0.76f, 0, 0.84f, 1, 1, 0);
        pose.Move(Joint.Hips, 0, -0.04f - 0.02f * jolt, 0).Turn(Joint.Chest, 3 + 4 * jolt - 4 * apart)
            .Turn(Joint.Head, 3 + 4 * jolt, 0, 7 * Wave(t));
        foreach (var side in Skeleton.Sides)
            pose.Stand(side, 0.23f)
                .Reach(side, new Vector3(side * (0.19f + 0.13f * apart), 1.1f + 0.05f * apart, 0.35f),
                new Vector3(side, -0.5f, 0));
    }

    /// <summary>Stamps from foot to foot, then flexes both arms and roars.</summary>
    public static void Taunt(Pose pose, float t)
    {
        var flex = Keys(t, 0.4f, 0, 0.52f, 1, 0.86f, 1, 1, 0);
        var rock = Wave(t * 4 - 0.25f) * (1 - flex);
        var shake = Wave(t * 14) * flex;
        pose.Move(Joint.Hips, -0.05f * rock, -0.06f - 0.04f * flex, 0).Turn(Joint.Hips, 0, 0, 5 * rock)
            .Turn(Joint.Chest, 8 - 15 * flex + 1.5f * shake).Turn(Joint.Head, 4 - 8 * flex, 5 * shake);
        foreach (var side in Skeleton.Sides)
        {
            pose.Stand(side, 0.27f, 0, 0.1f * Math.Max(side * rock, 0))
                .Arm(side, 15 - 5 * flex, 28 + 58 * flex, 65 + 30 * flex + 5 * shake, 30 - 110 * flex);
        }
    }

    /// <summary>Hops to the beat, throwing the horns with one hand and then the other.</summary>
    public static void Dance(Pose pose, float t)
    {
        var hop = Math.Abs(Wave(t * 2));
        pose.Move(Joint.Hips, 0.04f * Wave(t * 2), 0.2f * hop - 0.12f, 0).Turn(Joint.Hips, 0, 14 * Wave(t))
            .Turn(Joint.Chest, 12 - 16 * hop, 0, 6 * Wave(t * 2)).Turn(Joint.Head, 18 - 30 * hop)
            .Turn(Joint.Hair, 14 * Wave(t * 4 - 0.3f));
        foreach (var side in Skeleton.Sides)
        {
            var raised = 0.5f + 0.5f * Math.Clamp(2 * side * Wave(t), -1, 1);
            pose.Stand(side, 0.16f, 0, Math.Max(0.2f * hop - 0.09f, 0))
                .Arm(side, 50 + 100 * raised, 28, 85 - 35 * raised - 35 * hop).Horns(side, 1);
        }
    }

    /// <summary>Runs with both arms stretched out for the idol.</summary>
    public static void Chase(Pose pose, float t)
    {
        RockerMotions.Stride(pose, t, lean: 14, armsOut: 0);
        foreach (var side in Skeleton.Sides)
            pose.Arm(side, 125 + 18 * side * Wave(t), 18, 20).Horns(side, 1);
    }
}
