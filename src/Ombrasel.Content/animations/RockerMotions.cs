/*
 * Poses the rocker's joints for one instant of a motion, with no state kept between calls.
 * FigureGraphs hands these methods to Pose.Record, which samples them from 0 to 1 at about 40 keys
 * a second and puts the joints back to rest after each sample, so each call starts from the rest
 * pose. Turn replaces a joint's rotation while Move adds to its position. The trunk is posed
 * before Stand or Reach, because those solve a limb toward a fixed point.
 */
using static Ombrasel.Content.Pose;

namespace Ombrasel.Content;

/// <summary>How the rocker moves. Each motion poses him for a time from 0 to 1.</summary>
public static class RockerMotions
{
    /// <summary>When in <see cref="Run"/> the right foot is down; the left follows half a cycle later.</summary>
    public const float Footfall = 0.22f;

    /// <summary>A fist on the hip, a tapping foot and a nod to the beat; now and then he throws the horns.</summary>
    public static void Idle(Pose pose, float t)
    {
        var beat = Wave(t * 8);
        // Over the 4.8 second clip the salute rises from 2.16 to 2.64 seconds and is gone by 4.7,
        // so the loop closes without it.
        var salute = Keys(t, 0.45f, 0, 0.55f, 1, 0.86f, 1, 0.98f, 0);
        // The right foot lifts by 1 - beat: flat when beat is 1, raised 0.016 and pitched -16 when
        // it is -1.
        pose.Move(Joint.Hips, -0.025f + 0.012f * Wave(t * 2), -0.016f - 0.005f * beat, 0).Turn(Joint.Hips, -2, 8, -4)
            .Turn(Joint.Chest, -3 + 1.5f * beat, -8 - 6 * salute, 6 + 3 * salute)
            .Turn(Joint.Head, 1 + (4 + 5 * salute) * Wave(t * 8 - 0.1f), 9 * Wave(t + 0.1f), -4)
            .Turn(Joint.Hair, (3 + 4 * salute) * Wave(t * 8 - 0.3f))
            .Stand(-1, 0.15f, -0.02f).Stand(1, 0.2f, 0.08f, 0.008f * (1 - beat), -8 * (1 - beat))
            .Reach(-1, new Vector3(-0.285f, 0.94f, 0.035f), new Vector3(-1, 0, -0.35f)).Turn(Joint.LeftHand, 0, 0, 20)
            .Arm(1, 4 + salute * (55 + 8 * beat), 13 + 40 * salute, 18 + salute * (74 - 10 * beat), -48 * salute)
            .Turn(Joint.RightHand, 0, -60 * salute).Horns(1, salute);
    }

    public static void Run(Pose pose, float t) => Stride(pose, t, lean: 15, armsOut: 19);

    /// <summary>The run that all figures share.</summary>
    public static void Stride(Pose pose, float t, float lean, float armsOut)
    {
        // Bounce peaks at 0.26 and 0.76, just after each footfall, and the hips are then at their
        // lowest.
        var (swing, bounce) = (Wave(t), Wave(2 * (t - Footfall - 0.04f)));
        // The pitches of hips, chest and head sum to 2 before the bounce, whatever the lean: for
        // 15, 6 + 9 - 13.
        pose.Move(Joint.Hips, 0.014f * Wave(t - Footfall), -0.02f - 0.022f * bounce, 0)
            .Turn(Joint.Hips, 6, -9 * swing, 3 * Wave(t - Footfall))
            .Turn(Joint.Chest, lean - 6 + 2 * bounce, 21 * swing, -4 * Wave(t - Footfall))
            .Turn(Joint.Head, 2 - lean + 2 * bounce, -10 * swing)
            .Turn(Joint.Hair, 4 - 9 * Wave(2 * (t - Footfall - 0.14f)), 5 * Wave(t - 0.2f))
            .Flutter(t, 20);
        foreach (var side in Skeleton.Sides)
        {
            var phase = side > 0 ? t : t + 0.5f;
            // The knee is nearly straight, at 12 degrees, around phase 0.2 when the foot lands,
            // and folds to 120 at 0.7. The arm swings against its own leg: -42 when the thigh is
            // at 72.
            pose.Leg(side, 22 + 50 * Wave(phase), 66 + 54 * Wave(phase - 0.7f), 10 + 22 * Wave(phase - 0.52f), 2)
                .Arm(side, 4 - 46 * Wave(phase), armsOut, 82 - 20 * Wave(phase - 0.05f), 14);
        }
    }

    /// <summary>A wide stance, a banging head and a strumming hand; later he leans back into the solo.</summary>
    public static void PlayGuitar(Pose pose, float t)
    {
        var beat = Wave(t * 8);
        var solo = Keys(t, 0.48f, 0, 0.6f, 1, 0.88f, 1, 1, 0);
        // At the height of the solo a quarter of the headbanging is left.
        var bang = 1 - 0.75f * solo;
        pose.Move(Joint.Hips, 0.03f * Wave(t * 2), -0.11f - 0.025f * beat - 0.03f * solo, 0.07f * solo)
            .Turn(Joint.Hips, -10 * solo, 6 + 6 * Wave(t * 2))
            .Turn(Joint.Chest, 7 + 7 * beat * bang - 21 * solo, -10, -5 * solo)
            .Turn(Joint.Head, 8 + 26 * Wave(t * 8 - 0.1f) * bang - 16 * solo, -14 * solo, 7 * Wave(t * 4))
            .Turn(Joint.Hair, 18 * Wave(t * 8 - 0.28f) * bang)
            .Stand(-1, 0.31f, 0.13f).Stand(1, 0.31f, -0.08f);

        // The targets are in the guitar's space: y runs up the neck, and its front faces -z.
        var fret =
            0.43f + 0.05f * Math.Clamp(3 * Wave(t * 2), -1, 1) * (1 - solo) + solo * (0.015f * Wave(t * 24) - 0.08f);
        var strum = Wave(t * 16);
        pose.Turn(Joint.Guitar, 0, 190, -64 + 3 * beat + 20 * solo)
            .Move(Joint.LeftHandTarget, 0.105f, fret, 0)
            .Move(Joint.RightHandTarget, -0.095f + 0.04f * strum, -0.07f, -0.095f);
        pose.Skeleton[Joint.LeftHandTarget].LocalRotation =
            Quaternion.FromEuler(0, -22, -90) * Quaternion.FromEuler(0, 90, 0);
        pose.Skeleton[Joint.RightHandTarget].LocalRotation = Quaternion.FromEuler(0, 0,
            125 - 16 * strum) * Quaternion.FromEuler(0, 90, 0);
        // The targets' world positions depend on the trunk and guitar, so this runs after both are
        // posed. The hand's rotation comes last, once the arm that carries it has been bent.
        foreach (var side in Skeleton.Sides)
        {
            var target = pose.Skeleton[Joint.RightHandTarget.On(side)];
            pose.Reach(side, target.Position, side > 0 ? new Vector3(1, 0, 0.1f) : new Vector3(-0.6f, -1, -0.5f));
            pose.Skeleton[Joint.RightHand.On(side)].Rotation = target.Rotation;
        }
    }

    public static void Jump(Pose pose, float t)
    {
        // Starts at 0.3, already partly tucked. The hips are not moved, so the clip itself adds no
        // height.
        var tuck = Keys(t, 0, 0.3f, 0.4f, 1, 1, 0.35f);
        pose.Turn(Joint.Chest, 10 - 16 * tuck).Turn(Joint.Hair, Keys(t, 0, -14, 1, 16))
            .Leg(1, 85 * tuck, 105 * tuck, 20).Leg(-1, -22 * tuck, 100 * tuck, 35)
            .Arm(1, -40 * tuck, 45 * tuck, 50).Arm(-1, 155 * tuck, 18, 25).Horns(-1, tuck);
    }

    /// <summary>A power slide on both knees.</summary>
    public static void Slide(Pose pose, float t)
    {
        // No Stand plants the feet here, so the drop of 0.53 and the leg angles below must be
        // changed together.
        pose.Move(Joint.Hips, 0, -0.53f, 0).Turn(Joint.Hips, -22).Turn(Joint.Chest, -22 + 2 * Wave(t))
            .Turn(Joint.Head, 22).Turn(Joint.Hair, 7 * Wave(t * 2));
        foreach (var side in Skeleton.Sides)
            pose.Leg(side, 30, 140, 65, 14).Arm(side, 35, 75 + 4 * Wave(t), 45).Horns(side, 1);
    }

    /// <summary>Thrown off the feet, onto the back.</summary>
    public static void KnockOut(Pose pose, float t)
    {
        var (fall, flail) = (Keys(t, 0, 0, 0.5f, 1), Keys(t, 0, 0, 0.25f, 1, 0.55f, 0.6f, 0.8f, 0));
        // The hips rise 0.16, hit the ground at 0.55, bounce by 0.08 and settle. The bouncer's and
        // boss's deaths use this motion too.
        pose.Move(Joint.Hips, 0, Keys(t, 0, 0, 0.2f, 0.16f, 0.55f, -0.7f, 0.68f, -0.62f, 0.82f, -0.7f),
            -0.6f * Keys(t, 0, 0, 0.7f, 1))
            .Turn(Joint.Hips, -86 * fall).Turn(Joint.Chest, -16 * flail)
            .Turn(Joint.Head, -20 * flail + 8 * fall, 30 * Keys(t, 0.6f, 0, 1, 1));
        // The side term keeps the legs from mirroring: at full flail the right thigh is at 56, the
        // left at 28.
        foreach (var side in Skeleton.Sides)
            pose.Leg(side, (42 + side * 14) * flail + 6 * fall, 14 + 30 * flail, 20, 14 * fall)
                .Arm(side, 75 * flail, 12 + 62 * fall, 25);
    }
}
