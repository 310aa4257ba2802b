/*
 * Covers what moves or attacks by itself: movers on waypoint paths, a weapon, a close follower, a
 * throwing crowd and a generated track ribbon. The Arena base supplies the runner, his stats and
 * the game flow, which tests pause or end to see what stops. Most expectations follow from a speed
 * or rate multiplied by the time run, so a change to a default speed shifts them.
 */
namespace Ombrasel.Tests;

public sealed class MoverTests : Arena
{
    /// <summary>
    /// Corners in the order they are walked, 6 units apart; only a looping path closes the last
    /// side.
    /// </summary>
    private static readonly Vector3[] Square = [new(10, 0, 0), new(16, 0, 0), new(16, 0, 6), new(10, 0, 6)];

    /// <summary>
    /// Without gravity the bullet keeps the height it was fired at.
    /// </summary>
    private static readonly Template Shot = new("Shot", root =>
    {
        root.Add(new SphereCollider { Radius = 0.1f });
        root.Add(new Body { UsesGravity = false });
        root.Add(new Bullet { damage = 1 });
    });

    [Fact]
    public void A_mover_takes_the_nearest_path_waits_and_disarms_at_a_timed_waypoint_and_stops_at_the_end()
    {
        // A decoy 60 units away: the mover is given no path and has to pick the nearer one.
        AddWithChildren(new zvPath(), new Vector3(-50, 0, 0));
        var path = AddWithChildren(new zvPath(), Square);
        path.waypoints[1].SceneObject.Add(new TimedWaypoint { waitTime = 2 });
        var mover = Add(new Move(), Square[0]);
        // Disabled so that it does not fire; only its doAction flag, cleared at the timed
        // waypoint, is read.
        var weapon = mover.SceneObject.Add(new Weapon { Enabled = false });

        // At 3 units a second the corner is reached after 2 s and left after 4 s. At 3.9 s the
        // mover still waits, and at 5 s it is 3 units along the next side.
        Run(3.9f);
        Near.Equal(Square[1], mover.Transform.Position, 0.1f);
        Assert.False(weapon.doAction);
        Run(1.1f);
        Near.Equal(new Vector3(16, 0, 3), mover.Transform.Position, 0.2f);
        Run(10);
        Near.Equal(Square[3], mover.Transform.Position, 0.1f);
    }

    [Fact]
    public void A_curved_loop_passes_its_waypoints_at_an_even_pace_and_without_a_corner()
    {
        var path = AddWithChildren(new zvPath { pathType = zvPath.PathType.Spline }, Square);
        var mover = Add(new Move { path = path, loop = true }, Square[0]).Transform;
        Run(1);
        List<Vector3> way = [];
        for (var frame = 0; frame < 600; frame++, Step())
            way.Add(mover.Position);

        var steps = way.Zip(way.Skip(1), (from, to) => to - from).ToList();
        Assert.All(Square, corner => Assert.Contains(way, point => Vector3.Distance(point, corner) < 0.11f));
        Assert.All(steps, step => Assert.InRange(step.Length() / FrameTime, 2.8f, 3.2f));
        // A dot product of 0.97 allows a turn of about 14 degrees between two frames, while a
        // square corner would give 0.
        Assert.True(steps.Zip(steps.Skip(1), (a, b) => Vector3.Dot(a.Normalized, b.Normalized)).Min() > 0.97f);
    }

    [Fact]
    public void A_weapon_hurts_only_during_a_live_run()
    {
        var muzzle = World.Add("Muzzle").Transform;
        muzzle.Position = Vector3.Forward * -3;
        Add(new Weapon { bulletPrefab = Shot, firePoint = muzzle, fireRate = 2 });
        Run(0.6f);
        // At two shots a second, 0.6 s yields two bullets: one has taken a life, from 3 to 2, and
        // the other is still there.
        Assert.Equal((2, 1), (Stats.currentHealth, Count("Shot")));

        Flow.pauseGame = true;
        Run(1.1f);
        Flow.pauseGame = false;
        Flow.SetGameState(GameState.EndLevel);
        Run(1.1f);
        // The remaining bullet has gone without doing harm, and neither the pause nor the ended
        // run has cost a life.
        Assert.Equal((2, 0), (Stats.currentHealth, Count("Shot")));
    }

    [Fact]
    public void A_close_follower_drains_each_second_of_a_live_run_and_sinks_without_ground()
    {
        var ground = AddGround();
        // Must match the follower's groundLayer mask, or it would find no ground from the start.
        ground.SceneObject.Layer = 2;
        Stats.currentMana = 9;
        Run(1);
        var follower =
            Add(new Follower { player = Runner.Transform, distance = 1, height = 0, groundLayer = LayerMask.Of(2) });
        follower.StartFollowing();
        Run(1.5f);
        Flow.pauseGame = true;
        Run(2);
        Flow.pauseGame = false;
        Flow.SetGameState(GameState.EndLevel);
        Run(2);
        // The 1.5 s of live run cost 2 mana, from 9 to 7; the 2 s of pause and the 2 s after the
        // end cost nothing.
        Assert.Equal((7, false), (Stats.currentMana, follower.isFalling));

        ground.Enabled = false;
        Run(1);
        Assert.Equal(-5, follower.offsetPosition.Y, 0.1f);
    }

    [Fact]
    public void A_crowd_throws_at_its_target_in_turn_and_stops_when_it_has_nothing_to_throw()
    {
        var bottle = new Template("Bottle", root => root.Add(new Body { UsesGravity = false }));
        Add(new CrowdManager { prefabList = [Shot, bottle], target = Runner.Transform, throwForce = 1 });
        // Two crowds with nothing usable: one prefab has no Body, the other crowd has no prefabs.
        // Each may report once and must then stop, as the error list below is exact.
        Add(new CrowdManager { prefabList = [Effect] });
        Add(new CrowdManager());
        Run(1.2f);

        // Three throws in 1.2 s go through the list in order: Shot, Bottle, Shot.
        Assert.Equal((2, 1), (Count("Shot"), Count("Bottle")));
        Assert.Equal(
            ["Prefab does not have a Rigidbody component", "CrowdManager has nothing to throw."], TakeErrors());
        var thrown = World.Find<Bullet>()!.Get<Body>();
        // The runner stands at the origin, so the negated, normalized position is the direction
        // toward him.
        Near.Equal(-thrown.Transform.Position.Normalized, thrown.Velocity, 0.01f);
    }

    /// <summary>
    /// The middle is where the two segments meet, at z 5 of 20. Stretched coordinates give each
    /// segment an equal share, 0.5; otherwise length decides, 5 / 20 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.25f)]
    public void A_ribbon_spans_its_inner_waypoints_carries_a_follower_and_takes_its_decorations_with_it(
        bool stretched, float middleU)
    {
        var ribbon = AddWithChildren(
            new TrackGenerator { stretchedUVs = stretched, leftObjects = [Effect] },
            new(0, 0, -5), new(0, 0, 0), new(0, 0, 5), new(0, 0, 20), new(0, 0, 30));
        ribbon.Transform.Position = new Vector3(10, 2, 0);
        var car = Add(new PathFollower { trackGenerator = ribbon, speed = 35 / 4f });
        Run(1);

        var mesh = ribbon.SceneObject.FindInTree<MeshRenderer>()!.Mesh!;
        // The outer waypoints only shape the curve, so the surface runs from z 0 to 20 in two
        // segments. Each has 11 pairs of vertices and 10 quads: 2 * 22 = 44 vertices and 2 * 10 *
        // 6 = 120 indices. Vertex 21 therefore ends the first segment.
        Assert.Equal((44, 120), (mesh.Vertices.Length, mesh.Triangles.Length));
        var us = Array.ConvertAll(mesh.Vertices, vertex => vertex.Uv.X);
        Near.Equal(new Vector3(0, middleU, 1), new Vector3(us[0], us[21], us[^1]));
        Near.Equal(new Vector3(10, 2, 5), car.Transform.Position, 0.1f);

        // Moved after the mesh was built: the collider has to follow, so the ray meets the surface
        // at height 3 instead of 2.
        ribbon.Transform.Position += Vector3.Up;
        Step();
        var hit = Physics.CastRay(new Ray(new Vector3(10, 9, 19), Vector3.Down), 20, LayerMask.All)!.Value;
        Near.Equal(new Vector3(10, 3, 19), hit.Point);
        Near.Equal(Vector3.Up, hit.Normal);

        Assert.NotEqual(0, Count("Effect"));
        car.SceneObject.Destroy();
        ribbon.SceneObject.Destroy();
        Step();
        Assert.Equal(0, Count("Effect"));
    }
}
