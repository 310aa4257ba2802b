/*
 * Runs bodies through whole physical scenes and checks where they end up, whether they sleep and
 * what they hear of collisions. Scenes are built with the helpers of PhysicsBench, then simulated
 * by Run or Step. Expected positions follow from the sizes of the shapes, with some slack for the
 * solver.
 */
namespace Ombrasel.Tests;

public sealed class BodyTests : PhysicsBench
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dropped_bodies_come_to_rest_on_the_ground_and_fall_when_it_goes(bool meshGround)
    {
        var ground = AddGround(meshGround);
        Body[] bodies =
        [
            AddBody(new BoxCollider(), new Vector3(0, 1, 0)),
            AddBody(new BoxCollider(), new Vector3(0.1f, 2.2f, 0)),
            AddBody(new SphereCollider(), new Vector3(4, 12, 0)),
            AddBody(new BoxCollider { Center = Vector3.Up / 2 }, new Vector3(8, 3, 0)),
        ];
        Run(6);
        // Heights are those of the transforms: half a unit for box and sphere, 1.5 for the box
        // stacked on the first, and 0 for the last, whose collider sits half a unit above its
        // transform.
        Assert.Equal(
            [0.5f, 1.5f, 0.5f, 0], bodies.Select(body => body.Transform.Position.Y), (a, b) => Math.Abs(a - b) < 0.05f);
        Assert.DoesNotContain(bodies, body => body.IsAwake);

        // The bodies are asleep by now, so losing the ground has to wake them.
        ground.SceneObject.Destroy();
        Run(1);
        Assert.All(bodies, body => Assert.True(body.Transform.Position.Y < -2));
    }

    /// <summary>
    /// For mass 4 and a push of 100 that lasts one physics step of 0.02 s: 100 / 4 * 0.02 = 0.5,
    /// 100 * 0.02 = 2, 100 / 4 = 25, and 100 as it is.
    /// </summary>
    [Theory]
    [InlineData(PushKind.Force, 0.5f)]
    [InlineData(PushKind.Acceleration, 2)]
    [InlineData(PushKind.Impulse, 25)]
    [InlineData(PushKind.VelocityChange, 100)]
    public void A_push_gives_the_speed_of_its_kind_and_every_frame_shows_an_even_step(PushKind kind, float speed)
    {
        var body = Add(new Body { Mass = 4, UsesGravity = false });
        body.AddForce(Vector3.Right * 100, kind);
        Run(0.1f);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position;
            Step();
            Near.Equal(Vector3.Right * speed, (body.Transform.Position - before) / FrameTime, speed / 100);
        }
    }

    [Fact]
    public void A_blasted_wall_flies_up_and_away_tumbles_settles_and_leaves_no_bodies_behind()
    {
        AddGround(asMesh: true);
        var bricks = Enumerable.Range(0, 30)
            .Select(i => new Vector3(i % 5 * 0.8f - 1.6f, i / 5 * 0.4f + 0.2f, 0))
            .Select(place => AddBody(new BoxCollider { Size = new(0.8f, 0.4f, 0.4f) }, place, kinematic: true))
            .ToList();
        Run(0.5f);
        foreach (var brick in bricks)
        {
            brick.IsKinematic = false;
            // The blast is in front of the wall at height 1, so it drives the bricks towards +z.
            // The lowest ones lie beneath it and need the upward part to rise.
            brick.AddExplosionForce(500, new Vector3(0, 1, -1), 5, upward: 2);
        }
        Run(0.3f);
        Assert.All(bricks, brick => Assert.True(brick.Transform.Position is { Y: > 0.3f, Z: > 0.2f }));
        Assert.Contains(bricks, brick => brick.Transform.Up.Y < 0.9f);

        Run(8);
        Assert.All(bricks, brick => Assert.InRange(brick.Transform.Position.Y, 0.15f, 1));
        Assert.DoesNotContain(bricks, brick => brick.IsAwake);
        // The ground has a collider but no body, so only the bricks count. Loading an empty scene
        // must then remove them all.
        Assert.Equal(30, Physics.BodyCount);
        Load(_ => { });
        Assert.Equal(0, Physics.BodyCount);
    }

    [Fact]
    public void A_bullet_and_a_kinematic_runner_both_hear_of_their_collision_and_only_the_bullet_gives_way()
    {
        var runner = AddBody(new CapsuleCollider(), Vector3.Zero, kinematic: true);
        var bullet = AddBody(new SphereCollider { Radius = 0.15f }, new Vector3(0, 0, 5));
        (bullet.UsesGravity, bullet.Velocity) = (false, Vector3.Forward * -10);
        Witness[] both = [runner.SceneObject.Add<Witness>(), bullet.SceneObject.Add<Witness>()];
        Run(1);

        Assert.All(both, witness => Assert.Equal(["collision"], witness.Heard));
        // The capsule's surface is 0.5 from its axis. The bullet's centre cannot come closer than
        // 0.5 + 0.15 = 0.65, hence the bound of 0.6 below.
        Near.Equal(new Vector3(0, 0, 0.5f), both[1].Point, 0.2f);
        Assert.True(bullet.Transform.Position.Z > 0.6f);
        Assert.Equal(Vector3.Zero, runner.Transform.Position);
    }

    [Fact]
    public void A_sleeping_body_goes_on_from_where_its_transform_is_put_and_is_shoved_by_a_kinematic_one()
    {
        AddGround();
        var (crate, runner) =
            (AddBody(new BoxCollider(), Vector3.Up / 2), AddBody(new CapsuleCollider(), new(9, 1, -3), true));
        crate.FreezesRotation = true;
        // Gives the crate time to fall asleep before its transform is moved. It lands in the
        // runner's path, which leads along +z at x = 9.
        Run(3);
        crate.Transform.Position = new Vector3(9, 3, 0);
        Run(4);
        Near.Equal(new Vector3(9, 0.5f, 0), crate.Transform.Position, 0.05f);

        for (var frame = 0; frame < 60; frame++)
        {
            runner.MoveTo(runner.Transform.Position + Vector3.Forward * 7.5f * FrameTime);
            Step();
        }
        Assert.True(crate.Transform.Position.Z > runner.Transform.Position.Z);
        Near.Equal(Vector3.Up, crate.Transform.Up);
    }
}
