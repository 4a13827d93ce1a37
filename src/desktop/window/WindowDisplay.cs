/*
 * Presents a GameWindow to the game as its display, in pixels. Width and Height read a stored
 * viewport that only Measure replaces, while the other sizes are asked of the window afresh.
 * Setting Orientation or calling RequestResolution reshapes the window and then measures at once,
 * so the new size shows without waiting for the next Measure.
 */
using static SDL.SDL3;

namespace Kelvrano.Desktop;

/// <summary>The window's viewport as the game's display.</summary>
internal sealed unsafe class WindowDisplay(GameWindow window) : IDisplay
{
    private const float UnscaledDpi = 96;

    private Viewport viewport = window.Viewport;

    public int Width => viewport.Width;

    public int Height => viewport.Height;

    public float Dpi => UnscaledDpi * SDL_GetWindowDisplayScale(window.Handle);

    public int TargetFrameRate { get; set; } = 60;

    public Orientation Orientation
    {
        get => window.IsLandscape ? Orientation.Landscape : Orientation.Portrait;
        set
        {
            window.Turn(value == Orientation.Landscape);
            Measure();
        }
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public (int Width, int Height) ScreenResolution =>
        ((int)(window.ScreenSize.Width * window.PixelDensity), (int)(window.ScreenSize.Height * window.PixelDensity));

    /// <summary>
    /// Window units are pixels over density: at density 2, 1080 by 1920 asks for 540 by 960. Resize
    /// may grant less or nothing, hence the measuring afterwards.
    /// </summary>
    public void RequestResolution(int width, int height)
    {
        window.Resize((int)(width / window.PixelDensity), (int)(height / window.PixelDensity));
        Measure();
    }

    /// <summary>Takes the window's present size, which then holds for the whole frame.</summary>
    public void Measure() => viewport = window.Viewport;
}
