namespace Ombrasel.Game;

/// <summary>A state machine driven by a table of entry, exit and per-frame actions.</summary>
public sealed class FSMManager<T>(IReadOnlyDictionary<T, FSMManager<T>.StateAction> statesActions, T initialState)
    where T : struct, Enum
{
    private T currentState = initialState;

    public T GetCurrentState() => currentState;

    /// <summary>Runs the exit and the entry even into the same state. An action may change the state again.</summary>
    public void SetGameState(T newState)
    {
        CoreMGR.LogGameLogic($"-------------- {currentState}===> {newState} ------------------------");
        statesActions.GetValueOrDefault(currentState).exitAction?.Invoke();
        currentState = newState;
        statesActions.GetValueOrDefault(newState).enterAction?.Invoke();
    }

    public void ExecuteUpdateAction() => statesActions.GetValueOrDefault(currentState).updateAction?.Invoke();

    public readonly struct StateAction(Action? enter = null, Action? exit = null, Action? update = null)
    {
        public readonly Action? enterAction = enter;
        public readonly Action? exitAction = exit;
        public readonly Action? updateAction = update;
    }
}
