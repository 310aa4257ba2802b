using static Ombrasel.Game.AnalyticsText;

namespace Ombrasel.Game;

/// <summary>The events that the attribution and the engine service both take, each under its own prefix.</summary>
/// <param name="cinematicKey">The key under which the service wants a cinematic's moment.</param>
internal sealed class PrefixedEvents(string prefix, string cinematicKey, Action<string, EventParameters> send)
{
    public void Tutorial(string stage, int tutorialId, string? cinematic = null) => Send(
        $"{prefix}_{stage}",
        ("content", stage == TutorialCompletion ? "tutorial_end" : stage),
        (cinematicKey, cinematic),
        ("tutorial", Text(tutorialId)));

    public void LevelAchieved(int level, bool won, int score) => Send(
        LevelEvent(prefix, level),
        ("content", LevelEnd(level)), ("level", Text(level)), ("status", Outcome(won)), ("userscore", Text(score)));

    public void GameOver(int level, int score, Vector3 position) => Send(
        LevelEvent(prefix, level),
        ("content", "game_over"), ("position", Text(position)), ("userScore", Text(score)), ("level", Text(level)));

    /// <summary>The entries that have a value, each key behind the prefix.</summary>
    public static EventParameters Parameters(string prefix, ReadOnlySpan<(string Key, string? Value)> entries)
    {
        EventParameters parameters = [];
        foreach (var (key, value) in entries)
        {
            if (value is not null)
                parameters.Add($"{prefix}_{key}", value);
        }
        return parameters;
    }

    private void Send(string name, params ReadOnlySpan<(string, string?)> entries) =>
        send(name, Parameters(prefix, entries));
}
