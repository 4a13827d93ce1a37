/*
 * Repeats a kill through one Executioner and reduces the outcomes to a JSON line and an exit code.
 * The same class supplies the hidden victim command, named by the Executioner's constant: it opens
 * the save at a given path and shops in it, printing the screen after each step. The seed goes to
 * the Executioner once, so the kills of a run share it.
 */
using System.CommandLine;
using System.Text.Json;
using Kelvrano.Desktop;
using static Kelvrano.Playtest.Executioner;

namespace Kelvrano.Playtest;

/// <summary>Kills the game in the middle of its purchases, and checks the save file each time.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kills", "Kill the game and check its save. The last line is JSON.") { count, seed };
        command.SetAction(given => Run(given.GetValue(count), given.GetValue(seed)));
        return command;
    }

    public static Command CreateVictim()
    {
        var path = new Argument<string>("save");
        var command = new Command(VictimCommand) { path };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var save = SaveFile.Open(given.GetValue(path)!);
            foreach (var game in Shopper.Shop(save))
                Console.WriteLine(game.Screen);
        });
        return command;
    }

    private static int Run(int count, int seed)
    {
        using var executioner = new Executioner(seed);
        List<Outcome> outcomes = [];
        while (outcomes.Count < count)
        {
            var (outcome, details) = executioner.KillOnce();
            outcomes.Add(outcome);
            Console.WriteLine($"{outcomes.Count}: {outcome}, {details}");
        }
        var halfDone = outcomes.Count(seen => seen == Outcome.HalfDone);
        var unreadable = outcomes.Count(seen => seen == Outcome.Unreadable);
        Console.WriteLine(JsonSerializer.Serialize(new { kills = count, halfDone, unreadable }));
        // Exit code 0 needs both tallies at zero; any other outcome counts as a pass. With a count
        // of 0 the loop never runs, so the result is 0 as well.
        return halfDone + unreadable == 0 ? 0 : 1;
    }
}
