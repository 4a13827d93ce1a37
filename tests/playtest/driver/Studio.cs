using Kelvrano.Desktop;

namespace Kelvrano.Playtest;

/// <summary>A real window for games on the virtual clock. While one is open, a player's pictures are drawn in it.</summary>
public sealed class Studio : IDisposable
{
    private readonly (int Width, int Height) size;

    public Studio(int width = 486)
    {
        size = (width, width * 16 / 9);
        Window = new GameWindow(size.Width, size.Height);
        Renderer = new FrameRenderer(Window);
        Current = this;
    }

    public static Studio? Current { get; private set; }

    public GameWindow Window { get; }
    public FrameRenderer Renderer { get; }

    /// <summary>The file for a picture of a given name.</summary>
    public Func<string, string> PathFor { get; set; } = name => $"{name}.png";

    public void Fit(HeadlessHost host) => host.Display.PortraitSize = size;

    /// <summary>Steps one frame and shows it. The picture is drawn inside the frame, where motion is smoothed.</summary>
    public void Show(HeadlessHost host, Action? whenDrawn = null) => host.Step(draw: () =>
    {
        var landscape = host.Display.Orientation == Orientation.Landscape;
        if (Window.IsLandscape != landscape)
            Window.Turn(landscape);
        Renderer.Draw();
        whenDrawn?.Invoke();
        Window.Swap();
    });

    public void Shoot(HeadlessHost host, string name) => Show(host, () => Renderer.SavePng(PathFor(name)));

    public void Dispose()
    {
        Current = null;
        Renderer.Dispose();
        Window.Dispose();
    }
}
