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
        foreach (var race in Enumerable.Range(1, 4))
        {
            game.ReportEventWin(slot: 0).Wait(0.5f).Picture($"events-reward-{race}").Tap("Claim").CollectRewards().Wait(3);
            if (race % 2 == 0)
                game.Picture(race == 2 ? "events-ongoing" : "events-completed");
        }
    }
}
