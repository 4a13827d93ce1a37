using System.Globalization;

namespace Kelvrano.Game;

// A save may hold anything under any key, so whatever is read passes through here.
public sealed partial class Savegame
{
    private const char Separator = ';';

    /// <summary>Leaves room to add any timer to a stored date.</summary>
    private static readonly DateTime LatestDate = new(9000, 1, 1);

    private readonly HashSet<string> reportedKeys = [];

    /// <summary>The stored form of a date: its ticks in decimal.</summary>
    public static string FormatTicks(long ticks) => ticks.ToString(CultureInfo.InvariantCulture);

    private static DateTime? ParseTicks(string text, DateTimeKind kind) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var ticks) && IsDate(ticks) ? new DateTime(ticks, kind) : null;

    private static bool IsDate(long ticks) => ticks >= 0 && ticks <= LatestDate.Ticks;

    private static int ReadInt(string key, int defaultValue = 0, int highest = int.MaxValue)
    {
        var stored = Store.GetInt(key, defaultValue);
        return stored < Math.Min(defaultValue, 0) || stored > highest ? defaultValue : Math.Min(stored, MaxAmount);
    }

    private static void WriteBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    private static List<string> ParseList(string text) =>
        [.. text.Split(Separator, StringSplitOptions.RemoveEmptyEntries).Distinct()];

    private static string FormatList(List<string> ids) => string.Concat(ids.Select(id => id + Separator));

    private void ReportDamage(string key) => ReportOnce(key, "is damaged");

    // Screens read their keys again and again; one line in the log is enough.
    private void ReportOnce(string key, string problem)
    {
        if (reportedKeys.Add(key))
            Log.Warning($"The saved value of {key} {problem}. It is treated as absent.");
    }
}
