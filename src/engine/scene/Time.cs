namespace Kelvrano.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    // After a hitch the game slows down rather than leap ahead. Timers on unscaled time still count all of it.
    private const float LongestFrame = 0.1f;

    private static double stepped;
    private static float frameDelta;
    private static bool inFixedStep;

    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame; inside a fixed step, the step's length.</summary>
    public static float Delta => inFixedStep ? FixedStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since start-up; inside a fixed step, the time of that step.</summary>
    public static float Now => (float)(inFixedStep ? stepped : Exact);

    public static float Unscaled => (float)ExactUnscaled;

    public static int Frame { get; private set; }

    internal static double Exact { get; private set; }
    internal static double ExactUnscaled { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)((Exact - stepped) / FixedStep));

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        UnscaledDelta = MathF.Min(elapsed, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        Exact += frameDelta;
        ExactUnscaled += elapsed;
    }

    /// <summary>Enters the next fixed step, if one is due in this frame.</summary>
    internal static bool NextFixedStep()
    {
        inFixedStep = stepped + FixedStep <= Exact;
        if (inFixedStep)
            stepped += FixedStep;
        return inFixedStep;
    }
}
