namespace Kelvrano.Playtest;

/// <summary>Racing the weekly events.</summary>
public static class Events
{
    /// <summary>From the events page through one race of an opened event, and back to that page.</summary>
    public static Player RaceEvent(this Player game, int slot, int position) => game
        .Tap($"EventCard{slot}").FillDeck().GoRacing().FinishIn(position).LeaveRace();
}
