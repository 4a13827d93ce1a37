namespace Kelvrano.Engine;

/// <summary>What the two kinds of player share: one clip running on game time, stepped after the tweens.</summary>
public abstract class ClipPlayer : Component
{
    private const float BeforeAnyEvent = -1;

    private float time;
    private float eventsRaisedUntil;

    /// <summary>The clip that runs, or that last ran.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into the clip, counting on past its end. Setting it skips the events on the way.</summary>
    public float ClipTime
    {
        get => time;
        set => eventsRaisedUntil = time = value;
    }

    private static List<ClipPlayer> Running => Runtime.Shared<List<ClipPlayer>>();

    internal static void StepAll()
    {
        // An event may switch players on or off, so the frame works through a copy.
        var queue = Runtime.Shared<Queue<ClipPlayer>>();
        foreach (var player in Running)
            queue.Enqueue(player);
        while (queue.TryDequeue(out var player))
        {
            try
            {
                if (player.IsRunning)
                    player.Step(Time.Delta);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"The animation of {player.Object.Path}");
            }
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract void Step(float seconds);

    private protected void Begin(AnimationClip? clip)
    {
        Clip = clip;
        time = 0;
        eventsRaisedUntil = BeforeAnyEvent;
        clip?.Sample(Object, 0);
    }

    private protected void Advance(float seconds)
    {
        var after = eventsRaisedUntil;
        ClipTime += seconds;
        Clip?.Sample(Object, time);
        Clip?.RaiseEvents(Object, after, time);
    }
}
