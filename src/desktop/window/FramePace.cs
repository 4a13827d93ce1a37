namespace Kelvrano.Desktop;

/// <summary>How many frames a second the window is worth.</summary>
public static class FramePace
{
    // The engine counts at most a tenth of a second a frame: any slower and a race would fall behind real time.
    private const int Hidden = 12;
    private const int Idle = 15;
    private const int Unfocused = 30;

    // Longer than any race, which is watched without a touch.
    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(75);

    public static int Rate(int target, bool visible, bool focused, TimeSpan sinceInput) =>
        !visible ? Hidden
        : sinceInput >= IdleAfter ? Idle
        : !focused ? Math.Min(target, Unfocused)
        : target;
}
