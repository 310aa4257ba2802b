/*
 * Checks the mixer by its output: clips hold a constant level, so one sample shows the sum of all
 * that is playing. Hear pulls blocks from the current mixer and thereby moves playback on, so the
 * number and order of its calls decide where each clip stands. No test steps a frame.
 */
namespace Ombrasel.Tests;

public sealed class MixerTests : Sandbox
{
    /// <summary>
    /// In samples per channel. Level's clips last 3500 of them, so one that does not loop ends
    /// within the fourth block.
    /// </summary>
    private const int Block = 1000;

    [Fact]
    public void A_loop_asked_for_while_its_source_is_off_is_heard_once_the_source_is_on()
    {
        var source = Add(new AudioSource { Clip = Level(0.5f), Loop = true, PlayWhenEnabled = true, Volume = 0.5f });
        Assert.Equal(0.25f, Hear(), 0.001f);

        // With PlayWhenEnabled off as well, only the call of Play below can start the sound again.
        source.Enabled = source.PlayWhenEnabled = false;
        Assert.Equal(0, Hear());
        source.Clip = Level(0.2f);
        source.Play();
        Assert.Equal(0, Hear());

        source.Enabled = true;
        // Ten blocks go well past the clip's three and a half, so sound at their end also proves
        // the loop: 0.2 * 0.5 = 0.1.
        Assert.Equal(0.1f, Hear(blocks: 10), 0.001f);
    }

    [Fact]
    public void A_source_takes_its_one_shots_with_it_but_a_free_one_plays_to_its_end()
    {
        var source = Add(new AudioSource());
        source.PlayOneShot(Level(0.5f));
        Audio.Play(Level(0.2f));
        Assert.Equal(0.7f, Hear(), 0.001f);

        source.SceneObject.DestroyNow();
        Assert.Equal(0.2f, Hear(), 0.001f);
        // Two blocks were heard before, so this reads the end of the fourth, where the free clip
        // is over.
        Assert.Equal(0, Hear(blocks: 2));
    }

    [Fact]
    public void Muting_effects_spares_the_music_and_the_listener_scales_both()
    {
        Add(new AudioSource { Clip = Level(0.4f), IsMusic = true, PlayWhenEnabled = true });
        Audio.Play(Level(0.2f));
        Audio.ListenerVolume = 0.5f;
        // (0.4 + 0.2) * 0.5 = 0.3; without the effect, 0.4 * 0.5 = 0.2 is left.
        Assert.Equal(0.3f, Hear(), 0.001f);

        Audio.EffectsEnabled = false;
        Assert.Equal(0.2f, Hear(), 0.001f);
    }

    [Fact]
    public void A_pile_of_effects_neither_clips_nor_pushes_the_music_out()
    {
        var music = Add(new AudioSource { Clip = Level(0.1f), Loop = true, PlayWhenEnabled = true });
        for (var i = 0; i < 100; i++)
            Audio.Play(Level(0.9f));

        // A plain sum would be about 90. The music is not marked IsMusic, so it has to keep its
        // place among the effects as an ordinary looping source.
        Assert.InRange(Hear(), 0.8f, 1);
        Assert.True(Audio.IsPlaying(music.Clip!));
    }

    /// <summary>A constant signal, three and a half blocks long, whose samples are already made.</summary>
    private static AudioClip Level(float level)
    {
        var clip = new AudioClip(
            "Level", 1, () => [.. Enumerable.Repeat((short)(level * short.MaxValue), Block * 7 / 2)]);
        _ = clip.Samples;
        return clip;
    }

    /// <summary>The last sample of the next blocks.</summary>
    private static float Hear(int blocks = 1)
    {
        var stereo = new float[blocks * Block * Mixer.Channels];
        Mixer.Current.Mix(stereo);
        return stereo[^1];
    }
}
