/*
 * Checks that a sequencer shows one root at a time: a step with a duration gives way once that
 * time has run, and a step of duration 0 holds until NextSequence is called.
 */
namespace Ombrasel.Tests;

public sealed class GameSequencerTests : Sandbox
{
    [Fact]
    public void Timed_steps_move_on_by_themselves_and_an_untimed_one_waits()
    {
        static Sequence Showing(string name, float seconds) => new() { root = World.Add(name), duration = seconds };
        var sequencer =
            Add(new GameSequencer { sequenceObjects = [Showing("a", 2), Showing("b", 0), Showing("c", 3)] });
        // Calls add up on one clock: 1.9 s falls inside the 2 s of a, and 0.2 s more crosses it.
        string ShownAfter(float seconds)
        {
            Run(seconds);
            return string.Concat(sequencer.sequenceObjects.Select(step => step.root).Where(root => root!.IsActive));
        }

        Assert.Equal("a", ShownAfter(1.9f));
        Assert.Equal("b", ShownAfter(0.2f));
        Assert.Equal("b", ShownAfter(10));
        sequencer.NextSequence();
        Assert.Equal("c", ShownAfter(2.9f));
        Assert.Equal("", ShownAfter(0.2f));
    }
}
