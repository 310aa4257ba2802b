/*
 * Checks that RunnerChange alters the runner's pace and size for a set time and then puts both
 * back. The constructor starts a run and lets it settle, Speed measures pace by distance covered,
 * and Sizes reads both bodies, whichever of them is shown.
 */
namespace Ombrasel.Tests;

public sealed class RunnerChangeTests : RunnerBench
{
    private readonly RunnerChange change;

    public RunnerChangeTests()
    {
        change = Add(new RunnerChange
        {
            follower = Flow.SplineFollower,
            movement = Movement,
            bodies = [.. Shapes.objects.Select(shape => shape.Transform)],
        });
        StartRun();
        Run(0.5f);
    }

    private float[] Sizes => [.. Shapes.objects.Select(shape => shape.Transform.LocalScale.Y)];

    [Fact]
    public void A_change_of_pace_lasts_its_seconds_of_running_and_a_pause_keeps_it()
    {
        change.ChangePace(1.5f, 2);
        Run(0.4f);
        Assert.Equal(1.5f * Movement.PlayerSpeed, Speed(), 0.01f);

        Flow.SetGameInPause(true);
        Run(5);
        Flow.SetGameInPause(false);
        // By now 0.7 of the 2 seconds are used, as the paused 5 do not count. After the next
        // measurement and 1.8 more, 2.7 have passed.
        Run(0.1f);
        Assert.Equal(1.5f * Movement.PlayerSpeed, Speed(), 0.01f);

        Run(1.8f);
        Assert.Equal(Movement.PlayerSpeed, Speed(), 0.01f);
        // A runner standing still would satisfy the comparisons above.
        Assert.True(Movement.PlayerSpeed > 0);
    }

    [Fact]
    public void A_change_of_size_gives_way_to_the_next_and_both_shapes_return_at_the_finish()
    {
        change.ChangeSize(1.45f, 4);
        Run(0.4f);
        Assert.Equal([1.45f, 1.45f], Sizes);

        change.ChangeSize(0.6f, 4);
        Run(0.15f);
        Assert.InRange(Sizes[0], 0.61f, 1.44f);
        Run(0.25f);
        Assert.Equal([0.6f, 0.6f], Sizes);

        Flow.PlayerHasReachedTheEndOfLevel();
        Assert.Equal([1f, 1f], Sizes);
        Run(5);
        Assert.Equal((1f, 1f), (change.Size, change.Pace));
    }

    /// <summary>
    /// Measuring runs the game for 0.2 seconds, which also uses up the time of a change.
    /// </summary>
    private float Speed()
    {
        var before = Flow.SplineFollower.Distance;
        Run(0.2f);
        return (Flow.SplineFollower.Distance - before) / 0.2f;
    }
}
