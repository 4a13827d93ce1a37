namespace Kelvrano.Playtest;

internal static class HomeTour
{
    [TourLeg(200)]
    public static void Home()
    {
        using var game = Play.AtHome();
        game.Wait(1).Picture("home");
        game.Tap("NavSettings").Wait(0.1f).Picture("paging").Wait(1).Picture("settings").Tap("RateUs").Tap("Star3").Wait(0.4f).Picture("rate-us");
    }
}
