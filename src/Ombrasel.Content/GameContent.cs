namespace Ombrasel.Content;

/// <summary>The whole game as the engine sees it: its scenes by name and the resources made by code.</summary>
public static class GameContent
{
    public const string FirstScene = SceneNames.Game;

    public static IReadOnlyDictionary<string, Action<Scene>> Scenes { get; } = new Dictionary<string, Action<Scene>>
    {
        [SceneNames.Game] = GameScene.Build,
        [SceneNames.FreeRun] = FreeRunScene.Build,
        [SceneNames.Lobby] = LobbyScene.Build,
        [SceneNames.Settings] = SettingsScene.Build,
        [SceneNames.Store] = StoreScene.Build,
        [SceneNames.Events] = EventsScene.Build,
        [SceneNames.Authoring] = AuthoringScene.Build,
    };

    /// <summary>Starts the engine with the game installed. The caller loads a scene and steps the frames.</summary>
    public static Runtime Boot(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        ServiceRigs.Install();
        Props.Register();
        StoryPictures.Register();
        ConcertActs.Register();
        RenderPipeline.Add(new BlackAndWhiteFeature { Active = false });
        foreach (var (name, build) in Scenes)
            World.AddScene(name, build);
        return runtime;
    }
}
