using System.Runtime.CompilerServices;

namespace Ombrasel.Tests;

/// <summary>Lets a test have the flow without the scene that its states need.</summary>
public static class IdleFlow
{
    /// <summary>Puts the flow in a run, with states that do nothing.</summary>
    public static void HoldInRun(this GameInstanceManager flow, PlayerStats stats, LevelManager? levels = null)
    {
        StatsOf(flow) = stats;
        LevelsOf(flow) = levels;
        MachineOf(flow) = new(new Dictionary<GameState, FSMManager<GameState>.StateAction>(), GameState.InGame);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_playerStats")]
    private static extern ref PlayerStats StatsOf(GameInstanceManager flow);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_levelManager")]
    private static extern ref LevelManager? LevelsOf(GameInstanceManager flow);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "fsmManager")]
    private static extern ref FSMManager<GameState> MachineOf(GameInstanceManager flow);
}
