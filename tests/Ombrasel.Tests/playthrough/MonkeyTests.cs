/*
 * Lets a Monkey loose at three frame rates, from a different first scene at each, until the asked
 * game time is used up. One seed drives the game, the monkey and the starting level, so the
 * printed seed and the frame rate identify a run.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Ombrasel.Tests;

/// <summary>
/// OMBRASEL_MONKEY_MINUTES lengthens the game time at each frame rate, and OMBRASEL_MONKEY_SEED picks other monkeys.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(30, "LobbyScene")]
    [InlineData(60, "GameScene")]
    [InlineData(144, "ingame_quor_runner")]
    public void A_monkey_meets_no_error_and_no_dead_end(int framesPerSecond, string firstScene)
    {
        // Setting 2 at 60 frames per second gives 2060, and so level 2060 % 7 = 2.
        var seed = 1000 * Setting("OMBRASEL_MONKEY_SEED", 0) + framesPerSecond;
        using var game = Playthrough.Boot(options => options with { Seed = seed });
        game.FrameTime = 1f / framesPerSecond;
        Preferences.Set("CurrentLevel", seed % 7);
        Preferences.Set("CurrentCurrency", 300);
        game.Open(firstScene);

        var monkey = new Monkey(game, seed);
        try
        {
            // Tested only between romps, so the last one may overshoot.
            while (monkey.Seconds < 60 * Setting("OMBRASEL_MONKEY_MINUTES", 3))
                monkey.Romp(seconds: 60);
        }
        finally
        {
            // In a finally block, because a failed run needs its seed most.
            output.WriteLine($"Seed {seed}, {monkey.Seconds:F0} s, in {World.SceneName}");
            output.WriteLine("Reached: " + string.Join(", ", monkey.Reached));
            output.WriteLine(
                "On the screen: " + string.Join(", ", Playthrough.Targets().Select(target => target.Name)));
        }
        Assert.Empty(game.Warnings.Distinct());
    }

    /// <summary>
    /// An empty variable counts as unset, and one that is not a whole number throws.
    /// </summary>
    private static int Setting(string name, int usual) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value
            ? int.Parse(value, CultureInfo.InvariantCulture)
            : usual;
}
