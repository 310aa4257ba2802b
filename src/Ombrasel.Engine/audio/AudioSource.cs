namespace Ombrasel.Engine;

/// <summary>Plays clips. It is silent while it is not running; a loop then waits, until it runs again.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    public bool PlayWhenEnabled { get; set; }

    /// <summary>Music is spared by <see cref="Audio.EffectsEnabled"/>.</summary>
    public bool IsMusic { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Mixer.Current.Release(this, loopsToo: true);
        if (Clip is not null && (IsRunning || Loop))
            Mixer.Current.Start(new Voice(Clip, this, 1, 1, Loop));
    }

    /// <summary>Plays a clip once, on top of whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
            Mixer.Current.Start(new Voice(clip, this, volume, 1, Loops: false));
    }

    protected override void OnEnable()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Mixer.Current.Release(this, loopsToo: false);

    protected override void OnDestroy() => Mixer.Current.Release(this, loopsToo: true);
}
