/*
 * Checks how long the runner stays a demon and that a drain of mana cannot spill over into death,
 * the finish or the next level. Transform sets the mana and starts the change, and
 * AssertDemonLasts looks at both bodies 0.1 seconds before and after the expected end.
 */
namespace Ombrasel.Tests;

public sealed class MetamorphosisTests : RunnerBench
{
    public MetamorphosisTests() => StartRun();

    private bool[] Shown => [.. Shapes.objects.Select(body => body.IsActive)];

    /// <summary>
    /// Two mana are left at the end, so 4 mana give 2 spare ones: 2 seconds at an upgrade of 1, and
    /// 3 seconds at 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(1.5f, 3)]
    public void The_demon_lasts_an_upgraded_interval_for_each_spare_mana(float upgrade, float seconds)
    {
        Add(new CollectibleManager { Enabled = false, DemonMultiplier = upgrade });
        AssertDemonLasts(seconds, mana: 4);
    }

    [Fact]
    public void A_drain_that_ends_after_death_leaves_the_runner_dead_and_the_next_demon_still_turns_back()
    {
        Transform(mana: 3);
        Run(0.5f);
        Stats.TakeDamage(3);
        // The drain was due to end at 1 second; this passes 1.3, so its end falls after the death.
        Run(0.8f);
        Assert.Equal([false, false], Shown);
        Assert.Equal(0, Movement.PlayerSpeed);

        RunUntil(() => Flow.GetCurrentState() == GameState.IntroLevel);
        StartRun();
        AssertDemonLasts(1, mana: 3);
    }

    [Fact]
    public void Nothing_transforms_after_the_finish_and_the_old_drain_does_not_reach_the_next_level()
    {
        // Eight spare mana would drain for 8 seconds, long enough to reach into the next level if
        // it were not stopped.
        Transform(mana: 10);
        Flow.PlayerHasReachedTheEndOfLevel();
        Shapes.StartMetamorphosis();
        Assert.Equal([true, false], Shown);

        Flow.OnClickNextLeveLUI();
        StartRun();
        AssertDemonLasts(3, mana: 5);
    }

    [Fact]
    public void A_demon_before_the_start_turns_back_without_setting_off()
    {
        Flow.OnClickRestartLeveLUI();
        AssertDemonLasts(1, mana: 3);
        Assert.Equal(0, Movement.PlayerSpeed);
    }

    private void Transform(int mana)
    {
        Stats.currentMana = mana;
        Shapes.DoMetamorphosis();
    }

    private void AssertDemonLasts(float seconds, int mana)
    {
        Transform(mana);
        Run(seconds - 0.1f);
        Assert.Equal([false, true], Shown);

        Run(0.2f);
        Assert.Equal([true, false], Shown);
        Assert.Equal((2, false), (Stats.currentMana, Shapes.started));
    }
}
