using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kelvrano.Desktop.Tests;

public sealed class OnlineMatchTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();
    private readonly int port = Networking.FreePort();
    private readonly List<Process> devices = [];

    public void Dispose()
    {
        foreach (var device in devices)
        {
            device.Kill();
            device.Dispose();
        }
        root.Delete(recursive: true);
    }

    [Fact]
    public async Task Three_processes_agree_on_one_match_race_it_and_are_paid_nothing()
    {
        string[] names = ["Ada", "Ben", "Cyd"];
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(4));
        Assert.Equal("Hosting.", await Start(names[0], "--host", "3").StandardOutput.ReadLineAsync(patience.Token));
        Start(names[1]);
        Start(names[2]);
        var reports = await Task.WhenAll(devices.Select(device => Report(device, patience.Token)));

        Assert.Single(reports.Select(report => $"{report["level"]} {report["racers"]}").Distinct());
        foreach (var (name, report) in names.Zip(reports))
        {
            Assert.Equal(names.Select(other => other == name ? "You" : other).Order(), report["names"]!.AsArray().GetValues<string>().Order());
            using var save = SaveFile.Open(Path.Combine(root.FullName, name, "save.db"));
            Assert.Equal(name, save.GetString("PLAYER_NAME"));
            Assert.Equal((0, 0, ""), (save.GetInt("PLAYER_TROPHIES"), save.GetInt("SOFT_CURRENCY"), save.GetString("CHEST_SLOT_0")));
        }
    }

    private static async Task<JsonNode> Report(Process device, CancellationToken patience)
    {
        var (output, errors) = (device.StandardOutput.ReadToEndAsync(patience), device.StandardError.ReadToEndAsync(patience));
        await device.WaitForExitAsync(patience);
        Assert.True(device.ExitCode == 0, await errors);
        return JsonNode.Parse(await output)!;
    }

    private Process Start(string name, params string[] more)
    {
        string[] arguments = ["online", "--name", name, "--port", $"{port}", "--data-dir", Path.Combine(root.FullName, name), .. more];
        var start = new ProcessStartInfo("dotnet", [typeof(Play).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        devices.Add(Process.Start(start)!);
        return devices[^1];
    }
}
