using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Kelvrano.Playtest;

/// <summary>Races the longest shipped level in a window, with every perk in play, and prints what a frame costs.</summary>
internal static class BenchCommand
{
    private static readonly Perk[] AllPerks = [Perk.Flash, Perk.Missile, Perk.Shield, Perk.Landmine];

    public static Command Create()
    {
        var command = new Command("bench", "Measure a race on the longest level. The last line is JSON.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var studio = new Studio();
        using var game = Play.AtHome();
        var level = Blackboard.Instance.levelsIF.paths.MaxBy(level => level.CreateSectorGroups()[^1].EndDistance)!;
        var setup = new RaceSetup { Level = level.levelID, Perks = [Perk.Flash, Perk.Shield], OpponentPerks = AllPerks };

        // The first visit and the first race of a run also pay for compiling the code and for making meshes and pictures.
        var firstDeckBuilderMs = OpenDeckBuilder(studio, game, level);
        var deckBuilderMs = OpenDeckBuilder(studio, game, level);
        var firstSetupMs = Milliseconds(() => game.StartRace(setup));
        while (game.Race.state != FSM.State.Finish)
            studio.Show(game.Wait(0.3f).Host);
        var setupMs = Milliseconds(() => game.StartRace(setup));

        List<Sample> frames = [];
        for (game.WaitForState(FSM.State.Race); game.Race.state == FSM.State.Race;)
            frames.Add(Measure(studio, game.Host));

        Console.WriteLine($"{level.levelID}, {frames.Count} frames of racing; the first set-up took {firstSetupMs:0} ms.");
        Console.WriteLine($"The first visit to the deck builder took {firstDeckBuilderMs:0} ms to open.");
        Console.WriteLine($"At most {Percentile(frame => frame.DrawCalls, 1)} draw calls "
            + $"and {Percentile(frame => frame.Triangles, 1)} triangles.");
        Console.WriteLine($"The median frame allocates {Percentile(frame => frame.Bytes, 0.5)} bytes; below is the mean.");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            deckBuilderMs = Math.Round(deckBuilderMs, 1),
            raceSetupMs = Math.Round(setupMs, 1),
            updateMs = Percentile(frame => frame.UpdateMs, 0.5),
            frameMs = Percentile(frame => frame.FrameMs, 0.5),
            frameMsP99 = Percentile(frame => frame.FrameMs, 0.99),
            drawCalls = Percentile(frame => frame.DrawCalls, 0.5),
            triangles = Percentile(frame => frame.Triangles, 0.5),
            bytesPerFrame = Math.Round(frames.Average(frame => frame.Bytes)),
        }));

        double Percentile(Func<Sample, double> figure, double share) =>
            Math.Round(frames.Select(figure).Order().ElementAt((int)(share * (frames.Count - 1))), 2);
    }

    /// <summary>From the press to the end of the first frame drawn. Goes home again afterwards.</summary>
    private static double OpenDeckBuilder(Studio studio, Player game, LevelData level)
    {
        Blackboard.Instance.matchConfig.level = level;
        studio.Show(game.Host);
        var milliseconds = Milliseconds(() =>
        {
            game.DeckBuilder.Show(MatchConfig.GameMode.Leagues);
            studio.Show(game.Host);
        });
        game.Tap("Back");
        return milliseconds;
    }

    private static Sample Measure(Studio studio, HeadlessHost host)
    {
        var (drawStart, drawEnd) = (0L, 0L);
        Action draw = () =>
        {
            drawStart = Stopwatch.GetTimestamp();
            studio.Renderer.Draw();
            studio.Window.Swap();
            drawEnd = Stopwatch.GetTimestamp();
        };

        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.Step(draw: draw);
        var frame = Stopwatch.GetElapsedTime(start);
        var update = frame - Stopwatch.GetElapsedTime(drawStart, drawEnd);
        var scene = studio.Renderer.Scene;
        return new(frame.TotalMilliseconds, update.TotalMilliseconds, scene.DrawCalls, scene.Triangles,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private readonly record struct Sample(double FrameMs, double UpdateMs, int DrawCalls, int Triangles, long Bytes);
}
