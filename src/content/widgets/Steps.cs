namespace Kelvrano.Content;

/// <summary>Settings of steps, and of the sequences made from them.</summary>
public static class Steps
{
    /// <summary>A step starts from whatever it finds on the first play. A step of no length before it pins that down.</summary>
    public static KoxSequence Sequence(this SceneObject host, params KoxSequenceStep[] steps) =>
        host.Add(new KoxSequence { sequenceSteps = [.. steps] });

    public static KoxSequence Looped(this KoxSequence sequence, LoopKind kind = LoopKind.Restart, int count = Tween.Endless)
    {
        (sequence.loops, sequence.loopType) = (count, kind);
        return sequence;
    }

    public static KoxSequence PlayedWhenShown(this KoxSequence sequence) =>
        sequence.Object.Add(new PlayKOXSequenceOnEnable { sequence = sequence }).sequence;

    /// <summary>Runs together with the step before.</summary>
    public static KoxSequenceStep Joined(this KoxSequenceStep step) => step.With(own => own.join = true);

    /// <summary>Runs from the given value to the one that the scene has set.</summary>
    public static KoxSequenceStep From(this KoxSequenceStep step) => step.With(own => own.from = true);

    public static KoxSequenceStep Relative(this KoxSequenceStep step) => step.With(own => own.relative = true);

    public static KoxSequenceStep Delayed(this KoxSequenceStep step, float seconds) => step.With(own => own.delay = seconds);

    public static KoxSequenceStep ThenWait(this KoxSequenceStep step, float seconds) => step.With(own => own.postDelay = seconds);

    public static KoxSequenceStep Looped(this KoxSequenceStep step, int count, LoopKind kind = LoopKind.Restart) =>
        step.With(own => (own.loopCount, own.loopType) = (count, kind));

    /// <summary>Goes to the value and comes back, in twice the time.</summary>
    public static KoxSequenceStep AndBack(this KoxSequenceStep step) => step.Looped(2, LoopKind.BackAndForth);

    public static KoxSequenceStep OnStart(this KoxSequenceStep step, Action action) => step.With(own => own.onPreTween += action);

    public static KoxSequenceStep OnEnd(this KoxSequenceStep step, Action action) => step.With(own => own.onPostTween += action);

    public static KoxSequenceStep With(this KoxSequenceStep step, Action<KoxSequenceStep> change)
    {
        change(step);
        return step;
    }
}
