namespace Kelvrano.Game;

// Delayed calls run on the blackboard, so they outlive the scene that asked for them.
public static partial class UtilsZarvo
{
    /// <summary>With no frames to wait, the call happens before this returns.</summary>
    public static void ExecuteAfterFrames(int nFrames, Action onDone)
    {
        if (nFrames <= 0)
            onDone();
        else if (Blackboard.IsAvailable)
            Blackboard.Instance.StartRoutine(AfterFrames(nFrames, onDone));
    }

    /// <summary>Waits in game time. Stop the routine to call it off; there is none when the blackboard is gone.</summary>
    public static Routine? ExecuteAfterSeconds(float waitTime, Action onDone) =>
        Blackboard.IsAvailable ? Blackboard.Instance.StartRoutine(AfterSeconds(waitTime, onDone)) : null;

    private static IEnumerator<Wait> AfterFrames(int frames, Action onDone)
    {
        for (var i = 0; i < frames; i++)
            yield return Wait.Frame;
        onDone();
    }

    private static IEnumerator<Wait> AfterSeconds(float seconds, Action onDone)
    {
        yield return Wait.Seconds(seconds);
        onDone();
    }
}
