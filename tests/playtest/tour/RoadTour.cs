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
    }
}
