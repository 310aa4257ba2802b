/*
 * Builds the loaders of a level once, then relays the road each time a track arrives. The loader's
 * callback drives it: the track is checked or replaced, its key points become the spline, the road
 * and scenery follow that spline, and the stage and runner are set at its two ends. The spline,
 * the curtain and the world object are kept from level to level, and only the world's children are
 * rebuilt.
 */
namespace Ombrasel.Content;

/// <summary>The level loaders, and the spline, road and scenery that are laid through each track they load.</summary>
public sealed class TrackRig
{
    private readonly SceneObject world;
    private readonly Image curtain;
    /// <summary>
    /// The map and theme that the road and scenery in the world were last built for; both are null
    /// until the first track is laid.
    /// </summary>
    private (string Map, string Theme) dressedAs;

    public TrackRig(Scene scene, PlayerRig player, StageRig stage)
    {
        Track = scene.Add("Track").Add<Track>();
        Spline = scene.Add("Spline").Add<Spline>();
        Spline.SceneObject.Add<SplineAutoLoading>();
        world = scene.Add("World");
        curtain = scene.Add("Curtain").Add(new Canvas { SortOrder = -1 })
            .AddUi("Cloth", new Image { Color = Palette.Ink });

        var objects = scene.Add("Track objects");
        // The callback uses Loader and Levels, which are assigned only later in this constructor,
        // so no track may load before it has finished.
        Loader = objects.Add(new TrackLoader
        {
            objectsToSpawn = [.. TrackTemplates.All],
            rootTracksInstances = objects.Transform,
            rootTracksDebugInstances = scene.Add("Track markers").Transform,
            newTrack = Track,
            onTrackLoaded = level =>
            {
                // This comes before Lay, which copies the key points, and Lay comes before the end
                // is evaluated, or the stage would go to the end of the previous road.
                SpareTrack.StandInIfNeeded(Loader!, level.map_file, PiecesOf(level).Count());
                Lay(level);
                var end = Spline.Evaluate(1);
                stage.MoveTo(end.Position, end.Rotation);

                // The level's objects may take a while to arrive; the runner waits for them at the start.
                player.Follower.Spline = Spline;
                player.Follower.SetPercent(0.01f);
            },
        });
        Levels = AddLevels(scene);
    }

    public Track Track { get; }
    public Spline Spline { get; }
    public TrackLoader Loader { get; }
    public LevelDataManager Levels { get; }

    /// <summary>Whether the road's surface can be stood on.</summary>
    public bool HasSolidRoad { get; init; }

    private LevelDataManager AddLevels(Scene scene)
    {
        var host = scene.Add("Levels").With(new LevelController()).With(new NotionData()).With(new JsonReader())
            .With(new DataContainer_Dictionary_String_String());
        var database = host.Add(LevelDatabase.Client());
        host.Add(new SetupGameProperties
        {
            NotionDatabase = database,
            LevelLoader = host.Add(new LevelLoader
            {
                track = Track,
                rootProps = scene.Add("Props").Transform,
                NotionDatabaseIO = host.Add<NotionDatabaseIO>(),
            }),
            subDirectory = "quor",
            jsonModelDictionary = "ombrasel_objects.json",
            levelTableID = LevelDatabase.TableId,
        });
        // Piece n, counted from 0, starts (n + 1) piece lengths along. GapsOf repeats that sum, so
        // a change to either distance has to be made there too.
        host.Add(new LevelManager { initialDistance = Dimensions.PieceLength, spacing = Dimensions.PieceLength });
        return host.Add(new LevelDataManager { ReferencePuzzlePrefabs = [.. Pieces.All] });
    }

    private void Lay(LevelConfigInfo level)
    {
        Spline.Points = Track.KeyPoints.ConvertAll(point => point.Position);
        // The curtain closes at once and any fade still running is stopped, so that two tweens
        // don't both write its colour.
        curtain.Color = Palette.Ink;
        Tween.StopAll(curtain);
        curtain.TweenColor(Palette.Ink.WithAlpha(0), 0.4f).WithDelay(0.05f);

        // The same map and theme again, as on a retry, keep their road and scenery; the spline and
        // curtain above are renewed regardless.
        if (dressedAs == (level.map_file, level.env_scheme_a))
            return;
        dressedAs = (level.map_file, level.env_scheme_a);
        world.Transform.DestroyChildren();
        var road = world.AddRoad(Spline, [.. GapsOf(level)]);
        // HasSolidRoad is set by the object initializer, after the constructor, and is read only
        // here, when a track is laid.
        foreach (var surface in road.FindAllInTree<MeshRenderer>()
            .Where(part => HasSolidRoad && part.Name == Road.SurfaceName))
            surface.SceneObject.With(new MeshCollider { Mesh = surface.Mesh }).Layer = Layers.Road;
        world.AddScenery(Spline, Themes.Named(level.env_scheme_a));
    }

    /// <summary>
    /// A level without an entry gives no pieces, not an error, and entries that are not templates
    /// are dropped before anyone counts them.
    /// </summary>
    private IEnumerable<Template> PiecesOf(LevelConfigInfo level) =>
        Levels.Get<LevelManager>().levelPuzzlePiecesDictionary.GetValueOrDefault(level.name, []).OfType<Template>();

    /// <summary>The road is laid before the pieces, so their gaps are read from their templates.</summary>
    private IEnumerable<(float From, float To)> GapsOf(LevelConfigInfo level) =>
        from piece in PiecesOf(level).Index()
        from gap in piece.Item.Root.FindAllInTree<RoadGap>(includeInactive: true)
        let start = (piece.Index + 1) * Dimensions.PieceLength + gap.Transform.LocalPosition.Z
        select (start, start + RoadGap.Length);
}
