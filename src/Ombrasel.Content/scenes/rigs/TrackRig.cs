using Ombrasel.Game;

namespace Ombrasel.Content;

/// <summary>The level loaders, and the spline, road and scenery that are laid through each track they load.</summary>
public sealed class TrackRig
{
    private readonly SceneObject world;
    private readonly Image curtain;
    private (string Map, string Theme) dressedAs;

    public TrackRig(Scene scene, PlayerRig player, StageRig stage)
    {
        Track = scene.Add("Track").Add<Track>();
        Spline = scene.Add("Spline").Add<Spline>();
        Spline.SceneObject.Add<SplineAutoLoading>();
        world = scene.Add("World");
        curtain = scene.Add("Curtain").Add(new Canvas { SortOrder = -1 }).AddUi("Cloth", new Image { Color = Palette.Ink });

        var objects = scene.Add("Track objects");
        Loader = objects.Add(new TrackLoader
        {
            objectsToSpawn = [.. TrackTemplates.All],
            rootTracksInstances = objects.Transform,
            rootTracksDebugInstances = scene.Add("Track markers").Transform,
            newTrack = Track,
            onTrackLoaded = level =>
            {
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

    /// <summary>The stretches, by distance, where the road is missing.</summary>
    public (float From, float To)[] Gaps { get; set; } = [];

    private LevelDataManager AddLevels(Scene scene)
    {
        var host = scene.Add("Levels");
        var database = host.Add(LevelDatabase.Client());
        host.Add(new SetupGameProperties
        {
            NotionDatabase = database,
            LevelLoader = host.Add(new LevelLoader { track = Track, rootProps = scene.Add("Props").Transform }),
            subDirectory = "quor",
            jsonModelDictionary = "ombrasel_objects.json",
            levelTableID = LevelDatabase.TableId,
        });
        host.Add(new LevelManager { initialDistance = Dimensions.PieceLength, spacing = Dimensions.PieceLength });
        return host.Add(new LevelDataManager { ReferencePuzzlePrefabs = [.. Pieces.All] });
    }

    private void Lay(LevelConfigInfo level)
    {
        Spline.Points = Track.KeyPoints.ConvertAll(point => point.Position);
        curtain.Color = Palette.Ink;
        Tween.StopAll(curtain);
        curtain.TweenColor(Palette.Ink.WithAlpha(0), 0.4f).WithDelay(0.05f);

        if (dressedAs == (level.map_file, level.env_scheme_a))
            return;
        dressedAs = (level.map_file, level.env_scheme_a);
        world.Transform.DestroyChildren();
        world.AddRoad(Spline, Gaps);
        world.AddScenery(Spline, Themes.Named(level.env_scheme_a));
    }
}
