/*
 * Maps the moments of play to progression events under the "ga" prefix, each made of a status, a
 * name and further parts in order. Tutorial stages share one helper, while level ends and game
 * overs build their own parts. The service is looked up at each call, and nothing is kept here.
 */
using static Ombrasel.Game.AnalyticsText;

namespace Ombrasel.Game;

/// <summary>The game's moments as the game-analytics service's progression events.</summary>
public static class ZelvornProgressionAnalytics
{
    public const int sTutorialID = 1;

    private const string Prefix = "ga";

    private static IProgressionAnalytics Service => Services.Current.Progression;

    public static void MainMenuLoaded() => Tutorial(TutorialStart);

    public static void OnCinematicStarted() => Tutorial(TutorialStart, CinematicStarted);

    public static void OnCinematicSkipped() => Tutorial(TutorialMiddle, CinematicSkipped);

    public static void OnCinematicEnded() => Tutorial(TutorialMiddle, CinematicEnded);

    public static void GameManagerStart() => Tutorial(TutorialMiddle);

    public static void InGameStart() => Tutorial(TutorialCompletion);

    /// <summary>
    /// Complete means that the level was played to its end; whether it was won stands in the
    /// outcome part.
    /// </summary>
    public static void LevelAchieved(int levelNumber, bool bWon, int userScore) => Service.SendProgression(
        ProgressionStatus.Complete, LevelEvent(Prefix, levelNumber), Outcome(bWon), $"userScore = {Text(userScore)}");

    /// <summary>
    /// Takes the same event name as a finished level, so the Fail status tells the two apart.
    /// </summary>
    public static void OnEnterGameOver(int levelNumber, int userScore, Vector3 playerPositionOnPath) =>
        Service.SendProgression(
            ProgressionStatus.Fail, LevelEvent(Prefix, levelNumber),
            $"position  {Text(playerPositionOnPath)}", $"userScore  {Text(userScore)}");

    /// <summary>
    /// The cinematic, if given, comes before the tutorial's id: a cinematic's start sends two
    /// parts, a plain stage only the id.
    /// </summary>
    private static void Tutorial(string stage, params ReadOnlySpan<string> cinematic) =>
        Service.SendProgression(ProgressionStatus.Complete, $"{Prefix}_{stage}", [.. cinematic, Text(sTutorialID)]);
}

/// <summary>Marks the game-analytics service's place in a scene.</summary>
public sealed class ZVProgressionAnalytics : Component;
