/*
 * Steps iterators across frames, each until its next wait. The runner takes the first step at once
 * and lists only routines still running after it; later passes, one at the end of the frame and
 * one before, resume those whose wait belongs to that pass. Ended routines leave the list after a
 * pass.
 */
namespace Kelvrano.Engine;

/// <summary>A procedure that runs a piece each frame, for as long as the object of its component stays live.</summary>
[NotCopied]
public sealed class Routine
{
    private readonly Component owner;
    private readonly int spell;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSince;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        spell = owner.Spell;
    }

    /// <summary>
    /// A changed spell ends the routine for good, even if its object goes live again.
    /// </summary>
    public bool IsRunning => !ended && owner.Spell == spell && owner.Object.IsLive;

    public void Stop() => ended = true;

    internal void Begin() => Step(force: true);

    internal void Resume(bool endOfFrame)
    {
        // Outside the end-of-frame pass, a wait begun in this frame holds until a later one, so a
        // new routine does not step twice.
        if (wait.AtEndOfFrame == endOfFrame && (endOfFrame || waitingSince != Time.Frame))
            Step(force: false);
    }

    private void Step(bool force)
    {
        try
        {
            if (!IsRunning || !(force || wait.IsOver))
                return;
            if (steps.MoveNext())
            {
                wait = steps.Current;
                waitingSince = Time.Frame;
            }
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"A routine of {owner.GetType().Name} on {owner.Object.Path}");
        }
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Begin();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken first because a step may start routines, which are appended and must
        // wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(endOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
