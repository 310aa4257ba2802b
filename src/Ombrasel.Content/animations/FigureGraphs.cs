namespace Ombrasel.Content;

/// <summary>The figures' clips, and the parameters that choose between them.</summary>
public static class FigureGraphs
{
    /// <summary>The event of a foot coming down in a run; its argument is 1 for the left foot, else 0.</summary>
    public const string Footstep = "Footstep";

    /// <summary>Seconds from the trigger "Punch" until the demon's fist lands.</summary>
    public const float PunchLandsAfter = PunchSeconds * BruteMotions.Impact;

    /// <summary>How far ahead of the demon's feet the fist lands.</summary>
    public const float PunchReach = 1.85f;

    private const float PunchSeconds = 0.5f, StrideSeconds = 0.7f;

    /// <summary>
    /// Floats "Speed" or "SpeedForward" start the run and "MotionSpeed" paces it; bools "PlayGuitar" and "Crouch";
    /// triggers "Jump", "KnockOut" and, to get up again, "StartIntro".
    /// </summary>
    public static AnimatorGraph Rocker => field ??= new(
        [
            State("Idle", 4.8f, RockerBody.Build, RockerMotions.Idle),
            Running(RockerBody.Build, RockerMotions.Run),
            State("PlayGuitar", 3.4f, RockerBody.Build, RockerMotions.PlayGuitar) with { RunsIK = true },
            State("Jump", 0.7f, RockerBody.Build, RockerMotions.Jump, loops: false),
            State("Slide", 0.5f, RockerBody.Build, RockerMotions.Slide),
            Falling("KnockOut"),
        ],
        new(null, "KnockOut", 0.05f) { Trigger = "KnockOut" },
        new("KnockOut", "Idle", 0.3f) { Trigger = "StartIntro" },
        new(null, "PlayGuitar", 0.25f) { When = animator => animator.GetBool("PlayGuitar") },
        new("PlayGuitar", "Idle") { When = animator => !animator.GetBool("PlayGuitar") },
        new(null, "Jump", 0.08f) { Trigger = "Jump" },
        new("Jump", "Run") { AtEnd = true },
        new(null, "Slide") { When = animator => animator.GetBool("Crouch") && animator.StateName is "Idle" or "Run" },
        new("Slide", "Run") { When = animator => !animator.GetBool("Crouch") },
        new("Idle", "Run") { When = IsMoving },
        new("Run", "Idle", 0.25f) { When = animator => !IsMoving(animator) });

    /// <summary>Runs while "MotionSpeed" is above 1, or as the rocker does; trigger "Punch".</summary>
    public static AnimatorGraph Demon => field ??= new(
        [
            State("Idle", 2, Content.Demon.Build, BruteMotions.Loom),
            Running(Content.Demon.Build, BruteMotions.Charge) with { Speed = 0.9f },
            State("Punch", PunchSeconds, Content.Demon.Build, BruteMotions.Punch, loops: false),
        ],
        new(null, "Punch", 0.04f) { Trigger = "Punch" },
        new("Punch", "Run", 0.1f) { AtEnd = true },
        new("Idle", "Run") { When = IsCharging },
        new("Run", "Idle", 0.25f) { When = animator => !IsCharging(animator) });

    /// <summary>Walks while it has a "Speed"; trigger "Death".</summary>
    public static AnimatorGraph Bouncer => field ??= new(
        [
            State("Guard", 1.1f, Heavies.BouncerBuild, BruteMotions.Guard),
            Running(Heavies.BouncerBuild, BruteMotions.Charge) with { Speed = 0.6f },
            Falling("Death"),
        ],
        new(null, "Death", 0.08f) { Trigger = "Death" },
        new("Guard", "Run") { When = IsMoving },
        new("Run", "Guard") { When = animator => !IsMoving(animator) });

    /// <summary>Trigger "Death".</summary>
    public static AnimatorGraph Boss => field ??= new(
        [State("Taunt", 3, Heavies.BossBuild, BruteMotions.Taunt), Falling("Death")],
        new AnimatorTransition("Taunt", "Death", 0.08f) { Trigger = "Death" });

    /// <summary>Dances until "Speed" makes it run.</summary>
    public static AnimatorGraph Ghoul => field ??= new(
        [State("Dance", 1.8f, Content.Ghoul.Build, BruteMotions.Dance),
            Running(Content.Ghoul.Build, BruteMotions.Chase) with { Speed = 1.4f }],
        new("Dance", "Run") { When = IsMoving },
        new("Run", "Dance") { When = animator => !IsMoving(animator) });

    private static bool IsMoving(Animator animator) =>
        animator.GetFloat("Speed") > 0.1f || animator.GetFloat("SpeedForward") > 0.1f;

    private static bool IsCharging(Animator animator) => animator.GetFloat("MotionSpeed") > 1 || IsMoving(animator);

    private static AnimatorState State(string name, float seconds, Physique build, Action<Pose, float> motion,
        bool loops = true) =>
        new(name, Pose.Record(name, seconds, build, motion, loops));

    private static AnimatorState Falling(string name) =>
        State(name, 0.9f, RockerBody.Build, RockerMotions.KnockOut, loops: false);

    private static AnimatorState Running(Physique build, Action<Pose, float> motion)
    {
        AnimationEvent[] steps =
            [new(RockerMotions.Footfall * StrideSeconds, Footstep, 0),
                new((RockerMotions.Footfall + 0.5f) * StrideSeconds, Footstep, 1)];
        var clip = Pose.Record("Run", StrideSeconds, build, motion, events: steps);
        return new("Run", clip) { SpeedParameter = "MotionSpeed" };
    }
}
