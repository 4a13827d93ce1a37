/*
 * Hands the options to Monkey.Run and turns its record into text, a JSON line and an exit code.
 * The faults are printed first, then the screens seen, so that the JSON stays last.
 */
using System.CommandLine;
using System.Text.Json;

namespace Kelvrano.Playtest;

/// <summary>Plays at random, and prints each different fault with the way to play it again.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 10_000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var life = new Option<int>("--first-life") { Description = $"A life is one save and {Monkey.ActionsPerLife} actions." };
        var verbose = new Option<bool>("--verbose") { Description = "Print every step." };
        var window = new Option<bool>("--window") { Description = "Draw between the actions, which is much slower." };
        var command = new Command("monkey", "Play at random. The last line is JSON.") { actions, seed, life, verbose, window };
        command.SetAction(given =>
        {
            // The studio is not passed on: its constructor sets Studio.Current, where a Player
            // looks for a window. Without --window this is null, which using accepts. It must stay
            // open until the run is over.
            using var studio = given.GetValue(window) ? new Studio() : null;
            Action<string>? narrate = given.GetValue(verbose) ? Console.WriteLine : null;
            return Report(Monkey.Run(given.GetValue(actions), given.GetValue(seed), given.GetValue(life), narrate));
        });
        return command;
    }

    private static int Report(MonkeyRecord record)
    {
        record.Faults.ForEach(Console.WriteLine);
        Console.WriteLine($"Seen: {string.Join(", ", record.ScreensSeen)}");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            actions = record.Actions,
            screensSeen = record.ScreensSeen.Count,
            errors = record.Errors,
            stuck = record.Stuck,
        }));
        // The list of faults alone decides the exit code; the errors and stuck figures are just
        // reported.
        return record.Faults.Count == 0 ? 0 : 1;
    }
}
