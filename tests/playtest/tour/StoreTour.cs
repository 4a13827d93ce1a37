/*
 * Photographs the store's deals, purchases, bundles and chests in one continuous visit, including
 * what happens when money runs short.
 */
namespace Kelvrano.Playtest;

internal static class StoreTour
{
    [TourLeg(600)]
    public static void Store()
    {
        using var game = Play.AtHome(save => save.WithTrophies(600));
        game.Tap("NavStore").Wait(1).Picture("store").OfferDeals(0, "[SC]*60");
        game.Tap("Deal0").Wait(0.4f).Picture("store-free-deal").Tap("Buy").Wait(3);
        // These steps need an almost empty purse: the first Buy lacks coins, the next lacks gems,
        // and only then is "Go to store" offered.
        game.ScrollTo("Deal4").Picture("store-deals").Tap("Deal1").Tap("Buy").Wait(0.4f).Picture("store-not-enough-coins");
        game.Tap("Buy").Wait(0.4f).Picture("store-not-enough-gems").Tap("Go to store").Wait(1.2f).Picture("store-gems");
        game.Tap("coins_sack").Wait(0.4f).Picture("store-trade").Back();
        game.ScrollTo("bundle_mud").Picture("store-bundles");
        game.ScrollTo("chest_gold").Tap("chest_gold").Wait(0.4f).Picture("store-chest");
        // Three offers starting at index 3 fill deals 3, 4 and 5, hence the scroll to Deal5.
        game.OfferDeals(3, "[SC]*120,[HC]*6,[G]chest_silver").ScrollTo("Deal5").Picture("store-special-deals");
    }
}
