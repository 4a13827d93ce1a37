namespace Kelvrano.Content;

/// <summary>Writes a piece in four-four onto a tape, one section after another.</summary>
/// <param name="swing">How late every second sixteenth falls, as a share of a sixteenth.</param>
internal sealed class Score(Tape tape, float tempo, float swing = 0)
{
    private const int StepsPerBar = 16;
    private const float GhostNote = 0.45f;

    // A piece has thousands of notes but few different ones.
    private readonly Dictionary<(Instrument, float Hertz, int Steps), float[]> played = [];
    private float[][] chords = [];
    private int firstBar;

    private float StepSeconds => Seconds(1, tempo) / StepsPerBar;

    public static float Seconds(int bars, float tempo) => bars * 4 * 60 / tempo;

    /// <summary>Begins the next section: one chord a bar, each written bass note first.</summary>
    public Score Section(string harmony)
    {
        firstBar += chords.Length;
        chords = Array.ConvertAll(Notes.Split(harmony), Notes.Chord);
        return this;
    }

    /// <summary>A tune in eighths, with an echo a dotted eighth later on the other side.</summary>
    public Score Melody(Instrument instrument, string line, float gain, float pan = 0, float echo = 0.22f)
    {
        foreach (var (name, step, steps) in Notes.Read(Notes.Split(line)))
        {
            var sound = Note(instrument, Notes.Pitch(name), 2 * steps);
            tape.Add(TimeOf(2 * step), sound, gain, pan);
            tape.Add(TimeOf(2 * step + 3), sound, gain * echo, pan > 0 ? -0.7f : 0.7f);
        }
        return this;
    }

    /// <summary>
    /// A figure in sixteenths over every bar's chord: r, f and o are the bass note, its fifth and its octave;
    /// a digit is that note above the bass, and x all of those together.
    /// </summary>
    public Score Figure(Instrument instrument, string pattern, float gain, float pan = 0)
    {
        var notes = Notes.Read([.. pattern.Select(char.ToString)]).ToArray();
        for (var bar = 0; bar < chords.Length; bar++)
        {
            foreach (var (name, step, steps) in notes)
            {
                foreach (var hertz in Pick(chords[bar], name[0]))
                    tape.Add(TimeOf(bar * StepsPerBar + step), Note(instrument, hertz, steps), gain, pan);
            }
        }
        return this;
    }

    /// <summary>A drum pattern in sixteenths, repeated through the section: x is a hit and o a soft one.</summary>
    public Score Beat(float[] drum, string pattern, float gain, float pan = 0)
    {
        for (var step = 0; step < chords.Length * StepsPerBar; step++)
            Strike(drum, pattern[step % pattern.Length], step, gain, pan);
        return this;
    }

    /// <summary>A drum pattern played once, to lead out of the section.</summary>
    public Score Fill(float[] drum, string pattern, float gain, float pan = 0)
    {
        for (var i = 0; i < pattern.Length; i++)
            Strike(drum, pattern[i], chords.Length * StepsPerBar - pattern.Length + i, gain, pan);
        return this;
    }

    /// <summary>One hit on the section's first beat.</summary>
    public Score Accent(float[] drum, float gain)
    {
        tape.Add(TimeOf(0), drum, gain);
        return this;
    }

    private static float[] Pick(float[] chord, char name) => name switch
    {
        'r' => [chord[0]],
        'f' => [chord[0] * 1.5f],
        'o' => [chord[0] * 2],
        'x' => chord[1..],
        _ => [chord[name - '0']],
    };

    private void Strike(float[] drum, char stroke, int step, float gain, float pan)
    {
        if (stroke != '-')
            tape.Add(TimeOf(step), drum, stroke == 'x' ? gain : gain * GhostNote, pan);
    }

    private float TimeOf(int step) => (firstBar * StepsPerBar + step + step % 2 * swing) * StepSeconds;

    private float[] Note(Instrument instrument, float hertz, int steps)
    {
        if (!played.TryGetValue((instrument, hertz, steps), out var sound))
            played[(instrument, hertz, steps)] = sound = instrument.Play(hertz, steps * StepSeconds);
        return sound;
    }
}
