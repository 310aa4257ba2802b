/*
 * Drives a MusicManager through its game-flow callbacks and checks which clip is left playing once
 * time has run on. The constructor loads a scene that holds the manager, so every test starts with
 * it in place.
 */
namespace Ombrasel.Tests;

public sealed class MusicTests : Sandbox
{
    private MusicManager music = null!;

    public MusicTests() => Load(scene => music = scene.AddMusic());

    private (AudioClip?, float) Playing => (music._mainAudioSource.Clip, music._mainAudioSource.Volume);

    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(0.5f, 1.5f)]
    [InlineData(2, 0)]
    [InlineData(2, 1.5f)]
    public void Overlapping_fades_end_on_the_clip_last_asked_for_at_full_volume(float later, float fade)
    {
        music.OnEnterInGame();
        Run(later);
        music.Play(Music.EndLevel, fade);
        // Outlasts the longest fade, 1.5 s, so the settled clip and volume are read.
        Run(4);

        Assert.Equal((Music.EndLevel, music._volumeMainMusic), Playing);
    }

    [Fact]
    public void The_end_level_music_waits_for_the_minigame()
    {
        music.OnStartMiniGameEvent();
        music.OnEnterEndLevel();
        Run(9);
        Assert.True(Audio.IsPlaying(Music.MiniGame));

        // The end-level request above is held until this call reports the minigame as finished.
        new GameInstanceManager().MiniGameIsFinished(0, 0, 0);
        Run(2);
        Assert.True(Audio.IsPlaying(Music.EndLevel));
    }

    [Fact]
    public void The_sound_switch_silences_everything_and_brings_back_the_current_music()
    {
        music.EnableAudioSource(false);
        // Asked for while silent, this must still be remembered: switching on has to start InGame,
        // not Lobby.
        music.OnEnterInGame();
        Run(4);
        Assert.False(Audio.IsPlaying(Music.InGame) || Audio.IsPlaying(Music.Lobby) || Audio.EffectsEnabled);

        music.EnableAudioSource(true);
        Assert.True(Audio.IsPlaying(Music.InGame) && Audio.EffectsEnabled);
        Assert.False(Audio.IsPlaying(Music.Lobby));
    }
}
