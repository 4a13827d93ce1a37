/*
 * Prints a track's centre length, the length of its racing line and the seconds a vehicle with the
 * given stats takes on that line. Both inputs are checked before the map is built. A bad one ends
 * in Refuse, which gives the reason on the error stream and exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Kelvrano.Playtest;

/// <summary>Times one vehicle over one track with the game's own racing line and speed model, for tuning either.</summary>
internal static class LapCommand
{
    public static Command Create()
    {
        var level = new Option<string>("--level") { Description = "A level string, such as r0r3r4r0.", Required = true };
        var stats = new Option<string>("--stats") { Description = "TOP,ACCELERATION,HANDLING,BRAKE", Required = true };
        var command = new Command("lap", "Print a track's length and a vehicle's time on it as JSON.") { level, stats };
        command.SetAction(given => Run(given.GetValue(level)!, given.GetValue(stats)!));
        return command;
    }

    private static int Run(string level, string stats)
    {
        using var host = BareTrack.Open();
        if (!new LevelData { level = level }.IsBuildable(out var reason))
            return Refuse(reason);
        var numbers = Array.ConvertAll(stats.Split(','), Parse);
        // Checks the count and the signs at once: "300,20,5" fails for its length, "300,20,0,5"
        // for the zero, and an unreadable entry because NaN > 0 is false.
        if (numbers is not [> 0 and var top, > 0 and var acceleration, > 0 and var handling, > 0 and var brake])
            return Refuse("The stats must be four positive numbers: TOP,ACCELERATION,HANDLING,BRAKE.");

        var map = BareTrack.Plain(level);
        var line = map.Line();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            centreLength = MathF.Round(map.originalSpline.Length, 2),
            lineLength = MathF.Round(line.Length, 2),
            seconds = MathF.Round(line.Lap(BareTrack.Vehicle(top, acceleration, handling, brake)), 2),
        }));
        return 0;
    }

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign, since the comma parts the stats.
    /// Infinity becomes NaN too, or it would pass as a positive number.
    /// </summary>
    private static float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : float.NaN;

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
