namespace Kelvrano.Engine;

/// <summary>Moves a property of up to four numbers from a start value to a goal.</summary>
public sealed class ValueTween : Tween
{
    private const float FullTurn = 360;

    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private readonly Vector4 goal;
    private Vector4 firstStart;
    private Vector4 start;
    private Vector4 change;
    private bool isRelative;
    private bool isFrom;
    private bool snaps;
    private bool carriesOver;

    internal ValueTween(object? owner, Func<Vector4> get, Action<Vector4> set, Vector4 goal, float seconds)
        : base(owner, seconds)
    {
        this.get = get;
        this.set = set;
        this.goal = goal;
    }

    internal bool TakesShortestTurn { get; set; }

    /// <summary>An offset from the straight way, by progress.</summary>
    internal Func<float, Vector4>? Detour { get; set; }

    /// <summary>Counts the goal from the start value.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Jumps to the goal now and plays from there to the present value. Call it after <see cref="Relative"/>.</summary>
    public ValueTween From()
    {
        Measure();
        isFrom = true;
        firstStart = start = isRelative ? start + goal : goal;
        change = -change;
        set(start);
        return this;
    }

    /// <summary>Writes whole numbers only.</summary>
    public ValueTween Snapped(bool on = true)
    {
        snaps = on;
        return this;
    }

    internal override void CarryOver()
    {
        base.CarryOver();
        carriesOver = true;
    }

    private protected override void Capture()
    {
        if (!isFrom)
            Measure();
    }

    private protected override void Show(int lap, float progress, double lapTime, bool notify)
    {
        if (carriesOver)
            start = get();
        carriesOver = false;
        if (LoopKind == LoopKind.Incremental)
            progress += lap;

        // The goal is written as given, free of rounding, because callers compare against it.
        var isAtGoal = progress == 1 && !isRelative && !isFrom && start == firstStart;
        var value = isAtGoal ? goal : start + change * progress + (Detour?.Invoke(progress) ?? Vector4.Zero);
        set(snaps ? Vector4.Round(value) : value);
    }

    private protected override void ShowStart()
    {
        carriesOver = false;
        start = firstStart;
        set(start);
    }

    private void Measure()
    {
        firstStart = start = get();
        change = isRelative ? goal : goal - start;
        if (TakesShortestTurn && !isRelative)
            change -= Vector4.Round(change / FullTurn) * FullTurn;
    }
}
