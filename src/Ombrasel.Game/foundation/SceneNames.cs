namespace Ombrasel.Game;

/// <summary>The names by which the scenes are loaded, also from the command line.</summary>
public static class SceneNames
{
    public const string Game = "GameScene";
    public const string FreeRun = "ingame_quor_runner";
    public const string Lobby = "LobbyScene";
    public const string Settings = "SettingsScene";
    public const string Store = "StoreScene";
    public const string Events = "EventsScene";
    public const string Authoring = "AuthoringScene";
}
