namespace Ombrasel.Content;

/// <summary>
/// A recording that signals are laid on. On a loop, whatever rings past the end comes round to the start, so that
/// there is no seam.
/// </summary>
internal sealed class Tape(double seconds, int channels = 1, bool loops = false)
{
    private readonly float[] samples = new float[Synth.Samples(seconds) * channels];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(float[] signal, float gain = 1, double at = 0, float pan = 0)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var share = gain * MathF.Sqrt(1 + (channel == 0 ? -pan : pan));
            var place = Synth.Samples(at) * channels + channel;
            for (var i = 0; i < signal.Length && (loops || place < samples.Length); i++, place += channels)
                samples[place < samples.Length ? place : place - samples.Length] += signal[i] * share;
        }
        return this;
    }

    /// <summary>One signal for each of the blank-separated notes, one after the other.</summary>
    public Tape Run(string notes, float spacing, Func<float, float[]> play, float gain = 1, double at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(play(Synth.Pitch(note)), gain, at + index * spacing);
        return this;
    }

    /// <summary>Rounds the highest peaks off and brings the whole to that level, of 1.</summary>
    public short[] Master(float peak)
    {
        if (!loops)
            samples.HighPass(25).Fade(0.001f, Math.Min(0.15f, (float)seconds / 4));
        samples.Drive(1 / Peak());
        var scale = peak * short.MaxValue / Peak();
        // Kept apart from the signals that made it, so that those leave whole regions free, not gaps.
        var mastered = GC.AllocateUninitializedArray<short>(samples.Length, pinned: true);
        for (var i = 0; i < samples.Length; i++)
            mastered[i] = (short)(samples[i] * scale);
        return mastered;
    }

    private float Peak()
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
