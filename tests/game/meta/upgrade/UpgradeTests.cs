/*
 * Upgrades one vehicle from its card and checks that copies, coins and gems are taken exactly once
 * and only when the upgrade happens. OpenCard stores the vehicle with given holdings and opens its
 * card from the collection; Holdings then reads level, copies, coins and gems back in one go. The
 * constants describe the first upgrade, so expected values are written as differences from them.
 * Fast taps and early exits are mixed in to show that the animation does not affect the payment.
 */
namespace Kelvrano.Game.Tests;

public sealed class UpgradeTests
{
    private const string Redline = "Sport_001";
    /// <summary>
    /// Saved levels are one below those shown: after one upgrade the save holds 3 and the card says
    /// LEVEL 4.
    /// </summary>
    private const int Level = 2;
    private const int Copies = 8;
    private const int Price = 120;

    private static Savegame Save => Savegame.Instance;

    private static (int level, int copies, int coins, int gems) Holdings =>
        (Save.GetVehicleLevel(Redline), Save.GetVehicleDuplicates(Redline), Save.SoftCurrency.Value, Save.HardCurrency.Value);

    [Fact]
    public void An_upgrade_is_paid_and_granted_once_however_fast_the_taps()
    {
        // Enough for several upgrades, so a second payment would go through and show up in the
        // holdings.
        using var game = OpenCard(copies: 100, coins: 1000);
        var button = game.Find("Upgrade").WorldArea.Center;
        game.TapAt(button).TapAt(button).Back().Back().TapAt(button);
        // Calls the handler directly, past anything that covers the button, so the popup itself
        // has to refuse.
        PopupManager.Get<UIPopupFER>().Pressed_Upgrade();
        Assert.True(game.Sees("LEVEL 4"));

        game.Wait(3);
        // The text ends with the speed of the new level, worked out here from a fresh
        // VehicleInstance.
        Assert.EndsWith($" {new VehicleInstance(Redline, Level + 1).MaxSpeedScore}", game.TextOf("Upgraded/TopSpeed"));
        Assert.Equal("Lv4", game.Back().TextOf("Identity/Level"));
        Assert.Single(game.Host.Analytics.Named("card_upgrade"));
        // The holdings are read after a restart to show that the upgrade was saved.
        game.Restart();
        Assert.Equal((Level + 1, 100 - Copies, 1000 - Price, 0), Holdings);
        Assert.Equal(Blackboard.Instance.upgradeExpIF.GetUpgradeXPReward(Level + 1, Rarity.Common), Save.PlayerXP.Value);
        Assert.Equal(1, Save.TotalUpgrades.Value);
    }

    [Fact]
    public void The_next_upgrade_has_its_own_price_and_its_own_show()
    {
        using var game = OpenCard(copies: 100, coins: 1000);
        game.Tap("Upgrade").Wait(3).Tap("Upgraded/OK").Tap("Upgrade");
        // At the start of the second show, the new value from the first must be hidden again.
        Assert.False(game.Sees("Upgraded/TopSpeed/Next"));
        Assert.True(game.Wait(3).Sees("Upgraded/TopSpeed/Next"));
        game.Tap("Upgraded/OK");
        // The second step costs 14 copies and 250 coins, which leaves 100 - 8 - 14 = 78 copies and
        // 1000 - 120 - 250 = 630 coins.
        Assert.Equal((Level + 2, 100 - Copies - 14, 1000 - Price - 250, 0), Holdings);
    }

    [Theory]
    [InlineData(Copies - 1, "You need 1 additional copy!")]
    [InlineData(Copies - 3, "You need 3 additional copies!")]
    public void Missing_copies_are_named_and_nothing_is_taken(int copies, string toast)
    {
        using var game = OpenCard(copies, coins: 1000);
        Assert.True(game.Tap("Upgrade").Sees(toast));
        Assert.Equal((Level, copies, 1000, 0), Holdings);
    }

    [Fact]
    public void Gems_can_stand_in_for_missing_coins()
    {
        using var game = OpenCard(Copies, coins: 5, gems: 100);
        game.Tap("Upgrade").Wait(0.4f).Back();
        // Backing out of the gem offer must cost nothing.
        Assert.Equal((Level, Copies, 5, 100), Holdings);

        var button = game.Tap($"Owned/{Redline}").Tap("Upgrade").Wait(0.4f).Find("Buy").WorldArea.Center;
        game.TapAt(button).TapAt(button).Wait(3).Tap("Upgraded/OK");
        // Gems cover the full price and the 5 coins stay; a second charge from the double tap
        // would show here.
        Assert.Equal((Level + 1, 0, 5, 100 - Blackboard.Instance.scPacksIF.GetRequiredHC(Price)), Holdings);
        Assert.False(PopupManager.Instance!.IsAnyPopupShowing());
    }

    [Fact]
    public void Without_gems_either_the_way_leads_to_the_store_and_nothing_is_granted()
    {
        using var game = OpenCard(Copies, coins: 5);
        game.Tap("Upgrade").Tap("Buy").Tap("Go to store").Wait(1.5f);
        Assert.Equal("store_screen", game.Screen);
        Assert.Equal((Level, Copies, 5, 0), Holdings);
    }

    [Fact]
    public void The_last_upgrade_leaves_a_card_with_nothing_to_buy()
    {
        // One level below the top, so a single upgrade finishes the vehicle while copies and coins
        // are left over.
        using var game = Play.AtHome(save =>
            save.WithVehicle(Redline, Blackboard.Instance.vehiclesIF[Redline].MaxLevel - 1, 9999).SoftCurrency.Value = 999_999);
        game.Tap("NavCollection").Wait(1).Tap($"Owned/{Redline}").Tap("Upgrade").Wait(3).Tap("Upgraded/OK");
        // Just the number of copies held, with no required amount beside it.
        Assert.Equal($"{Holdings.copies}", game.TextOf("UIPopupFER/Duplicates"));
        Assert.False(game.Sees("Upgrade") || game.Sees("Gain"));
    }

    [Fact]
    public void The_close_up_covers_the_buttons_and_the_tab_is_remembered()
    {
        using var game = OpenCard(Copies, coins: 1000);
        var button = game.Find("Upgrade").WorldArea.Center;
        // The tap on the stage opens the close-up, so the tap at the remembered spot must not
        // reach the upgrade button.
        game.Tap("Ratings").Tap("VehicleCard/Stage").TapAt(button);
        Assert.Equal(Level, Holdings.level);
        // The chart belongs to the Ratings tab, which must still be chosen when the card is opened
        // again.
        Assert.True(game.Tap("Close").Tap($"Owned/{Redline}").Sees("Chart"));
    }

    [Fact]
    public void The_plain_card_upgrades_only_what_is_affordable_and_does_not_count_it()
    {
        // Coins for exactly one upgrade, so afterwards the button must be disabled although copies
        // remain.
        using var game = OpenCard(copies: 100, coins: Price).Back();
        PopupManager.Get<UIPopupVehicleDetails>().Show((Redline, true, UIPopupVehicleDetails.SavedLevel));
        game.Tap("Upgrade").Wait(3).Tap("Upgraded/OK");
        Assert.False(game.CanTap("Upgrade"));
        // The total stays at 0 here, while the same upgrade from the other card counts as 1.
        Assert.Equal(((Level + 1, 100 - Copies, 0, 0), 0), (Holdings, Save.TotalUpgrades.Value));
    }

    private static Player OpenCard(int copies, int coins, int gems = 0) => Play.AtHome(save =>
    {
        save.WithVehicle(Redline, Level, copies);
        (save.SoftCurrency.Value, save.HardCurrency.Value) = (coins, gems);
    }).Tap("NavCollection").Wait(1).Tap($"Owned/{Redline}").Wait(0.5f);
}
