/*
 * Works out where a weekly event slot stands from the server clock, the slot's table row and the
 * saved progress. GetState finds this week's window first, then FindPeriod finds the current event
 * inside it, and StateOfProgress judges how far the player has come. None of these methods changes
 * the saved fields; the result is a new SlotState.
 */
namespace Kelvrano.Game;

public sealed partial class UITLESlot
{
    public enum State { Upcoming, NewEvent, Available, OnGoing, Completed }

    public enum NextStateAction { Resets, Ends, Starts }

    /// <summary>What is saved of an event slot. Every date here is server time in the device's time zone.</summary>
    public sealed class TLESlotData(int slotIdx, int progress, bool unboxed, DateTime? savedDate)
    {
        private const int DaysPerWeek = 7;

        public int slotIdx = slotIdx;

        /// <summary>Races won in the current event.</summary>
        public int progress = progress;

        public bool unboxed = unboxed;
        public DateTime? savedDate = savedDate;

        /// <summary>Null until the server time is known.</summary>
        public SlotState? GetState(string? debugString = null)
        {
            if (UtilsZarvo.NowRemoteLocal is not { } now)
                return null;

            var slot = Blackboard.Instance.tleSlotsIF.slots[slotIdx];
            // For a window from Friday to Monday, Sunday gives mod(0 - 5, 7) = 2 days in, and the
            // length is mod(1 - 5, 7) + 1 = 4 days. Wednesday gives 5 days in, which is past the
            // window, so the next start is the coming Friday.
            var daysIn = UtilsZarvo.mod(now.DayOfWeek - slot.startingDay, DaysPerWeek);
            var windowDays = UtilsZarvo.mod(slot.endingDay - slot.startingDay, DaysPerWeek) + 1;
            var start = now.Date.AddDays(-daysIn);
            if (daysIn >= windowDays)
            {
                var next = start.AddDays(DaysPerWeek);
                return new SlotState { state = State.Upcoming, nextStateAction = NextStateAction.Starts, nextStateDate = next };
            }

            var result = new SlotState { state = State.NewEvent, startDate = start };
            // With no date saved since this week's window began, the slot counts as new, and the
            // next action stays null.
            if (savedDate is not { } saved || saved < start)
                return result;

            FindPeriod(result, slot, now, start.AddDays(windowDays));
            // A save older than the last reset belongs to an earlier event, so its progress is
            // ignored.
            if (saved >= result.currentTleStartDate)
                result.state = StateOfProgress(slot);
            return result;
        }

        private static void FindPeriod(SlotState result, TLESlotsIF.Data slot, DateTime now, DateTime windowEnd)
        {
            var period = slot.timeToReset > 0 ? TimeSpan.FromSeconds(slot.timeToReset) : windowEnd - result.startDate;
            // With daily resets, three events and a four-day window, 2.5 days in gives 2 resets,
            // event 2 and another reset at day 3; 3.5 days in gives 3 resets, event 0 and then the
            // end.
            var resets = (now - result.startDate).Ticks / period.Ticks;
            result.currentTleStartDate = result.startDate.AddTicks(resets * period.Ticks);
            result.currentTLEIdx = (int)(resets % Math.Max(slot.tleIDArray.Length, 1));

            var periodEnd = result.currentTleStartDate + period;
            var resetsAgain = periodEnd < windowEnd;
            result.nextStateAction = resetsAgain ? NextStateAction.Resets : NextStateAction.Ends;
            result.nextStateDate = resetsAgain ? periodEnd : windowEnd;
        }

        private State StateOfProgress(TLESlotsIF.Data slot)
        {
            // With five rewards, 4 wins are still OnGoing and 5 are Completed.
            if (progress > 0)
                return progress < slot.rewardsArray.Length ? State.OnGoing : State.Completed;
            return unboxed ? State.Available : State.NewEvent;
        }

        /// <summary>Where a slot stands now, and what happens to it next.</summary>
        public sealed class SlotState
        {
            public State state;
            public NextStateAction? nextStateAction;
            public DateTime nextStateDate;
            public int currentTLEIdx;

            /// <summary>The midnight that began this week's window.</summary>
            public DateTime startDate;

            /// <summary>The last reset within the window.</summary>
            public DateTime currentTleStartDate;
        }
    }
}
