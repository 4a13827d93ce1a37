/*
 * Checks the shop's arithmetic and the daily deals: exchange rates, pack choice, the price of a
 * deal, how a day's slots are filled and when they expire. The price tests read the tables
 * directly, while the deal tests go through the savegame, which generates, stores and renews the
 * slots. Those need a started game, and the expiry test also moves its clock and time zone.
 */
namespace Kelvrano.Game.Tests;

public class StoreTableTests
{
    [Fact]
    public void The_cheapest_pack_sets_the_rate_and_the_smallest_sufficient_one_is_offered()
    {
        var tables = SmallTables.Create();
        // The rate is 10 coins to a gem and gems round up, so 55 coins need 5.5 and cost 6.
        Assert.Equal((6, 10, 30),
            (tables.scPacksIF.GetRequiredHC(55), tables.scPacksIF.GetRequiredHC(100), tables.scPacksIF.GetRequiredSC(3)));
        // A request for 100 skips the 80 pack and gets 500. Nothing covers 5000, so the largest
        // pack is returned instead.
        Assert.Equal([80, 500, 1200, 1200], new[] { 80, 100, 1200, 5000 }.Select(gems => tables.hcPacksIF.GetPack(gems).value));
    }

    /// <summary>
    /// Three boats at 20 coins each make 60, or 6 gems. The comet comes out at zero in both
    /// currencies.
    /// </summary>
    [Theory]
    [InlineData("[D]boat*3", 60, 6)]
    [InlineData("[D]comet*3", 0, 0)]
    [InlineData("[SC]*55", 55, 6)]
    [InlineData("[HC]*3", 30, 3)]
    [InlineData("[G]small", 200, 20)]
    [InlineData("[G]big", 600, 60)]
    public void A_deal_is_priced_by_what_it_holds(string deal, int coins, int gems)
    {
        using var game = SmallGame.Started();
        var (prices, reward) = (game.Tables.dailyDealsItemValuesIF, Reward.ParseReward(deal)[0]);
        Assert.Equal((coins, gems), (prices.GetScCost(reward), prices.GetHcCost(reward)));
    }

    [Fact]
    public void A_day_offers_no_vehicle_twice_and_sorts_all_but_the_first_deal_by_price()
    {
        using var game = SmallGame.Started();
        game.Save.RecordPlayerTrophies.Value = 100;
        var gifts = new SortedSet<string>();
        // The clock stands still; each pass regenerates the deals, and 300 passes give both gem
        // gifts ample chance to appear.
        for (var day = 0; day < 300; day++)
        {
            var deals = Array.ConvertAll(game.Save.RegenerateDailyDeals()!.slots, slot => slot.reward);
            // The first slot is the gift and keeps its place, so only the slots after it are in
            // price order.
            int[] prices = [.. deals.Skip(1).Select(game.Tables.dailyDealsItemValuesIF.GetScCost)];
            Assert.Equal(prices.Order(), prices);
            Assert.Distinct(deals.Select(deal => deal.rewardContentID));
            Assert.Contains("Gacha:big*1", SmallGame.Describe(deals));
            gifts.Add(SmallGame.Describe(deals[0]));
        }
        Assert.Equal(["HC:hc*15", "HC:hc*30"], gifts);
        // Drawing chests for deals must not advance the pool position kept in the save.
        Assert.Equal(0, game.Save.GachaPoolIdx.Value);
    }

    [Fact]
    public void A_slot_with_nothing_to_draw_offers_coins()
    {
        using var game = SmallGame.Started(tables => tables.dailyDealsIF.slots = [new() { epicChance = 1 }]);
        Assert.Equal(Reward.RewardType.SC, game.Save.GetDailyDeals()!.slots[0].reward.rewardType);
    }

    /// <summary>
    /// The clock starts at 12:00 UTC. At offset -8 that is 04:00, one hour before five; at +9 it is
    /// 21:00, eight hours before.
    /// </summary>
    [Theory]
    [InlineData(0, 17)]
    [InlineData(-8, 1)]
    [InlineData(9, 8)]
    public void Deals_change_at_five_in_the_local_morning(int utcOffset, int hoursLeft)
    {
        using var game = SmallGame.Started();
        game.Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(utcOffset), null, null);
        var deals = game.Save.GetDailyDeals()!;
        Assert.Equal(TimeSpan.FromHours(hoursLeft), deals.RemainingTime());
        deals.slots[0].purchased = true;
        game.Save.SetDailyDeals(deals);

        // Stops one minute short of the change, where a new launch must still return the stored
        // deals with the purchase mark.
        game.Clock.Advance(TimeSpan.FromHours(hoursLeft, -1));
        Assert.Equivalent(deals, game.Launch().Save.GetDailyDeals());

        // This reaches five o'clock exactly, which already counts as the new day: the mark is gone
        // and a full 24 hours remain.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        var fresh = game.Save.GetDailyDeals()!;
        Assert.Equal((false, TimeSpan.FromDays(1)), (fresh.slots[0].purchased, fresh.RemainingTime()));
    }
}
