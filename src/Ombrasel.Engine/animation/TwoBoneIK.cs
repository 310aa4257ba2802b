namespace Ombrasel.Engine;

/// <summary>Bends an arm or a leg so that its end comes as near to a point as its bones allow.</summary>
public static class TwoBoneIK
{
    /// <param name="end">The hand or foot; its parent and grandparent turn.</param>
    /// <param name="goal">In world space.</param>
    /// <param name="bendTowards">The world direction in which the elbow or knee points.</param>
    public static void Reach(Transform end, Vector3 goal, Vector3 bendTowards)
    {
        var lower = end.Parent!;
        var upper = lower.Parent!;
        var start = upper.Position;
        var along = (goal - start).Normalized;
        if (along == Vector3.Zero)
            return;

        var upperLength = Vector3.Distance(start, lower.Position);
        var lowerLength = Vector3.Distance(lower.Position, end.Position);
        var span = Math.Min(Vector3.Distance(start, goal), upperLength + lowerLength);
        var ahead = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        var aside = MathF.Sqrt(Math.Max(upperLength * upperLength - ahead * ahead, 0));
        var outward = (bendTowards - along * Vector3.Dot(bendTowards, along)).Normalized;
        if (outward == Vector3.Zero)
            outward = Perpendicular(along);

        Aim(upper, lower, start + along * ahead + outward * aside);
        Aim(lower, end, goal);
    }

    /// <summary>Turns a bone by the shortest way that points its tip at the place.</summary>
    private static void Aim(Transform bone, Transform tip, Vector3 place)
    {
        var from = (tip.Position - bone.Position).Normalized;
        var to = (place - bone.Position).Normalized;
        var cosine = Vector3.Dot(from, to);
        var turn = cosine > -0.9999f ? new Quaternion(Vector3.Cross(from, to),
            1 + cosine) : new Quaternion(Perpendicular(from), 0);
        bone.Rotation = Quaternion.Normalize(turn) * bone.Rotation;
    }

    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, Math.Abs(direction.X) < 0.9f ? Vector3.Right : Vector3.Up).Normalized;
}
