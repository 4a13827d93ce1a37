/*
 * Buys from the store page of a headless game and checks balances, card counts, analytics and what
 * stays on offer. AtStore gives the player a known amount of coins and gems and opens the page, so
 * the expected sums can be written out in full. Many purchases go through BuyTwiceAtOnce, which
 * proves that a hasty second click is not charged. Tests that depend on time skip the clock and
 * restart, because the offers are looked at again after a return to the menu.
 */
namespace Kelvrano.Game.Tests;

public sealed class StoreTests
{
    private static Savegame Save => Savegame.Instance;

    private static (int Coins, int Gems) Balance => (Save.SoftCurrency.Value, Save.HardCurrency.Value);

    [Fact]
    public void Gems_are_granted_on_the_tap_and_buy_coins_and_a_chest()
    {
        using var game = AtStore();
        game.ScrollTo("gems_pile").Tap("gems_pile");
        // The gem pack grants its 250 gems without a Buy step and counts as a real-money purchase,
        // apart from the gem purchases counted at the end.
        Assert.Equal(((0, 250), 1), (Balance, Save.IapPurchasesMade.Value));

        BuyTwiceAtOnce(game.ScrollTo("coins_pile").Tap("coins_pile"));
        // The pack costs 50 gems, so 250 become 200. A second charge would leave 150 gems and 2000
        // coins.
        Assert.Equal((1000, 200), Balance);

        var cards = CardsHeld();
        // Chances opens on top of the offer and Back must close only that, or there would be no
        // Buy left to click.
        BuyTwiceAtOnce(game.ScrollTo("chest_gold").Tap("chest_gold").Tap("Chances").Back()).CollectRewards();
        Assert.Equal("store_screen", game.Screen);
        Assert.Equal(cards + Blackboard.Instance.gachaInfoIF.GetCurrentGachaInfo("chest_gold")!.TotalCardCount, CardsHeld());
        Assert.Equal(["coins_pile", "chest_gold"],
            game.Host.Analytics.Named("store_item_purchased").Select(sent => sent.Parameters["item_id"]));
        Assert.Equal(2, Save.HcPurchasesMade.Value);
    }

    [Fact]
    public void A_bundle_reveals_only_a_vehicle_that_is_new()
    {
        using var game = AtStore();
        game.ScrollTo("bundle_mud").Tap("bundle_mud").WatchReveal();
        Assert.Equal(((5000, 250), 12), (Balance, Save.GetVehicleDuplicates("Dirt_008")));

        // Taking the 12 copies away brings the count back to zero, yet that alone must not make
        // the vehicle new again.
        Save.AddVehicleDuplicates("Dirt_008", -12, raiseEvent: true);
        Assert.False(game.Tap("bundle_mud").Sees("UIPopupNewVehicle"));
    }

    /// <summary>
    /// The limit lies at 72 hours: 71.9 is just inside and 72.1 just outside. The last row is well
    /// inside, so only the purchase can hide the pack.
    /// </summary>
    [Theory]
    [InlineData(71.9, false, true)]
    [InlineData(72.1, false, false)]
    [InlineData(1, true, false)]
    public void The_starter_pack_is_offered_once_and_for_its_hours_only(double hours, bool bought, bool offered)
    {
        using var game = AtStore();
        // The pack has to vanish right after the purchase, and the check at the end shows that it
        // stays away after a restart.
        if (bought)
            Assert.False(game.Tap("starter_pack").WatchReveal().Sees("starter_pack"));
        game.Skip(TimeSpan.FromHours(hours)).Restart().WaitForScene(SceneNames.Menu).Tap("NavStore").Wait(1);

        Assert.Equal(offered, game.Sees("starter_pack"));
    }

    [Fact]
    public void A_deal_sells_once_and_new_ones_come_at_five_in_the_morning()
    {
        using var game = AtStore();
        BuyTwiceAtOnce(game.Tap("Deal0"));
        Assert.False(game.Tap("Deal0").Sees("Buy"));
        Assert.Single(game.Host.Analytics.Named("daily_deal_purchased"));

        // 28.9 hours after today's midnight is 4:54 tomorrow morning, six minutes before the
        // change. Subtracting the present time turns that moment into the length of the skip.
        game.Skip(game.Host.Clock.UtcNow.Date.AddHours(28.9) - game.Host.Clock.UtcNow);
        game.Restart().WaitForScene(SceneNames.Menu).Tap("NavStore");
        Assert.Contains("Sold out", game.TextOf("Deal0"));
        // Some of the six minutes pass during the restart, so five full ones are left to show.
        Assert.StartsWith("Available for 5 m", game.TextOf("DealsClock"));

        // Seven minutes more lead past five o'clock with the page still open. The clock text
        // changes at once; the new deals are checked after the restart.
        Assert.Equal("Last Chance!", game.Skip(TimeSpan.FromMinutes(7)).TextOf("DealsClock"));
        game.Restart().WaitForScene(SceneNames.Menu).Tap("NavStore").Wait(1);
        Assert.Contains("Free", game.TextOf("Deal0"));
    }

    [Theory]
    [InlineData("[SC]*40", 40, 0, 0)]
    [InlineData("[HC]*3", 0, 3, 0)]
    [InlineData("[D]Sport_001*4", 0, 0, 4)]
    public void The_free_deal_gives_what_it_shows_and_clears_the_store_badge(string reward, int coins, int gems, int cards)
    {
        using var game = AtStore().OfferDeals(0, reward);
        // Counted after the deal is set up, so the difference comes from the purchase alone.
        var held = CardsHeld();
        Assert.True(game.Sees("NavStore/Badge"));

        game.Tap("Deal0").Tap("Buy").Wait(1);

        Assert.Equal(((coins, gems), held + cards), (Balance, CardsHeld()));
        Assert.False(game.Sees("NavStore/Badge"));
    }

    [Fact]
    public void A_chest_deal_is_paid_once_and_opens_the_chest_of_the_best_league_reached()
    {
        using var game = AtStore(gems: 500);
        // The trophies rise to 600 and then fall to 160, so the best league reached differs from
        // the present one. The chest must be the league4 one, which belongs to the best.
        Save.WithTrophies(600).SetPlayerTrophies(160);
        var chest = Blackboard.Instance.gachaInfoIF.GetGachaInfo("chest_silver", "league4")!;
        var held = CardsHeld();

        game.OfferDeals(5, "[G]chest_silver").ScrollTo("Deal5").Tap("Deal5");
        BuyTwiceAtOnce(game).CollectRewards();

        // The chest may hold gems itself. The deal costs 30, so 500 become 470 plus any gems won;
        // with 5 won that is 475, and with none the null counts as 0.
        var gemsWon = Menu.Screen<UIScreenRewards>().rewards.Find(won => won.rewardType == Reward.RewardType.HC)?.rewardQuantity;
        Assert.Equal((470 + (gemsWon ?? 0), held + chest.TotalCardCount), (Balance.Gems, CardsHeld()));
        Assert.Contains("Sold out", game.TextOf("Deal5"));
        // Buying a paid deal leaves the badge on, unlike taking the free one.
        Assert.True(game.Sees("NavStore/Badge"));
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1, false)]
    public void Short_of_coins_the_whole_price_is_paid_in_gems_or_nothing_is_bought(int gems, bool bought)
    {
        using var game = AtStore(coins: 7, gems);
        var price = Blackboard.Instance.dailyDealsIF.slots[1].PriceOf(Save.GetDailyDeals()!.slots[1].reward);
        // The whole price is converted, without taking off the 7 coins held, which is why the
        // coins stay at 7 in both cases.
        var priceInGems = Blackboard.Instance.scPacksIF.GetRequiredHC(price);
        game.Tap("Deal1").Tap("Buy").Tap("UIPopupNotEnoughCoins/Buy");
        // With a single gem the purchase fails, and the player must be led on to where gems are
        // sold.
        if (!bought)
            Assert.True(game.Tap("Go to store").Wait(1).CanTap("gems_handful"));

        Assert.Equal(bought, Save.GetDailyDeals()!.slots[1].purchased);
        Assert.Equal((7, bought ? gems - priceInGems : gems), Balance);
    }

    private static Player AtStore(int coins = 0, int gems = 0) =>
        Play.AtHome(save => (save.SoftCurrency.Value, save.HardCurrency.Value) = (coins, gems)).Tap("NavStore").Wait(1);

    /// <summary>
    /// What a chest holds varies, so tests compare the total number of copies over all owned
    /// vehicles and not single cards.
    /// </summary>
    private static int CardsHeld() => Save.GetOwnedVehicles().Sum(Save.GetVehicleDuplicates);

    /// <summary>Two clicks on the button within one frame.</summary>
    private static Player BuyTwiceAtOnce(Player game)
    {
        // The spot is remembered because the button may be gone by the second click.
        var point = game.Wait(0.5f).Find("Buy").WorldArea.Center;
        for (var click = 0; click < 2; click++)
        {
            // Sent straight to the input with no frame run in between, so both clicks are waiting
            // when the next frame handles them.
            game.Host.Input.Send(new InputEvent.PointerDown(0, point));
            game.Host.Input.Send(new InputEvent.PointerUp(0, point));
        }
        // The second may land on the shelf behind, and open another offer.
        return game.Frames(2).Sees("Buy") ? game.Back() : game;
    }
}
