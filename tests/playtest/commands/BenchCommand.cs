/*
 * Measures in two ways and prints a report that ends in one line of JSON. Executable first runs
 * the game twice on one data folder, and Describe prints the figures of each run. FrameMeter then
 * draws scrolling and racing frame by frame in a Studio. The JSON takes start-up, deck builder and
 * race set-up from the second run, peak memory from the higher of the two, and the rest from the
 * metered frames.
 */
using System.CommandLine;
using System.Text.Json;
using Kelvrano.Desktop;

namespace Kelvrano.Playtest;

/// <summary>
/// Start-up, memory and a run's first deck builder and first race are measured in the real executable. What a frame costs
/// is measured on the virtual clock, where no frame waits for the next.
/// </summary>
internal static class BenchCommand
{
    private const double Median = 0.5, Worst = 1;
    private const double Megabyte = 1 << 20;

    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            Description = "The build of the game to start.",
            HelpName = "DLL",
            DefaultValueFactory = _ => typeof(GameWindow).Assembly.Location,
        };
        var command = new Command("bench", "Measure start-up, the menu and the longest race. The last line is JSON.") { game };
        command.SetAction(line => Run(line.GetRequiredValue(game)));
        return command;
    }

    private static void Run(string path)
    {
        using var executable = new Executable(path);
        // The order matters: this run ends before the race and leaves the used data folder that
        // the second one starts from.
        var first = Describe("First run", executable.Run());
        var session = Describe("Second run", executable.Run());

        // Both game processes have ended by now, so they take no time from the frames metered
        // here.
        using var studio = new Studio();
        var meter = new FrameMeter(studio);
        var (menu, race) = (meter.ScrollCollection(), meter.Race());
        Console.WriteLine($"{menu.Count} frames of scrolling and {race.Count} of racing were measured one by one.");
        Console.WriteLine($"At most {OfRace(frame => frame.DrawCalls, Worst)} draw calls "
            + $"and {OfRace(frame => frame.Triangles, Worst)} triangles.");
        Console.WriteLine($"The median frame allocates {OfRace(frame => frame.Bytes, Median)} bytes; below is the mean.");
        // Has to stay the last thing printed, as the command's description promises.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            startupMs = Math.Round(session.StartupMs),
            menuFrameMs = Percentile(menu.Select(frame => frame.FrameMs), Median),
            peakMemoryMb = Math.Round(Math.Max(first.PeakMemoryBytes, session.PeakMemoryBytes) / Megabyte),
            deckBuilderMs = Math.Round(session.DeckBuilderMs, 1),
            raceSetupMs = Math.Round(session.RaceSetupMs, 1),
            updateMs = OfRace(frame => frame.UpdateMs, Median),
            frameMs = OfRace(frame => frame.FrameMs, Median),
            frameMsP99 = OfRace(frame => frame.FrameMs, 0.99),
            drawCalls = OfRace(frame => frame.DrawCalls, Median),
            triangles = OfRace(frame => frame.Triangles, Median),
            bytesPerFrame = Math.Round(race.Average(frame => frame.Bytes)),
        }));

        double OfRace(Func<FrameMeter.Sample, double> figure, double share) => Percentile(race.Select(figure), share);
    }

    private static SessionFigures Describe(string title, SessionFigures run)
    {
        Console.WriteLine($"{title}, at {run.Window}: home after {run.StartupMs:0} ms, "
            + $"at most {run.PeakMemoryBytes / Megabyte:0} MB. Milliseconds from frame to frame:");
        foreach (var (stretch, frames) in run.Frames)
            Console.WriteLine($"  {stretch,-18} median {Percentile(frames, Median),5:0.0}, "
                + $"longest {string.Join(", ", frames.OrderDescending().Take(3).Select(frame => $"{frame:0}"))}");
        return run;
    }

    /// <summary>
    /// Picks a value that was measured, without averaging neighbours: for 200 figures and a share
    /// of 0.99, 0.99 * 199 = 197.01 gives index 197 of the sorted list. Four figures have the
    /// second smallest as median. There must be at least one figure, or the index is out of range.
    /// </summary>
    private static double Percentile(IEnumerable<double> figures, double share)
    {
        double[] sorted = [.. figures.Order()];
        return Math.Round(sorted[(int)(share * (sorted.Length - 1))], 2);
    }
}
