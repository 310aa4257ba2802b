/*
 * Moves a level between states by looking up the current state and a command in a table. GetNext
 * only looks, while MoveNext also stores the result. GameInstanceFSM builds its machine on the
 * first frame, so its p is null until then.
 */
namespace Ombrasel.Game;

public enum ZVProcessState
{
    /// <summary>
    /// LoadingLevel must stay first: a failed lookup yields the value 0, so Pause during
    /// StartingLevel, which has no entry, leads back here.
    /// </summary>
    LoadingLevel, StartingLevel, ShowingTutorial, IntroducingLevel, BeingInGame, BeingOuttroLevel,
    MakingTransitionLevel, RestartingLevel, PausingLevel, EndingLevel, BeingGameOver,
}

public enum ZVCommand { LevelLoaded, StartPressed, Pause, Resume, Exit }

public sealed record ZVStateTransition(ZVProcessState CurrentState, ZVCommand Command)
{
    /// <summary>
    /// Pairs with equal sums share a hash, as (0, 1) and (1, 0) both give 48; the record's equality
    /// still tells them apart.
    /// </summary>
    public override int GetHashCode() => ((int)CurrentState + (int)Command) * 31 + 17;
}

/// <summary>A machine moved by commands. A command without a transition leads to the first state.</summary>
public sealed class ZVProcess
{
    public Dictionary<ZVStateTransition, ZVProcessState> transitions = [];

    public ZVProcessState CurrentState { get; set; }

    public ZVProcessState GetNext(ZVCommand command) =>
        transitions.GetValueOrDefault(new ZVStateTransition(CurrentState, command));

    public ZVProcessState MoveNext(ZVCommand command) => CurrentState = GetNext(command);
}

/// <summary>Holds the opening of a level as a <see cref="ZVProcess"/>.</summary>
public sealed class GameInstanceFSM : Component
{
    public ZVProcess? p;

    protected override void OnFirstFrame() => p = new ZVProcess
    {
        CurrentState = ZVProcessState.LoadingLevel,
        transitions =
        {
            [new(ZVProcessState.LoadingLevel, ZVCommand.LevelLoaded)] = ZVProcessState.StartingLevel,
            [new(ZVProcessState.StartingLevel, ZVCommand.StartPressed)] = ZVProcessState.IntroducingLevel,
        },
    };
}
