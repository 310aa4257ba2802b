namespace Ombrasel.Game.FSM;

public sealed record Transition(int CurrentState, int Command)
{
    public override int GetHashCode() => (CurrentState + Command) * 31 + 17;
}

/// <summary>Numbered states moved by numbered commands. A command without a transition leads to state 0.</summary>
public sealed class Process
{
    public Dictionary<Transition, int> transitions = [];

    public int CurrentState { get; set; }

    public int GetNext(int command) => transitions.GetValueOrDefault(new Transition(CurrentState, command));

    public int MoveNext(int command) => CurrentState = GetNext(command);
}
