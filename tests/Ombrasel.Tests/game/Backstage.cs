/*
 * Loads a scene with the player, the managers and a preferences store, for tests of screens and
 * saved progress. LoadGame builds the scene, lets the test add its screens, holds the flow in a
 * run, and only then reads the stored progress, so that listeners already exist when values
 * arrive. The static properties look up the current objects at each use and hold no reference of
 * their own. SavedFile reads the preferences back from disk.
 */
using System.Reflection;

namespace Ombrasel.Tests;

/// <summary>The managers that screens and saved progress stand on, around a flow whose states do nothing.</summary>
public abstract class Backstage : Sandbox
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static;

    protected Backstage() => WriteResource("AdSettings.json", """{ "sdkKey": "key" }""");

    protected static GameInstanceManager Flow => GameInstanceManager.Required;
    protected static PlayerStats Stats => World.Find<PlayerStats>()!;
    protected static int Level => LevelManager.Required._globalLevel;

    /// <summary>A stand-alone part with a rectangle, for a reference that a screen requires.</summary>
    protected static T Part<T>(Component owner) where T : Component, new() => owner.AddUi(typeof(T).Name, new T());

    protected static SceneObject Panel(Component owner) => owner.AddRect("Panel").SceneObject;

    /// <summary>
    /// The id also names the outfit, its material and its texture, so a test can tell from any of
    /// them which outfit is worn.
    /// </summary>
    protected static Outfit Outfit(string id, int cost = 0) =>
        new() { id = id, name = id, cost = cost, materialOutfit = new Material(id), texture1 = new Texture(id, 1, 1) };

    protected static void AddStore(Scene scene) => scene.Add("Prefs").Add(new PlayerPrefsManager
    {
        StorePlayerPrefsCollections = true,
        StorePlayerPrefsCurrency = true,
        StorePlayerPrefsProgression = true,
    });

    /// <summary>
    /// A field-like event keeps its handlers in a private static field of the same name, which is
    /// read here because only the declaring class may raise the event. The field is null without
    /// listeners, and then nothing happens. DynamicInvoke passes no arguments, so this suits only
    /// events without parameters.
    /// </summary>
    protected static void Raise(string flowEvent) =>
        ((Delegate?)typeof(GameInstanceManager).GetField(flowEvent, Hidden)!.GetValue(null))?.DynamicInvoke();

    /// <summary>Loads the managers, what the test adds under a canvas, and then the stored progress.</summary>
    protected void LoadGame(Action<Canvas>? build = null, bool loadProgress = true)
    {
        Load(scene =>
        {
            var player = scene.Add("Player");
            player.Add(new SplineFollower { Enabled = false });
            var body = player.AddChild("Body").Add(new SkinnedMeshRenderer { Material = new Material("Plain") });
            body.SceneObject.Tag = OutfitManager.TargetTag;
            // The inner Add calls run first, so the stats and the customization are on the player
            // before the manager that refers to them.
            player.Add(new PlayerManager
            {
                Enabled = false,
                playerStats = player.Add<PlayerStats>(),
                skinnedMeshRenderers = [body],
                customization = player.Add(new PlayerCustomization
                {
                    _humanMeshRenderer = body,
                    _guitarHumanSpawnPoint = player.AddChild("Back").Transform,
                    _guitarDemonSpawnPoint = player.AddChild("DemonBack").Transform,
                }),
            });
            var managers = scene.Add("Managers");
            managers.Add(new GameInstanceManager
            {
                PlayerObject = player,
                StorePlayerPrefsCollections = true,
                StorePlayerPrefsSettings = true,
            });
            managers.Add<LevelManager>();
            managers.Add<CameraManager>();
            managers.Add<ZelvornAdvertising>();
            managers.Add(new PlayerInputManager { Enabled = false });
            AddStore(scene);
            build?.Invoke(scene.Add("Screens").Add<Canvas>());
        });

        // This has to follow the load, since the flow, the stats and the level manager are found
        // in the loaded scene.
        Flow.HoldInRun(Stats, LevelManager.Required);
        // Lets a test look at the game before progress is read, or read it at a moment of its own
        // choosing.
        if (!loadProgress)
            return;
        PlayerPrefsManager.Instance.InitPlayerPrefManager();
        PlayerPrefsManager.Instance.LoadPlayerPrefs();
    }

    /// <summary>What a kill at this moment would leave on the disk.</summary>
    protected string SavedFile() => File.ReadAllText(Path.Combine(Folders.Persistent, "preferences.json"));
}
