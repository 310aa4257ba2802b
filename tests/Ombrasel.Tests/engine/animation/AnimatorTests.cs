/*
 * Drives one small animator graph through its parameters and reads the result from the position of
 * a single arm. Idle holds the arm at x = 0, Run at x = 2, and Punch moves it from 0 to 10, so
 * that x alone tells which state is shown and how far a fade has come. The constructor runs a
 * frame, so each test starts with the animator in Idle. Clip players and the two-bone reach are
 * tested apart from the graph.
 */
namespace Ombrasel.Tests;

public sealed class AnimatorTests : Sandbox
{
    /// <summary>
    /// All tests share this graph; what a test changes is kept in its own animator. The transition
    /// without a source state can start from Idle as well as Run.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(
        [
            new("Idle", Holding("Idle", 0)),
            new("Run",
                new AnimationClip("Run", 1, Track(_ => 2)) { Events = [new(0, "Step", 0), new(0.5f, "Step", 1)] })
                { SpeedParameter = "Pace" },
            new("Punch", new AnimationClip("Punch", 0.5f, Track(t => 10 * t)) { Loops = false }),
        ],
        new(null, "Punch", 0) { Trigger = "Punch" },
        new("Punch", "Idle", 0) { AtEnd = true },
        new("Idle", "Run", 0.5f) { When = animator => animator.GetBool("Running") });

    private readonly Animator animator;
    private readonly Transform arm;

    public AnimatorTests()
    {
        // A sixteenth is exact in binary, so runs such as 0.25 s are whole numbers of frames (4)
        // with no rounding.
        FrameTime = 1 / 16f;
        animator = Add(new Animator { Graph = Graph });
        arm = animator.SceneObject.AddChild("Body").AddChild("Arm", Vector3.Up).Transform;
        Step();
    }

    [Fact]
    public void A_transition_fades_into_the_next_pose_and_speed_zero_freezes_it()
    {
        animator.SetBool(Animator.IdOf("Running"), true);
        Run(0.25f);
        // Half of the 0.5 s fade has passed, so x is halfway from 0 to 2. The y of 1 is the arm's
        // own rest position, which the track's offset is added to.
        Near.Equal(new Vector3(1, 1, 0), arm.LocalPosition);

        animator.Speed = 0;
        Run(1);
        Near.Equal(new Vector3(1, 1, 0), arm.LocalPosition);

        animator.Speed = 1;
        Run(0.25f);
        Near.Equal(new Vector3(2, 1, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_plays_its_clip_once_unless_it_is_reset()
    {
        animator.SetTrigger("Unknown");
        animator.SetTrigger("Punch");
        animator.ResetTrigger("Punch");
        Step();
        Assert.Equal("Idle", animator.StateName);

        animator.SetTrigger("Punch");
        animator.SetTrigger("Punch");
        Run(0.25f);
        // After 0.25 s of a 0.5 s clip the track is at t = 0.5, which gives 10 * 0.5 = 5: t is a
        // fraction of the clip, not seconds.
        Assert.Equal(5, arm.LocalPosition.X, 3);
        Run(0.375f);
        // By now 0.625 s have passed. Had the second SetTrigger been kept for later, Punch would
        // be playing again.
        Assert.Equal("Idle", animator.StateName);
    }

    [Fact]
    public void Parameters_set_while_inactive_decide_the_first_pose()
    {
        animator.SetTrigger("Punch");
        Step();
        animator.SceneObject.SetActive(false);
        animator.SetBool("Running", true);
        animator.SceneObject.SetActive(true);
        Step();

        // One frame of a 0.5 s fade would only reach 0.25, so Run has to be shown whole at once,
        // with nothing left of the interrupted Punch.
        Assert.Equal(2, arm.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(1, new[] { 0, 1, 0, 1 })]
    [InlineData(1.7f, new[] { 0, 1, 0, 1, 0, 1, 0 })]
    public void Events_fire_once_in_each_loop_at_the_pace_of_the_state(float pace, int[] expected)
    {
        List<int> steps = [];
        animator.On("Step", steps.Add);
        animator.SetFloat("Pace", pace);
        animator.SetBool("Running", true);
        Run(2);

        // At pace 1.7, two seconds make 3.4 loops: three full pairs and the event at the start of
        // the fourth. At pace 1 the run must stop short of the third loop's first event.
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void A_clip_player_runs_each_clip_at_its_own_speed()
    {
        var rise = new AnimationClip("Rise", 1, AnimationTrack.Of("", t => PoseKey.Of(Vector3.Up * t)));
        var player = Add(new ClipPlayer { States = [new(rise) { Speed = 2.5f }] });
        Run(0.5f);

        // 0.5 s at speed 2.5 is 1.25 loops, which leaves the clip a quarter of the way through.
        Assert.Equal(0.25f, player.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(1, 0, 0, 1, 0, 0)]
    [InlineData(0, 1.5f, 0, 0, 1.5f, 0)]
    [InlineData(-5, 0, 0, -2, 0, 0)]
    public void A_limb_reaches_its_goal_or_points_at_it(float x, float y, float z, float endX, float endY, float endZ)
    {
        var elbow = new SceneObject().AddChild("Elbow", Vector3.Down);
        var hand = elbow.AddChild("Hand", Vector3.Down).Transform;

        TwoBoneIK.Reach(hand, new Vector3(x, y, z), bendTowards: Vector3.Forward);

        Near.Equal(new Vector3(endX, endY, endZ), hand.Position);
        // Both bones are 1 long, so the elbow lies sqrt(1 - (d / 2)²) off the line to a hand at
        // distance d: 0.87 for d = 1, and 0 for the limb stretched to 2.
        Assert.Equal(MathF.Sqrt(1 - (endX * endX + endY * endY) / 4), elbow.Transform.Position.Z, 2);
    }

    private static AnimationTrack Track(Func<float, float> x) =>
        AnimationTrack.Of("Arm", t => PoseKey.Of(Vector3.Right * x(t)));

    private static AnimationClip Holding(string name, float x) => new(name, 1, Track(_ => x));
}
