/*
 * Drives one game from the lobby through deck, player name and race to the results, then prints
 * what this device holds of the match as JSON. Host and joiner take different steps in the lobby
 * and the same ones from the deck on. Since the JSON gives level, names and racers, the output of
 * several devices can be compared.
 */
using System.CommandLine;
using System.Text.Json;
using Kelvrano.Desktop;

namespace Kelvrano.Playtest;

/// <summary>One device of an online match, played headless from the menu to the finish. Each needs a process.</summary>
internal static class OnlineCommand
{
    public static Command Create()
    {
        var name = new Option<string>("--name") { Required = true };
        var port = new Option<int>("--port") { DefaultValueFactory = _ => 9998 };
        var host = new Option<int?>("--host") { Description = "Host for this many players. Without it, join." };
        var folder = new Option<string>("--data-dir") { Required = true };
        var command = new Command("online", "Play one device of an online match on this machine.") { name, port, host, folder };
        command.SetAction(given =>
            Run(given.GetValue(name)!, given.GetValue(port), given.GetValue(host), given.GetValue(folder)!));
        return command;
    }

    private static void Run(string name, int port, int? players, string dataDir)
    {
        // These are disposed in reverse order: the game first, then the save it uses, then the
        // folder that contains the save.
        using var folder = new DataFolder(dataDir);
        using var save = SaveFile.Open(folder.PathOf("save.db"));
        using var game = Play.AtHome(host: new HeadlessHost { Store = save }).OpenLobby(port);
        if (players is null)
        {
            game.Tap("JoinLocal");
        }
        else
        {
            game.Tap("HostLocal").WaitFor("Custom");
            // Printed once Custom shows and before the wait for players, so a reader of the output
            // can tell that hosting has got this far. With --host 2 the next step waits for
            // "Players: 2".
            Console.WriteLine("Hosting.");
            game.WaitOnline($"Players: {players}").Tap("Play");
        }
        game.WaitOnline("SectorA").FillDeck().Tap("Play");
        game.Type("UIPopupEditPlayerName/TextField", name).Tap("UIPopupEditPlayerName/OK");

        // The host hangs up after the countdown, which must take real time for the match to have been delivered by then.
        game.WaitOnline("Everyone is ready!").WaitOnline(() => Stage.SceneName == SceneNames.Game, "the race").WaitForResults();

        var racers = Blackboard.Instance.currentMatch.playerSelections;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            level = Blackboard.Instance.matchConfig.level.level,
            names = racers.Select(racer => racer.playerName),
            racers = racers.Select(racer => $"{racer.networkPlayerID} {racer.playerColor.ToHex()} {DeckOf(racer)}"),
        }));
        game.LeaveRace();
    }

    /// <summary>
    /// Keeps the order of the vehicles: Sport_001 and Dirt_001 give "Sport_001+Dirt_001", and the
    /// reverse order gives a different text.
    /// </summary>
    private static string DeckOf(Blackboard.PlayerSelection racer) =>
        string.Join('+', racer.vehicles.Select(card => card.cardID));
}
