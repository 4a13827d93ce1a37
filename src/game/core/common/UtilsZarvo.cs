namespace Kelvrano.Game;

/// <summary>Helpers used across the game. Each topic adds its own in a file of its folder.</summary>
public static partial class UtilsZarvo
{
    public const float sqrt3 = 1.7320508f;

    /// <summary>The terrains a player meets in the menus.</summary>
    public static readonly IReadOnlyList<TerrainType> TerrainTypes =
        [TerrainType.Asphalt, TerrainType.Offroad, TerrainType.Water];

    public static readonly IReadOnlyDictionary<Rarity, Color> rarityColors = new Dictionary<Rarity, Color>
    {
        [Rarity.Common] = FromBytes(50, 193, 44),
        [Rarity.Rare] = FromBytes(82, 110, 255),
        [Rarity.Epic] = FromBytes(104, 44, 191),
        [Rarity.Legendary] = FromBytes(255, 205, 0),
    };

    public static readonly IReadOnlyDictionary<Rarity, string> rarityNames =
        Enum.GetValues<Rarity>().ToDictionary(rarity => rarity, rarity => rarity.ToString());

    public static IReadOnlyDictionary<Rarity, Color> RarityColors => rarityColors;

    public static IReadOnlyDictionary<Rarity, string> RarityNames => rarityNames;

    /// <summary>The last index of the leading run of items that pass. Item 0 is never tested, so 0 also means "none".</summary>
    public static int BinarySearch<T, U>(IReadOnlyList<T> list, U elem, Func<T, U, bool> comparer)
    {
        var low = 0;
        var high = list.Count;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (comparer(list[middle], elem))
                low = middle;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>A countdown in its two largest units.</summary>
    public static string TimespanToString(TimeSpan span, bool showSeconds)
    {
        if (span.Days > 0)
            return FormattableString.Invariant($"{span.Days} d {span.Hours} h");
        if (span.Hours > 0)
            return FormattableString.Invariant($"{span.Hours} h {span.Minutes} m");
        return showSeconds
            ? FormattableString.Invariant($"{span.Minutes} m {span.Seconds} s")
            : FormattableString.Invariant($"{span.Minutes} m");
    }

    public static float MStoKMH(float v) => v / 1000 * 60 * 60;

    public static float KMHtoMS(float v) => v * 1000 / 60 / 60;

    /// <summary>A remainder that is never negative for a positive <paramref name="m"/>.</summary>
    public static int mod(int x, int m) => (x % m + m) % m;

    /// <summary>Picks pieces at random until they add up to the target: their indexes, or null at a dead end.</summary>
    public static int[]? FillSizeList(float[] pieces, float target, bool logResults)
    {
        var picked = new List<int>();
        for (float sum = 0; sum != target; sum += pieces[picked[^1]])
        {
            int[] fitting = [.. Enumerable.Range(0, pieces.Length).Where(i => pieces[i] > 0 && pieces[i] <= target - sum)];
            if (fitting.Length == 0)
                return null;
            picked.Add(Rng.Pick(fitting));
        }
        if (logResults)
            Log.Info($"Filled with pieces {string.Join(", ", picked)}");
        return [.. picked];
    }

    private static Color FromBytes(byte red, byte green, byte blue) => new(red / 255f, green / 255f, blue / 255f, 1);

    /// <summary>Colours for racers' names.</summary>
    public static class Colors
    {
        public static readonly Color PlayerString = new(0, 1, 0, 1);
        public static readonly Color AIString = new(1, 1, 1, 1);
    }
}
