/*
 * Checks the bar above the menu pages: its counters, level bar, name and shortcuts, and the
 * collection badge below. Amounts are changed through the save, through the debug handlers of the
 * bar or through a return from a race. The counters run behind the saved values while gains fly
 * in, so the tests wait for set times and then compare the texts.
 */
namespace Kelvrano.Game.Tests;

public sealed class TopBarTests
{
    private static Savegame Save => Savegame.Instance;
    /// <summary>
    /// Needs the menu to be loaded, as both null checks are waived.
    /// </summary>
    private static UITopBar Bar => Menu.Instance!.nav.topBar!;

    [Fact]
    public void A_races_coins_arrive_first_and_its_trophies_after_them()
    {
        using var game = Play.AtHome(save => save.SoftCurrency.Value = 100);
        (string, string) Counters() => (game.TextOf("TopBar/Coins"), game.TextOf("TopBar/Trophies"));

        // The saved values come in turns: nothing has moved after 2 seconds, the coins are in
        // after 3.4 and the trophies after 5.
        game.ReturnHomeWith(trophies: 25, coins: 60).Wait(2);
        Assert.Equal(("100", "0"), Counters());
        game.Wait(1.4f);
        Assert.Equal(("160", "0"), Counters());
        game.Wait(1.6f);
        Assert.Equal(("160", "25"), Counters());
    }

    [Fact]
    public void A_races_coins_do_not_show_before_they_set_out()
    {
        using var game = Play.AtHome(save => save.SoftCurrency.Value = 160);
        // The saved 160 already include these 60 pending coins, so the bar has to start from 160 -
        // 60 = 100.
        Blackboard.Instance.pendingRaceRewardsToShow = new() { coins = 60 };

        Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));

        Assert.Equal(100, Bar.coins.Value);
    }

    [Fact]
    public void Overlapping_gains_and_a_spend_end_on_the_saved_amount()
    {
        using var game = Play.AtHome(save => save.HardCurrency.Value = 10);
        Bar.OnDebugHCSet(50);
        game.Wait(0.5f);
        // The second gain starts while the first is still on its way. The saved amount goes from
        // 10 to 50 to 80, and the spend of 5 leaves 75.
        Bar.OnDebugHCSet(80);
        game.Wait(1.6f);
        Save.HardCurrency.Add(-5);

        Assert.Equal("75", game.Wait(2).TextOf("TopBar/Gems"));
        // One sound for each of the two gains and none for the spend.
        Assert.Equal(2, game.Host.Audio.Played.Count(clip => clip == Sounds.Gem));
        Bar.OnDebugHCSet(90);
        // A third gain leaves the count at two, so a finished effect is used again.
        Assert.Equal(2, Bar.Object.FindAll<UIGroupGoToTargetEffect>().Count);
    }

    [Theory]
    [InlineData(15, "5/20", 0.25f)]
    [InlineData(Savegame.MaxAmount, "Max. Level", 1)]
    public void The_level_bar_follows_the_experience(int xp, string text, float fill)
    {
        using var game = Play.AtHome();
        Save.PlayerXP.Value = xp;
        Assert.Equal((text, fill), (game.TextOf("TopBar/Experience"), Bar.spXpProgress.Fill));
    }

    [Fact]
    public void A_new_name_is_saved_shown_and_counted_and_a_cancelled_one_is_not()
    {
        using var game = Play.AtHome();
        game.Tap("TopBar/Player").Type("TextField", "Robin").Tap("ok");
        // Back cancels the emptied field, so name, counter and event must all stay as the first
        // change left them.
        game.Tap("TopBar/Player").Type("TextField", "").Back();

        Assert.Equal(("Robin", 1), (Save.PlayerName.Value, Save.PlayerNameChanges.Value));
        Assert.True(game.Sees("TopBar/Robin"));
        Assert.Equal("Robin", Assert.Single(game.Host.Analytics.Named("name_changed")).Parameters["last_name"]);
    }

    [Theory]
    [InlineData("TopBar/Coins", "store_screen")]
    [InlineData("TopBar/Gems", "store_screen")]
    [InlineData("TopBar/Trophies", "league_progression_screen")]
    [InlineData("HomePage/League", "league_progression_screen")]
    [InlineData("HomePage/Online", "screen_lobby")]
    public void Shortcuts_lead_where_they_say(string button, string screen)
    {
        using var game = Play.AtHome();
        Assert.Equal(screen, game.Tap(button).Wait(1).Screen);
    }

    [Fact]
    public void The_collection_badge_counts_new_vehicles_before_upgrades_and_never_a_finished_one()
    {
        // Raised beyond any further upgrade, so the 5000 copies added below must not count and the
        // badge shows 1, not 2.
        using var game = Play.AtHome(save => save.SetVehicleLevel("Sport_002", int.MaxValue));
        Assert.False(game.Sees("NavCollection/Upgrades"));

        Save.AddVehicleDuplicates("Sport_001", 5000);
        Save.AddVehicleDuplicates("Sport_002", 5000);
        Assert.Equal("1", game.TextOf("NavCollection/Upgrades"));

        // A new vehicle takes the place of the upgrade count until it has been seen.
        Save.AddVehicleDuplicates("Boat_001", 1);
        Assert.Equal("1", game.TextOf("NavCollection/NewVehicles"));
        Assert.False(game.Sees("NavCollection/Upgrades"));

        Save.RemoveNewVehicleUnseen("Boat_001");
        Assert.True(game.Sees("NavCollection/Upgrades"));
    }
}
