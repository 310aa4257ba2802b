/*
 * Connects the lobby buttons to handlers that load a scene by name or quit the game. The
 * connections are made once, on the first frame, and a button left unset is skipped, so a scene
 * may use just some of them.
 */
namespace Ombrasel.Game;

/// <summary>The lobby's buttons that lead to the other scenes, and out of the game.</summary>
public sealed class MainMenu : Component
{
    public Button? newGameButton, settingsButton, storeButton, eventsButton, closeButton;

    public void OnNewGame() => World.LoadScene(SceneNames.Game);

    public void OnSettings() => World.LoadScene(SceneNames.Settings);

    public void OnStore() => World.LoadScene(SceneNames.Store);

    public void OnEvents() => World.LoadScene(SceneNames.Events);

    public void OnClose() => Runtime.Quit();

    protected override void OnFirstFrame()
    {
        newGameButton?.Clicked += OnNewGame;
        settingsButton?.Clicked += OnSettings;
        storeButton?.Clicked += OnStore;
        eventsButton?.Clicked += OnEvents;
        closeButton?.Clicked += OnClose;
    }
}
