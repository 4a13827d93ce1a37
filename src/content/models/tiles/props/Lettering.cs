/*
 * Draws a word as flat slanted bars, using a small stroke font kept in a table. Write looks up
 * each letter, PointOf turns pairs of digits into positions, and Bar adds one quad for each two
 * neighbouring points. A character outside the table throws, so lower case and spaces do too.
 */
namespace Kelvrano.Content;

/// <summary>Slanted capitals for signs, one unit high, centred on the origin and read from -z.</summary>
internal static class Lettering
{
    private const float GridStep = 0.125f, Advance = 0.88f, HalfWeight = 0.1f, Slant = 0.18f;

    // Strokes through the points of a grid 5 wide and 9 high, each point an x digit and a y digit.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000718384740 0343",
        ['E'] = "48080040 0434",
        ['F'] = "480800 0434",
        ['H'] = "0008 4048 0444",
        ['I'] = "2028 1030 1838",
        ['K'] = "0008 481440",
        ['L'] = "080040",
        ['N'] = "00084048",
        ['O'] = "100107183847413010",
        ['R'] = "00083847453404 2440",
        ['S'] = "48180705143443413000",
        ['T'] = "0848 2820",
        ['V'] = "082048",
    };

    public static void Write(MeshBuilder kit, string word, Color color)
    {
        for (var i = 0; i < word.Length; i++)
        {
            // Centres the word on x = 0: eight letters run from -3.08 to 3.08.
            var centre = (i - (word.Length - 1) / 2f) * Advance;
            foreach (var stroke in Strokes[word[i]].Split(' '))
            {
                var points = stroke.Chunk(2).Select(digits => PointOf(digits, centre)).ToArray();
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                    Bar(kit, from, to, color);
            }
        }
    }

    private static Vector3 PointOf(char[] digits, float centre)
    {
        // Digits 0 to 8 give -0.5 to 0.5, and '8' also moves x by 0.09 for the slant.
        var y = (digits[1] - '4') * GridStep;
        return new Vector3(centre + (digits[0] - '2') * GridStep + y * Slant, y, 0);
    }

    private static void Bar(MeshBuilder kit, Vector3 from, Vector3 to, Color color)
    {
        // Ends reach 0.06 past their points to fill the corners. Neighbouring points must differ,
        // or Normalize yields NaN.
        var along = Vector3.Normalize(to - from) * HalfWeight;
        var across = new Vector3(-along.Y, along.X, 0);
        (from, to) = (from - along * 0.6f, to + along * 0.6f);
        kit.Facing(-Vector3.UnitZ, [from - across, from + across, to + across, to - across], color);
    }
}
