/*
 * Covers four small animated components by sampling them over time: a visibility toggle, a reward
 * that slides and pulses, a slider and a growing object. Sample reads between the turning points,
 * which keeps rounding and frame length from deciding a result.
 */
namespace Ombrasel.Tests;

public sealed class SmallObjectTests : Sandbox
{
    /// <summary>
    /// With a toggle every second, the first two samples are hidden and the next two shown; only
    /// looping hides the last two again.
    /// </summary>
    [Theory]
    [InlineData(false, "..####")]
    [InlineData(true, "..##..")]
    public void A_toggled_object_starts_hidden_and_shows_once_or_by_turns(bool loops, string expected)
    {
        var model = Add(new MeshRenderer());
        model.SceneObject.Add(new VisibilityToggle { toggleTime = 1, bLoop = loops });

        Assert.Equal(expected, string.Concat(Sample(6, () => model.Enabled ? '#' : '.')));
    }

    [Fact]
    public void A_reward_slides_round_and_round_and_pulses_to_and_fro()
    {
        var reward = Add(new RewardMove
        {
            endTranslation = Vector3.Right * 4,
            moveDuration = 1,
            loop = true,
            endScale = new Vector3(4),
            scaleDuration = 1,
        }, Vector3.Right * 10).Transform;

        var seen = Sample(4, () => (MathF.Round(reward.Position.X), MathF.Round(reward.LocalScale.X)));

        // The position wraps, from 13 back to 11, while the scale turns round and passes 3 twice.
        Assert.Equal([(11, 1), (13, 3), (11, 3), (13, 1)], seen);
    }

    [Fact]
    public void A_slider_jumps_back_and_rests_between_its_passes()
    {
        var slider = Add(new SimpleMoveAndLoop { direction = Vector3.Up * 4, moveTime = 1 }).Transform;

        // One pass takes 1 s and covers 4 units, then the slider is back at 0 for another second
        // before the next pass.
        Assert.Equal([1, 3, 0, 0, 1], Sample(5, () => MathF.Round(slider.Position.Y)));
    }

    [Fact]
    public void A_growing_object_reaches_its_size_dips_and_ends_exactly_on_it()
    {
        var grower = Add(new GrowWithBounce()).Transform;
        // The scale held before the first frame is the size to grow to.
        grower.LocalScale = new Vector3(2);
        Run(4 / 11f);
        Assert.InRange(grower.LocalScale.X, 1.8f, 2);
        Run(0.2f);
        Assert.InRange(grower.LocalScale.X, 1.35f, 1.45f);
        Run(0.5f);
        // Compared exactly: the last frame must set the target itself and not a value close to it.
        Assert.Equal(new Vector3(2), grower.LocalScale);
    }

    /// <summary>What is read after a quarter of a second, and then every half second.</summary>
    private List<T> Sample<T>(int count, Func<T> read) => [.. Enumerable.Range(0, count).Select(index =>
    {
        // The quarter second at the start puts the reads at 0.25, 0.75, 1.25 and so on, clear of
        // changes at full seconds.
        Run(index == 0 ? 0.25f : 0.5f);
        return read();
    })];
}
