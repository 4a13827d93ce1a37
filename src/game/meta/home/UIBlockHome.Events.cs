/*
 * Finds the soonest state change among the open, visible event slots and counts down to it.
 * RefreshEventTimer makes the choice and switches the countdown on or off; OnUpdate shows the time
 * left and asks for a new choice when it runs out.
 */
namespace Kelvrano.Game;

// The timer to the next change of any event.
public sealed partial class UIBlockHome
{
    public SceneObject nodeNextEvent = null!;
    public Label lbNextEventTimer = null!;
    public Label lbNextEventName = null!;

    private DateTime nextEventDatetime;
    private bool refreshEventTimer;
    private long secondsOnShow;

    public void RefreshEventTimer()
    {
        // Without a remote time there is nothing to compare with, so the node is hidden and the
        // countdown stays off until the next call.
        var next = UtilsZarvo.NowRemoteLocal is { } now ? FindNextEvent(now) : null;
        nodeNextEvent.Active = refreshEventTimer = next is not null;
        if (next is not null)
            (nextEventDatetime, lbNextEventName.Text) = next.Value;
    }

    protected override void OnUpdate()
    {
        // The subtraction gives null while the remote time is missing, which skips the frame.
        if (!refreshEventTimer || nextEventDatetime - UtilsZarvo.NowRemoteLocal is not { } left)
            return;
        if (left <= TimeSpan.Zero)
            RefreshEventTimer();
        else if ((long)left.TotalSeconds != secondsOnShow)
            ShowTimeLeft(left);
    }

    private void ShowTimeLeft(TimeSpan left)
    {
        secondsOnShow = (long)left.TotalSeconds;
        lbNextEventTimer.Text = UtilsZarvo.TimespanToString(left, showSeconds: true);
    }

    private static (DateTime date, string name)? FindNextEvent(DateTime now)
    {
        (DateTime date, string name)? next = null;
        foreach (var (slotIdx, slot) in Blackboard.Instance.tleSlotsIF.slots)
        {
            if (slot.IsBlocked() || !slot.IsVisible() || Save.GetTLESlot(slotIdx).GetState() is not { } state)
                continue;
            // Keeps the earliest date strictly after now, so a date that has just run out is not
            // chosen again; on a tie the slot found first stays.
            if (state.nextStateDate <= now || state.nextStateDate >= (next?.date ?? DateTime.MaxValue))
                continue;
            var tle = Blackboard.Instance.tleConfigStandardIF.GetTLEByID(slot.tleIDArray[state.currentTLEIdx]);
            next = (state.nextStateDate, tle?.tleName ?? "");
        }
        return next;
    }
}
