/*
 * Walks one stocked save through the vehicle collection and photographs the grid, its filter and
 * the vehicle sheets for the different upgrade cases. All steps share one game, so a tap finds its
 * target only if the step before left the right screen open. That is why most sheets are closed
 * with Back before the next vehicle is tapped.
 */
namespace Kelvrano.Playtest;

internal static class CollectionTour
{
    [TourLeg(550)]
    public static void Collection()
    {
        using var game = Play.AtHome(save =>
        {
            // These three feed the upgrade cases below: Sport_001 can be upgraded, Dirt_001 lacks
            // copies and Sport_009 stands at its maximum level.
            save.WithTrophies(130).WithVehicle("Sport_001", 2, 12).WithVehicle("Dirt_001", 4, 9).WithVehicle("Sport_009", 99, 3);
            save.SoftCurrency.Value = 200;
        });
        game.Tap("NavCollection").Wait(1).Picture("collection");
        // The second tap lifts the water filter again, because later steps need vehicles of other
        // terrains.
        game.Tap("FilterWater").Wait(0.6f).Picture("collection-water").Tap("FilterWater").Wait(1);
        game.Tap("Owned/Boat_001").Wait(0.5f).Picture("collection-unbox").Wait(2);

        game.Tap("Owned/Sport_001").Wait(0.8f).Picture("vehicle");
        game.Tap("Ratings").Wait(0.5f).Picture("vehicle-chart").Tap("Ratings");
        game.Tap("VehicleCard/Stage").Wait(0.3f).Picture("vehicle-close-up").Tap("CloseUp");
        // The first picture, 1.15 s after the tap, catches the numbers still counting; the second
        // follows at 2.65 s.
        game.Tap("Upgrade").Wait(1.15f).Picture("upgrade-counting").Wait(1.5f).Picture("upgraded").Tap("OK").Back();
        game.Tap("Owned/Dirt_001").Wait(0.6f).Tap("Upgrade").Wait(0.4f).Picture("vehicle-short-of-copies").Back().Wait(2);
        game.Tap("Owned/Sport_009").Wait(0.8f).Picture("vehicle-max-level").Back();
        game.ScrollTo("NotOwned/Boat_002").Tap("NotOwned/Boat_002").Wait(0.8f).Picture("vehicle-not-owned").Back();
        game.ScrollTo("Placeholder").Picture("collection-to-find");

        PopupManager.Get<UIPopupVehicleDetails>().Show(("Sport_001", true, UIPopupVehicleDetails.SavedLevel));
        game.Wait(0.6f).Picture("vehicle-details");
    }
}
