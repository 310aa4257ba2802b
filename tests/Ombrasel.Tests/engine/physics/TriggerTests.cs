/*
 * Checks when triggers report a body and when they stay silent. The constructor hangs a kinematic
 * runner under a rig; tests move the rig, so the body is carried by its parent, and Step or Run
 * lets physics notice. Witness components on gates and runner collect "begin" and "end" in Heard,
 * which the tests compare in order.
 */
namespace Ombrasel.Tests;

public sealed class TriggerTests : PhysicsBench
{
    private readonly Transform rig;
    private readonly Body runner;

    public TriggerTests()
    {
        rig = World.Add("Rig").Transform;
        runner = AddBody(new CapsuleCollider { Radius = 0.2f }, Vector3.Zero, kinematic: true);
        runner.Transform.SetParent(rig);
    }

    /// <summary>
    /// At 0.1 s a frame covers 0.75 units, so the runner stands at 3.75 and then 4.5. With radius
    /// 0.2 it overlaps the 0.02-thin gate at 4.125 in neither frame, so the path between them must
    /// be tested. The gate beside starts at x 0.3, just out of reach.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_body_carried_through_a_thin_trigger_begins_and_ends_once(float frameTime)
    {
        FrameTime = frameTime;
        var (gate, beside, own) =
            (AddGate(new(0, 0, 4.125f)), AddGate(new(0.8f, 0, 4)), runner.SceneObject.Add<Witness>());
        Travel(8);

        Assert.Equal(["begin", "end"], gate.Heard);
        Assert.Equal(["begin", "end"], own.Heard);
        Assert.Empty(beside.Heard);
    }

    [Fact]
    public void A_jump_back_to_the_start_touches_nothing_on_the_way()
    {
        rig.Position = new Vector3(0, 0, 30);
        Run(0.1f);
        // Added once the runner is at 30, so the jump back is the one move that crosses it.
        var gate = AddGate(new Vector3(0, 0, 15));
        rig.Position = Vector3.Zero;
        Run(0.1f);

        Assert.Empty(gate.Heard);
    }

    [Fact]
    public void A_trigger_finds_a_standing_body_by_moving_or_growing_and_loses_it_when_it_is_switched_off()
    {
        var (moving, growing) = (AddGate(new Vector3(0, 0, 3)), AddGate(new Vector3(2, 0, 0)));
        Run(0.1f);
        moving.Transform.Position = Vector3.Zero;
        // The gate spans x 1.5 to 2.5; four times as wide it spans 0 to 4 and reaches the runner.
        growing.Transform.LocalScale = new Vector3(4, 1, 1);
        Run(0.5f);
        Assert.Equal(["begin"], moving.Heard);
        Assert.Equal(["begin"], growing.Heard);

        runner.SceneObject.SetActive(false);
        Run(0.1f);
        runner.SceneObject.SetActive(true);
        Run(0.1f);
        Assert.Equal(["begin", "end", "begin"], moving.Heard);
    }

    [Fact]
    public void A_collider_below_a_body_speaks_for_it_while_scenery_sets_nothing_off()
    {
        var (gate, own) = (AddGate(new(5, 0, 0)), runner.SceneObject.Add<Witness>());
        // This box has no body, so the single "begin" must come from the fist.
        Add(new BoxCollider(), new Vector3(5, 0, 0));
        runner.SceneObject.AddChild("Fist", new Vector3(5, 0, 0)).Add<SphereCollider>();
        Run(0.1f);

        Assert.Equal(["begin"], gate.Heard);
        Assert.Equal(["begin"], own.Heard);
    }

    [Fact]
    public void Running_past_props_and_walls_allocates_nothing()
    {
        for (var i = 0; i < 40; i++)
        {
            Add(new SphereCollider { IsTrigger = true }, new Vector3(0, 0, i * 2));
            AddBody(new BoxCollider(), new Vector3(i % 5, i / 5, 30), kinematic: true);
        }
        // Warms up first-use allocations before the measured stretch, which goes on from here
        // through the wall at z 30.
        Travel(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Travel(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Witness AddGate(Vector3 position) =>
        Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 1, 0.02f) }, position).SceneObject.Add<Witness>();

    private void Travel(float toZ)
    {
        while (rig.Position.Z < toZ)
        {
            rig.Position += Vector3.Forward * 7.5f * FrameTime;
            Step();
        }
        // Extra time after the last move lets a pending "end" arrive.
        Run(0.2f);
    }
}
