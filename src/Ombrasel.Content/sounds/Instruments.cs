using static Ombrasel.Content.Synth;

namespace Ombrasel.Content;

/// <summary>The band: single notes and drum strokes.</summary>
internal static class Instruments
{
    /// <summary>Root, fifth and octave through the amplifier. No two takes are quite alike.</summary>
    public static float[] PowerChord(float root, float seconds, bool muted = false, int take = 0)
    {
        var detuned = root * (1 + (take % 2 - 0.5f) * 0.004f);
        float[] String(float ratio) =>
            Pluck(seconds, _ => detuned * ratio, muted ? 0.045f : 1.2f, seed: take * 100 + (int)(ratio * 10));

        var strings = String(1).Plus(String(1.498f), 0.8f).Plus(String(2.003f), muted ? 0.2f : 0.6f);
        return Amplify(muted ? strings.LowPass(650) : strings, muted ? 7 : 16).Fade(0.002f, 0.02f);
    }

    /// <summary>A note that is bent up into tune and, when held, given vibrato.</summary>
    public static float[] Lead(float pitch, float seconds)
    {
        var bend = Glide(seconds > 0.3f ? pitch * 0.945f : pitch, pitch, 0.035f);
        return Solo(
            seconds, t => bend(t) * (1 + 0.012f * float.Clamp01(t * 4 - 0.7f) * MathF.Sin(t * 5.8f * MathF.Tau)));
    }

    /// <summary>One string through the amplifier, wherever the finger takes it.</summary>
    public static float[] Solo(float seconds, Func<float, float> pitch) =>
        Amplify(Pluck(seconds, pitch, ring: 2).LowPass(2200), 9).Fade(0.003f, 0.03f);

    public static float[] Bass(float pitch, float seconds) =>
        Pluck(seconds, _ => pitch, ring: 0.5f).LowPass(900).Drive(2.5f).HighPass(32).LowPass(1100).Fade(0.003f, 0.02f);

    public static float[] Kick() => Sine(0.28f, Glide(170, 52, 0.022f)).Decay(0.08f)
        .Plus(Noise(0.03f).Sweep(_ => 3200, 1).Decay(0.005f), 0.9f).Drive(1.8f).Fade(0.0005f, 0.05f);

    public static float[] Snare() => Noise(0.35f, seed: 2).HighPass(900).LowPass(8500).Decay(0.075f)
        .Plus(Sine(0.35f, Glide(290, 185, 0.012f)).Decay(0.05f), 0.9f).Drive(1.8f).Fade(0.0005f, 0.08f);

    public static float[] Tom(float pitch) => Sine(0.4f, Glide(pitch * 1.6f, pitch, 0.04f)).Decay(0.11f)
        .Plus(Noise(0.06f).LowPass(3500).Decay(0.012f), 0.6f).Drive(1.5f).Fade(0.0005f, 0.08f);

    /// <summary>From a closed hi-hat to a crash, by how long it rings.</summary>
    public static float[] Cymbal(float ring)
    {
        var metal = Noise(ring * 4.5f, seed: 3);
        foreach (var resonance in (ReadOnlySpan<float>)[4130, 5870, 8240])
            metal.Boost(resonance, 3, sharpness: 25);
        return metal.HighPass(ring < 0.2f ? 6500 : 3600).LowPass(13000).Decay(ring).Fade(0.0005f, ring);
    }

    /// <summary>A mid boost into heavy overdrive, then a cabinet: a thump, a scoop, some bite and no fizz.</summary>
    private static float[] Amplify(float[] strings, float gain) => strings
        .HighPass(110).Boost(850, 2, 0.7f).Drive(gain)
        .HighPass(85).Boost(130, 1.4f).Boost(480, 0.65f).Boost(2400, 1.7f).LowPass(4600).LowPass(5600);
}
