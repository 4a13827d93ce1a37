/*
 * Turns the options into a Career, lets it play to the end and reports the record that comes back.
 * Races go to standard output one per line, followed by a JSON summary; dead ends and errors go to
 * the error stream, so they stay out of the JSON's way. The exit code tells a script whether the
 * career went smoothly.
 */
using System.CommandLine;
using System.Text.Json;

namespace Kelvrano.Playtest;

/// <summary>Plays a new save headless, race after race, and prints how far it got. The tables are tuned by it.</summary>
internal static class CareerCommand
{
    public static Command Create()
    {
        var races = new Option<int>("--races") { Description = "League and event races.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "One seed, one career.", DefaultValueFactory = _ => 1 };
        var slowest = new Option<bool>("--slowest") { Description = "Always choose the slowest vehicles." };
        var command = new Command("career", "Play a new save sensibly. The last line is JSON.") { races, seed, slowest };
        command.SetAction(given => Run(given.GetValue(races), given.GetValue(seed), given.GetValue(slowest)));
        return command;
    }

    private static int Run(int races, int seed, bool slowest)
    {
        using var career = new Career(seed, slowest);
        var record = career.Run(races);
        foreach (var (index, race) in record.Races.Index())
            Console.WriteLine($"{index + 1,4}  {(race.IsEvent ? "event   " : $"league {race.League}")}  {race.Level}"
                + $"  {race.Seconds,4:0.0} s  place {race.Place}  {race.Trophies,4} trophies  {race.Vehicles,2} vehicles");
        foreach (var fault in record.DeadEnds.Concat(record.Errors))
            Console.Error.WriteLine(fault);

        // The race count can be lower than asked for, since a career gives up at its fifth dead
        // end. League, trophies and vehicles are as the save had them at the close.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            races = record.Races.Count,
            wins = record.Races.Count(race => race.IsWin),
            league = record.League,
            trophies = record.Trophies,
            vehicles = record.Vehicles,
            upgrades = record.Upgrades,
            chestsOpened = record.ChestsOpened,
            eventsCompleted = record.EventsCompleted,
            errors = record.Errors.Count,
            stuck = record.DeadEnds.Count,
            leagueRaces = record.LeagueRaces.Count(),
            leagueWins = record.LeagueRaces.Count(race => race.IsWin),
            promotedAfter = record.Promotions,
            longestWaitForVehicle = record.LongestWaitForVehicle,
        }));
        // A single error or dead end makes this 1, even if all races were played; losing races
        // does not.
        return record.Errors.Count + record.DeadEnds.Count == 0 ? 0 : 1;
    }
}
