namespace Kelvrano.Desktop;

/// <summary>Where a window sits on its screen, in window units.</summary>
internal static class WindowSizing
{
    // The game asks for the same share once it has started, so the window does not jump after the consent screen.
    private const float ShareOfScreen = 0.8f;

    public static (int Width, int Height) Initial((int Width, int Height) screen)
    {
        var size = Viewport.Fit((int)(screen.Width * ShareOfScreen), (int)(screen.Height * ShareOfScreen), landscape: false);
        return (size.Width, size.Height);
    }

    /// <summary>Moves a window along one axis as little as brings it on screen; one too large starts at the edge.</summary>
    public static int KeepOnScreen(int position, int size, int screenStart, int screenSize) =>
        Math.Max(screenStart, Math.Min(position, screenStart + screenSize - size));
}
