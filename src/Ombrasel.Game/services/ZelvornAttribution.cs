/*
 * Turns each moment into a call on PrefixedEvents, which builds the "af" names and keys and passes
 * them to the attribution service. No state is kept here and nothing waits for the service.
 */
using static Ombrasel.Game.AnalyticsText;

namespace Ombrasel.Game;

/// <summary>The game's moments as the attribution service's in-app events.</summary>
public static class ZelvornAttribution
{
    public const int sTutorialID = 1;

    /// <summary>
    /// Built anew at each use, so that the send action belongs to the services current at that
    /// moment.
    /// </summary>
    private static PrefixedEvents Events => new("af", "cinematic", Services.Current.Attribution.SendEvent);

    public static void MainMenuLoaded() => Events.Tutorial(TutorialStart, sTutorialID);

    /// <summary>
    /// The third argument becomes the "af_cinematic" entry; calls without it pass null, and the
    /// entry is left out.
    /// </summary>
    public static void OnCinematicStarted() => Events.Tutorial(TutorialStart, sTutorialID, CinematicStarted);

    public static void OnCinematicSkipped() => Events.Tutorial(TutorialMiddle, sTutorialID, CinematicSkipped);

    public static void OnCinematicEnded() => Events.Tutorial(TutorialMiddle, sTutorialID, CinematicEnded);

    public static void GameManagerStart() => Events.Tutorial(TutorialMiddle, sTutorialID);

    public static void InGameStart() => Events.Tutorial(TutorialCompletion, sTutorialID);

    public static void LevelAchieved(int levelNumber, bool bWon, int userScore) =>
        Events.LevelAchieved(levelNumber, bWon, userScore);

    public static void OnEnterGameOver(int levelNumber, int userScore, Vector3 playerPositionOnPath) =>
        Events.GameOver(levelNumber, userScore, playerPositionOnPath);
}
