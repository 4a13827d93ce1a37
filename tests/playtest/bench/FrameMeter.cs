using System.Diagnostics;

namespace Kelvrano.Playtest;

/// <summary>Draws every frame of a stretch of play on the virtual clock, and notes what each costs.</summary>
internal sealed class FrameMeter(Studio studio)
{
    /// <summary>From the top of the full collection to its end and back, seen for the first time.</summary>
    public List<Sample> ScrollCollection()
    {
        const int FramesPerNotch = 8;
        using var game = Play.AtHome(Workload.OwnEveryVehicle).Tap("NavCollection").Wait(1);
        var list = Workload.Collection;
        List<Sample> frames = [];
        foreach (var notches in new[] { -1, 1 })
        {
            for (var before = float.NaN; list.Offset != before;)
            {
                before = list.Offset;
                game.Host.Input.Send(new InputEvent.Wheel(list.Viewport.WorldArea.Center, notches));
                frames.AddRange(Enumerable.Range(0, FramesPerNotch).Select(_ => Measure(game.Host)));
            }
        }
        return frames;
    }

    /// <summary>From the start to the finish line, after a race that has compiled the code and made the meshes.</summary>
    public List<Sample> Race()
    {
        using var game = Play.AtHome();
        for (game.StartRace(Workload.Race); game.Race.state != FSM.State.Finish;)
            studio.Show(game.Wait(0.3f).Host);

        List<Sample> frames = [];
        for (game.StartRace(Workload.Race).WaitForState(FSM.State.Race); game.Race.state == FSM.State.Race;)
            frames.Add(Measure(game.Host));
        return frames;
    }

    private Sample Measure(HeadlessHost host)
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

    public readonly record struct Sample(double FrameMs, double UpdateMs, int DrawCalls, int Triangles, long Bytes);
}
