namespace Kelvrano.Desktop.Tests;

/// <summary>An X server of the test's own, on which it runs the real executable and moves the real pointer.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Child server;
    private readonly string display;

    public VirtualScreen(params string[] options)
    {
        server = new Child("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1920x1080x24", .. options]);
        display = ":" + server.ReadLine();
    }

    public static Child StartGame(Scratch data, string? display, string? startupHook = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kelvrano.dll"), "--data-dir", data.Root], new()
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = data.Root,
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["DOTNET_STARTUP_HOOKS"] = startupHook,
        });

    public Child Start(Scratch data, string? startupHook = null) => StartGame(data, display, startupHook);

    /// <summary>Waits for the game to have drawn its first frame, and answers its window.</summary>
    public string WindowOf(Scratch data)
    {
        var log = data.PathOf("kelvrano.log");
        Child.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("is running"), "the game to start");
        return Xdotool("search", "--onlyvisible", "--name", GameWindow.Title).Trim();
    }

    public string Xdotool(params string[] arguments)
    {
        using var tool = new Child("xdotool", arguments, new() { ["DISPLAY"] = display });
        var output = tool.ReadToEnd();
        Assert.True(tool.WaitForExit() == 0, $"xdotool {arguments[0]} failed: {tool.Errors}");
        return output;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        server.Terminate();
        server.Dispose();
    }
}
