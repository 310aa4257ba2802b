using System.Globalization;

namespace Ombrasel.Game;

/// <summary>How values are written in analytics events, whatever the device's language.</summary>
internal static class AnalyticsText
{
    public const string CinematicStarted = "cinematic_started";
    public const string CinematicSkipped = "cinematic_skipped";
    public const string CinematicEnded = "cinematic_ended";

    public const string TutorialStart = "tutorial_start";
    public const string TutorialMiddle = "tutorial_middle";
    public const string TutorialCompletion = "tutorial_completion";

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Text(Vector3 at) => Utilities.FormatPosition(at);

    public static string Outcome(bool won) => won ? "Win" : "Lose";

    public static string LevelEvent(string prefix, int level) => $"{prefix}_level_achieved_{Text(level)}";

    /// <summary>The services' reports are keyed on this text, leading blank included.</summary>
    public static string LevelEnd(int level) => $" Level{Text(level)}_End";
}
