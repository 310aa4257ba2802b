/*
 * Sends the moments of play to the social network as two kinds of event, one for the tutorial and
 * one for levels, so the entries must tell the stages and outcomes apart. Most methods send at
 * once; the two coroutines first wait for the flag that SocialSdkIntegration raises, then call the
 * plain method of the same moment.
 */
using static Ombrasel.Game.AnalyticsText;

namespace Ombrasel.Game;

/// <summary>The game's moments as the social network's app events.</summary>
public static class ZelvornSocialAnalytics
{
    public const int sTutorialID = 1;

    private const string LevelEventName = "fb_mobile_level_achieved";

    public static IEnumerator<Wait> MainMenuLoadedCoroutine() => WhenReady(MainMenuLoaded);

    public static IEnumerator<Wait> OnCinematicStartedCoroutine() => WhenReady(OnCinematicStarted);

    public static void MainMenuLoaded() => Tutorial(TutorialStart);

    public static void OnCinematicStarted() => Tutorial(TutorialStart, CinematicStarted);

    public static void OnCinematicSkipped() => Tutorial(TutorialMiddle, CinematicSkipped);

    public static void OnCinematicEnded() => Tutorial(TutorialMiddle, CinematicEnded);

    public static void GameManagerStart() => Tutorial(TutorialMiddle);

    public static void InGameStart() => Tutorial(TutorialCompletion);

    /// <summary>
    /// The success entry holds the outcome here, but the score in a game over, which is recognised
    /// by its "game_over" content id.
    /// </summary>
    public static void LevelAchieved(int levelNumber, bool bWon, int userScore) => Send(
        LevelEventName,
        ("content_id", LevelEnd(levelNumber)),
        ("description", $"LevelAchieved at level {Text(levelNumber)} userscore = {Text(userScore)}"),
        ("success", Outcome(bWon)));

    public static void OnEnterGameOver(int levelNumber, int userScore, Vector3 playerPositionOnPath) => Send(
        LevelEventName,
        ("content_id", "game_over"),
        ("description", $"Game Over at {Text(playerPositionOnPath)}"),
        ("success", Text(userScore)),
        ("level", $"Game Over at level {Text(levelNumber)}"));

    /// <summary>
    /// Every stage goes out under this one name, and the content id says which it is. Without a
    /// cinematic the level entry is null and is dropped.
    /// </summary>
    private static void Tutorial(string stage, string? cinematic = null) => Send(
        "fb_mobile_tutorial_completion",
        ("content_id", stage), ("description", Text(sTutorialID)), ("level", cinematic), ("success", "1"));

    /// <summary>
    /// Only the keys get the prefix, "content_id" becoming "fb_content_id"; the event name goes out
    /// as given.
    /// </summary>
    private static void Send(string name, params ReadOnlySpan<(string, string?)> entries) =>
        Services.Current.Social.SendEvent(name, PrefixedEvents.Parameters("fb", entries));

    /// <summary>
    /// Checks before it yields, so with the SDK already up it sends without losing a frame.
    /// </summary>
    private static IEnumerator<Wait> WhenReady(Action send)
    {
        while (!SocialSdkIntegration.IsInitialized)
        {
            Log.Info("Waiting for the social network's SDK to initialise");
            yield return Wait.Frame;
        }
        send();
    }
}
