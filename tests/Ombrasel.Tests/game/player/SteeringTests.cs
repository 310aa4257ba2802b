/*
 * Feeds queued touches into a run and checks how far the player moves sideways, and how hits,
 * death and a restart change the counters. Input and state are read by the frames that follow, so
 * a test queues a touch, advances with Step or Run, and only then looks at X.
 */
namespace Ombrasel.Tests;

public sealed class SteeringTests : RunnerBench
{
    private float X => Movement.Transform.LocalPosition.X;

    [Fact]
    public void The_drag_that_starts_the_run_steers_in_limited_steps_as_far_as_the_edge()
    {
        Input.Queue.Press(new(100, 400));
        Step();
        Input.Queue.Move(new(150, 400));
        Step();
        Assert.Equal(0, X);

        StartRun();
        // The finger put down before StartRun is still down, so this goes on with the same drag.
        Input.Queue.Move(new(500, 400));
        Step();
        Assert.Equal(0.0512f, X, 1e-4f);
        Step();
        Assert.InRange(Movement.Transform.LocalEuler.Y, 1, 40);

        // The finger asks for more than the track allows, so X has to stop at 1.2.
        Run(3);
        Assert.Equal(1.2f, X, 0.01f);
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("lifted in a pause")]
    [InlineData("lifted and put down again in a pause")]
    public void A_new_touch_starts_from_its_own_position_after_one_that_was(string fate)
    {
        StartRun();
        Input.Queue.Press(new(50, 400));
        Step(2);

        Flow.SetGameInPause(fate != "cancelled");
        if (fate == "cancelled")
            Input.Queue.Cancel();
        else
            Input.Queue.Release(new(50, 400));
        Step(2);
        Input.Queue.Press(new(500, 400));
        // Step(0) leaves the press queued until the pause has ended, while the "again" row handles
        // it in two paused frames.
        Step(fate.Contains("again") ? 2 : 0);
        Flow.SetGameInPause(false);
        Run(1);

        // Measured from the old touch at 50, the press at 500 would have steered by 450.
        Assert.Equal(0, X);
    }

    [Fact]
    public void The_third_hit_kills_and_the_restart_refills_the_run_but_keeps_the_balance()
    {
        StartRun();
        Drag(new(100, 400), new(200, 0));
        Stats.AddCoins(40, false);
        Stats.CollectCoin(7);
        Stats.TakeDamage(1);
        Stats.TakeDamage(1);
        Assert.True(GameInstanceManager.IsGamePlaying());

        Stats.TakeDamage(1);
        var diedAt = X;
        // A drag after death must leave X where the third hit left it.
        Drag(new(300, 400), new(-200, 0));
        Assert.Equal((GameState.GameOver, diedAt), (Flow.GetCurrentState(), X));

        Run(1);
        Assert.Equal((3, 0, 40, 0), (Stats.currentHealth, Stats.CollectedCoinsInLevel, Stats.currentCoins, X));
    }

    [Fact]
    public void The_first_frame_keeps_a_balance_that_was_loaded_and_changed_before_it()
    {
        var stats = Add(new PlayerStats());
        stats.SetCoinsBalance(90);
        stats.AddCoins(-30, false);
        Step();
        Assert.Equal(60, stats.currentCoins);
    }
}
