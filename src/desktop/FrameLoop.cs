using System.Diagnostics;
using static SDL.SDL3;

namespace Kelvrano.Desktop;

/// <summary>Steps and draws the game until it ends, and sleeps through whatever a frame leaves of its time.</summary>
internal sealed class FrameLoop(DesktopHost desktop, Runtime runtime, Action draw)
{
    public void Run()
    {
        var lastFrame = Stopwatch.GetTimestamp();
        var lastInput = lastFrame;
        while (!desktop.App.IsEnding)
        {
            var start = Stopwatch.GetTimestamp();
            if (desktop.Poll())
                lastInput = start;

            var visible = desktop.Window.IsVisible;
            runtime.Frame((float)Stopwatch.GetElapsedTime(lastFrame, start).TotalSeconds, visible ? draw : null);
            if (visible)
                desktop.Window.Swap();
            lastFrame = start;

            var target = desktop.Host.Display.TargetFrameRate;
            var rate = FramePace.Rate(target, visible, Input.HasFocus, Stopwatch.GetElapsedTime(lastInput));
            Sleep(TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(start));
        }
    }

    private static void Sleep(TimeSpan rest)
    {
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
