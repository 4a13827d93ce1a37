namespace Kelvrano.Engine;

/// <summary>Tweens, pauses and calls laid out on one timeline, which then plays as a single tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double At, Tween Tween)> entries = [];
    private double lastAppendedAt;
    private double shownTime;
    private int shownLap;

    public Sequence(object? owner) : base(owner, 0) => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Place(lastAppendedAt = LapSeconds, tween);

    /// <summary>Adds a tween that starts together with the last one added by <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => Place(lastAppendedAt, tween);

    /// <summary>Adds a tween at a time of its own.</summary>
    public Sequence At(float seconds, Tween tween) => Place(seconds, tween);

    public Sequence Wait(float seconds)
    {
        lastAppendedAt = LapSeconds;
        LapSeconds += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Call(Action callback) => Then(new Sequence(null).OnComplete(callback));

    internal override void CarryOver()
    {
        base.CarryOver();
        shownLap = 0;
        CarryEntriesOver();
    }

    private protected override void Show(int lap, float progress, double lapTime, bool notify)
    {
        var takeovers = Takeovers;
        if (lap != shownLap)
            ChangeLap(lap, notify);
        if (takeovers == Takeovers)
            ShowTime(Ease == Ease.Linear && Curve is null ? lapTime : Math.Clamp(progress, 0, 1) * LapSeconds, notify);
    }

    private protected override void ShowStart()
    {
        shownLap = 0;
        UndoEntries();
    }

    private Sequence Place(double at, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        LapSeconds = Math.Max(LapSeconds, at + tween.End);
        return this;
    }

    /// <summary>Plays out the lap being left, so that none of its end states or callbacks is lost to a long frame.</summary>
    private void ChangeLap(int lap, bool notify)
    {
        var left = shownLap;
        shownLap = lap;
        if (lap < left)
            return;

        if (LoopKind == LoopKind.BackAndForth && left % 2 == 1)
        {
            UndoEntries();
            return;
        }

        ShowTime(LapSeconds, notify);
        if (LoopKind == LoopKind.Restart)
            UndoEntries();
        else if (LoopKind == LoopKind.Incremental)
            CarryThrough(lap - left);
    }

    private void CarryThrough(int laps)
    {
        CarryEntriesOver();
        for (var skipped = 1; skipped < laps; skipped++)
        {
            ShowTime(LapSeconds, notify: false);
            CarryEntriesOver();
        }
    }

    private void ShowTime(double time, bool notify)
    {
        var forwards = time >= shownTime;
        var takeovers = Takeovers;
        shownTime = time;
        for (var i = 0; i < entries.Count && takeovers == Takeovers; i++)
        {
            // Going back, later entries yield first, so that the earliest has the last word on a shared property.
            var (at, tween) = entries[forwards ? i : entries.Count - 1 - i];
            if (!tween.IsOrphan)
                tween.Seek(time >= at + tween.End ? tween.End : time - at, notify && forwards);
        }
    }

    private void UndoEntries()
    {
        shownTime = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween.Undo();
    }

    private void CarryEntriesOver()
    {
        shownTime = 0;
        foreach (var (_, tween) in entries)
            tween.CarryOver();
    }
}
