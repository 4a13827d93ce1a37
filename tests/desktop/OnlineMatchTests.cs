/*
 * Starts three copies of the program as separate processes on one port, one hosting and two
 * joining, and checks that they report the same match. Start launches a process and keeps it in a
 * shared list, from which Report reads each one's JSON. Each player's own save file is then opened
 * to check that no trophies, currency or chest came of the race.
 */
using System.Text.Json.Nodes;

namespace Kelvrano.Desktop.Tests;

public sealed class OnlineMatchTests : IDisposable
{
    private readonly Scratch data = new();
    private readonly int port = Networking.FreePort();
    private readonly List<Child> devices = [];

    public void Dispose()
    {
        devices.ForEach(device => device.Dispose());
        data.Dispose();
    }

    [Fact]
    public void Three_processes_agree_on_one_match_race_it_and_are_paid_nothing()
    {
        string[] names = ["Ada", "Ben", "Cyd"];
        // Holds the other two back until the host says it is hosting, and takes this line out of
        // the output that Report later parses as JSON.
        Assert.Equal("Hosting.", Start(names[0], "--host", "3").ReadLine());
        Start(names[1]);
        Start(names[2]);

        var reports = devices.ConvertAll(Report);

        Assert.Single(reports.Select(report => $"{report["level"]} {report["racers"]}").Distinct());
        foreach (var (name, report) in names.Zip(reports))
        {
            var shown = report["names"]!.AsArray().GetValues<string>();
            // Each device calls its own player You, so Ben's must list Ada, You and Cyd, in
            // whatever order.
            Assert.Equal(names.Select(other => other == name ? "You" : other).Order(), shown.Order());
            using var save = SaveFile.Open(Path.Combine(data.PathOf(name), "save.db"));
            Assert.Equal(name, save.GetString("PLAYER_NAME"));
            Assert.Equal((0, 0), (save.GetInt("PLAYER_TROPHIES"), save.GetInt("SOFT_CURRENCY")));
            Assert.Empty(save.GetString("CHEST_SLOT_0"));
        }
    }

    private static JsonNode Report(Child device)
    {
        var output = device.ReadToEnd();
        Assert.True(device.WaitForExit() == 0, device.Errors);
        return JsonNode.Parse(output)!;
    }

    private Child Start(string name, params string[] more)
    {
        string[] arguments = ["online", "--name", name, "--port", $"{port}", "--data-dir", data.PathOf(name), .. more];
        devices.Add(new Child("dotnet", [typeof(Play).Assembly.Location, .. arguments]));
        return devices[^1];
    }
}
