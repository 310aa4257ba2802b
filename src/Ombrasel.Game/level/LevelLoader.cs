/*
 * Loading runs as a chain: LoadLevelDataGET clears the old level and asks the client for the
 * objects, OnNotionDatabaseLoaded takes the answer, LoadJSONFileModelDictionary and LoadModelData
 * fill modelDictionary, and InstantiateLevelObjects sends each record to the game logic or to the
 * placing code. A missing client, dictionary or level does not break the chain; it goes on with
 * less, so that OnLevelInstantiated is still raised. The answer may come late, so loadsBegun tells
 * which load is the current one.
 */
namespace Ombrasel.Game;

/// <summary>
/// Fetches a level's object list and the model dictionary, and builds the level's objects from them. The placing
/// itself is in LevelLoader.Placing.cs.
/// </summary>
public sealed partial class LevelLoader : Component
{
    public string jsonFileName = "level_data.json";
    public string jsonModelDictionary = "ombrasel_objects.json";
    public string subDirectory = "quor";
    public ITrack track = null!;
    /// <summary>
    /// Maps a model type to a template name, and is rebuilt on each load.
    /// </summary>
    public Dictionary<string, string> modelDictionary = [];
    public Vector3 offset;
    public Transform rootProps = null!;
    public NotionDatabase? NotionDatabase;
    public NotionDatabaseIO? NotionDatabaseIO;
    public bool loadLevelFromNotion = true;
    public string currentChallenge = "";
    public Template? axisPrefab;
    public string currentLevelName = "";
    public List<Material> gamepropsMaterials = [];
    public float totalGameProps;
    public float totalGamePropsMana;
    public float totalGamePropsMana2;
    public LevelTable? levelTable;
    public string levelTableName = "";

    private ModelObjectInfoList? modelObjectInfoList;
    /// <summary>
    /// Number of the latest load. Each request remembers its own and drops its answer if another
    /// has begun since: after loads 1 and 2, an answer to 1 finds 2 here and is ignored.
    /// </summary>
    private int loadsBegun;

    public event Action? OnLevelInstantiated;

    /// <summary>
    /// Searches the world until a client is found, then keeps it; a client set beforehand is used
    /// as it is.
    /// </summary>
    private NotionDatabase? Client => NotionDatabase ??= World.Find<NotionDatabase>();

    public static Transform? FindChildWithTagRecursive(Transform parent, string tag) =>
        parent.SceneObject.Tag == tag ? parent : Utilities.FindChildWithGivenTag(parent, tag);

    /// <summary>
    /// Stores the name and table before calling back, so the callback can read them from the
    /// fields. The table is null when there is no client.
    /// </summary>
    public void LoadLevelTableData(Action onLevelTableLoaded) => LoadLevelTableData((name, table) =>
    {
        (levelTableName, levelTable) = (name, table);
        onLevelTableLoaded();
    });

    /// <summary>Without a client the answer comes at once, with no table.</summary>
    public void LoadLevelTableData(Action<string, LevelTable?> onLevelTableLoaded)
    {
        CoreMGR.LogGameIO("LoadLevelTableData ");
        if (Client is { } client)
            client.LoadLevelTable(client.levelDatabaseId, onLevelTableLoaded);
        else
            onLevelTableLoaded("", null);
    }

    /// <summary>
    /// Gives a new blank record whatever the ID, so no value of the previous level lingers;
    /// LevelManager.GetLevelData fills it in.
    /// </summary>
    public LevelConfigInfo GetLevelConfigInfo(int levelID) => new();

    /// <summary>Replaces the level's objects, and ends by raising <see cref="OnLevelInstantiated"/>.</summary>
    public void LoadLevelDataGET(LevelConfigInfo config)
    {
        CoreMGR.LogGameIO("STEP 1.LevelLoader.Init levelID " + config.name);
        // Emptied because LoadModelData uses TryAdd, which would otherwise keep the previous
        // load's entries.
        modelDictionary = [];
        rootProps.DestroyChildren();
        GameLogicManager.Instance?.DropBlocks();

        // Counted before the branch below, so that a load without a client also outdates a request
        // still under way.
        var thisLoad = ++loadsBegun;
        if (!loadLevelFromNotion || Client is not { } client)
        {
            // Goes down the chain with no objects rather than returning, since listeners wait for
            // OnLevelInstantiated.
            OnNotionDatabaseLoaded("", null);
            return;
        }
        client.LoadDatabase(config.database_id, (name, levels) =>
        {
            // A slow answer must not build its level on top of a later one.
            if (thisLoad == loadsBegun)
                OnNotionDatabaseLoaded(name, levels);
        });
    }

    public void OnNotionDatabaseLoaded(string levelName, Levels? levelData)
    {
        CoreMGR.LogAssets("LevelLoader.OnDataLoaded");
        currentLevelName = levelName;
        LoadJSONFileModelDictionary(jsonModelDictionary, levelData);
    }

    public void LoadJSONFileModelDictionary(string fileModelInfo, Levels? levelData)
    {
        CoreMGR.LogAssets("LevelLoader.LoadJSONFile");
        if (Resources.Text(Path.GetFileNameWithoutExtension(fileModelInfo)) is { } text)
        {
            LoadModelData(text, levelData);
            return;
        }
        Log.Error("Model dictionary not found: " + fileModelInfo);
        // Without the dictionary the logic blocks can still be registered, though obstacles and
        // props will find no template.
        InstantiateLevelObjects(null, levelData);
    }

    public void LoadModelData(string jsonModelInfo, Levels? levelData)
    {
        CoreMGR.LogGameIO("LevelLoader.LoadModelData");
        modelObjectInfoList = Json.Read<ModelObjectInfoList>(jsonModelInfo, jsonModelDictionary);
        // The first entry for a model type wins. Unreadable JSON counts as an empty list.
        foreach (var model in modelObjectInfoList?.level_modelsInfo ?? [])
            modelDictionary.TryAdd(model.model_type, model.prefab);
        InstantiateLevelObjects(null, levelData);
    }

    public void InstantiateLevelObjects(ITrack? _track, Levels? levelData)
    {
        totalGameProps = 0;
        CoreMGR.LogGameIO("STEP 13. LevelLoader.InstantiateLevelObjects");
        // Only the first level of the database is built. AddObject may change a record but must
        // not add to or remove from level_1, because List.ForEach throws when its list changes.
        if (levelData is { levels: [var level, ..] })
            level.level_1.ForEach(info => AddObject(info, level));
        else
            CoreMGR.LogAssets("Level data is not loaded!");

        CoreMGR.LogGameIO(
            $"STEP 14.LevelLoader.OnLevelInstantiated?.Invoke() OnLevelInstantiated= {OnLevelInstantiated}");
        OnLevelInstantiated?.Invoke();
    }

    protected override void OnFirstFrame() => NotionDatabase = Client;

    /// <summary>
    /// Challenges, triggers, actions and items become blocks for the game logic and are skipped
    /// when there is no GameLogicManager; obstacles and props become objects on the track. A record
    /// of any other category is ignored.
    /// </summary>
    private void AddObject(GameObjectInfo info, Level level)
    {
        var logic = GameLogicManager.Instance;
        switch (info.category)
        {
            case "challenge":
                logic?.AddGameChallenge(new GameLogicBlock(info));
                currentChallenge = info.description;
                break;
            case "trigger": logic?.AddGameTrigger(new GameLogicBlock(info)); break;
            case "action": logic?.AddGameAction(new GameLogicBlock(info)); break;
            case "item": logic?.AddGameItem(new GameLogicBlock(info)); break;
            case "obstacle": AddObstacle(info); break;
            case "game-prop" or "game-props": AddGameProp(info, level); break;
            case "game-props-x": AddMultipleGameProps(info); break;
        }
    }
}
