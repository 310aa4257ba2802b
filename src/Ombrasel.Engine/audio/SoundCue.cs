namespace Ombrasel.Engine;

/// <summary>Plays a clip to its end in its object's first frame. An object that never shows stays silent.</summary>
public sealed class SoundCue : Component
{
    public required AudioClip Clip { get; init; }
    public float Volume { get; init; } = 1;

    protected override void OnFirstFrame() => Audio.Play(Clip, Volume);
}
