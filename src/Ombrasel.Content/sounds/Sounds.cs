/*
 * Builds each sound effect from synthesized signals instead of recordings. A property makes its
 * clip on the first read and keeps it; the clip holds a callback from Effect, which creates a
 * one-channel Tape, lets the recipe lay signals on it and returns the mastered samples. Gains
 * within a recipe set only the balance between its layers, because Master scales the result to the
 * given peak, which is what sets one effect's loudness against another's. The tape does not loop,
 * so whatever rings past its length is dropped. Noise and random draws use fixed seeds, so a
 * recipe gives the same sound each time it runs.
 */
using static Ombrasel.Content.Instruments;
using static Ombrasel.Content.Synth;

namespace Ombrasel.Content;

/// <summary>The sound effects, balanced against each other to be played at volume 1.</summary>
public static class Sounds
{
    /// <summary>Two hammer-ons and a held note; short enough to be tapped out six times a second.</summary>
    public static AudioClip GuitarTap => field ??= Effect(nameof(GuitarTap), 0.42f, peak: 0.42f, tape => tape
        .Run("B4 D5", 0.05f, pitch => Lead(pitch, 0.065f))
        .Add(Lead(Pitch("E5"), 0.32f).Decay(0.16f), at: 0.1));

    /// <summary>
    /// A bell's signal lasts five times its ring, so the second one would run from 0.05 to 0.45 s.
    /// The tape ends at 0.4 s, and Master's closing fade over the last 0.1 s hides the cut.
    /// </summary>
    public static AudioClip Coin => field ??= Effect(nameof(Coin), 0.4f, peak: 0.36f, tape => tape
        .Add(Bell(Pitch("E6"), 0.03f), 0.7f)
        .Add(Bell(Pitch("B6"), 0.08f), at: 0.05));

    /// <summary>
    /// Each note is doubled by a bell 0.8 percent sharper, and the pair beats: at E5, 659 Hz, about
    /// five times a second, and faster on the higher notes.
    /// </summary>
    public static AudioClip Mana => field ??= Effect(nameof(Mana), 0.6f, peak: 0.45f, tape => tape
        .Add(Sine(0.3f, Glide(240, Pitch("B4"), 0.04f)).Decay(0.1f).Fade(0.01f, 0.1f))
        .Run("E5 G5 B5", 0.045f, pitch => Bell(pitch, 0.11f).Plus(Bell(pitch * 1.008f, 0.11f)), 0.3f, at: 0.03));

    /// <summary>
    /// The bell waits until the saw has nearly arrived: at 0.17 s the glide has reached about 584
    /// of its 659 Hz, an octave below the bell's E6.
    /// </summary>
    public static AudioClip Energy => field ??= Effect(nameof(Energy), 0.5f, peak: 0.45f, tape => tape
        .Add(Saw(0.3f, Glide(160, Pitch("E5"), 0.09f)).Sweep(Glide(400, 3000, 0.15f), 2).Fade(0.01f, 0.1f))
        .Add(Bell(Pitch("E6"), 0.07f), 0.4f, at: 0.17));

    /// <summary>
    /// The seventh note starts at 6 * 0.055 = 0.33 s and lasts until 0.73 s, inside the tape. More
    /// notes or a wider spacing may need more seconds.
    /// </summary>
    public static AudioClip PowerUp => field ??= Effect(nameof(PowerUp), 0.9f, peak: 0.5f, tape => tape
        .Run("E4 G4 B4 E5 G5 B5 E6", 0.055f, pitch => Saw(0.4f, _ => pitch).LowPass(3500).Decay(0.09f))
        .Add(Whoosh(0.7f, 500, 6000), 0.9f));

    /// <summary>A rush of air that climbs, over an engine's rev.</summary>
    public static AudioClip Boost => field ??= Effect(nameof(Boost), 0.7f, peak: 0.5f, tape => tape
        .Add(Whoosh(0.65f, 300, 6000), 1.5f)
        .Add(Saw(0.55f, Glide(90, 700, 0.18f)).LowPass(2200).Fade(0.02f, 0.35f), 0.45f));

    /// <summary>A foot in gum, and a bubble that pops.</summary>
    public static AudioClip Squelch => field ??= Effect(nameof(Squelch), 0.5f, peak: 0.5f, tape => tape
        .Add(Sine(0.4f, t => 95 + 55 * MathF.Sin(t * 38)).Fade(0.01f, 0.3f), 0.8f)
        .Add(Noise(0.3f, seed: 3).Sweep(Glide(350, 1300, 0.09f), 3).Fade(0.02f, 0.2f), 0.9f)
        .Add(Sine(0.12f, Glide(320, 1100, 0.03f)).Decay(0.03f).Fade(0.001f, 0.04f), 0.5f, at: 0.3));

    /// <summary>A spring that rises, and a chord that climbs with it.</summary>
    public static AudioClip Grow => field ??= Effect(nameof(Grow), 0.8f, peak: 0.5f, tape => tape
        .Add(Sine(0.6f, t => Pitch("C4") * MathF.Pow(2, 2 * t) * (1 + 0.04f * MathF.Sin(t * 70))).Fade(0.01f, 0.3f))
        .Run("C5 E5 G5 C6", 0.07f, pitch => Bell(pitch, 0.12f), 0.4f, at: 0.1));

    /// <summary>The spring and the chord of <see cref="Grow"/>, falling.</summary>
    public static AudioClip Shrink => field ??= Effect(nameof(Shrink), 0.8f, peak: 0.5f, tape => tape
        .Add(Sine(0.6f, t => Pitch("C6") * MathF.Pow(2, -2 * t) * (1 + 0.04f * MathF.Sin(t * 70))).Fade(0.01f, 0.3f))
        .Run("C7 G6 E6 C6", 0.07f, pitch => Bell(pitch, 0.12f), 0.4f, at: 0.1));

    /// <summary>A bass drum struck as hard as it goes, and the crash that answers it.</summary>
    public static AudioClip Boom => field ??= Effect(nameof(Boom), 1.2f, peak: 0.85f, tape => tape
        .Add(Thud(90, 0.2f), 1.2f)
        .Add(Kick(), 0.9f)
        .Add(Cymbal(0.35f), 0.6f, at: 0.02)
        .Add(PowerChord(Pitch("E2"), 1.1f).Decay(0.35f), 0.35f));

    /// <summary>
    /// The second run enters while the first still rings. The first run's G6 would last until 1.355
    /// s, so its final 0.055 s falls off the tape, under the closing fade.
    /// </summary>
    public static AudioClip ItemFound => field ??= Effect(nameof(ItemFound), 1.3f, peak: 0.55f, tape => tape
        .Run("G5 B5 D6 G6", 0.085f, pitch => Bell(pitch, 0.22f))
        .Run("B6 G6 D7 B6", 0.07f, pitch => Bell(pitch, 0.1f), 0.3f, at: 0.4));

    /// <summary>A thud and a sour chord.</summary>
    public static AudioClip Hit => field ??= Effect(nameof(Hit), 0.4f, peak: 0.75f, tape => tape
        .Add(Thud(220, 0.07f))
        .Add(Noise(0.2f).Sweep(Glide(3200, 600, 0.05f), 1).Decay(0.05f), 1.8f)
        .Run("F3 B3", 0, pitch => PowerChord(pitch, 0.35f).Decay(0.1f), 0.35f));

    /// <summary>A blast, then bricks coming down.</summary>
    public static AudioClip Explosion => field ??= Effect(nameof(Explosion), 1.5f, peak: 0.9f, tape =>
    {
        // Drive comes before Decay, so that it distorts the noise at full level; the other way
        // round, the tail would be too quiet to be roughened.
        tape.Add(Thud(130, 0.22f))
            .Add(Noise(1.5f).Sweep(Glide(2600, 130, 0.12f), 0.6f).Drive(5).Decay(0.3f), 1.2f);
        // The seed fixes the whole rubble. Each brick draws a pitch and then a delay, so an added
        // or reordered draw changes the bricks after it.
        var random = new Random(7);
        // Gains fall from 2.2 to 0.55 over the 16 bricks, and the last starts by 1.1 s at the
        // latest. At brick 20 the gain would reach zero, and beyond it turn negative and grow
        // again.
        for (var brick = 0; brick < 16; brick++)
        {
            var pitch = random.Next(500, 2200);
            // The brick's number seeds its noise, so that the clacks differ in more than pitch.
            var clack = Noise(0.08f, brick).Sweep(_ => pitch, 5).Decay(0.014f);
            tape.Add(clack, 2.2f - brick * 0.11f, at: 0.15 + brick * 0.06 + random.NextDouble() * 0.05);
        }
    });

    /// <summary>
    /// The swing lasts 0.07 s and the blow lands at 0.05 s, so the two overlap and leave no gap.
    /// </summary>
    public static AudioClip Punch => field ??= Effect(nameof(Punch), 0.38f, peak: 0.8f, tape => tape
        .Add(Whoosh(0.07f, 600, 2400), 0.7f)
        .Add(Thud(240, 0.06f), at: 0.05)
        .Add(Noise(0.12f).Sweep(_ => 1500, 0.7f).Decay(0.022f), 2.2f, at: 0.05));

    /// <summary>The rocker becomes the demon.</summary>
    public static AudioClip DemonRoar => field ??= Effect(nameof(DemonRoar), 1.4f, peak: 0.8f, tape =>
    {
        // The pitch climbs from 62 Hz to about 100 at 0.6 s and is back at 1.21 s. Min holds the
        // sine at its zero there; without it, the pitch would sink below 62 before the growl ends
        // at 1.25 s. The last term is a flutter of 5 Hz either way, 27 times a second.
        float Throat(float t) => 62 + 38 * MathF.Sin(Math.Min(t * 2.6f, MathF.PI)) + 5 * MathF.Sin(t * 170);
        // The second saw runs at 0.51 instead of 0.5 of the pitch, so it drifts against the first
        // and doesn't fuse into a clean octave. The level swings between 0.5 and 1.5 before Drive,
        // which makes the distortion pulse too. The boosts follow Drive, to shape the overtones it
        // adds.
        var growl = Saw(1.25f, Throat).Plus(Saw(1.25f, t => Throat(t) * 0.51f)).Plus(Noise(1.25f), 0.9f)
            .Shape(t => 1 + 0.5f * MathF.Sin(t * 190)).Drive(3)
            .Boost(620, 4, 4).Boost(1080, 3.5f, 5).Boost(2500, 2.5f, 5).LowPass(3200);
        tape.Add(growl.Fade(0.08f, 0.7f), 0.6f)
            .Add(Thud(120, 0.18f), 0.9f)
            .Add(PowerChord(Pitch("E2"), 1.4f).Decay(0.6f), 0.5f);
    });

    /// <summary>The demon becomes the rocker again.</summary>
    public static AudioClip TurnBack => field ??= Effect(nameof(TurnBack), 0.75f, peak: 0.45f, tape => tape
        .Add(Whoosh(0.6f, 4000, 300), 1.6f)
        .Run("B5 G5 E5 B4", 0.08f, pitch => Bell(pitch, 0.09f), 0.5f));

    /// <summary>A crash, and a guitar that dives.</summary>
    public static AudioClip Death => field ??= Effect(nameof(Death), 1.5f, peak: 0.7f, tape => tape
        .Add(Thud(180, 0.14f), 1.2f)
        .Add(Cymbal(0.3f), 0.5f)
        .Run("E4 A#3", 0, pitch => Solo(1.45f, t => pitch * MathF.Pow(2, -1.3f * t * t)).Fade(0.01f, 0.8f), 0.4f));

    public static AudioClip Shot => field ??= Effect(nameof(Shot), 0.25f, peak: 0.4f, tape => tape
        .Add(Saw(0.25f, Glide(1700, 160, 0.04f)).LowPass(4500).Decay(0.06f))
        .Add(Noise(0.08f).HighPass(1200).Decay(0.012f), 0.7f));

    /// <summary>Steel jaws, or spikes that shoot out.</summary>
    public static AudioClip Snap => field ??= Effect(nameof(Snap), 0.2f, peak: 0.48f, tape => tape
        .Add(Noise(0.08f).Sweep(_ => 2800, 3).Decay(0.012f), 3)
        .Run("F5 B5", 0.012f, pitch => Bell(pitch, 0.035f), 0.5f));

    /// <summary>Something heavy comes down, or a large switch is thrown.</summary>
    public static AudioClip Thump => field ??= Effect(nameof(Thump), 0.6f, peak: 0.55f, tape => tape
        .Add(Thud(150, 0.11f))
        .Add(Noise(0.4f).Sweep(Glide(1800, 200, 0.05f), 1).Decay(0.07f), 1.2f));

    /// <summary>
    /// Notes of 0.24 s every 0.26 s leave a short gap between blasts, and the last ends at 1.02 s.
    /// The lead doubles each two octaves up.
    /// </summary>
    public static AudioClip Alarm => field ??= Effect(nameof(Alarm), 1.1f, peak: 0.55f, tape => tape
        .Run("A#3 E3 A#3 E3", 0.26f, pitch => PowerChord(pitch, 0.24f).Plus(Lead(pitch * 4, 0.24f), 0.5f)
            .Fade(0.005f, 0.05f)));

    /// <summary>A crowd's roar, with a few whistles in it.</summary>
    public static AudioClip Cheer => field ??= Effect(nameof(Cheer), 2.4f, peak: 0.4f, tape => tape
        .Add(Noise(2.4f, seed: 9).Sweep(Glide(600, 1100, 0.4f), 1.4f).LowPass(2600).Fade(0.35f, 1.5f), 4)
        .Run("A6 D7 B6", 0.4f,
            pitch => Sine(0.4f, Glide(pitch * 0.7f, pitch, 0.08f)).Fade(0.05f, 0.2f), 0.1f, at: 0.3));

    public static AudioClip Click => field ??= Effect(nameof(Click), 0.09f, peak: 0.35f, tape => tape
        .Add(Sine(0.09f, Glide(420, Pitch("B5"), 0.012f)).Decay(0.018f))
        .Add(Noise(0.02f).Sweep(_ => 3500, 1).Decay(0.003f), 0.6f));

    /// <summary>Two dull buzzes, falling: the till stays shut.</summary>
    public static AudioClip Refused => field ??= Effect(nameof(Refused), 0.4f, peak: 0.4f, tape => tape
        .Run("E3 C3", 0.13f, pitch => Saw(0.12f, _ => pitch).LowPass(1400).Fade(0.005f, 0.04f), 0.8f)
        .Add(Tom(110), 0.4f));

    /// <summary>A till: a rattle of coins and its bell.</summary>
    public static AudioClip Purchase => field ??= Effect(nameof(Purchase), 0.9f, peak: 0.5f, tape => tape
        .Add(Cymbal(0.03f), 0.7f)
        .Run("D7 A6 E7 B6", 0.028f, pitch => Bell(pitch, 0.02f), 0.5f)
        .Run("G6 B6 D7", 0.012f, pitch => Bell(pitch, 0.16f), 0.6f, at: 0.13));

    /// <summary>
    /// The bells start only 0.035 s apart and last 0.75 s each, so they are heard as one spread
    /// chord.
    /// </summary>
    public static AudioClip Star => field ??= Effect(nameof(Star), 0.8f, peak: 0.5f, tape => tape
        .Add(Tom(196), 0.7f)
        .Run("D6 G6 D7", 0.035f, pitch => Bell(pitch, 0.15f), 0.6f));

    /// <summary>Two stabs and a chord left to ring.</summary>
    public static AudioClip Win => field ??= Effect(nameof(Win), 2, peak: 0.75f, tape => tape
        .Run("C3 D3", 0.17f, pitch => PowerChord(pitch, 0.15f).Plus(Snare(), 1.3f).Fade(0.001f, 0.02f), 0.6f)
        .Add(PowerChord(Pitch("G3"), 1.65f).Fade(0.002f, 1.1f), 0.6f, at: 0.34)
        .Add(Lead(Pitch("B5"), 1.6f).Fade(0.002f, 1), 0.3f, at: 0.34)
        .Add(Kick(), at: 0.34)
        .Add(Cymbal(0.4f), 0.6f, at: 0.34));

    /// <summary>The drummer's sticks, counting in.</summary>
    public static AudioClip CountDownTick => field ??= Effect(nameof(CountDownTick), 0.25f, peak: 0.5f, tape => tape
        .Add(Noise(0.06f).Sweep(_ => 2300, 6).Decay(0.01f), 4)
        .Add(Bell(Pitch("E5"), 0.05f)));

    /// <summary>
    /// The recipe runs only when the clip calls back, on a new tape each time. The single channel
    /// given here must match the tape's default.
    /// </summary>
    private static AudioClip Effect(string name, float seconds, float peak, Action<Tape> record) =>
        new(name, channels: 1, () =>
        {
            var tape = new Tape(seconds);
            record(tape);
            // A peak of 0.42 puts the loudest sample near 13762 of 32767. The recipe must have
            // laid down something audible, since Master divides by the tape's highest peak.
            return tape.Master(peak);
        });

    /// <summary>
    /// The pitch drops two octaves while the sound dies: Thud(240, 0.06f) lasts 0.3 s, passes 126
    /// Hz after 0.03 s and settles toward 60. Drive follows Decay here, so the strike is distorted
    /// more than the tail.
    /// </summary>
    private static float[] Thud(float pitch, float ring) =>
        Sine(ring * 5, Glide(pitch, pitch / 4, ring / 2)).Decay(ring).Drive(2.5f).Fade(0.001f, ring);

    /// <summary>
    /// The filter moves by equal ratios in equal times, up or down, so both pitches must be above
    /// zero. From 500 to 6000 it is at 1732 halfway, not 3250. The fades take a third and a half of
    /// the length, which leaves a sixth between them.
    /// </summary>
    private static float[] Whoosh(float seconds, float fromPitch, float toPitch) => Noise(seconds, seed: 5)
        .Sweep(t => fromPitch * MathF.Pow(toPitch / fromPitch, t / seconds), 2).Fade(seconds / 3, seconds / 2);
}
