/*
 * Holds four rock loops as text and turns them into clips. Each property builds its clip on first
 * use and keeps it in its backing field, so later reads return the same one. Loop passes the tempo
 * and sections to Song.Record, which plays the sections in order. The riff alone sets a section's
 * length, by its bar lines, but notes are placed by counting steps, so each bar of riff or lead
 * needs exactly eight, holds and rests included.
 */
namespace Ombrasel.Content;

/// <summary>A rock loop for each mood. All stay in E minor or G major, so that the effects are in tune.</summary>
public static class Music
{
    /// <summary>
    /// Each string covers a bar in sixteen characters: index 4 is the second beat, and every fourth
    /// index is accented. A character other than a rest must have a stroke in the drum kit, or its
    /// lookup throws.
    /// </summary>
    private static readonly Beat Driving = new("K...S...K.K.S...", "x.x.x.x.x.x.x.x.");
    private static readonly Beat Pushing = new("K...S.K...K.S..s", "o.o.o.o.o.o.o.o.");
    private static readonly Beat Racing = new("K.S.KKS.K.S.KKS.", "o.x.o.x.o.x.o.x.");
    /// <summary>
    /// The main snare falls at index 8, the third beat, instead of at 4 and 12, which makes the bar
    /// feel half as fast.
    /// </summary>
    private static readonly Beat HalfTime = new("K.....K.S.....s.", "x.x.x.x.x.x.x.o.");
    /// <summary>
    /// The cymbals stop after index 8 to leave room for the snare. A fill replaces the beat in a
    /// section's last bar only.
    /// </summary>
    private static readonly Beat SnareFill = new("K...S...K.SsS.SS", "x.x.x.x.x.......");
    /// <summary>
    /// High toms at 10 to 12 and low ones at 13 to 15 run from left to right, as the kit pans them.
    /// </summary>
    private static readonly Beat TomFill = new("K...S.K.SSTTTttt", "o.o.o.o.........");

    /// <summary>A chugging riff, the same with answers from the lead, then a chorus in two halves.</summary>
    public static AudioClip InGame => field ??= Loop(nameof(InGame), beatsPerMinute: 152,
        new(Driving, SnareFill,
            "E2 - e2 G2 - e2 A2 - | e2 e2 A#2 A2 - G2 - e2 | E2 - e2 G2 - e2 A2 - | e2 e2 D3 - B2 - G2 -"),
        new(Driving, TomFill,
            "E2 - e2 G2 - e2 A2 - | e2 e2 A#2 A2 - G2 - e2 | E2 - e2 G2 - e2 A2 - | a2 a2 A2 - B2 - B2 -",
            ". . . . . . . .      | B4 D5 E5 - - D5 B4 -   | E4 - - - . . . .     | E4 G4 A4 - B4 - D5 -"),
        new(Pushing, SnareFill,
            "C3 - - C3 - c3 C3 -  | G2 - - G2 - g2 G2 -    | D3 - - D3 - d3 D3 -  | E2 - - E2 - e2 G2 A2",
            "E5 - - - - D5 E5 G5  | D5 - - B4 - - G4 B4    | A4 - - D5 - - F#5 -  | E5 - - - - - B4 D5"),
        new(Pushing, TomFill,
            "C3 - - C3 - c3 C3 -  | G2 - - G2 - g2 G2 -    | A2 - - A2 - a2 A2 -  | B2 - b2 b2 B2 - D3 -",
            "E5 - - - - D5 E5 G5  | B5 - - A5 - - G5 -     | A5 - - E5 - - G5 -   | F#5 - - - - - . ."));

    /// <summary>Fast, and with the top left free for the player's own solo until the second half.</summary>
    public static AudioClip MiniGame => field ??= Loop(nameof(MiniGame), beatsPerMinute: 176,
        new(Driving, SnareFill,
            "E2 e2 e2 E2 e2 e2 E2 e2 | G2 g2 g2 G2 g2 g2 G2 g2 | A2 a2 a2 A2 a2 a2 A2 a2 | B2 b2 B2 b2 B2 B2 D3 D3"),
        new(Racing, TomFill,
            "E3 - e2 E3 - e2 D3 E3   | C3 - c3 C3 - c3 B2 C3   | D3 - d3 D3 - d3 A2 D3   | B2 - B2 - B2 B2 G2 F#2",
            "E4 G4 B4 E4 G4 B4 E4 G4 | E4 G4 C5 E4 G4 C5 E4 G4 | F#4 A4 D5 F#4 A4 D5 A4 D5 | B4 - - - F#5 - - -"));

    /// <summary>An anthem in the major.</summary>
    public static AudioClip EndLevel => field ??= Loop(nameof(EndLevel), beatsPerMinute: 128,
        new(Pushing, SnareFill,
            "G2 - - G2 - g2 G2 - | D3 - - D3 - d3 D3 -  | E2 - - E2 - e2 E2 - | C3 - - C3 - c3 C3 D3",
            "G4 - B4 D5 - - G5 - | F#5 - - D5 - - A4 -  | B4 - - E5 - - G5 -  | E5 - - - - D5 C5 D5"),
        new(Driving, TomFill,
            "C3 - c3 c3 D3 - d3 d3 | G2 - g2 g2 E2 - e2 e2 | C3 - - - A2 - - -   | D3 - - D3 - D3 D3 -",
            "E5 - G5 - F#5 - A5 -  | B5 - - A5 G5 - E5 -   | G5 - - E5 - - C5 E5 | D5 - - - - - . ."));

    /// <summary>A slow strut to wait to.</summary>
    public static AudioClip Lobby => field ??= Loop(nameof(Lobby), beatsPerMinute: 108,
        new(HalfTime, HalfTime,
            "E2 - . e2 e2 . G2 A2 | . a2 a2 . G2 - e2 e2 | E2 - . e2 e2 . G2 A2 | . a2 D3 - A2 - G2 -"),
        new(HalfTime, SnareFill,
            "C3 - - - - - c3 c3   | A2 - - - - - a2 a2   | E2 - - - - e2 G2 A2  | B2 - - - b2 b2 G2 -",
            "G4 - - - E4 G4 B4 -  | A4 - - - - G4 E4 D4  | E4 - - - - - G4 A4   | B4 - - - - - . ."));

    /// <summary>
    /// The recording is passed as a function that yields the samples, and the channel count must
    /// match the stereo tape that Song records. At 108 beats a minute a bar lasts 240 / 108 = 2.22
    /// seconds, so the lobby's eight bars loop after about 17.8.
    /// </summary>
    private static AudioClip Loop(string name, int beatsPerMinute, params Section[] sections) =>
        new(name, channels: 2, () => Song.Record(beatsPerMinute, sections));
}
