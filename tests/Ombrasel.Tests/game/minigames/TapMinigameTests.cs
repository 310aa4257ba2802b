/*
 * Plays the tapping minigame that follows a finished run and checks its bonus, its look and what
 * it leaves behind when it is left early. Finish brings a run to its end with a given number of
 * coins, which starts the game; the tests then tap at chosen moments, since a tap counts only
 * between the count down and the close.
 */
namespace Ombrasel.Tests;

public sealed class TapMinigameTests : RunnerBench
{
    /// <summary>
    /// Ten coins stay 10, double to 20 or become 40. Each tap is worth 0.25, so four of them add up
    /// to a full gauge of 1.
    /// </summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    [InlineData(4, 40)]
    public void Only_taps_after_the_count_down_fill_the_gauge_that_decides_the_bonus(int taps, int coins)
    {
        (Minigame._tapValue, Minigame._tapDecreaseValue) = (0.25f, float.PositiveInfinity);
        var reveal = Add(new EnvironmentManager { envObjects = [World.Add("Drums"), World.Add("Crowd")] });
        Step();
        Finish(coins: 10);
        Run(5.9f);
        // At 5.9 seconds the count down is still on. This tap and the late one further below must
        // both be missing from tapNum.
        Minigame.Tap();
        Run(0.2f);
        for (var i = 0; i < taps; i++)
            Minigame.Tap();
        Assert.Equal([taps >= 4, false], reveal.envObjects.Select(piece => piece.IsActive));

        Run(3);
        Minigame.Tap();
        Assert.Equal((taps, coins), (reveal.tapNum, Stats.CollectedCoinsInLevel));

        Run(1);
        Assert.All(reveal.envObjects, piece => Assert.True(piece.IsActive));
        Assert.NotEqual(Color.Black, RenderSettings.Current.AmbientLight);
    }

    [Fact]
    public void The_second_game_looks_like_the_first_and_leaves_no_tween_running()
    {
        var first = Watch();
        Flow.OnClickNextLeveLUI();
        Assert.Equal(first, Watch());
        Assert.Equal(0, Tween.RunningCount);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9.5f)]
    public void A_solo_left_off_the_beat_neither_slows_the_next_run_nor_plays_on_over_it(float leftAfter)
    {
        var (ends, animator) = (0, PlayerManager.Required._animator);
        void Count(int score, int toWin, int most, bool hasMiniGame) => ends++;
        Minigame._tapValue = 1;
        Finish(coins: 0);
        Run(7);
        Minigame.Tap();
        Run(1);
        Assert.InRange(animator.Speed, 0.97f, 0.98f);

        Run(leftAfter - 8);
        Flow.OnClickNextLeveLUI();
        // Subscribed only after the game has been left, so a count above zero would mean that the
        // abandoned solo still ran to its end.
        GameInstanceManager.OnStartRewardSequenceEvent += Count;
        Run(5);
        GameInstanceManager.OnStartRewardSequenceEvent -= Count;
        Assert.Equal((1f, false, 0), (animator.Speed, Minigame._canvas.Enabled, ends));
    }

    private void Finish(int coins)
    {
        StartRun();
        Stats.CollectCoin(coins);
        Flow.PlayerHasReachedTheEndOfLevel();
    }

    /// <summary>
    /// Records 20 samples, 0.7 seconds apart, as text, so two whole games can be compared line by
    /// line.
    /// </summary>
    private List<string> Watch()
    {
        Finish(coins: 0);
        List<string> seen = [];
        for (var moment = 0; moment < 20; moment++)
        {
            Run(0.7f);
            seen.AddRange(Minigame.Transform.Children.Select(part =>
                $"{moment} {part.Name} {part.LocalScale.X:F1} {part.SceneObject.IsActive} {part.SceneObject.Find<Label>()?.Enabled}"));
        }
        return seen;
    }
}
