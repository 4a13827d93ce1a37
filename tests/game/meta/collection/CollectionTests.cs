/*
 * Checks the collection page: the order of its cards, the terrain filters, the first look at a new
 * vehicle and the developer's unlock button. Open arranges a savegame, goes to the page and waits
 * a second, after which the tests tap through the player and read the cards out of the page's
 * grids. Save and Page are looked up again on each use, so they follow the current session, even
 * after a restart.
 */
namespace Kelvrano.Game.Tests;

public sealed class CollectionTests
{
    private static Savegame Save => Savegame.Instance;
    private static UIBlockInventory Page => Menu.Screen<UIScreenMenu>().GetBlock<UIBlockInventory>()!;

    [Fact]
    public void Vehicles_nearest_to_an_upgrade_come_first_and_a_new_copy_sorts_them_again()
    {
        using var game = Open(save => save.WithVehicle("Dirt_001", 0, 5).WithVehicle("Sport_001", 99, 50));
        var owned = Cards(Page.vehicleItemsLayout_owned).Select(card => card.VehicleID).ToList();
        Assert.Equal(("Dirt_001", "Sport_001"), (owned[0], owned[^1]));
        var scores = Cards(Page.vehicleItemsLayout_notOwned).Select(card => card.VehicleInstance!.Score).ToList();
        Assert.Equal(scores.OrderDescending(), scores);

        // Boat_001 moves from one grid to the other without the page being reopened. Both counts
        // were taken before this, hence the one added to the owned number and the unchanged total.
        Save.AddVehicleDuplicates("Boat_001", 40);
        Assert.Equal("Boat_001", Cards(Page.vehicleItemsLayout_owned).First().VehicleID);
        Assert.Equal($"{owned.Count + 1}/{owned.Count + scores.Count}", game.TextOf("CollectionPage/Count"));
    }

    [Theory]
    [InlineData("Water", "Water")]
    [InlineData("Water Asphalt", "Asphalt Water")]
    [InlineData("Water Asphalt Water", "Asphalt")]
    [InlineData("Water Water", "Asphalt Offroad Water")]
    [InlineData("Water Water Offroad", "Offroad")]
    public void Filters_add_up_and_never_leave_nothing(string presses, string shown)
    {
        using var game = Open();
        foreach (var terrain in presses.Split(' '))
            game.Tap($"Filter{terrain}");
        game.Wait(1.5f);
        var terrains = Cards(Page.vLayout).Where(card => card.Object.Active)
            .Select(card => card.VehicleInstance!.StaticData.mainTerrainType);
        Assert.Equal(shown, string.Join(' ', terrains.Distinct().Order()));
        Assert.False(game.Sees("FilterAir"));
    }

    [Fact]
    public void Leaving_while_the_cards_are_dealt_loses_none()
    {
        using var game = Open();
        // Filter on, filter off, then away at once: the deal is cut short, and on return the cards
        // must still be active and at full scale.
        game.Tap("FilterWater").Tap("FilterWater").Tap("TopBar/Trophies").Wait(1).Back().Tap("NavCollection").Wait(1);
        Assert.All(Cards(Page.vLayout), card => Assert.Equal((true, Vector3.One), (card.Object.Active, card.Object.LocalScale)));
    }

    [Fact]
    public void A_new_vehicle_pays_once_and_then_opens_its_card()
    {
        using var game = Open(save => save.AddVehicleDuplicates("Boat_001", 1));
        var coins = Save.SoftCurrency.Value;
        Assert.False(game.Tap("Owned/Boat_001").Sees("UIPopupFER"));
        Assert.True(game.Tap("Owned/Boat_001").Sees("UIPopupFER"));
        // Coins and the unseen list are read after a restart, so the single payment of 30 has to
        // outlast the session.
        game.Restart();
        Assert.Equal(coins + 30, Save.SoftCurrency.Value);
        Assert.Empty(Save.UnseenNewVehicles);
    }

    [Fact]
    public void Only_a_developer_can_unlock_everything()
    {
        // The player's session is disposed of before the developer's begins, since both work
        // through the same static instances.
        using (var player = Open())
            Assert.False(player.Sees("UnlockAll"));
        using var game = Play.AsDeveloper();
        game.Tap("NavCollection").Wait(1).Tap("UnlockAll");
        Assert.Empty(Cards(Page.vehicleItemsLayout_notOwned));
    }

    private static Player Open(Action<Savegame>? arrange = null) => Play.AtHome(arrange).Tap("NavCollection").Wait(1);

    private static IEnumerable<UIVehicle> Cards(UIRect grid) => grid.FindAll<UIVehicle>();
}
