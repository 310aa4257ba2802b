/*
 * Runs animated figures in a booted engine and checks where their joints are at given moments.
 * Each test gets its own instance, and so its own boot. `Run` advances simulated time in fixed
 * frames, so the timings do not depend on the machine's speed.
 */
namespace Ombrasel.Tests;

public sealed class FigureTests : Sandbox
{
    [Fact]
    public void Hands_follow_their_goals_only_while_the_rocker_plays()
    {
        var rocker = World.Add("Player").AddRocker();
        var goal = new Vector3(-0.3f, 1.3f, 0.3f);
        // Pinned before the first check, which thereby shows that the pin alone does not move the
        // hand until `PlayGuitar` is set.
        rocker.Root.Add(new LeftHandPin(rocker.Animator, goal));
        var hand = rocker.Skeleton[Joint.LeftHand];
        Run(0.5f);
        Assert.True(Vector3.Distance(goal, hand.Position) > 0.2f);

        rocker.Animator.SetBool("PlayGuitar", true);
        Run(0.5f);
        Near.Equal(goal, hand.Position);
    }

    [Fact]
    public void The_demons_fist_is_out_when_the_punch_is_said_to_land()
    {
        var demon = World.Add("Player").AddDemon();
        demon.Animator.SetFloat("MotionSpeed", 1.25f);
        Run(0.3f);
        demon.Animator.SetTrigger("Punch");
        Run(FigureGraphs.PunchLandsAfter);

        var knuckles = demon.Skeleton[Joint.RightHand].PointToWorld(Vector3.Down * 0.23f);
        Assert.Equal(FigureGraphs.PunchReach, knuckles.Z, 0.1f);
        Run(0.5f);
        Assert.Equal("Run", demon.Animator.StateName);
    }

    [Fact]
    public void Running_steps_on_the_lower_foot_and_allocates_nothing()
    {
        var rocker = World.Add("Player").AddRocker();
        var (steps, missteps) = (0, 0);
        rocker.Animator.On(FigureGraphs.Footstep, left =>
        {
            steps++;
            // A step counts as missed when the foot it names is at height 0.2 or more at that
            // moment.
            missteps += (left > 0 ? rocker.LeftFoot : rocker.RightFoot).Position.Y < 0.2f ? 0 : 1;
        });
        rocker.Animator.SetFloat("Speed", Dimensions.RunSpeed);
        Run(1);

        // The second already run keeps first-time allocations out of the measure, but its steps
        // count towards the six.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((6, 0), (steps, missteps));
    }

    private sealed class LeftHandPin(Animator animator, Vector3 goal) : Component, IJoinsIKPass
    {
        public void OnIKPass()
        {
            animator.IK.SetPositionWeight(IKGoal.LeftHand, 1);
            animator.IK.SetPosition(IKGoal.LeftHand, goal);
        }
    }
}
