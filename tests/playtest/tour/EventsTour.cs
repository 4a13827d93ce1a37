/*
 * Photographs the events page for a beginner without events, then plays one event through its four
 * prizes until it is completed.
 */
namespace Kelvrano.Playtest;

internal static class EventsTour
{
    [TourLeg(650)]
    public static void Events()
    {
        using (var beginner = Play.AtHome())
            beginner.Tap("NavEvents").Wait(1).Picture("events-none");

        using var game = Play.AtHome(save => save.WithTrophies(1010));
        game.Tap("NavEvents").Wait(1).Picture("events-new").Tap("EventCard0").Wait(3).Picture("events-available");
        // The names only label the pictures. Each round wins event 0 again, so their order must
        // follow the event's own prizes; "cards" is the second of four, when the event is still
        // ongoing.
        foreach (var prize in new[] { "coins", "cards", "gems", "chest" })
        {
            game.RaceEvent(0, position: 0).Wait(0.5f).Picture($"events-won-{prize}").Tap("Claim").CollectRewards().Wait(3);
            if (prize == "cards")
                game.Picture("events-ongoing");
        }
        game.Picture("events-completed").ScrollTo("EventCard2").Picture("events-upcoming");
    }
}
