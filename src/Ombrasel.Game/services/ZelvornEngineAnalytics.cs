/*
 * Starts the online services on the first frame and races them against a timer. Whichever finishes
 * first, success, failure or the timeout, goes through Announce, which lets one outcome through
 * and stops the timer. Success also sets IsInitialized, for which the two start coroutines poll
 * before they send. The other moments are sent without a check, through PrefixedEvents and Send,
 * under the "ua" prefix.
 */
using static Ombrasel.Game.AnalyticsText;

namespace Ombrasel.Game;

/// <summary>
/// Brings up the online services, for which the game flow waits, and sends the game's moments to their analytics.
/// Each of these components raises one of its two events, once.
/// </summary>
public sealed class ZelvornEngineAnalytics : Component
{
    private const float PatienceSeconds = 3;

    /// <summary>
    /// Means that the services answered, not that the game waited for them: it also turns true
    /// after a timeout, and the waiting coroutines then send.
    /// </summary>
    public bool IsInitialized;
    public int tutorialID = 1;

    private bool announced;

    /// <summary>
    /// Handlers live in Runtime's shared store, not in this component, so subscribing needs no
    /// instance. Whoever subscribes after the announcement is not called for it.
    /// </summary>
    public static event Action? OnAnalyticsInitialized
    {
        add => Runtime.Shared<Handlers>().Initialized += value;
        remove => Runtime.Shared<Handlers>().Initialized -= value;
    }

    /// <summary>The services failed or are taking too long: the game should start without them.</summary>
    public static event Action? OnAnalyticsUnavailable
    {
        add => Runtime.Shared<Handlers>().Unavailable += value;
        remove => Runtime.Shared<Handlers>().Unavailable -= value;
    }

    private static PrefixedEvents Events => new("ua", "level", Send);

    public IEnumerator<Wait> OnCinematicStartedCoroutine() => StartWhenReady("cinematic start", CinematicStarted);

    public IEnumerator<Wait> MainMenuLoadedCoroutine() => StartWhenReady("main menu loaded", cinematic: null);

    public void OnCinematicSkipped() => Events.Tutorial(TutorialMiddle, tutorialID, CinematicSkipped);

    public void OnCinematicEnded() => Events.Tutorial(TutorialMiddle, tutorialID, CinematicEnded);

    public void GameManagerStart() => Events.Tutorial(TutorialMiddle, tutorialID);

    public void InGameStart() => Events.Tutorial(TutorialCompletion, tutorialID);

    public void LevelAchieved(int levelNumber, bool bWon, int userScore) =>
        Events.LevelAchieved(levelNumber, bWon, userScore);

    public void OnEnterGameOver(int levelNumber, int userScore, Vector3 playerPositionOnPath) =>
        Events.GameOver(levelNumber, userScore, playerPositionOnPath);

    public void LevelCompletedCustomEvent() =>
        Send("levelCompleted", new() { ["levelName"] = $"level{Rng.Range(1, 4)}" });

    protected override async void OnFirstFrame()
    {
        // Started before the await, so that the patience covers the whole initialisation.
        Tween.After(this, PatienceSeconds, StopWaiting);
        try
        {
            await Services.Current.Online.InitializeAsync();
            // Set before the announcement, so that handlers already find it true.
            IsInitialized = true;
            Announce(Runtime.Shared<Handlers>().Initialized);
        }
        catch (Exception exception)
        {
            // A failed consent check is logged as information, anything else as an error; the game
            // flow is released in both cases. An exception from an Initialized handler lands here
            // as well, but the second announcement then does nothing.
            if (exception is ConsentCheckException)
                Log.Info(exception.ToString());
            else
                Log.Error(exception);
            Announce(Runtime.Shared<Handlers>().Unavailable);
        }
    }

    private void StopWaiting()
    {
        Log.Warn("The online services have not answered in time; the game starts without them.");
        Announce(Runtime.Shared<Handlers>().Unavailable);
    }

    private void Announce(Action? handlers)
    {
        // A late answer must not start the flow again, nor that of a later scene.
        if (announced || IsDestroyed)
            return;
        // Set before the handlers run, so that nothing they trigger can announce a second time.
        announced = true;
        // Cancels the patience timer, so that its warning does not follow an answer that came in
        // time.
        Tween.StopAll(this);
        handlers?.Invoke();
    }

    /// <summary>
    /// Looks at the flag once a frame and sends nothing until it is true; if it already is, the
    /// event goes out in the routine's first step.
    /// </summary>
    private IEnumerator<Wait> StartWhenReady(string moment, string? cinematic)
    {
        while (!IsInitialized)
        {
            Log.Info("Waiting for the engine's analytics to initialise");
            yield return Wait.Frame;
        }
        Log.Info($"Engine analytics: {moment}");
        Events.Tutorial(TutorialStart, tutorialID, cinematic);
    }

    private static void Send(string name, EventParameters parameters)
    {
        Services.Current.Online.SendEvent(name, parameters);
        // Flushed after each event, so that none is left to wait for a later batch.
        Services.Current.Online.Flush();
    }

    private sealed class Handlers
    {
        public Action? Initialized;
        public Action? Unavailable;
    }
}
