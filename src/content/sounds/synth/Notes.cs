namespace Kelvrano.Content;

/// <summary>Turns note names such as "A4", "F#5" and "Bb2" into hertz.</summary>
internal static class Notes
{
    private const string Octave = "C D EF G A B";
    private const float ConcertA = 440;

    public static float Pitch(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = Octave.IndexOf(name[0]) - Octave.IndexOf('A') + accidental + 12 * (name[^1] - '4');
        return ConcertA * MathF.Pow(2, semitones / 12f);
    }

    /// <summary>The pitches of a chord written "C4+E4+G4".</summary>
    public static float[] Chord(string names) => Array.ConvertAll(names.Split('+'), Pitch);

    /// <summary>Each note of a line with its place and length in steps: "." holds the note before and "-" rests.</summary>
    public static IEnumerable<(string Name, int Step, int Steps)> Read(string[] line) =>
        line.Select((name, step) => (name, step, 1 + line.Skip(step + 1).TakeWhile(next => next == ".").Count()))
            .Where(note => note.name is not ("." or "-"));

    /// <summary>Splits a line at its spaces; bar lines are only for the reader.</summary>
    public static string[] Split(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
