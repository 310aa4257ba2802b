/*
 * Holds one current lobby state and, for each state, an action for entering, leaving and staying
 * in it. OnFirstFrame registers these through AddPage, SetState runs the leaving and entering
 * ones, and OnFrame runs the staying one. Until they are registered, SetState changes only the
 * field.
 */
namespace Ombrasel.Game;

/// <summary>A lobby state and its page.</summary>
public sealed record GameStateUIPair(GameUIStateMachine.GameState State, SceneObject UI);

/// <summary>Switches between the lobby's pages.</summary>
public sealed class GameUIStateMachine : Component
{
    public SceneObject? mainLoadingPage, lobbyMainMenu, startGame, settings, store, events;

    /// <summary>The scene that the start-game page loads.</summary>
    public string ingame_quor_runner_level = SceneNames.FreeRun;

    public string gameSequencer_level = "GameSequencer";
    public List<GameStateUIPair> gameStateUIPairs = [];
    public GameState currentState;

    private readonly Dictionary<GameState, Action> onEnterActions = [], onExitActions = [], onStateActions = [];

    /// <summary>
    /// The order matters, since a state can also be given by its number: "4" means Store.
    /// </summary>
    public enum GameState { MainLoadingPage, LobbyMainMenu, StartGame, Settings, Store, Events }

    /// <summary>A state by its name, in any case, or by its number.</summary>
    public GameState GetGameStateFromString(string state) =>
        Enum.TryParse(state, ignoreCase: true, out GameState parsed) && Enum.IsDefined(parsed) && !state.Contains(',')
            ? parsed
            : throw new ArgumentException("Invalid GameState string: " + state);

    /// <summary>
    /// An unknown name or number throws before the state changes. A comma is refused because
    /// parsing would combine the values, making "LobbyMainMenu,StartGame" 1 | 2 = 3, which is
    /// Settings.
    /// </summary>
    public void SetState(string value) => SetState(GetGameStateFromString(value));

    public void SetState(GameState value)
    {
        // Must run before the assignment, as it looks up the state being left.
        onExitActions.GetValueOrDefault(currentState)?.Invoke();
        currentState = value;
        onEnterActions.GetValueOrDefault(value)?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        AddPage(GameState.MainLoadingPage, mainLoadingPage);
        AddPage(GameState.LobbyMainMenu, lobbyMainMenu);
        // Entering this state loads the scene instead of showing the page.
        AddPage(GameState.StartGame, startGame, enter: () => World.LoadScene(ingame_quor_runner_level));
        AddPage(GameState.Settings, settings);
        AddPage(GameState.Store, store);
        AddPage(GameState.Events, events);
        // Set without SetState, so no entering action runs and the loading page is not switched on
        // here.
        currentState = GameState.MainLoadingPage;
    }

    protected override void OnFrame() => onStateActions.GetValueOrDefault(currentState)?.Invoke();

    private void AddPage(GameState state, SceneObject? page, Action? enter = null)
    {
        onEnterActions[state] = enter ?? (() => page?.SetActive(true));
        onExitActions[state] = () => page?.SetActive(false);
        onStateActions[state] = () => { };
    }
}
