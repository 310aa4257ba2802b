/*
 * Sets up a bench that scatters props on a grid and one that loads a track, marks it, measures it
 * and sends a runner along it. The track bench's parts share one Track: the loader fills it, the
 * ruler measures it, and its key points are copied to a separate spline for the runner. Rebuild
 * renews all of this in a fixed order at each press. PopUp is shared with the layout bench, which
 * uses it for the props it places.
 */
using static Ombrasel.Content.WorkshopSamples;

namespace Ombrasel.Content;

/// <summary>The workshop's tools that place and measure.</summary>
public static class PlacingBenches
{
    /// <summary>A ruler's marks face across the track, so that is where it is read from.</summary>
    private const float RulerYaw = -65;

    /// <summary>Where the sample track goes on, in the world, one marker for each press.</summary>
    private static readonly Vector3[] Markers =
        [new(4.6f, 0.25f, -11.4f), new(6.2f, 0.25f, -10.2f), new(6.2f, 0.25f, -8.6f)];

    /// <summary>Lets something that has just been placed spring up to its size.</summary>
    public static void PopUp(this SceneObject placed)
    {
        // The size is read before shrinking, and from X alone, so the object should be scaled
        // evenly: 2 drops to 0.2 and springs back to 2. The random delay keeps a batch from moving
        // as one.
        var size = placed.Transform.LocalScale.X;
        placed.Transform.LocalScale *= 0.1f;
        placed.Transform.TweenScale(size, 0.3f).WithEase(Ease.OutBack).WithDelay(Rng.Range(0, 0.2f));
    }

    extension(Workshop workshop)
    {
        public void AddGridPlacer()
        {
            var bench = workshop.AddBench("Grid", 1, 0, Palette.Orange);
            var card = workshop.AddCard("Grid placer", bench);
            var placer = bench.AddChild("Corner", new Vector3(-4.25f, 0, -3.75f)).AddChild("Grid").Add(new GridPlacer
            {
                objects = SampleProps,
                rows = 6,
                columns = 6,
                spacing = new Vector2(0.5f),
            });
            card.AddTrigger(Redo);
            Redo();

            // Only raises the placer's flag. The card reports the grid's size straight away,
            // without waiting for the props.
            void Redo()
            {
                placer.redo = true;
                card.Report($"{placer.rows} x {placer.columns} random props");
            }
        }

        /// <summary>A track file with its debug cubes, markers that lengthen it, and a ruler that follows it.</summary>
        public void AddTrackTools()
        {
            var bench = workshop.AddBench("Track", 0, -1, Palette.Green);
            bench.AddModel(WorkshopModels.GraphPaper);
            var loading = workshop.AddCard("Track markers", bench, RulerYaw);
            var measuring = workshop.AddCard("Ruler", bench, RulerYaw);
            var loader = AddTrackLoader(bench);
            var ruler = AddRuler(bench, loader.newTrack);
            var course = AddTestRunner(bench);
            var markers = 0;
            loading.AddTrigger(Rebuild, Icons.Forward);
            loader.CallAfter(0, Rebuild);

            // Loads the sample track afresh, so markers from earlier presses have to be added
            // again, and one more with them.
            void Rebuild()
            {
                // Debug mode is off while the track is loaded and the markers are added, and goes
                // on just before the waypoints are displayed.
                loader.debugMode = false;
                loader.LoadTrack(new LevelConfigInfo { map_file = Folder + "track" });
                // The count goes 1, 2, 3 and then back to 1, so it never asks for more markers
                // than there are and never for none.
                markers = markers % Markers.Length + 1;
                foreach (var (index, position) in Markers.Take(markers).Index())
                    loader.InstantiateDebugObject(new Rgba((byte)(index + 1), 0, 0), position);
                loader.debugMode = true;
                loader.DisplayWaypointsInDebugMode();
                // Copied only after the markers have been dealt with, as are the count and length
                // reported below. The course runs 0.25 above the key points.
                course.Points = loader.newTrack.KeyPoints.ConvertAll(point => point.Position + Vector3.Up * 0.25f);
                loading.Report($"{loader.newTrack.KeyPoints.Count} key points, {markers} marked");
                measuring.Report($"{loader.newTrack.GetTrackLength():F1} long, a mark each {ruler.spacing}");
            }
        }
    }

    private static TrackLoader AddTrackLoader(SceneObject bench)
    {
        var markers = bench.AddChild("Track markers").Transform;
        // The markers are given in world coordinates, so their root is put at the world's origin,
        // which cancels the bench's own offset.
        markers.Position = Vector3.Zero;
        return bench.Add(new TrackLoader
        {
            objectsToSpawn = [Pin("Waypoint", Palette.Cyan)],
            debugObjectPrefab = Pin("Marker", Palette.Pink),
            textOffset = 1.55f,
            textScale = 1,
            rootTracksInstances = bench.AddChild("Track objects").Transform,
            rootTracksDebugInstances = markers,
            newTrack = bench.AddChild("Key points").Add<Track>(),
        });
    }

    /// <summary>A small rocker runs, over and over, the curve that the game would lay through the key points.</summary>
    private static Spline AddTestRunner(SceneObject bench)
    {
        var course = bench.AddChild("Course").Add<Spline>();
        var track = course.SceneObject.Add(new TrackSpline { Spline = course });
        var runner = course.SceneObject.AddRocker();
        track.With(new Cue(0, () => track.StartRoutine(RunLaps(track, runner))));
        return course;
    }

    /// <summary>
    /// Runs without end, until the routine is stopped. The lap is a fraction of the track from 0 to
    /// 1, so it stays valid when Rebuild changes the track's length.
    /// </summary>
    private static IEnumerator<Wait> RunLaps(ITrack track, Figure runner)
    {
        const float Speed = 2.2f;
        runner.Animator.SetFloat("Speed", Speed);
        // On a track 22 long, a frame of 0.1 seconds adds 2.2 * 0.1 / 22 = 0.01 of a lap. The
        // length counts as at least 1, so an empty track does not divide by zero.
        for (var lap = 0f; ; lap = (lap + Speed * Time.Delta / Math.Max(track.GetTrackLength(), 1)) % 1)
        {
            var (position, rotation) = track.GetTransformAtPosition(lap);
            // The runner shrinks to 0.05 where the lap wraps round, which hides the jump from the
            // end to the start. At lap 0.05 the scale is 0.05 + 0.6 = 0.65, and from a twelfth of
            // the lap on it is 1.05.
            runner.Root.Scaled(0.05f + float.Clamp01(12 * Math.Min(lap, 1 - lap))).Transform.SetPose(
                position, rotation);
            yield return Wait.Frame;
        }
    }

    private static RulerCreator AddRuler(SceneObject bench, Track track)
    {
        // The ruler asks the game flow for its track. With no start gate in the scene, the flow stays idle.
        var standIn = bench.AddChild("Runner").Add<SplineFollower>();
        // Added before the ruler, which depends on it for the track. The follower only stands in
        // as the player and as the ruler's target.
        bench.Add(new GameInstanceManager { PlayerObject = standIn.SceneObject, currentTrack = track });
        return bench.AddChild("Ruler").Add(new RulerCreator
        {
            target = standIn.Transform,
            track = track,
            textFont = Font.Black,
            spacing = 0.2f,
            offset = new Vector3(1.1f, 0.2f, -0.3f),
            fontSize = 7,
            color = Palette.Ink,
        });
    }

    /// <summary>
    /// Waypoints and debug markers both come from here and carry the same tag, so they differ only
    /// in name and colour.
    /// </summary>
    private static Template Pin(string name, Color color) => new(name, pin =>
    {
        pin.Tag = TrackLoader.WaypointTag;
        pin.AddModel(WorkshopModels.Pin(color));
    });
}
