namespace Ombrasel.Content;

/// <summary>The raw material of every sound: mono signals. Times are seconds and pitches hertz.</summary>
internal static class Synth
{
    public const int Rate = Mixer.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The pitch of a note such as "E2" or "f#4".</summary>
    public static float Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(char.ToUpperInvariant(note[0])) + (note[1] == '#' ? 1 : 0);
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    /// <summary>A pitch over time that starts at one value and settles on another.</summary>
    public static Func<float, float> Glide(float from, float to, float time) =>
        t => to + (from - to) * MathF.Exp(-t / time);

    public static float[] Sine(float seconds, Func<float, float> pitch) =>
        Oscillate(seconds, pitch, (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>The ramp's jump is rounded over two samples, which keeps high notes from aliasing.</summary>
    public static float[] Saw(float seconds, Func<float, float> pitch) => Oscillate(seconds, pitch, (phase, step) =>
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    });

    public static float[] Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        var signal = new float[Samples(seconds)];
        foreach (ref var sample in signal.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return signal;
    }

    /// <summary>A plucked string: one rough period that runs round and round, duller and quieter each time.</summary>
    /// <param name="ring">The time in which it falls to about a third.</param>
    public static float[] Pluck(float seconds, Func<float, float> pitch, float ring, int seed = 1)
    {
        var random = new Random(seed);
        var signal = new float[Samples(seconds)];
        var firstPeriod = Rate / pitch(0);
        var kept = MathF.Exp(-1 / (ring * pitch(0)));
        for (var i = 0; i < signal.Length; i++)
        {
            var echo = i - Rate / (double)pitch((float)i / Rate);
            signal[i] = i < firstPeriod + 1
                ? 0.7f * (1 - 2 * i / firstPeriod) + 0.6f * (random.NextSingle() - 0.5f)
                : kept * (Between(signal, echo - 0.5) + Between(signal, echo + 0.5)) / 2;
        }
        return signal.HighPass(30);
    }

    /// <summary>A struck bar, whose high partials die first.</summary>
    public static float[] Bell(float pitch, float ring)
    {
        float[] Partial(float ratio) => Sine(ring * 5, _ => pitch * ratio).Decay(ring / MathF.Sqrt(ratio));
        return Partial(1).Plus(Partial(2), 0.35f).Plus(Partial(3.01f), 0.15f).Plus(Partial(4.2f), 0.06f);
    }

    private static float Between(float[] signal, double place) =>
        place < 0 ? 0 : float.Lerp(signal[(int)place], signal[(int)place + 1], (float)(place - (int)place));

    private static float[] Oscillate(float seconds, Func<float, float> pitch, Func<float, float, float> shape)
    {
        var signal = new float[Samples(seconds)];
        var phase = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            var step = pitch((float)i / Rate) / Rate;
            signal[i] = shape(phase, step);
            phase += step;
            phase -= (int)phase;
        }
        return signal;
    }
}
