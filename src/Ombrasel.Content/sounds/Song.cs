namespace Ombrasel.Content;

/// <summary>A bar of drums in sixteenths; "." is a rest.</summary>
/// <param name="Skins">"K" kick, "S" snare, "s" ghost note, "T" high tom, "t" low tom.</param>
/// <param name="Cymbals">"x" closed hi-hat, "o" open hi-hat.</param>
internal sealed record Beat(string Skins, string Cymbals);

/// <summary>
/// Some bars of a song, which open with a crash and close with a fill. Guitars are written in eighths: "E2" strikes a
/// note, "e2" strikes it palm-muted, "-" holds, "." rests and "|" ends a bar. The bass follows the riff.
/// </summary>
internal sealed record Section(Beat Beat, Beat Fill, string Riff, string Lead = "")
{
    public int Bars => Riff.Split('|').Length;
}

/// <summary>Records sections one after the other as a seamless stereo loop.</summary>
internal sealed class Song
{
    private readonly Dictionary<(string Instrument, Note Note, int Take), float[]> recorded = [];
    private readonly float[] crash = Instruments.Cymbal(0.55f);
    private readonly Dictionary<char, (float[] Signal, float Gain, float Pan)> kit = new()
    {
        ['K'] = (Instruments.Kick(), 1.15f, 0),
        ['S'] = (Instruments.Snare(), 1.05f, 0),
        ['s'] = (Instruments.Snare(), 0.45f, 0),
        ['T'] = (Instruments.Tom(150), 0.85f, -0.4f),
        ['t'] = (Instruments.Tom(98), 0.9f, 0.4f),
        ['x'] = (Instruments.Cymbal(0.022f), 0.3f, 0.35f),
        ['o'] = (Instruments.Cymbal(0.1f), 0.25f, 0.35f),
    };

    private readonly double eighth;
    private readonly Tape tape;

    private Song(int beatsPerMinute, int bars)
    {
        eighth = 30.0 / beatsPerMinute;
        tape = new Tape(bars * Bar, channels: 2, loops: true);
    }

    private double Bar => 8 * eighth;

    public static short[] Record(int beatsPerMinute, params Section[] sections)
    {
        var song = new Song(beatsPerMinute, sections.Sum(section => section.Bars));
        var start = 0.0;
        foreach (var section in sections)
        {
            song.PlayDrums(section, start);
            song.PlayRiff(section.Riff, start);
            song.PlayLead(section.Lead, start);
            start += section.Bars * song.Bar;
        }
        return song.tape.Master(0.85f);
    }

    private void PlayDrums(Section section, double start)
    {
        tape.Add(crash, 0.4f, start, pan: -0.4f);
        for (var bar = 0; bar < section.Bars; bar++)
        {
            var beat = bar == section.Bars - 1 ? section.Fill : section.Beat;
            foreach (var (sixteenth, stroke) in beat.Skins.Index().Concat(beat.Cymbals.Index()))
            {
                if (stroke == '.')
                    continue;
                var (signal, gain, pan) = kit[stroke];
                var accent = sixteenth % 4 == 0 ? 1 : 0.8f;
                tape.Add(signal, gain * accent, start + bar * Bar + sixteenth * eighth / 2, pan);
            }
        }
    }

    /// <summary>Two guitars, one to each side and a hair apart, with the bass between them.</summary>
    private void PlayRiff(string riff, double start)
    {
        foreach (var (step, note) in Read(riff))
        {
            var at = start + step * eighth;
            for (var side = 0; side < 2; side++)
            {
                var take = side + (note.Muted ? step % 2 * 2 : 0);
                var chord = Once(
                    "rhythm", note, take, () => Instruments.PowerChord(note.Pitch, note.Seconds, note.Muted, take));
                tape.Add(chord, 0.29f, at + side * 0.009, pan: side == 0 ? -0.9f : 0.9f);
            }
            tape.Add(Once("bass", note, 0, () => Instruments.Bass(note.Pitch / 2, note.Seconds)), 0.3f, at);
        }
    }

    /// <summary>With two echoes, a dotted eighth apart.</summary>
    private void PlayLead(string lead, double start)
    {
        foreach (var (step, note) in Read(lead))
        {
            var signal = Once("lead", note, 0, () => Instruments.Lead(note.Pitch, note.Seconds));
            var at = start + step * eighth;
            tape.Add(signal, 0.27f, at)
                .Add(signal, 0.05f, at + 1.5 * eighth, pan: -0.8f)
                .Add(signal, 0.025f, at + 3 * eighth, pan: 0.8f);
        }
    }

    private float[] Once(string instrument, Note note, int take, Func<float[]> play) =>
        recorded.TryGetValue((instrument, note, take), out var known)
            ? known
            : recorded[(instrument, note, take)] = play();

    private IEnumerable<(int Step, Note Note)> Read(string line)
    {
        var steps = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (step, name) in steps.Index())
        {
            if (name is "-" or ".")
                continue;
            var eighths = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            yield return (step, new Note(Synth.Pitch(name), (float)(eighths * eighth), char.IsLower(name[0])));
        }
    }

    private sealed record Note(float Pitch, float Seconds, bool Muted);
}
