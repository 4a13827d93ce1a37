/*
 * Checks the values that ZarvoMetrics reports, using a small made-up game whose analytics are
 * recorded. A call to FireRateUs is used to refresh the user properties after the save has been
 * changed. Events are compared as text, with their parameters in the order sent.
 */
namespace Kelvrano.Game.Tests;

public class MetricsTests
{
    /// <summary>
    /// The amounts sit on both sides of the bucket edges: 50 still belongs to 0-50 coins and 51
    /// opens the next, while trophies change only between 150 and 151.
    /// </summary>
    [Theory]
    [InlineData(0, "0-50", "0-5", "0-150")]
    [InlineData(50, "0-50", "31-50", "0-150")]
    [InlineData(51, "51-100", "51-80", "0-150")]
    [InlineData(150, "101-300", "101-300", "0-150")]
    [InlineData(151, "101-300", "101-300", "151-250")]
    [InlineData(4000, "3001-5000", "1001+", "3101-4000")]
    [InlineData(10000, "5001-10000", "1001+", "+4001")]
    [InlineData(10001, "10001+", "1001+", "+4001")]
    public void Amounts_are_reported_in_buckets(int amount, string coins, string gems, string trophies)
    {
        // Raises the end of the last league above the largest amount tested, so that 10001
        // trophies still lie within the leagues.
        using var game = SmallGame.Started(tables => tables.leaguesIF.leagues[^1].endingTrophies = 20000);
        game.Save.SoftCurrency.Value = game.Save.HardCurrency.Value = amount;
        game.Save.SetPlayerTrophies(amount);
        ZarvoMetrics.Instance.FireRateUs(5);
        var sent = game.Analytics.UserProperties;
        Assert.Equal([coins, gems, trophies], [sent["sc_range"], sent["hc_range"], sent["trophies_range"]]);
    }

    [Fact]
    public void A_win_rate_appears_with_the_first_race_of_its_kind()
    {
        using var game = SmallGame.Started();
        var sent = game.Analytics.UserProperties;
        Assert.Equal(27 + 1, sent.Count);

        (game.Save.LeagueRacesWon.Value, game.Save.LeagueRacesPlayed.Value) = (1, 16);
        ZarvoMetrics.Instance.FireRateUs(5);
        // 1 / 16 is 0.0625 and is reported with three decimals as 0.062, not 0.063. Without a race
        // of its kind played, the other rate is left out rather than sent as zero.
        Assert.Equal(0.062f, sent["league_winrate"]);
        Assert.DoesNotContain("tles_winrate", sent.Keys);
    }

    [Fact]
    public void A_start_says_which_notification_caused_it()
    {
        using var game = SmallGame.Started();
        game.Notifications.Opener = ("chests", 2);
        game.Launch();
        Assert.Equal(["origin=gameIcon group=not_in_group", "origin=chest_ready group=chests"], game.Sent("start_app"));
    }

    [Fact]
    public void Composed_events_list_their_parameters_in_order()
    {
        using var game = SmallGame.Started();
        var metrics = ZarvoMetrics.Instance;
        var chest = game.Tables.gachaInfoIF.gachaInfos[0];
        metrics.FireChestOpened(chest, Reward.ParseReward("[SC]*120,[D]car*3"), GachaInfo.ChestType.slot, true, 4);
        metrics.FireScreenChange("none", "road", ("is_automatic", true));
        // A price of 0 is reported with the currency Free. Gems have no rarity, so the type is
        // repeated there, while a chest gives its own rarity.
        metrics.FireDailyDealPurchased(0, new Reward(Reward.RewardType.HC, "hc", 5), 0, false);
        metrics.FireDailyDealPurchased(2, new Reward(Reward.RewardType.Gacha, "big", 1), 600, true);

        Assert.Equal(
            "type=slot chest_rarity=silver chest_id=small chest_league_id=wood chest_time=3600 card_quantity=10 time_skip=True "
            + "skip_cost=4 reward_00=sc reward_00_quantity=120 reward_01=car reward_01_quantity=3",
            Assert.Single(game.Sent("chest_opened")));
        Assert.Equal(["is_automatic=True previous_screen=none current_screen=road"], game.Sent("screen_change"));
        Assert.Equal(
            [
                "item_id=hc item_type=HC rarity=HC quantity=5 slot_id=0 price=0 currency_type=Free",
                "item_id=big item_type=Gacha rarity=gold quantity=1 slot_id=2 price=600 currency_type=SC",
            ],
            game.Sent("daily_deal_purchased"));
        // The text comparison above cannot tell an enum from its name, so the type of the raw
        // value is checked separately.
        Assert.IsType<string>(game.Analytics.Named("chest_opened").Single().Parameters["type"]);
    }
}
