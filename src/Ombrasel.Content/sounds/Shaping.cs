namespace Ombrasel.Content;

/// <summary>Envelopes, filters and distortion. Each changes a signal in place and returns it.</summary>
internal static class Shaping
{
    private const float Flat = 0.707f;

    extension(float[] signal)
    {
        /// <summary>Adds another signal, as far as this one reaches.</summary>
        public float[] Plus(float[] other, float gain = 1)
        {
            for (var i = 0; i < Math.Min(signal.Length, other.Length); i++)
                signal[i] += other[i] * gain;
            return signal;
        }

        public float[] Shape(Func<float, float> gainOverTime)
        {
            for (var i = 0; i < signal.Length; i++)
                signal[i] *= gainOverTime((float)i / Synth.Rate);
            return signal;
        }

        /// <summary>Falls to about a third in that time.</summary>
        public float[] Decay(float time) => signal.Shape(t => MathF.Exp(-t / time));

        /// <summary>Rises from silence and returns to it.</summary>
        public float[] Fade(float rise, float fall)
        {
            var end = (signal.Length - 1f) / Synth.Rate;
            return signal.Shape(t => Math.Min(1, Math.Min(t / rise, (end - t) / fall)));
        }

        /// <summary>Overdrives into a soft limit of 1.</summary>
        public float[] Drive(float gain)
        {
            foreach (ref var sample in signal.AsSpan())
            {
                var driven = sample * gain;
                sample = driven / MathF.Sqrt(1 + driven * driven);
            }
            return signal;
        }

        public float[] LowPass(float hertz) => Filter(signal, _ => hertz, Flat, new Vector3(1, 0, 0));

        public float[] HighPass(float hertz) => Filter(signal, _ => hertz, Flat, new Vector3(0, 0, 1));

        /// <summary>Scales the band around a pitch.</summary>
        public float[] Boost(float hertz, float gain, float sharpness = 1) =>
            Filter(signal, _ => hertz, sharpness, new Vector3(1, gain, 1));

        /// <summary>Keeps only a band, which moves over time.</summary>
        public float[] Sweep(Func<float, float> hertz, float sharpness) =>
            Filter(signal, hertz, sharpness, new Vector3(0, 1, 0));
    }

    /// <summary>A state-variable filter; <paramref name="blend"/> weighs its low, band and high outputs.</summary>
    private static float[] Filter(float[] signal, Func<float, float> hertz, float sharpness, Vector3 blend)
    {
        const int RetuneEvery = 64;
        float damping = 1 / sharpness, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                tuning = MathF.Tan(MathF.PI * hertz((float)i / Synth.Rate) / Synth.Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var high = (signal[i] - (damping + tuning) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            signal[i] = blend.X * low + blend.Y * damping * band + blend.Z * high;
        }
        return signal;
    }
}
