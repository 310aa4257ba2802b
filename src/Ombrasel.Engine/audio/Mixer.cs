using System.Runtime.InteropServices;

namespace Ombrasel.Engine;

/// <summary>Sums all that is playing into the stereo signal that an audio device takes.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 32;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 6f / SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);
    private float limiterGain = 1;

    public static Mixer Current => Runtime.Shared<Mixer>();

    /// <summary>Whether anything has taken the mix yet.</summary>
    public bool IsHeard { get; private set; }

    internal float Volume { get; set; } = 1;
    internal bool EffectsEnabled { get; set; } = true;

    /// <summary>Fills the buffer with the next interleaved samples, from -1 to 1. Any thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        IsHeard = true;
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                ref var voice = ref CollectionsMarshal.AsSpan(voices)[i];
                var audible = EffectsEnabled || voice.Source is { IsMusic: true };
                if (!voice.AddTo(stereo, audible ? Volume : 0))
                    voices.RemoveAt(i);
            }
            Limit(stereo);
        }
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            if (voices.Count == MostVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static old => old.IsReleased || !old.Loops)));
            voices.Add(voice);
        }
    }

    internal void Release(AudioSource source, bool loopsToo)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.IsReleased |= voice.Source == source && (loopsToo || !voice.Loops);
        }
    }

    internal bool IsPlaying(AudioClip clip)
    {
        lock (gate)
            return voices.Exists(voice => voice.Clip == clip && !voice.IsHeld);
    }

    /// <summary>Ducks at once under a peak and comes back slowly, so a pile of sounds gets dense, not harsh.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
