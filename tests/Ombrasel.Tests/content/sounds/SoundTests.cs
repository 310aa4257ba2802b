/*
 * Reads the clips from the static properties of both catalogues and checks their loudness, their
 * peak and the jump from end to start.
 */
namespace Ombrasel.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData(typeof(Music))]
    [InlineData(typeof(Sounds))]
    public void Every_clip_is_audible_unclipped_and_ends_where_it_begins(Type catalogue)
    {
        Assert.All(catalogue.GetProperties().Select(entry => (AudioClip)entry.GetValue(null)!), clip =>
        {
            var samples = Array.ConvertAll(clip.Samples.ToArray(), sample => sample / 32768.0);

            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.05, 0.3);
            Assert.InRange(samples.Max(Math.Abs), 0.3, 0.95);
            // Samples are interleaved, so with two channels the first sample is compared with ^2
            // and the second with ^1.
            for (var channel = 0; channel < clip.Channels; channel++)
                Assert.InRange(samples[channel] - samples[^(clip.Channels - channel)], -0.06, 0.06);
        });
    }
}
