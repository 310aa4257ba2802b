/*
 * Checks that a trap shuts when the runner enters its trigger, ignores other bodies and opens
 * again when he leaves.
 */
namespace Ombrasel.Tests;

public sealed class TrapTests : Arena
{
    [Fact]
    public void A_trap_snaps_at_the_runner_alone_and_opens_again_behind_him()
    {
        var trap = Add(
            new TrapController { enterTriggerAnimation = "Snap", exitTriggerAnimation = "Release" }, Vector3.Up * 10);
        var jaws = trap.With(new BoxCollider { IsTrigger = true }).SceneObject.Add(
            new Animator { Graph = Hinges.Trap });
        // This body sits in the trap from the start, so the first Open shows that it does not set
        // the trap off.
        AddBody(new BoxCollider(), trap.Transform.Position, kinematic: true);

        Assert.Equal(["Open", "Shut", "Open"], new[] { 0, 10, 0 }.Select(height =>
        {
            Runner.Transform.Position = Vector3.Up * height;
            Run(0.6f);
            return jaws.StateName;
        }));
    }
}
