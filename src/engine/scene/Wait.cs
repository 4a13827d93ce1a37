namespace Kelvrano.Engine;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double due;
    private readonly Func<bool>? condition;

    private Wait(double due = 0, Func<bool>? condition = null, bool atEndOfFrame = false)
    {
        this.due = due;
        this.condition = condition;
        AtEndOfFrame = atEndOfFrame;
    }

    public static Wait Frame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(atEndOfFrame: true);

    internal bool AtEndOfFrame { get; }

    internal bool IsOver => Time.Exact >= due && (condition?.Invoke() ?? true);

    /// <summary>Seconds of game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(due: Time.Exact + seconds);

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
