namespace Ombrasel.Game;

// What the flow tells the rest of the game. Only the flow raises these.
public sealed partial class GameInstanceManager
{
    public delegate void OnLevelLoadedEventHandler();
    public delegate void SplineEventHandler(Spline? newSpline);
    public delegate void OnLevelIntroEventHandler();
    public delegate void ClickStartGameEventHandler();
    public delegate void OnLevelStartEventHandler();
    public delegate void OnEnterInGameEventHandler();
    public delegate void PlayerCollectedManaEventHandler(int amount);
    public delegate void PlayerCollectedCoinEventHandler(int amount, int previousValue);
    public delegate void ItemGatheredHandler(int itemCount);
    public delegate void OnLevelEndEventHandler();
    public delegate void OnStartMiniGameEventHandler();
    public delegate void OnEndMiniGameEventHandler();
    public delegate void OnStartRewardSequenceEventHandler(
        int _score, int _minPointsToWin, int _sliderMaxValue, bool hasMiniGame);
    public delegate void OnGoToNextLevelEventHandler();
    public delegate void OnLevelRestartEventHandler();
    public delegate void OnGameOverEventHandler();
    public delegate void OnLevelEndWinEventHandler();
    public delegate void OnLevelEndLoseEventHandler();

    /// <summary>A level's objects stand.</summary>
    public static event OnLevelLoadedEventHandler? OnLevelLoadedEvent;

    /// <summary>Right after the level has loaded, before its pieces are laid.</summary>
    public static event SplineEventHandler? OnSplineLoadedEvent;

    public static event OnLevelIntroEventHandler? OnLevelIntroEvent;

    /// <summary>The main menu's start gesture, just before the run begins.</summary>
    public static event ClickStartGameEventHandler? ClickStartGameEvent;

    public static event OnLevelStartEventHandler? OnLevelStartEvent;

    /// <summary>Right after <see cref="OnLevelStartEvent"/>.</summary>
    public static event OnEnterInGameEventHandler? OnEnterInGameEvent;

    /// <summary>Every change of mana, losses included.</summary>
    public static event PlayerCollectedManaEventHandler? PlayerCollectedManaEvent;

    /// <summary>Every reported change of the coin balance.</summary>
    public static event PlayerCollectedCoinEventHandler? PlayerCollectedCoinEvent;

    public static event ItemGatheredHandler? OnItemGathered;

    public static event OnLevelEndEventHandler? OnLevelEndEvent;

    public static event OnStartMiniGameEventHandler? OnStartMiniGameEvent;

    /// <summary>Also raised on the way to the next level.</summary>
    public static event OnEndMiniGameEventHandler? OnEndMiniGameEvent;

    public static event OnStartRewardSequenceEventHandler? OnStartRewardSequenceEvent;

    /// <summary>The level has advanced, and the progress is stored.</summary>
    public static event OnGoToNextLevelEventHandler? OnGoToNextLevelEvent;

    public static event OnLevelRestartEventHandler? OnLevelRestartEvent;

    public static event OnGameOverEventHandler? OnGameOverGameEvent;

#pragma warning disable CS0067 // Subscribers may listen for an outcome, but a level's end announces none.
    public static event OnLevelEndWinEventHandler? OnLevelEndWinEvent;

    public static event OnLevelEndLoseEventHandler? OnLevelEndLoseEvent;
#pragma warning restore CS0067
}
