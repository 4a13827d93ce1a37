/*
 * Checks when a timed event slot is open, which event it holds and how saved progress and trophies
 * change it. Tests set a slot's window or trophy limits in the tables, move the clock or the
 * trophy record, write progress to the save and read the slot's answer. Progress is tied to the
 * time it was saved, so the order of moving the clock and saving matters.
 */
using System.Globalization;
using static System.DayOfWeek;
using static Kelvrano.Game.UITLESlot;

namespace Kelvrano.Game.Tests;

// The clock starts at noon UTC on Monday the 2nd.
public class EventSlotTests
{
    private const int Day = 86400;

    /// <summary>
    /// The last day counts in full, so Monday to Wednesday ends on Thursday at 00:00, and Friday to
    /// Monday runs on across the weekend. With a daily reset the event index is 1 on Tuesday and
    /// back at 0 on Wednesday. At UTC+13 Monday noon is already Tuesday 01:00, so a Tuesday slot is
    /// open; at UTC+11 it is still Monday 23:00.
    /// </summary>
    [Theory]
    [InlineData(Monday, Wednesday, 0, 3, 0, "Upcoming Starts Mon 09 00:00 #0")]
    [InlineData(Monday, Monday, 0, 0, 0, "Available Ends Tue 03 00:00 #0")]
    [InlineData(Monday, Monday, 0, 1, 0, "Upcoming Starts Mon 09 00:00 #0")]
    [InlineData(Friday, Monday, 0, 6, 0, "Available Ends Tue 10 00:00 #0")]
    [InlineData(Friday, Monday, 0, 3, 0, "Upcoming Starts Fri 06 00:00 #0")]
    [InlineData(Monday, Wednesday, Day, 1, 0, "Available Resets Wed 04 00:00 #1")]
    [InlineData(Monday, Wednesday, Day, 2, 0, "Available Ends Thu 05 00:00 #0")]
    [InlineData(Monday, Wednesday, 2 * Day, 2, 0, "Available Ends Thu 05 00:00 #1")]
    [InlineData(Tuesday, Tuesday, 0, 0, 13, "Available Ends Wed 04 00:00 #0")]
    [InlineData(Tuesday, Tuesday, 0, 0, 11, "Upcoming Starts Tue 03 00:00 #0")]
    public void A_slot_follows_its_weekly_window_in_local_time(
        DayOfWeek first, DayOfWeek last, float reset, int daysOn, int utcOffset, string expected)
    {
        using var game = WithSlot(first, last, reset);
        game.Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(utcOffset), null, null);
        game.Clock.Advance(TimeSpan.FromDays(daysOn));
        // Saved after the clock has moved: progress from before a reset would read as a new event.
        game.Save.SetTLESlot(0, 0, unboxed: true);

        var slot = game.Save.GetTLESlot(0).GetState()!;
        var date = slot.nextStateDate.ToString("ddd dd HH:mm", CultureInfo.InvariantCulture);
        Assert.Equal(expected, $"{slot.state} {slot.nextStateAction} {date} #{slot.currentTLEIdx}");
    }

    /// <summary>
    /// Seven days later it is Monday noon again, but progress from the last window must not count.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, State.NewEvent, NextStateAction.Resets)]
    [InlineData(2, true, 0, State.OnGoing, NextStateAction.Resets)]
    [InlineData(3, true, 0, State.Completed, NextStateAction.Resets)]
    [InlineData(2, true, 1, State.NewEvent, NextStateAction.Resets)]
    [InlineData(2, true, 7, State.NewEvent, null)]
    public void Progress_lasts_until_the_next_reset(int progress, bool unboxed, int daysLater, State state, NextStateAction? next)
    {
        using var game = WithSlot(Monday, Wednesday, Day);
        game.Save.SetTLESlot(0, progress, unboxed);
        game.Clock.Advance(TimeSpan.FromDays(daysLater));
        var slot = game.Save.GetTLESlot(0).GetState()!;
        Assert.Equal((state, next), (slot.state, slot.nextStateAction));
    }

    /// <summary>
    /// The slot appears 50 trophies before the 300 it needs and goes at 500, unless it has been
    /// unboxed.
    /// </summary>
    [Theory]
    [InlineData(249, false, false, true)]
    [InlineData(250, false, true, true)]
    [InlineData(300, false, true, false)]
    [InlineData(500, false, false, false)]
    [InlineData(500, true, true, false)]
    public void A_slot_shows_from_just_before_it_unlocks_until_outgrown(int record, bool unboxed, bool visible, bool blocked)
    {
        using var game = SmallGame.Started();
        var slot = game.Tables.tleSlotsIF.slots[1] = new() { trophiesRequired = 300, endingTrophies = 500 };
        game.Save.RecordPlayerTrophies.Value = record;
        game.Save.SetTLESlot(1, 0, unboxed);
        Assert.Equal((visible, blocked), (slot.IsVisible(), slot.IsBlocked()));
    }

    private static SmallGame WithSlot(DayOfWeek first, DayOfWeek last, float reset) => SmallGame.Started(tables =>
    {
        var slot = tables.tleSlotsIF.slots[0];
        (slot.startingDay, slot.endingDay, slot.timeToReset) = (first, last, reset);
    });
}
