/*
 * Adds one clip's samples to a stereo buffer, stepping by pitch and gliding its gain. The mixer
 * calls AddTo under its lock for each buffer and drops the voice on false. As a mutable struct it
 * must be reached by reference, or position and gain are lost.
 */
namespace Ombrasel.Engine;

/// <summary>One playing of a clip.</summary>
internal record struct Voice(AudioClip Clip, AudioSource? Source, float Volume, float Pitch, bool Loops)
{
    // Loudness glides over about 10 ms, because a jump in it is heard as a click.
    private const float GainStep = 100f / Mixer.SampleRate;

    private double position;
    private float gain;

    /// <summary>Told to stop: it fades out and ends.</summary>
    public bool IsReleased { get; set; }

    public readonly bool IsHeld => IsReleased || Source is { IsRunning: false };

    /// <returns>Whether the voice goes on.</returns>
    public bool AddTo(Span<float> stereo, float mixVolume)
    {
        // A held voice that has faded out keeps its position, so a loop resumes there, while a
        // released one ends. Unmade samples are awaited without blocking the mix.
        if (IsHeld && gain == 0 || !Clip.Request())
            return !IsReleased;

        var samples = Clip.Samples;
        var channels = Clip.Channels;
        var frames = samples.Length / channels;
        var speed = Math.Max(0, Pitch);
        var wanted = IsHeld ? 0 : Volume * (Source?.Volume ?? 1) * mixVolume;
        if (position == 0)
            gain = wanted;

        for (var i = 0; i + 1 < stereo.Length && position < frames; i += 2)
        {
            var frame = (int)position;
            // The last frame blends into the first in a loop, otherwise with itself, so no index
            // passes the end.
            var next = frame + 1 < frames ? frame + 1 : Loops ? 0 : frame;
            var between = (float)(position - frame);
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            for (var side = 0; side < 2; side++)
            {
                // Mono feeds both sides, as side % 1 is 0.
                var channel = side % channels;
                var sample = float.Lerp(
                    samples[frame * channels + channel], samples[next * channels + channel], between);
                stereo[i + side] += sample * gain / short.MaxValue;
            }
            position += speed;
            if (Loops)
                position %= frames;
        }
        return position < frames;
    }
}
