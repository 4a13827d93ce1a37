/*
 * Photographs the league road at its start, while trophies rise into a new league, with rewards to
 * claim, after a loss and further ahead. The running game's savegame is changed between steps, and
 * each return from a race then plays out the given change.
 */
namespace Kelvrano.Playtest;

internal static class RoadTour
{
    [TourLeg(560)]
    public static void Road()
    {
        using var game = Play.AtHome();
        game.Tap("League").Wait(1).Picture("road-start").Back().Wait(1);

        Savegame.Instance.WithTrophies(125);
        game.ReturnFromRaceWith(trophies: 30).Wait(0.5f).Picture("road-before-rise").Wait(0.7f).Picture("road-rising");
        game.WaitFor("PreviousLeague").Wait(0.4f).Picture("ascent-start").Wait(2).Picture("ascent");
        game.Tap("Ascent/OK").CollectRewards().Wait(3);

        // The order matters: going from 340 to 470 leaves rewards in between, such as road_0370,
        // open to be claimed.
        Savegame.Instance.WithTrophies(340).SetPlayerTrophies(470);
        game.ReturnFromRaceWith(trophies: 0).Wait(1).ScrollTo("road_0370").Picture("road-claims");
        Savegame.Instance.WithTrophies(480);
        game.ReturnFromRaceWith(trophies: -40).Wait(1.7f).Picture("road-after-loss").Wait(2);
        game.Tap("League").Wait(0.5f).ScrollTo("League4").Picture("road-league-ahead");
        game.ScrollTo("League6").Picture("road-volcano").ScrollTo("League7").Picture("road-orbit");
        game.ScrollTo("League8").Picture("road-summit");
    }
}
