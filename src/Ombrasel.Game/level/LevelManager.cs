/*
 * Keeps the level counters and the configuration that the rest of the game queries. OnCreate reads
 * the level list and indexes it by name, and InitLevelManager finds the loaders and must run
 * before levels are loaded. SetLevelIndex or NextLevel then chooses the level, OnEnterLoadingLevel
 * fills the configuration and starts the track and object loaders, and AssembleFinalLevel lays the
 * level's puzzle pieces along the spline. The CurrentLevel queries read that same configuration,
 * so they describe the level last loaded.
 */
using System.Globalization;

namespace Ombrasel.Game;

/// <summary>The authority on levels: their list, which one is being played, and the steps that load it.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public LevelLoader? _LevelLoader;
    public TrackLoader? _TrackLoader;
    public ColorChanger? _ColorChanger;

    /// <summary>Levels finished since progress began; it never wraps.</summary>
    public int _globalLevel;

    /// <summary>The level's place in the cycle of <see cref="_maxLevel"/> levels.</summary>
    public int _currentLevel;

    /// <summary>
    /// Divisor for the cycle, so it must not be 0.
    /// </summary>
    public int _maxLevel = 10;

    /// <summary>The last level whose number, one more than its index, can still be counted.</summary>
    public const int MaxGlobalLevel = int.MaxValue - 1;

    /// <summary>Off for a side list, whose levels start from the first and leave the stored level alone.</summary>
    public bool countsAsProgress = true;

    /// <summary>
    /// Replaced by a new record at each load, so a reference kept from before goes on showing the
    /// old level.
    /// </summary>
    public LevelConfigInfo _currentLevelConfigInfo = new();

    public float initialDistance = 10;
    /// <summary>
    /// Where the next piece goes; it restarts from initialDistance for each level and grows by
    /// spacing.
    /// </summary>
    public float distance = 10;
    public float spacing = 25;
    public Vector3 offset;
    public float scaleMapping = 1;

    public List<LevelPuzzlePieceData> levelPuzzlePiecesList = [];
    public Dictionary<string, Template?[]> levelPuzzlePiecesDictionary = [];
    public Dictionary<string, string> levelPuzzlePiecesDictionaryMaps = [];
    public Dictionary<string, string> levelPuzzlePiecesDictionaryColortheme = [];

    /// <summary>
    /// The pieces spawned for the current level, kept so that the next load can destroy them.
    /// </summary>
    private readonly List<SceneObject> laidPieces = [];

    private LevelConfigInfo Config => _currentLevelConfigInfo;

    /// <summary>
    /// Loaders that are already assigned are kept. Call it once per callback, since each call
    /// subscribes it again.
    /// </summary>
    public void InitLevelManager(Action callbackOnLevelInstantiated)
    {
        _TrackLoader ??= World.Find<TrackLoader>();
        _LevelLoader ??= World.Find<LevelLoader>();
        _ColorChanger ??= World.Find<ColorChanger>();
        _LevelLoader?.OnLevelInstantiated += callbackOnLevelInstantiated;
    }

    /// <summary>
    /// Without a loader the callback is never called, so InitLevelManager has to come first.
    /// </summary>
    public void LoadLevelTable(Action callback) => _LevelLoader?.LoadLevelTableData(callback);

    /// <summary>
    /// With a cycle of 10, index 23 gives global level 23 and current level 3; a negative index
    /// becomes 0.
    /// </summary>
    public void SetLevelIndex(int i)
    {
        i = Math.Clamp(i, 0, MaxGlobalLevel);
        (_globalLevel, _currentLevel) = (i, i % _maxLevel);
        CoreMGR.LogLevelManager($"Level index set to: {i}");
    }

    /// <summary>The global level that <see cref="NextLevel"/> leads to.</summary>
    public int FollowingLevel => Math.Min(_globalLevel + 1, MaxGlobalLevel);

    public void NextLevel()
    {
        // Past the last level that can be counted, it is played again.
        _globalLevel = FollowingLevel;
        // With a cycle of 10, going on from global level 9 gives 10, and the current level returns
        // to 0.
        _currentLevel = _globalLevel % _maxLevel;
        CoreMGR.LogLevelManager($"Next level loaded: {_currentLevel} global level = {_globalLevel} ");
    }

    /// <summary>
    /// Without a level loader nothing happens at all: the callback is not called and
    /// OnLevelInstantiated is not raised.
    /// </summary>
    public void OnEnterLoadingLevel(Action? callback)
    {
        if (_LevelLoader is null)
            return;
        laidPieces.ForEach(piece => piece.Destroy());
        laidPieces.Clear();

        _currentLevelConfigInfo = _LevelLoader.GetLevelConfigInfo(_currentLevel);
        // Must precede the loaders, which take the map, name and colour theme from the
        // configuration filled here.
        GetLevelData(Config, _currentLevel % _maxLevel);
        if (_TrackLoader is not null)
        {
            callback?.Invoke();
            _TrackLoader.LoadTrack(Config);
            _ColorChanger?.ApplyColors(Config.env_scheme_a);
            OutfitManager.Instance?.SetOutfitFound(Config.item_id);
        }
        // Comes last because, without a database client, it raises OnLevelInstantiated before
        // returning, and by then the configuration and track load must be under way.
        _LevelLoader.LoadLevelDataGET(Config);
    }

    /// <summary>Copies an entry of the level list into a configuration. A short list repeats.</summary>
    public void GetLevelData(LevelConfigInfo levelConfigInfo, int levelIdx)
    {
        // Guards the remainder below, which would divide by zero; the configuration is left as it
        // was.
        if (levelPuzzlePiecesList.Count == 0)
        {
            Log.Error($"The level list {Find<LevelDataManager>()?.levelListName}.json holds no level.");
            return;
        }
        // With three entries, level 7 uses entry 1. The empty texts of an entry leave the
        // configuration's own values in place.
        var entry = levelPuzzlePiecesList[levelIdx % levelPuzzlePiecesList.Count];
        if (entry.MapFile != "")
            levelConfigInfo.map_file = entry.MapFile;
        if (entry.LevelName != "")
            levelConfigInfo.name = entry.LevelName;
        if (entry.ColorTheme != "")
            levelConfigInfo.env_scheme_a = entry.ColorTheme;
    }

    public void AssembleFinalLevel()
    {
        CoreMGR.LogTrackLoading("LevelManager.AssembleFinalLevel");
        InstantiatePuzzlePiecesForLevel(Path.GetFileNameWithoutExtension(Config.name));
    }

    /// <summary>
    /// A name missing from the dictionary lays nothing. The name must match a LevelName exactly,
    /// which is why AssembleFinalLevel's removal of an extension matters.
    /// </summary>
    public void InstantiatePuzzlePiecesForLevel(string levelName)
    {
        if (!levelPuzzlePiecesDictionary.TryGetValue(levelName, out var templates))
            return;
        distance = initialDistance;
        foreach (var template in templates.OfType<Template>())
        {
            var piece = template.Spawn(_TrackLoader?.Transform);
            laidPieces.Add(piece);
            // A piece without a placer stays where it was spawned and takes up no spacing. With
            // the default distances, the pieces that have one get 10, 35, 60 and so on.
            if (piece.Find<SplinePrefabPlacer>() is not { } placer)
                continue;
            // The placer needs its spline and distances before PlaceItemsAlongSpline is called.
            placer.spline = GameInstanceManager.Instance?.SplineFollower.Spline;
            (placer.distance, placer.scaleMapping, placer.offset) = (distance, scaleMapping, offset);
            placer.PlaceItemsAlongSpline();
            distance += spacing;
        }
    }

    public void OnEnterGameOver() => _TrackLoader?.ResetTrack();

    public void ResetTrack() => Find<TrackLoader>()?.ResetTrack();

    public void ChangeColorSettings(int idx) => _ColorChanger?.ApplyColors(idx);

    public int GetCurrentLevelIndex() => _currentLevel;

    public int GetGlobalLevelIndex() => _globalLevel;

    /// <summary>
    /// An unnamed level is numbered from 1, so global level 0 reads "Level 1"; MaxGlobalLevel keeps
    /// this sum from overflowing.
    /// </summary>
    public string GetCurrentLevelName() => Config.name != "" ? Config.name : $"Level {_globalLevel + 1}";

    public string GetCurrentLevelInstructions() => Logged("Current level instructions: ", Config.instructions_type);

    public string GetCurrentLevelItemID() => Logged("Current level item ID: ", Config.item_id);

    public string GetCurrentLevelEnvSchemeA() => Logged("Current level environment scheme A: ", Config.env_scheme_a);

    public string GetCurrentLevelMinigame() => Logged("Current level minigame: ", Config.minigame);

    public float GetGaugeLevel() => Logged("Current gauge level: ", Config.gauge_starting_level);

    public float GetGaugeStartingLevel() => Config.gauge_starting_level;

    public bool CurrentLevelHasBoss() => Config.env_scheme_b == "boss";

    public bool CurrentLevelHasMinigame() => Config.minigame is not ("" or "none");

    public bool CurrentLevelHasLifePoints() => Config.life_points == "Yes";

    public bool CurrentLevelHasGauge() => Config.gauge == "Yes";

    public bool CurrentLevelHasTimer() => Config.timer == "Yes";

    public float CurrentLevelNumPropToCollect() => Config.num_prop_to_collect;

    public float CurrentLevelMaxPropToCollect() => Config.max_prop_to_collect;

    /// <summary>True for the last level of the first cycle only.</summary>
    public bool CurrentLevelLastLevel() => _maxLevel == _globalLevel + 1;

    protected override void OnCreate()
    {
        // The list has to be loaded before the lookups below are built from it.
        Find<LevelDataManager>()?.LoadLevelDataFromJson();
        // When several entries share a name, the first one supplies the pieces, map and colours.
        foreach (var level in levelPuzzlePiecesList.DistinctBy(level => level.LevelName))
        {
            levelPuzzlePiecesDictionary[level.LevelName] = level.PuzzlePieces;
            levelPuzzlePiecesDictionaryMaps[level.LevelName] = level.MapFile;
            levelPuzzlePiecesDictionaryColortheme[level.LevelName] = level.ColorTheme;
        }
    }

    protected override void OnFirstFrame() => Log.Info("LevelManager started");

    /// <summary>
    /// Passes the value through, so a getter can log and return in one expression; the invariant
    /// culture keeps the decimal point the same on every machine.
    /// </summary>
    private static T Logged<T>(string label, T value)
    {
        CoreMGR.LogLevelManager(string.Create(CultureInfo.InvariantCulture, $"{label}{value}"));
        return value;
    }

    /// <summary>An entry of the level list.</summary>
    public sealed class LevelPuzzlePieceData
    {
        public string LevelName = "";
        public string ColorTheme = "1";
        public string MapFile = "level-000-000";

        /// <summary>In laying order; a slot is empty when its name was not found.</summary>
        public Template?[] PuzzlePieces = [];
    }

    public sealed class LevelPuzzlePieceDataList
    {
        public List<LevelPuzzlePieceData> levelPuzzlePiecesList = [];
    }
}
