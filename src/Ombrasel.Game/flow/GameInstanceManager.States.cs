/*
 * Maps each game state to the handlers that run when it is entered, left or updated. The handlers
 * switch camera, music, canvases and volume profile, and raise the events through which other
 * objects, such as FreeRunDirector, follow the flow. Subscribers run inside the handler, so the
 * order of its lines decides what they find. A run's score is set on entering IntroLevel, its
 * clock on entering InGame, and EndLevel or GameOver reports the result to analytics.
 */
namespace Ombrasel.Game;

// The state table, and what entering and leaving each state does.
public sealed partial class GameInstanceManager
{
    private const int IntroScore = 150;

    /// <summary>The value of <see cref="DebugOptions.MyRangeProperty"/> that hides the banner.</summary>
    private const float NoBanner = 7;

    /// <summary>
    /// InGame is the one entry with an update, so OnUpdateInGame, and with it the clock, stands
    /// still in the other states.
    /// </summary>
    private Dictionary<GameState, FSMManager<GameState>.StateAction> BuildStateTable() => new()
    {
        [GameState.LoadingLevel] = new(OnEnterLoadingLevel, OnExitLoadingLevel),
        [GameState.StartLevel] = new(OnEnterStartLevel, OnExitStartLevel),
        [GameState.ShowTutorial] = new(OnEnterTutorial, OnExitTutorial),
        [GameState.IntroLevel] = new(OnEnterIntroLevel, OnExitIntroLevel),
        [GameState.InGame] = new(OnEnterInGame, update: OnUpdateInGame),
        [GameState.InGameEnding] = new(OnEnterInGameEnding),
        [GameState.OuttroLevel] = new(OnEnterOuttroLevel),
        [GameState.MiniGame1End] = new(OnEnterMiniGame1),
        [GameState.MiniGame2End] = new(OnEnterMiniGame2),
        [GameState.TransitionLevel] = new(OnEnterTransitionLevel, OnExitTransitionLevel),
        [GameState.RestartLevel] = new(),
        [GameState.PauseLevel] = new(),
        [GameState.EndLevel] = new(OnEnterEndLevel),
        [GameState.GameOver] = new(OnEnterGameOver),
    };

    private void OnEnterLoadingLevel()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnEnterLoadingLevel");
        // A restart still pending from a game over must not fire into the level that is now
        // loading.
        delayedRestart?.Stop();
        _levelManager.OnEnterLoadingLevel(() => { });
    }

    private void OnEnterIntroLevel()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnEnterIntroLevel");
        // The match is exact: a value of 6.9 still shows the banner.
        if (DebugOptions.Current.MyRangeProperty == NoBanner)
            ZelvornAdvertising.Instance?.HideBanner();
        else
            ZelvornAdvertising.Instance?.ShowBanner();
        OnLevelIntroEvent?.Invoke();
        // Set after the event, so its subscribers still see the score of the run before. Three
        // pickups later it stands at 150 + 3 * 10 = 180.
        currentScore = IntroScore;
        SetCamera(CameraStates.Start);
        _musicManager.OnEnterIntroLevel();
    }

    private void OnEnterInGame()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnEnterInGame");
        ClearNonGlobalScores();
        OutfitManager.Instance?.OnReset();
        // Made active before the events, because subscribers such as FreeRunDirector.StartRun set
        // the runner going.
        PlayerObject.SetActive(true);
        OnLevelStartEvent?.Invoke();
        OnEnterInGameEvent?.Invoke();
        _musicManager.OnEnterInGame();
        UIManagerV2.Required.Open(CanvasType.Gameplay);
        SetCamera(CameraStates.Gameplay);
        VolumeController.instance?.SwitchToProfileInGame();

        // A scene's own proxy gives way to one that came along from an earlier scene.
        var proxy = _inputProxy is { IsDestroyed: true } ? InputProxy.Instance : _inputProxy;
        // Both calls are toggles: a proxy still recording or replaying from the run before would
        // be switched off here, so FreeRunDirector.EndRun ends either beforehand.
        if (proxy is { requestRecord: true })
            proxy.ToggleRecord();
        if (proxy is { requestReplay: true })
            proxy.ToggleReplay();
        // Zeroed last, so subscribers to the start events still read the old clock;
        // FreeRunDirector puts off its first lesson for this reason.
        gameTime = 0;
    }

    /// <summary>
    /// Hands the frame's step to the spline followers. In other states TimeStep is not refreshed
    /// here and keeps its last value.
    /// </summary>
    private void OnUpdateInGame()
    {
        gameTime += Time.Delta;
        gameDeltaTime = Time.Delta;
        SplineFollower.TimeStep = Time.Delta;
    }

    private void OnEnterEndLevel()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnEnterEndLevel");
        CoreMGR.LogGameLogic("GameInstanceManager.OnEnterEndLevel SetGameOutcome bWon =  True");
        OnLevelEndEvent?.Invoke();
        // Without the minigame its end is announced at once, so that whatever waits for
        // OnEndMiniGameEvent goes on although nothing was played.
        if (EOLMinigame.Required.isFeatureActive)
        {
            SetCamera(CameraStates.Minigame);
            OnStartMiniGameEvent?.Invoke();
            EOLMinigame.Required.StartMinigame();
            UIManagerV2.Required.Close(CanvasType.Gameplay);
        }
        else
        {
            SetCamera(CameraStates.End);
            OnEndMiniGameEvent?.Invoke();
        }
        _musicManager.OnEnterEndLevel();

        if (VolumeController.instance is { } volume)
            volume.SwitchToProfileCinematics();
        else
            CoreMGR.Log(" NO VolumeController.instance");

        if (ZelvornAnalytics.Instance is { } analytics)
            analytics.OnEnterEndLevel(_levelManager._globalLevel, true, currentScore);
        else
            CoreMGR.Log(" NO ZelvornAnalytics.Instance");
    }

    private void OnEnterGameOver()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnEnterGameOver");
        _levelManager.OnEnterGameOver();
        // Taken before PlayerExplodes, so that analytics gets the place where the run ended.
        playerPathPosition = _playerStats.Transform.Position;
        ZelvornAnalytics.Instance?.OnEnterGameOver(_levelManager._currentLevel, currentScore, playerPathPosition);
        PlayerManager.Required.PlayerExplodes();
        // While delayedRestart is set, entering this state again starts no second countdown.
        delayedRestart ??= StartRoutine(RestartAfterDelay());
    }

    // No level leads through the states below.

    private void OnEnterTutorial()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnEnterTutorial");
        SetCamera(CameraStates.Gameplay);
        CallAfter(objectiveShowingDuration, OnClickRequestedEndTutorial);
    }

    private static void OnClickRequestedEndTutorial() =>
        CoreMGR.LogGameLogic("GameInstanceManager.OnClickRequestedEndTutorial");

    private static void OnExitTutorial() => CoreMGR.LogGameLogic("GameInstanceManager.OnExitTutorial");

    private static void OnEnterOuttroLevel()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnEnterOuttroLevel");
        VolumeController.instance?.SwitchToProfileCinematics();
    }

    /// <summary>
    /// FreeRunDirector.Finish sets this state 0.4 seconds after a level's end. Unlike
    /// OnEnterEndLevel, it raises the start event without starting EOLMinigame, whose end would cut
    /// the disk game short.
    /// </summary>
    private static void OnEnterMiniGame1()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnEnterMiniGame1d");
        SetCamera(CameraStates.Minigame);
        OnStartMiniGameEvent?.Invoke();
    }

    private static void OnEnterMiniGame2() => CoreMGR.LogGameLogic("GameInstanceManager.OnEnterMiniGame");

    private static void OnEnterTransitionLevel() => CoreMGR.LogGameLogic("GameInstanceManager.OnEnterTransitionLevel");

    private static void OnExitTransitionLevel()
    {
        CoreMGR.LogGameLogic("GameInstanceManager.OnExitTransitionLevel");
        GameLogicManager.Instance?.Reset();
    }

    private static void OnExitLoadingLevel() { }

    private static void OnEnterStartLevel() { }

    private static void OnExitStartLevel() { }

    private static void OnExitIntroLevel() { }

    private static void OnEnterInGameEnding() { }
}
