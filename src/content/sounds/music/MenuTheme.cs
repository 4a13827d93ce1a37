/*
 * Records the looping menu music by laying four sections on one score. Record opens each with a
 * chord string, one chord to the bar, and Groove adds the bass, keys, kick and shaker common to
 * all four before the section's own parts go on top. Section is given no start time, so the order
 * of calls is the order of the song. Room is applied once, after the last section.
 */
using static Kelvrano.Content.Instruments;
using static Kelvrano.Content.Percussion;

namespace Kelvrano.Content;

/// <summary>The menus' music: an easy shuffle in F major. Intro, tune, bridge, and the tune again with the whole band.</summary>
internal static class MenuTheme
{
    private const float Tempo = 105;
    private const float Swing = 0.22f;
    /// <summary>
    /// Must equal the bars that Record lays down: 4 of intro, then 8 + 8 + 8. At four beats to the
    /// bar, 112 beats at 105 a minute make 64 s.
    /// </summary>
    private const int Bars = 28;

    /// <summary>
    /// The trailing space keeps the chords apart when the constants are joined into a progression.
    /// </summary>
    private const string F = "F2+A3+C4+E4 ";
    private const string Gm = "G2+Bb3+D4+F4 ";
    private const string Am = "A2+G3+C4+E4 ";
    private const string Bb = "Bb1+A3+D4+F4 ";
    private const string C = "C2+G3+C4+E4 ";
    private const string Dm = "D2+A3+C4+F4 ";

    private const string IntroChords = F + Dm + Gm + C;
    private const string TuneChords = F + Am + Bb + C + Dm + Am + Gm + C;
    private const string BridgeChords = Bb + C + Am + Dm + Gm + Am + Bb + C;

    private const string Call = "- - - - - C5 A5 G5 | F5 . . . - - - - | - - - - - D5 Bb5 A5 | G5 . . . - - - -";

    private const string Tune = """
        A4 C5 - F5 . E5 C5 . | - A4 C5 E5 . D5 C5 . | D5 . -   F5 . D5 Bb4 A4 | G4 . . . - - G4 Bb4
        A4 D5 - F5 . E5 D5 . | - C5 E5 G5 . E5 C5 . | D5 . Bb4 D5 . F5 .   D5 | C5 . . . - - -  -
        """;

    private const string Bridge = """
        F5 .  .  D5 F5 .  A5 . | G5 .  .  E5 C5 .  -  - | E5 . .  C5 E5 . G5 . | F5 . E5 D5 .  . -  -
        -  D5 F5 G5 .  F5 D5 . | -  E5 G5 A5 .  G5 E5 . | F5 . G5 .  A5 . F5 . | G5 . .  .  E5 . C5 -
        """;

    /// <summary>
    /// Holds one long note in most bars and moves only in the fourth and eighth, where the tune
    /// itself comes to rest.
    /// </summary>
    private const string Counter = """
        A5 . . . - - - - | G5 . . . - - - - | F5 . . . - - - - | - - C6 G5 E5 . - -
        A5 . . . - - - - | C6 . . . - - - - | Bb5 . . . - - - - | - - E5 G5 C6 . - -
        """;

    public static float Seconds => Score.Seconds(Bars, Tempo);

    public static void Record(Tape tape)
    {
        var score = new Score(tape, Tempo, Swing);
        Groove(score.Section(IntroChords))
            .Melody(Bell, Call, 0.2f, 0.3f);
        Groove(score.Section(TuneChords))
            .Melody(Mallet, Tune, 0.5f, -0.1f)
            .Beat(Rim(), "----x-------x---", 0.4f, -0.15f);
        Groove(score.Section(BridgeChords))
            .Melody(Flute, Bridge, 0.24f, 0.1f)
            .Figure(Pad, "x...............", 0.08f, 0.3f)
            .Beat(Rim(), "---x--x-----x---", 0.35f, -0.15f)
            .Fill(Snare(), "-o-oxo", 0.25f);
        // The mallet drops from 0.5 to 0.45 because the pluck now doubles the tune; the bell's
        // counter-melody is panned further right than both, which keeps it distinct.
        Groove(score.Section(TuneChords))
            .Accent(Cymbal(), 0.2f)
            .Melody(Mallet, Tune, 0.45f, -0.1f)
            .Melody(Pluck, Tune, 0.14f, 0.3f)
            .Melody(Bell, Counter, 0.14f, 0.5f)
            .Figure(Pad, "x...............", 0.06f, 0.3f)
            .Beat(Snare(), "----x-------x--o", 0.28f)
            .Beat(OpenHat(), "--------------x-", 0.14f, -0.4f);
        tape.Room(0.22f);
    }

    private static Score Groove(Score score) => score
        .Figure(RoundBass, "r..--rf.--r.-of.", 0.26f)
        .Figure(Keys, "x..---x...--x.--", 0.11f, -0.35f)
        .Beat(Kick(), "x-----o-x-o-----", 0.42f)
        .Beat(Shaker(), "o-xoo-xoo-xoo-xo", 0.22f, 0.45f);
}
