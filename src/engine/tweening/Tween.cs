namespace Kelvrano.Engine;

/// <summary>A change played over time. It starts by itself and ends with its owner.</summary>
[NotCopied]
public abstract partial class Tween
{
    public const int Endless = -1;

    // Even, so that an endless back-and-forth comes to rest where it began.
    private const int EndlessLaps = int.MaxValue - 1;

    private double clock;
    private bool captured;

    protected Tween(object? owner, float seconds)
    {
        Owner = owner;
        LapSeconds = MathF.Max(seconds, 0);
        var runner = Tweens.Current;
        IsPlaying = runner.AutoPlay;
        KillsOnCompletion = runner.AutoKill;
        UsesRealTime = runner.RealTime;
        runner.Add(this);
    }

    /// <summary>What the tween is filed under. A destroyed object or component takes its tweens with it.</summary>
    public object? Owner { get; }

    /// <summary>False once killed, which by default follows completion.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsBackwards { get; private set; }

    /// <summary>Seconds of all loops, without the delay.</summary>
    public float Duration => Loops == Endless ? float.PositiveInfinity : (float)(LapSeconds * Laps);

    internal double LapSeconds { get; private protected set; }
    internal double End => Delay + LapSeconds * Laps;
    internal bool IsNested { get; set; }
    internal bool HasBegun { get; private set; }

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal Ease Ease { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? Curve { get; set; }
    internal bool KillsOnCompletion { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }

    internal bool IsOrphan => Owner switch
    {
        SceneObject owner => !owner.Exists(),
        Component owner => !owner.Exists(),
        _ => false,
    };

    /// <summary>Counts jumps and kills, so that a step interrupted by one of its own callbacks stands down.</summary>
    private protected int Takeovers { get; private set; }

    private int Laps => Loops == Endless ? EndlessLaps : Math.Max(Loops, 1);

    public void Play() => IsPlaying = IsAlive && (IsBackwards ? clock > 0 : !IsComplete);

    public void Pause() => IsPlaying = false;

    public void PlayForwards()
    {
        IsBackwards = false;
        Play();
    }

    public void PlayBackwards()
    {
        IsBackwards = true;
        Play();
    }

    /// <summary>Returns to the start state, before the delay, and pauses.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        Takeovers++;
        IsPlaying = false;
        Undo();
    }

    public void Restart()
    {
        Rewind();
        PlayForwards();
    }

    /// <summary>Jumps to the end, raising the callbacks on the way.</summary>
    public void Complete() => Finish(notify: true);

    /// <summary>Jumps to the end without raising any callback.</summary>
    public void SkipToEnd() => Finish(notify: false);

    /// <summary>Stops for good, leaving everything where it stands.</summary>
    public void Kill()
    {
        Takeovers++;
        IsAlive = false;
        IsPlaying = false;
    }

    internal void Advance(float seconds)
    {
        if (!IsBackwards)
            Seek(clock + seconds, notify: true);
        else if (clock > seconds)
            Seek(clock - seconds, notify: true);
        else
            Rewind();
    }

    /// <summary>Shows the state at a time counted from the start of the delay.</summary>
    internal void Seek(double time, bool notify)
    {
        if (!IsAlive || (IsComplete && time >= End))
            return;
        if (time < Delay)
        {
            Undo();
            clock = Math.Max(time, 0);
            return;
        }

        var takeovers = Takeovers;
        clock = Math.Min(time, End);
        IsComplete = false;
        if (!HasBegun)
            Begin(notify);
        if (takeovers == Takeovers)
            ShowClock(notify);
        if (takeovers == Takeovers && clock >= End)
            Conclude(notify);
    }

    /// <summary>Takes back whatever has been shown and waits at the start again.</summary>
    internal void Undo()
    {
        if (HasBegun && captured)
            ShowStart();
        Rearm();
    }

    /// <summary>Waits at the start again, to repeat the same change from wherever things then stand.</summary>
    internal virtual void CarryOver() => Rearm();

    /// <summary>Reads the start values; runs once, when the first delay is over.</summary>
    private protected virtual void Capture()
    {
    }

    private protected abstract void Show(int lap, float progress, double lapTime, bool notify);

    private protected abstract void ShowStart();

    private void Rearm()
    {
        clock = 0;
        HasBegun = false;
        IsComplete = false;
    }

    private void Begin(bool notify)
    {
        HasBegun = true;
        if (notify)
            Guard.Run(Started);
        if (!captured)
            Capture();
        captured = true;
    }

    private void ShowClock(bool notify)
    {
        var atEnd = clock >= End;
        var lap = atEnd ? Laps - 1 : (int)((clock - Delay) / LapSeconds);
        var lapTime = atEnd ? LapSeconds : clock - Delay - lap * LapSeconds;
        if (LoopKind == LoopKind.BackAndForth && lap % 2 == 1)
            lapTime = LapSeconds - lapTime;
        if (atEnd && Loops == Endless)
            lap = LoopKind == LoopKind.BackAndForth ? 1 : 0;

        var t = LapSeconds > 0 ? (float)(lapTime / LapSeconds) : 1;
        Show(lap, Curve?.Evaluate(t) ?? Ease.At(t, Overshoot), lapTime, notify);
    }

    private void Conclude(bool notify)
    {
        IsComplete = true;
        IsPlaying = false;
        if (notify)
            Guard.Run(Completed);
        if (IsComplete && KillsOnCompletion && !IsNested)
            Kill();
    }

    private void Finish(bool notify)
    {
        Takeovers++;
        Seek(End, notify);
    }
}
