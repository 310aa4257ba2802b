namespace Ombrasel.Engine;

/// <summary>What the player hears, as a whole.</summary>
public static class Audio
{
    /// <summary>0 to 1, for music and effects alike.</summary>
    public static float ListenerVolume
    {
        get => Mixer.Current.Volume;
        set => Mixer.Current.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Off silences everything but the sources marked <see cref="AudioSource.IsMusic"/>.</summary>
    public static bool EffectsEnabled
    {
        get => Mixer.Current.EffectsEnabled;
        set => Mixer.Current.EffectsEnabled = value;
    }

    /// <summary>Plays an effect to its end, whatever becomes of the object that fired it.</summary>
    public static void Play(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null)
            Mixer.Current.Start(new Voice(clip, Source: null, volume, pitch, Loops: false));
    }

    /// <summary>Has a clip that will soon be played made in the background, if anyone is listening.</summary>
    public static void Prepare(AudioClip? clip)
    {
        if (Mixer.Current.IsHeard)
            clip?.Request();
    }

    /// <summary>Whether the clip was started and has not ended. Clips only advance while the mix is taken.</summary>
    public static bool IsPlaying(AudioClip clip) => Mixer.Current.IsPlaying(clip);
}
