namespace Ombrasel.Tests;

public sealed class MetamorphosisTests : IDisposable
{
    private readonly RunnerBench game = new();

    public MetamorphosisTests() => game.StartRun();

    private bool[] Shown => [.. game.Shapes.objects.Select(body => body.IsActive)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 2)]
    [InlineData(1.5f, 3)]
    public void The_demon_lasts_an_upgraded_interval_for_each_spare_mana(float upgrade, float seconds)
    {
        game.Add(new CollectibleManager { Enabled = false, DemonMultiplier = upgrade });
        AssertDemonLasts(seconds, mana: 4);
    }

    [Fact]
    public void A_drain_that_ends_after_death_leaves_the_runner_dead_and_the_next_demon_still_turns_back()
    {
        Transform(mana: 3);
        game.Run(0.5f);
        game.Stats.TakeDamage(3);
        game.Run(0.8f);
        Assert.Equal([false, false], Shown);
        Assert.Equal(0, game.Movement.PlayerSpeed);

        game.RunUntil(() => game.Flow.GetCurrentState() == GameState.IntroLevel);
        game.StartRun();
        AssertDemonLasts(1, mana: 3);
    }

    [Fact]
    public void Nothing_transforms_after_the_finish_and_the_old_drain_does_not_reach_the_next_level()
    {
        Transform(mana: 10);
        game.Flow.PlayerHasReachedTheEndOfLevel();
        game.Shapes.StartMetamorphosis();
        Assert.Equal([true, false], Shown);

        game.Flow.OnClickNextLeveLUI();
        game.StartRun();
        AssertDemonLasts(3, mana: 5);
    }

    [Fact]
    public void A_demon_before_the_start_turns_back_without_setting_off()
    {
        game.Flow.OnClickRestartLeveLUI();
        AssertDemonLasts(1, mana: 3);
        Assert.Equal(0, game.Movement.PlayerSpeed);
    }

    private void Transform(int mana)
    {
        game.Stats.currentMana = mana;
        game.Shapes.DoMetamorphosis();
    }

    private void AssertDemonLasts(float seconds, int mana)
    {
        Transform(mana);
        game.Run(seconds - 0.1f);
        Assert.Equal([false, true], Shown);

        game.Run(0.2f);
        Assert.Equal([true, false], Shown);
        Assert.Equal((2, false), (game.Stats.currentMana, game.Shapes.started));
    }
}
