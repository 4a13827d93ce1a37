namespace Kelvrano.Desktop;

/// <summary>The part of the window that shows the game, in pixels from the bottom left; the rest is letterbox.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    private const int ShortSide = 9;
    private const int LongSide = 16;

    /// <summary>The largest 9:16 (or 16:9) rectangle centred in an area.</summary>
    public static Viewport Fit(int width, int height, bool landscape)
    {
        var (across, down) = landscape ? (LongSide, ShortSide) : (ShortSide, LongSide);
        var unit = Math.Min((double)width / across, (double)height / down);
        var fitWidth = Math.Max(1, (int)Math.Round(unit * across));
        var fitHeight = Math.Max(1, (int)Math.Round(unit * down));
        return new Viewport((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }
}
