/*
 * Turns written scores into a finished stereo recording. Record lays the tunes, chords, bass and
 * drums on one tape, at times that TimeOf works out from a count of eighths. Play reads notes,
 * while Strum and Drum read stroke patterns that repeat through a section. Notes and chords are
 * made once and kept for the length of a recording, since much of the tune comes back.
 */
using Quindle.Content.Sounds.Synthesis;
using static Quindle.Content.Sounds.Synthesis.Oscillators;

namespace Quindle.Content.Sounds;

/// <summary>The game's tune: two verses and a bridge in C major, lightly swung, ending on a lead back to the start.</summary>
internal sealed class Music
{
    private const float BeatSeconds = 0.5f;
    private const int EighthsPerBar = 8;
    private const int BarsPerSection = 8;
    /// <summary>
    /// Comes to 64. Every tune and bass score needs this many symbols, and nothing checks it: one
    /// symbol missing brings all later notes of the section forward, and one too many runs into the
    /// next section.
    /// </summary>
    private const int SectionEighths = BarsPerSection * EighthsPerBar;

    /// <summary>How far into a beat its second eighth falls. A half would be straight.</summary>
    private const float Swing = 0.58f;

    // Scores are in eighths: "-" holds a note and "." rests.
    private const string VerseTune = """
        E5 G5 .  C6 -  G5 E5 G5 | A5 -  E5 -  .  C5 D5 E5 | F5 A5 .  C6 -  A5 F5 A5 | G5 -  D5 -  .  B4 C5 D5 |
        E5 G5 .  C6 -  G5 C6 D6 | E6 -  D6 B5 C6 -  A5 .  | F5 A5 .  D6 -  B5 G5 B5 | C6 -  -  .  G5 E5 C5 .  |
        """;

    private const string VerseBass = """
        C2 -  .  C2 G2 -  C2 B1 | A1 -  .  A1 E2 -  A2 G2 | F2 -  .  F2 C2 -  F2 F#2 | G2 -  .  G2 D2 -  B1 -  |
        C2 -  .  C2 G2 -  F2 -  | E2 -  G#2 - A2 -  E2 -  | D2 -  F2 -  G2 -  B1 -   | C2 -  .  G2 C3 -  G2 -  |
        """;

    /// <summary>
    /// Needs 16 names, two for each bar, even when the chord does not change.
    /// </summary>
    private const string VerseChords = "C C | Am Am | F F | G G | C C | E7 Am | Dm G7 | C C";

    private const string VerseCountermelody = """
        G4 -  -  -  E4 -  G4 -  | C5 -  -  B4 A4 -  -  .  | A4 -  -  -  F4 -  A4 -  | B4 -  -  A4 G4 -  -  .  |
        G4 -  -  -  C5 -  -  -  | B4 -  G#4 - A4 -  C5 -  | D5 -  -  -  F5 -  D5 -  | E5 -  -  -  -  .  .  .  |
        """;

    private const string BridgeTune = """
        A5 -  -  G5 A5 -  C6 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  -  E5 G5 -  B5 -  | A5 -  -  G5 E5 -  C5 -  |
        D5 -  F5 A5 -  -  F5 A5 | F#5 - A5 C6 -  -  A5 C6 | B5 -  -  -  D6 -  B5 A5 | G5 -  -  -  -  .  .  .  |
        """;

    private const string BridgeBells = """
        .  F6 C6 .  .  .  .  .  | .  G6 D6 .  .  .  .  .  | .  E6 B5 .  .  .  .  .  | .  E6 C6 .  .  .  .  .  |
        .  .  .  .  D6 F6 .  .  | .  .  .  .  D6 F#6 . .  | .  G6 D6 B5 .  .  .  .  | .  .  G5 B5 D6 F6 G6 .  |
        """;

    private const string BridgeBass = """
        F2 -  -  C2 F2 -  -  .  | G2 -  -  D2 G2 -  F2 -  | E2 -  -  B1 E2 -  G2 -  | A2 -  -  E2 A1 -  C2 -  |
        D2 -  -  A1 D2 -  E2 -  | F#2 - -  D2 F#2 - A2 -  | G2 -  -  D2 G2 -  D2 -  | G2 -  F2 -  E2 -  D2 -  |
        """;

    private const string BridgeChords = "F F | G G | Em Em | Am Am | Dm Dm | D7 D7 | G G | G7 G7";

    /// <summary>
    /// Every name used in the chord lines needs an entry here, or strumming it throws.
    /// </summary>
    private static readonly Dictionary<string, string> Fingerings = new()
    {
        ["C"] = "G3 C4 E4 G4",
        ["Dm"] = "A3 D4 F4 A4",
        ["D7"] = "A3 C4 D4 F#4",
        ["Em"] = "G3 B3 E4 G4",
        ["E7"] = "G#3 B3 D4 E4",
        ["F"] = "A3 C4 F4 A4",
        ["G"] = "G3 B3 D4 G4",
        ["G7"] = "G3 B3 D4 F4",
        ["Am"] = "A3 C4 E4 A4",
    };

    /// <summary>
    /// Three sections of 64 eighths make 192, which is 48 seconds.
    /// </summary>
    private readonly Tape _tape = new(TimeOf(3 * SectionEighths));
    /// <summary>
    /// The length is part of the key because an instrument shapes its note to it. Delegates to the
    /// same static method are equal, so the second verse finds the notes of the first. One signal
    /// goes on the tape many times, so adding it must leave it unchanged.
    /// </summary>
    private readonly Dictionary<(Delegate Instrument, string Note, int Eighths), Signal> _notes = [];
    private readonly Dictionary<string, Signal> _strums = [];

    public static Vector2[] Record()
    {
        var music = new Music();
        music.PlayTunesAndChords();
        // The room is added while only the tunes and chords are on the tape. Called any later, it
        // would take in the bass and drums too. Mastering comes last, because the peak depends on
        // everything that was added.
        music._tape.InRoom(0.3f);
        music.PlayBassAndDrums();
        return music._tape.Master(peak: 0.9f);
    }

    /// <summary>
    /// Whole beats come from the integer division and the swing from the remainder. Eighth 2 falls
    /// at 0.5 seconds and eighth 3 at 0.79, where straight time would give 0.75.
    /// </summary>
    private static float TimeOf(int eighth) => (eighth / 2 + eighth % 2 * Swing) * BeatSeconds;

    /// <summary>
    /// Bar lines are dropped with the spaces, so they only help the reader, and a "-" at the start
    /// of a bar goes on holding the note before it.
    /// </summary>
    private static string[] Symbols(string score) =>
        score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private void PlayTunesAndChords()
    {
        // The tune leans to one side and the chords to the other, with the countermelody further
        // out, which keeps them apart when they sound together.
        Play(section: 0, VerseTune, Instruments.Marimba, gain: 0.5f, pan: 0.15f);
        Strum(section: 0, VerseChords, rhythm: "..X...Xx");

        Play(section: 1, VerseTune, Instruments.Marimba, gain: 0.5f, pan: 0.15f);
        Play(section: 1, VerseCountermelody, Instruments.Whistle, gain: 0.13f, pan: 0.5f);
        Strum(section: 1, VerseChords, rhythm: "x.Xx.xXx");

        Play(section: 2, BridgeTune, Instruments.Whistle, gain: 0.24f, pan: 0.1f);
        Play(section: 2, BridgeBells, Instruments.Bell, gain: 0.14f, pan: 0.6f);
        Strum(section: 2, BridgeChords, rhythm: "X..x..X.");
    }

    private void PlayBassAndDrums()
    {
        Play(section: 0, VerseBass, Instruments.Bass, gain: 0.36f);
        Play(section: 1, VerseBass, Instruments.Bass, gain: 0.36f);
        Play(section: 2, BridgeBass, Instruments.Bass, gain: 0.36f);

        Drum(Instruments.Kick(), gain: 0.45f, pan: 0f, "X...X...", "X...X..x", "X..x....");
        Drum(Instruments.Clap(), gain: 0.5f, pan: 0.1f, "......x.", "..X...X.", "....X...");
        Drum(Instruments.Shaker(), gain: 0.25f, pan: 0.45f, "xXxXxXxX", "xXxXxXxX", "x.xXx.xX");
        // These patterns are 16 long and so repeat every two bars. The single "." keeps the second
        // section silent while holding its place, since the position of a pattern chooses its
        // section.
        Drum(Instruments.WoodBlock(Pitch("G5")), gain: 0.18f, pan: -0.6f, "..X.......X..x..", ".", "...........x.xX.");
        for (int section = 0; section < 3; section++)
            _tape.Add(Instruments.Cymbal(), TimeOf(section * SectionEighths), gain: 0.09f, pan: -0.3f);
    }

    private void Play(int section, string score, Func<float, float, Signal> instrument, float gain, float pan = 0f)
    {
        string[] symbols = Symbols(score);
        for (int i = 0; i < symbols.Length; i++)
        {
            // Holds are counted from the note they belong to, and rests only take up time.
            if (symbols[i] is "-" or ".")
                continue;

            // Counts the note and the holds right after it: "C6 -" gives 2 eighths, which is 0.5
            // seconds. The length ignores the swing; only the start of a note is swung.
            int eighths = 1 + symbols.Skip(i + 1).TakeWhile(symbol => symbol == "-").Count();
            if (!_notes.TryGetValue((instrument, symbols[i], eighths), out Signal? note))
                note = _notes[(instrument, symbols[i], eighths)] = instrument(Pitch(symbols[i]), eighths * BeatSeconds / 2f);

            // Notes on the beat are at full strength and those between beats are softer. The index
            // counts holds and rests as well, so it is the true place in the score.
            float accent = i % 2 == 0 ? 1f : 0.82f;
            _tape.Add(note, TimeOf(section * SectionEighths + i), gain * accent, pan);
        }
    }

    /// <summary>There is a chord for each half bar.</summary>
    private void Strum(int section, string chords, string rhythm)
    {
        string[] names = Symbols(chords);
        foreach ((int eighth, float strength) in Strokes(rhythm))
        {
            // Four eighths share a name. In the sixth bar of the verse, eighth 42 takes name 10,
            // "E7", and eighth 46 takes name 11, "Am".
            string name = names[eighth / (EighthsPerBar / 2)];
            // The name alone is enough as a key, because every chord is strummed with the same gap
            // and length. The strength of the stroke is applied on the tape.
            if (!_strums.TryGetValue(name, out Signal? chord))
                chord = _strums[name] = Arpeggio(Fingerings[name], gap: 0.008f, pitch => Instruments.Ukulele(pitch, 0.3f));

            _tape.Add(chord, TimeOf(section * SectionEighths + eighth), 0.2f * strength, pan: -0.4f);
        }
    }

    /// <summary>There is a rhythm for each section.</summary>
    private void Drum(Signal drum, float gain, float pan, params string[] rhythms)
    {
        for (int section = 0; section < rhythms.Length; section++)
        {
            // The pattern wraps around, so its length should divide 64 or it breaks off at the
            // section's end. An empty pattern would divide by zero; silence is written as ".".
            foreach ((int eighth, float strength) in Strokes(rhythms[section]))
                _tape.Add(drum, TimeOf(section * SectionEighths + eighth), gain * strength, pan);
        }
    }

    /// <summary>Repeats a rhythm through a section: "X" is a firm stroke and "x" a light one.</summary>
    private static IEnumerable<(int Eighth, float Strength)> Strokes(string rhythm) =>
        from eighth in Enumerable.Range(0, SectionEighths)
        let stroke = rhythm[eighth % rhythm.Length]
        where stroke != '.'
        select (eighth, stroke == 'X' ? 1f : 0.55f);
}
