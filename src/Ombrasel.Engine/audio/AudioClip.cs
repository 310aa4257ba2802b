namespace Ombrasel.Engine;

/// <summary>A sound whose samples are made when first heard, so a run without a speaker never pays for them.</summary>
/// <param name="makeSamples">Interleaved samples at <see cref="Mixer.SampleRate"/>. Runs on a worker thread.</param>
public sealed class AudioClip(string name, int channels, Func<short[]> makeSamples) : IAsset
{
    private readonly Lazy<short[]> samples = new(makeSamples);
    private bool requested;

    /// <summary>1 or 2.</summary>
    public int Channels => channels;

    /// <summary>Waits for the samples to be made.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public override string ToString() => name;

    /// <summary>Whether the samples are there; if not, they are on their way after this call.</summary>
    internal bool Request()
    {
        if (!Interlocked.Exchange(ref requested, true))
            ThreadPool.QueueUserWorkItem(static lazy => _ = lazy.Value, samples, preferLocal: false);
        return samples.IsValueCreated;
    }
}
