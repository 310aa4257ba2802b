/*
 * Covers the obstacles a runner meets: walls that burst or hit him, one-time triggers, collapsing
 * props, rain and projectiles. The constructor prepares a wall of one brick, which the wall tests
 * put in the runner's way with Meet. Effects come after a delay, so tests change the pause, the
 * shape or the game state between the touch and the effect to see whether it still happens.
 */
namespace Ombrasel.Tests;

public sealed class ObstacleTests : Arena
{
    private readonly Body brick;
    private readonly TriggerPunch wall;

    public ObstacleTests()
    {
        // Kinematic, so the brick stays in place until a burst releases it.
        brick = AddBody(new BoxCollider(), new Vector3(0, 0, 2), kinematic: true);
        brick.SceneObject.Add<MeshRenderer>();
        wall = new TriggerPunch
        {
            bricksContainer = brick.SceneObject,
            SimulateExplosion = Add(new SimulateExplosion { explosionForce = 500, explosionLayer = LayerMask.Of(3) }),
            extraData = "wall",
            manaPointsIncrease = 3,
            materialGreen = new("Green"),
            materialRed = new("Red"),
        };
        // Has to be a layer in explosionLayer, or the explosion would pass the brick by.
        brick.SceneObject.Layer = 3;
    }

    [Fact]
    public void The_demon_bursts_a_wall_once_after_its_delay_and_the_bricks_hang_for_a_while()
    {
        Shapes.StartMetamorphosis();
        Meet(wall);
        // A second touch while the burst is pending must not start another: the mana goes from 2
        // to 5 and one wall is counted.
        LeaveAndReturn();
        Run(0.7f);
        // The burst falls between 0.7 s and 1.2 s after the touch, so the brick is still fixed
        // here.
        Assert.True(brick.IsKinematic);
        Assert.Same(wall.materialGreen, brick.Get<MeshRenderer>().Material);

        Run(0.5f);
        Assert.True(brick.Transform.Position is { Y: > 0, Z: > 2 });
        Assert.Equal((5, 1), (Stats.currentMana, Flow.GetCurrentAndMaxScore("ExplodedWalls").current));
        // Gravity is still off 3.2 s after the touch and on again at 6.2 s.
        Run(2);
        Assert.False(brick.UsesGravity);
        Run(3);
        Assert.True(brick.UsesGravity);

        Shapes.StopMetamorphosis();
        Assert.Same(wall.materialRed, brick.Get<MeshRenderer>().Material);
    }

    [Fact]
    public void The_human_is_hit_by_a_wall_but_not_during_a_pause()
    {
        Meet(wall);
        Flow.pauseGame = true;
        // The pending hit waits out the pause, however long; it costs 1 mana only after the run
        // goes on, and the wall stays standing.
        Run(3);
        Assert.Equal(2, Stats.currentMana);

        Flow.pauseGame = false;
        Run(1.1f);
        Assert.Equal((1, true), (Stats.currentMana, brick.IsKinematic));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wall_met_just_before_the_finish_leaves_the_mana_alone(bool asDemon)
    {
        // Mesh 1 is the demon and 0 the human. Both effects, the gain and the loss, are still
        // pending when the state changes, and both must be dropped.
        Shapes.SetPlayerMesh(asDemon ? 1 : 0, false);
        Meet(wall);
        Flow.SetGameState(GameState.EndLevel);
        Run(2);

        Assert.Equal(2, Stats.currentMana);
    }

    [Fact]
    public void A_transform_trigger_waits_for_the_run_and_then_acts_once()
    {
        var moved = World.Add("Moved");
        Flow.SetGameState(GameState.IntroLevel);
        // A touch outside InGame must not use the trigger up, or the later one would find it
        // spent.
        Assert.False(Meet(new TransformTrigger { player = moved }).touched);

        Flow.SetGameState(GameState.InGame);
        LeaveAndReturn();
        // Acting again would add to the move, the turn or the scale checked below.
        LeaveAndReturn();
        Run(2);
        Near.Equal(Vector3.Up, moved.Transform.Position, 0.03f);
        Near.Equal(Vector3.Up * 45, moved.Transform.Euler, 1);
        Assert.Equal(new Vector3(1.5f), moved.Transform.LocalScale);
    }

    /// <summary>
    /// The limit itself does not count: 100 holds and 100.1 collapses. A prop that holds keeps
    /// shivering, and one that falls has Shivering switched off.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(100.1f, true)]
    public void Only_a_runner_over_the_required_mass_collapses_a_prop(float mass, bool collapses)
    {
        Runner.Mass = mass;
        var plank = AddBody(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        var shivering = plank.SceneObject.Add<Shivering>();
        plank.SceneObject.Add<Collapsable>();
        Run(0.5f);

        Assert.Equal((collapses, !collapses), (plank.Transform.Position.Y < -2.5f, shivering.Enabled));
    }

    [Fact]
    public void Rain_falls_only_while_the_runner_is_under_it()
    {
        Meet(new RainOfObjects { objectsToRain = [Effect], spawnRate = 2, alwaysActive = false });
        Run(1.2f);
        Runner.Transform.Position = Vector3.Forward * 20;
        Run(2);

        // Two a second, beginning at once, makes three in 1.2 s; the 2 s spent away add none.
        Assert.Equal(3, Count("Effect"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_projectile_bursts_on_impact_and_its_trail_lingers(bool hasTrail)
    {
        var shot = AddBody(new SphereCollider(), Vector3.Right * 2).SceneObject;
        shot.Add(new Projectile { ExplosionPrefab = Effect, Velocity = new Vector2(-10, 0) });
        if (hasTrail)
            shot.AddChild("Trail");
        // From 2 units away at 10 units a second the shot hits well within this second. A child
        // named Trail outlives it, and so does the explosion, but both are gone 4 s later.
        Run(1);
        Assert.Equal((true, 1, hasTrail ? 1 : 0), (shot.IsDestroyed, Count("Effect"), Count("Trail")));

        Run(4);
        Assert.Equal(0, Count("Effect") + Count("Trail"));
    }
}
