namespace Ombrasel.Tests;

public sealed class SteeringTests : IDisposable
{
    private readonly RunnerBench game = new();

    private float X => game.Movement.Transform.LocalPosition.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_drag_that_starts_the_run_steers_in_limited_steps_as_far_as_the_edge()
    {
        Input.Queue.Press(new(100, 400));
        game.Step();
        Input.Queue.Move(new(150, 400));
        game.Step();
        Assert.Equal(0, X);

        game.StartRun();
        Input.Queue.Move(new(500, 400));
        game.Step();
        Assert.Equal(0.0512f, X, 1e-4f);
        game.Step();
        Assert.InRange(game.Movement.Transform.LocalEuler.Y, 1, 40);

        game.Run(3);
        Assert.Equal(1.2f, X, 0.01f);
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("lifted in a pause")]
    [InlineData("lifted and put down again in a pause")]
    public void A_new_touch_starts_from_its_own_position_after_one_that_was(string fate)
    {
        game.StartRun();
        Input.Queue.Press(new(50, 400));
        game.Step(2);

        game.Flow.SetGameInPause(fate != "cancelled");
        if (fate == "cancelled")
            Input.Queue.Cancel();
        else
            Input.Queue.Release(new(50, 400));
        game.Step(2);
        Input.Queue.Press(new(500, 400));
        game.Step(fate.Contains("again") ? 2 : 0);
        game.Flow.SetGameInPause(false);
        game.Run(1);

        Assert.Equal(0, X);
    }

    [Fact]
    public void The_third_hit_kills_and_the_restart_refills_the_run_but_keeps_the_balance()
    {
        game.StartRun();
        game.Drag(new(100, 400), new(200, 0));
        game.Stats.AddCoins(40, false);
        game.Stats.CollectCoin(7);
        game.Stats.TakeDamage(1);
        game.Stats.TakeDamage(1);
        Assert.True(GameInstanceManager.IsGamePlaying());

        game.Stats.TakeDamage(1);
        var diedAt = X;
        game.Drag(new(300, 400), new(-200, 0));
        Assert.Equal((GameState.GameOver, diedAt), (game.Flow.GetCurrentState(), X));

        game.Run(1);
        Assert.Equal((3, 0, 40, 0), (game.Stats.currentHealth, game.Stats.CollectedCoinsInLevel, game.Stats.currentCoins, X));
    }

    [Fact]
    public void The_first_frame_keeps_a_balance_that_was_loaded_and_changed_before_it()
    {
        var stats = game.Add(new PlayerStats());
        stats.SetCoinsBalance(90);
        stats.AddCoins(-30, false);
        game.Step();
        Assert.Equal(60, stats.currentCoins);
    }
}
