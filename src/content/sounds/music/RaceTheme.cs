/*
 * Records the looping race music: five sections on one score, then a single Room over the whole.
 * Pulse and Drive only add layers to a section already opened, and Drive includes Pulse;
 * PlayChorus opens its own section, so calling it moves the song on. The helpers return the score,
 * which lets Record chain a section's melody and fills onto it.
 */
using static Kelvrano.Content.Instruments;
using static Kelvrano.Content.Percussion;

namespace Kelvrano.Content;

/// <summary>The races' music: four to the floor in E minor. Build-up, verse, chorus, breakdown and a last chorus.</summary>
internal static class RaceTheme
{
    private const float Tempo = 150;
    /// <summary>
    /// The sections' total: 4 + 8 + 8 + 4 + 8. At four beats to the bar that is 128 beats, or 51.2
    /// s, with the verse starting at 6.4 s. A longer progression means raising this, by twice as
    /// much for the chorus, which plays twice.
    /// </summary>
    private const int Bars = 32;

    private const string Em = "E2+G3+B3+E4 ";
    private const string G = "G2+G3+B3+D4 ";
    private const string Am = "A1+A3+C4+E4 ";
    private const string B = "B1+F#3+B3+D#4 ";
    private const string C = "C2+G3+C4+E4 ";
    private const string D = "D2+A3+D4+F#4 ";

    // Four bars, so that the verse arrives about when the lights go green.
    private const string BuildUpChords = Em + Em + C + D;
    private const string VerseChords = Em + Em + C + D + Em + Em + C + B;
    private const string ChorusChords = C + D + G + Em + C + D + Am + B;
    private const string BreakdownChords = Am + Em + Am + B;

    private const string Verse = """
        E5 . - E5 - B4 D5 E5 | G5 . F#5 E5 . D5 B4 . | C5 . -  C5 - G4 C5 E5 | F#5 . E5 D5  . A4 D5 .
        E5 . - E5 - B4 D5 E5 | G5 . A5  B5 . A5 G5 . | E5 . G5 E5 . C5 E5 .  | D#5 . .  F#5 . .  B4 .
        """;

    private const string Chorus = """
        G5 . . E5 . . G5 . | A5 . . F#5 . . D5 . | B5 . .  A5 .  . G5 F#5 | G5  . E5 . .   . -  -
        G5 . . E5 . . G5 . | A5 . . F#5 . . A5 . | C6 . B5 .  A5 . E5 .   | F#5 . .  . D#5 . B4 .
        """;

    /// <summary>
    /// Matches the rhythm of Chorus note for note at a lower pitch, E5 under its opening G5 for
    /// instance, so a change of rhythm there has to be made here too.
    /// </summary>
    private const string ChorusBelow = """
        E5 . . C5 . . E5 . | F#5 . . D5 . . A4  . | G5 . .  D5 .  . B4 D5 | E5  . B4 . .  . -   -
        E5 . . C5 . . E5 . | F#5 . . D5 . . F#5 . | A5 . G5 .  E5 . C5 .  | D#5 . .  . B4 . F#4 .
        """;

    private const string Breakdown = "E5 . . C5 . . A4 . | B4 . . E5 . . G5 . | A5 . . E5 . . C5 . | B4 . D#5 . F#5 . B5 .";

    public static float Seconds => Score.Seconds(Bars, Tempo);

    public static void Record(Tape tape)
    {
        var score = new Score(tape, Tempo);
        Pulse(score.Section(BuildUpChords))
            .Beat(Kick(), "x---x---x---x---", 0.5f)
            .Figure(GritBass, "--r.--r.--r.--r.", 0.24f)
            .Fill(Snare(), "o-o-o-o-ooooxxxx", 0.34f);
        Drive(score.Section(VerseChords))
            .Melody(Lead, Verse, 0.21f, -0.1f);
        PlayChorus(score);
        // Takes Pulse rather than Drive, so kick and grit bass drop out and the last chorus lands
        // harder; the snare roll thickens to lead into it.
        Pulse(score.Section(BreakdownChords))
            .Accent(Cymbal(), 0.25f)
            .Melody(Bell, Breakdown, 0.28f, 0.2f, echo: 0.4f)
            .Figure(Pad, "x...............", 0.13f, -0.3f)
            .Figure(RoundBass, "r.....r.....r...", 0.24f)
            .Fill(Snare(), "o---o---o-o-o-o-ooooooooxxxxxxxx", 0.3f);
        // The returned score is still on the chorus just opened, so the brass harmony joins this
        // chorus and not the first.
        PlayChorus(score)
            .Melody(Brass, ChorusBelow, 0.15f, 0.45f);
        tape.Room(0.15f);
    }

    private static Score PlayChorus(Score score) => Drive(score.Section(ChorusChords))
        .Melody(Lead, Chorus, 0.22f, -0.1f)
        .Figure(Brass, "x.-x.-x.--x.-x.-", 0.08f, -0.45f)
        .Beat(OpenHat(), "--x-", 0.2f, -0.3f);

    private static Score Pulse(Score score) => score
        .Figure(Pluck, "1232312312323132", 0.11f, 0.5f)
        .Beat(ClosedHat(), "ooxo", 0.24f, 0.3f);

    private static Score Drive(Score score) => Pulse(score)
        .Accent(Cymbal(), 0.35f)
        .Figure(GritBass, "-rrr-rro-rrr-rof", 0.27f)
        .Beat(Kick(), "x---x---x---x---", 0.55f)
        .Beat(Snare(), "----x-------x-------x-------x--o", 0.42f)
        .Fill(Thump(130, 0.2f), "xx----", 0.25f, -0.4f)
        .Fill(Thump(95, 0.25f), "x-xx", 0.25f, 0.4f);
}
