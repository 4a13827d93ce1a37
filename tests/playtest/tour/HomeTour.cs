/*
 * Photographs the home screen for a new and an advanced player, and the settings with the rating
 * dialog. The middle leg is the delicate one: it pictures a page mid-drag and then the rewards
 * flying in after a race. Its waits add up along one running animation, so changing one shifts the
 * later pictures.
 */
namespace Kelvrano.Playtest;

internal static class HomeTour
{
    [TourLeg(200)]
    public static void NewHome()
    {
        using var game = Play.AtHome();
        game.Wait(1).Picture("new-player").Tap("TopBar/Player").Wait(0.4f).Picture("name-editor");
    }

    [TourLeg(210)]
    public static void Home()
    {
        using var game = Play.AtHome(save =>
        {
            // The 138 trophies lie just below a league boundary, so the gain of 30 further down
            // brings the league-up.
            save.WithTrophies(138).WithChests("chest_bronze", "chest_silver", "chest_gold");
            (save.PlayerName.Value, save.PlayerXP.Value) = ("Robin", 48);
            (save.SoftCurrency.Value, save.HardCurrency.Value) = (12450, 40);
        });
        game.Wait(1).Picture("home");
        game.PressAt(game.Point(new(0.8f, 0.6f))).MoveTo(game.Point(new(0.35f, 0.6f))).Picture("paging");
        // Dragging back to the starting point before letting go keeps the menu on the home page.
        game.MoveTo(game.Point(new(0.8f, 0.6f))).Wait(0.3f).Release().Wait(0.5f);
        // Counted from the return, the pictures fall at 1.6, 3.0, 4.35 and 6.35 s.
        game.ReturnHomeWith(trophies: 30, coins: 85).Wait(1.6f).Picture("coins-flying").Wait(1.4f).Picture("trophies-flying");
        game.Wait(1.35f).Picture("league-up").Wait(2).Picture("after-race");
        Menu.Instance!.navBar.LaunchDupsAnimation(
            new Reward(Reward.RewardType.Vehicle, "Dirt_001", 12), 0, game.Find("RacePulse"));
        game.Wait(0.7f).Picture("cards-flying");
    }

    [TourLeg(660)]
    public static void Settings()
    {
        using var game = Play.AtHome();
        game.Tap("NavSettings").Wait(1).Picture("settings").Tap("RateUs").Tap("Star3").Wait(0.4f).Picture("rate-us");
    }
}
