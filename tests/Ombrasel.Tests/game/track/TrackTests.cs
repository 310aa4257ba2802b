/*
 * Checks how level geometry is laid out: mapping progress along a track to positions and back,
 * loading a track from a JSON file, bending a prefab onto a spline, and choosing decorations by
 * place. Each test builds its own objects in the world that the base class provides, and
 * TrackThrough makes a track whose key points are child objects. Components that work per frame
 * show their result only after Step, so a position is set first, then stepped, then read.
 */
namespace Ombrasel.Tests;

public sealed class TrackTests : Sandbox
{
    [Theory]
    [InlineData(-1, 0, 0, false)]
    [InlineData(0.25f, 0, 5, false)]
    [InlineData(0.5f, 0, 10, false)]
    [InlineData(0.75f, 5, 10, true)]
    [InlineData(2, 10, 10, true)]
    public void Progress_and_points_map_onto_each_other(float progress, float x, float z, bool afterTheCorner)
    {
        // Two legs of 10 units make a track 20 long. Progress 0.75 is 15 units, so the point lies
        // 5 past the corner, at (5, 0, 10). Progress 0.5 is the corner itself and still reports
        // the direction of the first leg.
        var track = TrackThrough(Vector3.Zero, new(0, 0, 10), new(10, 0, 10));
        var direction = afterTheCorner ? Vector3.Right : Vector3.Forward;

        Assert.Equal((new Vector3(x, 0, z), direction), track.GetWorldPositionAndDirection(progress));
        // The way back is asked from 3 units above the track, so height must not shift the answer.
        // Progress outside 0 to 1 comes back clamped: -1 gives 0 and 2 gives 1.
        Assert.Equal((float.Clamp01(progress), direction), track.GetPositionAndDirectionByVector(new Vector3(x, 3, z)));
    }

    [Fact]
    public void Degenerate_tracks_answer_zeros_and_never_a_non_number()
    {
        // Two key points at one place give a track of zero length, where dividing by the length
        // would yield NaN. The expected answer is the point itself with a zero direction.
        var point = TrackThrough(Vector3.One, Vector3.One);
        Assert.Equal((Vector3.One, Vector3.Zero), point.GetWorldPositionAndDirection(0.5f));
        Assert.Equal((0, Vector3.Zero), point.GetPositionAndDirectionByVector(Vector3.Up));

        Assert.Equal(Vector3.Zero, TrackThrough(Vector3.One).GetWorldPosition(0));
        Assert.Equal(["There must be at least two key points to calculate the world position."], TakeErrors());
    }

    [Fact]
    public void A_track_file_orders_its_waypoints_by_name_and_parents_after_all_objects_exist()
    {
        // The key points follow waypointNames, while the number in each name follows the spawn
        // order in gameObjects: a is 0, c is 1, loop is 2. The unknown prefab x uses up no number,
        // and the name "missing" yields no key point.
        WriteResource("map.json", """
            {"waypointNames":["c","a","missing"],"gameObjects":[
              {"instanceName":"a","prefabName":"Kit/Point.asset","parentName":"c","position":{"x":1,"y":2,"z":3}},
              {"instanceName":"x","prefabName":"Unknown"},
              {"instanceName":"c","prefabName":"Point","position":{"z":9}},
              {"instanceName":"loop","prefabName":"Point","parentName":"loop"}]}
            """);
        var loader = Add(new TrackLoader
        {
            objectsToSpawn = [new Template("Point", point => point.Tag = TrackLoader.WaypointTag)],
            newTrack = TrackThrough(),
            rootTracksInstances = World.Add().Transform,
            rootTracksDebugInstances = World.Add().Transform,
        });

        loader.LoadTrack(new LevelConfigInfo { map_file = "map" });

        var points = loader.newTrack.KeyPoints;
        Assert.Equal(["_1_c", "_0_a"], points.Select(point => point.Name));
        // The child a comes before its parent c in the file, so parents can only be linked once
        // all objects are spawned. Its position stays (1, 2, 3) although c stands at z 9.
        Assert.Equal((points[0], new Vector3(1, 2, 3)), (points[1].Parent, points[1].Position));
        // The object that names itself as parent stays directly under the root instead of forming
        // a cycle.
        Assert.Equal(["_1_c", "_2_loop"], loader.rootTracksInstances.Children.Select(child => child.Name));
        Assert.Equal("Prefab with name Unknown not found in objectsToSpawn array.", Warnings[0]);
    }

    [Fact]
    public void A_piece_is_bent_onto_the_spline_from_its_authored_offsets_every_time()
    {
        var spline = Add(new Spline { Points = [Vector3.Zero, new(100, 0, 0)] });
        var piece = new SceneObject();
        var item = piece.AddChild("items").AddChild("item", new Vector3(1, 0.5f, 4)).Transform;
        var placer = piece.Add(new SplinePrefabPlacer { spline = spline, distance = 10 });
        World.Add(piece);

        Step();
        // The spline runs along x, so the item's forward offset 4 adds to the distance, 10 + 4 =
        // 14, and its sideways offset 1 becomes z -1.
        Near.Equal(new Vector3(14, 0.5f, -1), item.Position);
        Near.Equal(Vector3.Right, item.Forward);

        placer.distance = 500;
        Step();
        // Distance 500 is past the end, so x stops at 100. The sideways offset is still exactly -1
        // because the second bend starts from the authored offsets and not from the already bent
        // position.
        Near.Equal(new Vector3(100, 0.5f, -1), item.Position);
    }

    [Fact]
    public void Decoration_spots_at_one_place_make_one_choice()
    {
        List<Template> choices = [new("Palm", _ => { }), new("Lamp", _ => { })];
        string ChoiceAt(int x)
        {
            // Each call adds a new spot, so an equal second pass shows that the choice depends on
            // the position and not on the object or on a running random sequence.
            var spot = Add(new Deco { decoRootsList = choices, probabilities = [0.3f, 0.3f] }, new Vector3(x, 0, 0));
            Step();
            return spot.Transform.Children.SingleOrDefault()?.Name ?? "";
        }

        var first = Enumerable.Range(0, 30).Select(ChoiceAt).ToList();

        Assert.Equal(first, Enumerable.Range(0, 30).Select(ChoiceAt));
        // The probabilities add up to 0.6, which leaves room for a spot with no decoration. Thirty
        // places are enough to meet all three outcomes.
        Assert.Equal(["", "Lamp", "Palm"], first.Distinct().Order());
    }

    private Track TrackThrough(params Vector3[] points) => AddWithChildren(new Track(), points);
}
