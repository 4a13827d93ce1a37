/*
 * Builds the store page as a scrolling column of sections, each with a header and an empty layout.
 * Section stores the header, the layout and a row template in the matching section object of
 * UIBlockStore, which must already exist when Build runs. The order of the spreads is the order on
 * the page.
 */
namespace Kelvrano.Content;

/// <summary>The store page of the main menu: what expires comes first.</summary>
internal static class StorePage
{
    private static readonly Vector2 Spacing = new(20);

    public static UIBlockStore Build() => Widget<UIBlockStore>("StorePage", store =>
    [
        PageTitle("store_title"),
        UnderHeader(store.scrollRect = Scroller(Column(Theme.Gap,
        [
            .. Section(store.starterPack, "store_starter", Theme.Gold, StoreRows.StarterPack, Column(Spacing.Y).Stretching()),
            .. Section(store.dailyDeals, "store_deals", Theme.Cyan, StoreRows.Deal, Shelf(), DealsClock(store)),
            .. Section(store.chests, "store_chests", Theme.Gold, StoreRows.Chest, Shelf()),
            .. Section(store.bundles, "store_bundles", Theme.Cyan, StoreRows.Bundle, Column(Spacing.Y).Stretching()),
            .. Section(store.hc, "store_gems", Tone.Magic.Top, StoreRows.Gems, Shelf()),
            .. Section(store.sc, "store_coins", Theme.Gold, StoreRows.Coins, Shelf()),
        ]).Stretching().Padded(new Padding(Theme.Margin, 24, Theme.Margin, 70)))),
    ]).With(store => store.clipPurchaseSuccess = Sounds.Purchase);

    /// <summary>
    /// Three cards of 320 with two gaps of 20 come to 1000 across. Each section calls this for a
    /// grid of its own.
    /// </summary>
    private static UIRect Shelf() => Grid(3, StoreRows.CardSize, Spacing);

    private static UIRect DealsClock(UIBlockStore store) =>
        Row(12, Icon(Icons.Clock, 48), store.lbRemainingTime = Figure(36).Named("DealsClock").HugWidth()).Sized(0, 52);

    /// <summary>
    /// The term names the template as well as giving the header its text. A note goes between
    /// header and layout and is not recorded in the section, so its maker must keep what it needs,
    /// as DealsClock does with its label.
    /// </summary>
    private static UIRect[] Section<TRow>(
        UIBlockStore.Section<TRow> section, string term, Color color, Func<TRow> row, UIRect layout, UIRect? note = null)
        where TRow : Component
    {
        section.prefab = new Template<TRow>(term, row);
        section.header = SectionHeader(term, color);
        section.layout = layout.HugHeight();
        return note is null ? [section.header, layout] : [section.header, note, layout];
    }
}
