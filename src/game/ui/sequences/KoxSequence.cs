/*
 * Turns sequenceSteps into one tween sequence and controls its playback. PlaySequence goes through
 * SetupSequence, which builds only when there is no live sequence marked as set up, then raises
 * the start callback and restarts. Most other controls act on the sequence as it stands and do
 * nothing before it exists. Edits to the steps show only after a rebuild, through KillSequence and
 * a new play, or ForceSetup.
 */
namespace Kelvrano.Game;

/// <summary>An animation authored as a list of steps. It is built on its first play and then replayed.</summary>
public sealed class KoxSequence : Component
{
    public List<KoxSequenceStep> sequenceSteps = [];
    public int loops;
    public LoopKind loopType;

    /// <summary>Lets <see cref="seqDuration"/> measure a sequence that is not built yet.</summary>
    public bool lateSetup;
    /// <summary>
    /// Gates both the start and the complete callback. PlaySequence turns it on when the sequence
    /// is not at its end, and nothing in this class turns it off.
    /// </summary>
    public bool firstCompletion;
    public float velocityFactor = 1;
    public bool globalFactorVelocityMultiplier;

    /// <summary>When false, killing leaves everything at its end state rather than where it stands.</summary>
    public bool isOut = true;
    public Action? OnSequenceStart;
    public Action? OnSequenceComplete;
    public Action? OnAwake;
    public bool playOnAwake;

    private Sequence? sequence;

    [field: NotCopied]
    public bool sequenceSetup { get; private set; }

    public bool isPlaying => sequence is { IsPlaying: true };

    public float seqDuration
    {
        get
        {
            if (!lateSetup || sequenceSetup)
                return sequence is { IsAlive: true } ? sequence.Duration : 0;

            // Until the real sequence is set up, each read builds a whole trial sequence and kills
            // it, so avoid reading this every frame.
            var trial = InternalSequenceSetup(forMeasuring: true);
            trial?.Kill();
            return trial?.Duration ?? 0;
        }
    }

    public Sequence? GetSequence() => sequence;

    public void PlaySequence()
    {
        SetupSequence();
        if (sequence is null)
            return;

        firstCompletion |= !sequence.IsComplete;
        TriggerOnSequenceStart();
        sequence.Restart();
    }

    /// <summary>Stops at the end state, not where it stands, and raises nothing.</summary>
    public void PauseSequence()
    {
        sequence?.Pause();
        ForceFinish();
    }

    public void KillSequence()
    {
        // Has to come before the kill, while the sequence can still move its targets.
        if (!isOut)
            ForceFinish();
        sequence?.Kill();
        // Makes the next PlaySequence build from the current steps.
        sequenceSetup = false;
    }

    public void ForceFinish() => sequence?.SkipToEnd();

    public void ForceInit() => sequence?.Rewind();

    public void Restart() => sequence?.Restart();

    public void ForceCompletion()
    {
        if (isPlaying)
            ForceFinish();
    }

    public void PlayReverse()
    {
        if (!isPlaying)
            sequence?.PlayBackwards();
    }

    public void SetupSequence()
    {
        if (sequenceSetup && sequence is { IsAlive: true })
            return;
        ForceSetup();
        // With no steps this stays false, so a later play tries again.
        sequenceSetup = sequence is not null;
    }

    public void ForceSetup()
    {
        sequence?.Kill();
        sequence = InternalSequenceSetup(forMeasuring: false);
    }

    public void TriggerOnSequenceStart()
    {
        if (firstCompletion)
            OnSequenceStart?.Invoke();
    }

    public void TriggerOnSequenceComplete()
    {
        if (firstCompletion)
            OnSequenceComplete?.Invoke();
    }

    public void PlayOneShoot(AudioSource audioSource) => audioSource.Play();

    protected override void OnCreate() => OnAwake?.Invoke();

    protected override void OnStart()
    {
        if (playOnAwake)
            StartRoutine(PlayNextFrame());
    }

    /// <summary>
    /// Targets are left at their end state here, whatever isOut says.
    /// </summary>
    protected override void OnDestroy() => ForceFinish();

    private IEnumerator<Wait> PlayNextFrame()
    {
        // Handlers attached to OnSequenceStart during this frame still hear the first play.
        yield return Wait.Frame;
        PlaySequence();
    }

    private Sequence? InternalSequenceSetup(bool forMeasuring)
    {
        if (sequenceSteps.Count == 0)
            return null;

        // The factor stretches waits: at 2, a postDelay of 0.5 becomes 1 second, and each step is
        // handed 1 / 2 = 0.5. Without the global switch both stay unscaled.
        var velocity = globalFactorVelocityMultiplier ? velocityFactor : 1;
        var built = new Sequence(this);
        foreach (var step in sequenceSteps)
        {
            // A step that yields no tween is passed over together with its postDelay.
            if (step.GetTweener(1 / velocity, forMeasuring) is not { } tween)
                continue;
            if (step.join)
                built.With(tween);
            else
                built.Then(tween);
            if (step.postDelay > 0)
                built.Wait(step.postDelay * velocity);
        }
        return built.OnComplete(TriggerOnSequenceComplete).Looped(loops, loopType).Reusable();
    }
}
