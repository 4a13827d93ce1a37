/*
 * Exercises the savegame against a small simulated game whose store, clock, web server and
 * analytics can be read directly. A test normally starts that game, changes values through
 * game.Save, then checks the raw store text, the announced changes or the events sent. Calling
 * game.Launch() gives a second savegame over the same store, which shows that a value was really
 * persisted and not just held in memory. The last test starts the game itself, because it has to
 * break the server before the launch.
 */
using static Kelvrano.Game.UIChestItem;

namespace Kelvrano.Game.Tests;

public class SavegameTests
{
    [Fact]
    public void A_new_save_holds_its_defaults_and_keeps_its_test_group()
    {
        using var game = SmallGame.Started();
        // Keys ending in a vehicle's name are left out, so the 40 counts the keys that don't
        // belong to the two starting vehicles.
        Assert.Equal(40, game.Store.Values.Keys.Count(key => !key.EndsWith("_car") && !key.EndsWith("_buggy")));
        Assert.Equal((1, -1), (game.Store.GetInt("HIGH_GRAPHICS"), game.Store.GetInt("SELECTED_PERK_SLOT_1")));
        Assert.Empty(game.Save.UnseenNewVehicles);

        var group = game.Save.AB_RecommendedVehicleAfterLeague0.Value;
        Assert.InRange(group, 0, 1);
        // A group drawn afresh and evenly at each launch would match eight times running only once
        // in 256 tries, so a lost value shows up here.
        for (var start = 0; start < 8; start++)
            Assert.Equal(group, game.Launch().Save.AB_RecommendedVehicleAfterLeague0.Value);
        Assert.Equal(1, game.Save.GetVehicleDuplicates("car"));
    }

    [Fact]
    public void Every_write_is_announced_and_only_spending_counts_as_a_purchase()
    {
        using var game = SmallGame.Started();
        var changes = new List<(int, int)>();
        game.Save.HardCurrency.onValueChange += (before, after) => changes.Add((before, after));
        foreach (var balance in new[] { 9, 9, 0 })
            game.Save.HardCurrency.Value = balance;
        // Writing 9 over 9 is still announced, but only the drop from 9 to 0 raises the purchase
        // counter.
        Assert.Equal([(0, 9), (9, 9), (9, 0)], changes);
        Assert.Equal(1, game.Store.GetInt("HC_PURCHASES_MADE"));
    }

    [Fact]
    public void Trophies_stay_within_the_leagues_and_report_each_move_between_them()
    {
        using var game = SmallGame.Started();
        var held = new List<int>();
        game.Save.onPlayerTrophiesValueChange += held.Add;
        foreach (var trophies in new[] { 99, 100, 5000, 300, -5 })
            game.Save.SetPlayerTrophies(trophies);
        // Values are clamped to 0 through 600, so 5000 is held as 600 and -5 as 0. Going from 600
        // to 300 sends no descent, as the single event belongs to the fall to 0.
        Assert.Equal([99, 100, 600, 300, 0], held);
        Assert.Equal(600, game.Save.RecordPlayerTrophies.Value);
        Assert.Equal(["league_id=iron trophies=100", "league_id=gold trophies=600"], game.Sent("league_ascend"));
        Assert.Equal(["league_id=wood trophies=0"], game.Sent("league_descend"));
    }

    [Fact]
    public void The_first_copy_unlocks_a_vehicle_at_its_rarity_level()
    {
        using var game = SmallGame.Started();
        var refreshes = 0;
        game.Save.VehicleDuplicatesChanged += () => refreshes++;
        game.Save.AddRewards(Reward.ParseReward("[SC]*5,[G]small"));
        game.Save.AddRewards(Reward.ParseReward("[D]sled*2,[D]boat,[D]nothing,[HC]*3"));
        game.Save.AddVehicleDuplicates("sled", -3);
        // Coins and a chest raise no refresh, the batch with two vehicles raises one for both, and
        // the negative amount raises none and leaves the sled's 2 copies alone.
        Assert.Equal(1, refreshes);

        var save = game.Launch().Save;
        Assert.Equal((5, 3), (save.SoftCurrency.Value, save.HardCurrency.Value));
        Assert.Equal((2, 2), (save.GetVehicleLevel("sled"), save.GetVehicleDuplicates("sled")));
        // Unseen vehicles are kept in the order they were granted, whereas the inventory below
        // lists boat before sled. The unknown id leaves no trace in either.
        Assert.Equal("sled;boat;", game.Store.GetString("UNSEEN_NEW_VEHICLES"));
        Assert.Equal(["car", "buggy", "boat", "sled"], save.GetInventory().Select(card => card.cardID));

        save.ResetInventory();
        Assert.Empty(save.GetOwnedVehicles());
    }

    [Fact]
    public void A_chest_is_stored_as_text_and_reported_once()
    {
        using var game = SmallGame.Started();
        var chest = new ChestData("big", "iron", DateTime.MinValue, ChestData.GachaEventType.debug, 7);
        game.Save.SetChestSlot(3, chest);
        // DateTime.MinValue, meaning not yet opened, is written as 0.
        Assert.Equal("big;iron;0;debug;7", game.Store.GetString("CHEST_SLOT_3"));

        chest.dateOpened = game.Clock.UtcNow;
        game.Save.SetChestSlot(3, chest);
        Assert.Equivalent(chest, game.Save.GetChestSlot(3));
        // The same chest was set twice in slot 3, the second time with an opening date, yet one
        // event went out.
        Assert.Equal(["chest_rarity=gold chest_id=big chest_league_id=iron chest_time=3600 card_quantity=12"],
            game.Sent("slot_chest_obtained"));

        game.Save.SetChestSlot(3, null);
        Assert.Null(game.Save.GetChestSlot(3));
    }

    [Fact]
    public void Nothing_timed_is_written_or_answered_without_the_server_time()
    {
        using var game = new SmallGame();
        // The failing reply must be in place before Launch, or the savegame could learn the time
        // first.
        game.Web.Server = (_, _) => Task.FromResult(new WebReply(WebOutcome.NetworkError));
        game.Store.SetString("CHEST_SLOT_0", "small;wood;0;race;0");
        var save = game.Launch().Save;
        save.SetTLESlot(0, 1, true);
        Assert.Null(save.GetDailyDeals());
        Assert.Null(save.GetTLESlot(0).GetState());
        Assert.False(game.Tables.gachaInfoIF.IsGachaAvailableToUnlock());
        Assert.DoesNotContain(game.Store.Values.Keys, key => key.StartsWith("TLE_SLOT") || key == "DAILY_DEALS");
    }
}
