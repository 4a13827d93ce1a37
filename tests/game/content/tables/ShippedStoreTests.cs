/*
 * Checks the shipped store tables: packs, bundles, daily deals, chests and the sprites they show.
 * Offers from separate tables are joined into one list where a rule spans them, while tables read
 * by position are compared with the exact order expected. Daily deals are generated for each
 * league in turn and then priced.
 */
namespace Kelvrano.Game.Tests;

public class ShippedStoreTests : ShippedData
{
    [Fact]
    public void Every_offer_has_its_own_ID_real_contents_and_a_picture()
    {
        var (gems, coins, sprites) = (Board.hcPacksIF.packs, Board.scPacksIF.packs, Board.spriteResourcesLibrary);
        BundlesIF.Data[] bundles = [.. Board.bundlesIF.packs, .. Board.starterPacksIF.packs];
        StorePack[] offers = [.. gems, .. coins, .. bundles];

        // IDs must be unique across gems, coins, bundles and starter packs together, not just
        // within one table.
        Assert.Distinct(offers.Select(offer => offer.packID));
        AssertAscends(gems.Select(pack => pack.value).Prepend(0));
        // Coins per gem must rise from pack to pack: 1000 for 100 is 10, 5500 for 500 is 11. The
        // cast avoids integer division, and the leading 0 brings the first pack into the
        // comparison.
        AssertAscends(coins.Select(pack => (float)pack.value / pack.priceHC).Prepend(0));
        Assert.All(gems, pack => Assert.InRange(pack.thumbnailIdx, 0, sprites.hcStoreItemSprites.Length - 1));
        Assert.All(coins, pack => Assert.InRange(pack.thumbnailIdx, 0, sprites.scStoreItemSprites.Length - 1));
        Assert.All(bundles, bundle =>
            AssertGivesSomething(new(Reward.RewardType.Vehicle, bundle.vehicleID, bundle.duplicatesValue)));
        Assert.All(Board.starterPacksIF.packs, pack => Assert.Contains(offers, offer => offer.packID == pack.hiddenPackID));
    }

    [Fact]
    public void Rows_that_are_read_by_position_stand_in_their_places()
    {
        Assert.Equal(Enum.GetValues<DailyDealItemValueInfo.ItemType>(),
            Board.dailyDealsItemValuesIF.data.Select(row => row.item));
        Assert.Equal([GachaInfo.ChestRarity.silver, GachaInfo.ChestRarity.gold, GachaInfo.ChestRarity.ruby],
            Board.storeChestsIF.packs.Select(pack => Chest(pack.gachaID).chestidentifyer));
        Assert.Equal(Enum.GetValues<GachaInfo.ChestRarity>().Length, Board.spriteResourcesLibrary.chestSprites.Length);
        Assert.Equal([1, 2, 3, 4], Board.notificationsIF.notifications.Select(row => row.numericID));
    }

    [Fact]
    public void In_every_league_the_first_daily_deal_is_free_and_the_others_have_a_price()
    {
        const int Days = 50;
        var slots = Board.dailyDealsIF.slots;
        // Single fails unless exactly one slot is free, and Same requires it to be the first.
        Assert.Same(slots[0], Assert.Single(slots, slot => slot.priceType == DailyDealSlotInfo.PriceType.free));

        // The remainder cycles through the leagues, so each gets 50 rounds of deals.
        var deals = Enumerable.Range(0, Days * Leagues.Length)
            .SelectMany(day => Board.dailyDealsIF.RegenerateSlots(day % Leagues.Length));

        Assert.All(deals, deal =>
        {
            AssertGivesSomething(deal);
            Assert.True(Board.dailyDealsItemValuesIF.GetHcCost(deal) > 0);
        });
    }

    [Fact]
    public void Every_glyph_of_the_sprite_table_is_in_the_atlas()
    {
        var sprites = Board.spriteResourcesLibrary;
        var rarities = Enum.GetValues<Rarity>().Select(rarity => sprites.rarityGlyphsString[rarity]);
        string[] glyphs = [sprites.scGlyphString, sprites.hcGlyphString, .. rarities];

        // Splitting a tag at its quotes puts the first quoted value at index 1 and the second at
        // index 3. They are the atlas name and the sprite name, so a tag needs both, in that
        // order.
        Assert.All(glyphs.Select(tag => tag.Split('"')), parts =>
            Assert.NotNull(Runtime.Library.Get<SpriteAtlas>(parts[1])[parts[3]]));
    }
}
