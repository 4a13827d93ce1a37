using System.Diagnostics;
using Kelvrano.Game;
using static SDL.SDL3;

namespace Kelvrano.Desktop;

/// <summary>Steps and draws the game until it ends, and sleeps through whatever a frame leaves of its time.</summary>
internal sealed class FrameLoop(DesktopHost desktop, Runtime runtime, Action draw)
{
    private long frameStart = Stopwatch.GetTimestamp();
    private long lastInput = Stopwatch.GetTimestamp();

    /// <summary>Brings the first picture to the window.</summary>
    public void Start()
    {
        // Not drawn: for a returning player the first scene lasts one frame, and its pictures would be made for a flash.
        runtime.Frame(0);
        Step();
        Log.Info($"{GameWindow.Title} {desktop.App.Version} is running.");
    }

    public void Run()
    {
        while (!desktop.App.IsEnding)
        {
            var processorTimeBefore = Environment.CpuUsage.TotalTime;
            Step();
            Rest(Environment.CpuUsage.TotalTime - processorTimeBefore);
        }
    }

    private void Step()
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(frameStart, now);
        frameStart = now;
        if (desktop.Poll())
            lastInput = now;

        var visible = desktop.Window.IsVisible;
        runtime.Frame((float)elapsed.TotalSeconds, visible ? draw : null);
        if (visible)
            desktop.Window.Swap();
    }

    private void Rest(TimeSpan processorTime)
    {
        var length = FramePace.FrameLength(desktop.Host.Display.TargetFrameRate, desktop.Window.IsVisible,
            racing: Stage.SceneName == SceneNames.Game, Stopwatch.GetElapsedTime(lastInput), processorTime);
        var rest = length - Stopwatch.GetElapsedTime(frameStart);
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
