namespace Kelvrano.Desktop;

/// <summary>How long a frame should last: the game's own rate while someone plays, and far less work when nobody does.</summary>
public static class FramePace
{
    // Where drawing is done in software a frame is dear, so idle frames are spaced by what they cost.
    private const double IdleShareOfCore = 0.25;

    // Longer than any reward animation; and than any race, which is watched without a touch.
    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan IdleAfterInRace = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan ShortestIdleFrame = TimeSpan.FromSeconds(1 / 30.0);

    // The engine counts at most a tenth of a second a frame: any slower and the game would fall behind real time.
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.095);

    public static TimeSpan FrameLength(int targetRate, bool visible, bool racing, TimeSpan sinceInput, TimeSpan processorTime)
    {
        if (!visible)
            return LongestFrame;
        if (sinceInput < (racing ? IdleAfterInRace : IdleAfter))
            return TimeSpan.FromSeconds(1.0 / targetRate);
        var affordable = processorTime / IdleShareOfCore;
        return TimeSpan.FromTicks(Math.Clamp(affordable.Ticks, ShortestIdleFrame.Ticks, LongestFrame.Ticks));
    }
}
