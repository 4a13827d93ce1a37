using System.Diagnostics;
using System.Text.Json;
using Kelvrano.Desktop;

namespace Kelvrano.Playtest;

/// <summary>The real game in a process of its own, with a data folder whose player owns every vehicle.</summary>
internal sealed class Executable : IDisposable
{
    private const string StartVariable = "KELVRANO_BENCH_START";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvrano-bench-");
    private readonly string path;

    public Executable(string path)
    {
        this.path = path;
        using var save = SaveFile.Open(Path.Combine(folder.FullName, "save.db"));
        using var game = Play.AtHome(Workload.OwnEveryVehicle, new HeadlessHost { Store = save });
        Savegame.Instance.SessionsPlayed.Value = 0;
    }

    /// <summary>Inside the game: the time stamp at which the bench started it.</summary>
    public static long StartedAt => long.Parse(Environment.GetEnvironmentVariable(StartVariable)!);

    /// <summary>Has a <see cref="TimedSession"/> played in it.</summary>
    public SessionFigures Run()
    {
        var start = new ProcessStartInfo("dotnet", [path, "--data-dir", folder.FullName]) { RedirectStandardOutput = true };
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        // Sound is made and mixed as for a player, also on a machine without a sound card.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment[StartVariable] = $"{Stopwatch.GetTimestamp()}";
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
            game.Kill();
        return output.Result.StartsWith('{') ? JsonSerializer.Deserialize<SessionFigures>(output.Result)!
            : throw new PlayException("The game did not get through its session.");
    }

    public void Dispose() => folder.Delete(recursive: true);
}
