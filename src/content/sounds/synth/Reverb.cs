namespace Kelvrano.Content;

/// <summary>A warm hall: delay lines that feed one another, half of them heard on each side.</summary>
internal sealed class Reverb
{
    private const float DecaySeconds = 1.3f;
    private const float Brightness = 0.55f;
    private const float BassCutHertz = 250;

    // Keeps a dying tail out of the denormal range, where arithmetic crawls.
    private const float Floor = 1e-12f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Lengths = [743, 1009, 1327, 1613, 1949, 2311, 2741, 3163];

    private readonly Line[] lines = Array.ConvertAll(Lengths, length => new Line(length));
    private float bass;

    public Vector2 Next(Vector2 frame)
    {
        var input = (frame.X + frame.Y) / 2 + Floor;
        bass += (input - bass) * (MathF.Tau * BassCutHertz * Signal.Step);

        var sides = Vector2.Zero;
        for (var i = 0; i < lines.Length; i += 2)
            sides += new Vector2(lines[i].Read(), lines[i + 1].Read());

        // Reflecting about the mean spreads each echo over all the lines without adding energy.
        var reflection = 2 * (sides.X + sides.Y) / lines.Length;
        foreach (var line in lines)
            line.Write(input - bass + Floor - reflection);
        return sides / 2;
    }

    private sealed class Line(int length)
    {
        private readonly float[] samples = new float[length];
        private readonly float feedback = AudioMixer.ToGain(-60 * length * Signal.Step / DecaySeconds);
        private float echo;
        private int index;

        public float Read() => echo += (samples[index] * feedback - echo) * Brightness;

        public void Write(float input)
        {
            samples[index] = echo + input;
            index = index + 1 == samples.Length ? 0 : index + 1;
        }
    }
}
