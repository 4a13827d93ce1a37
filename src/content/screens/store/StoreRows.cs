/*
 * Makes the cards that StorePage passes to its sections as row factories. Face and Tag form the
 * small cards, and Offer forms the wide ones for bundles and the starter pack. Item builds the
 * widget first and then makes the whole of it pressable, because the handler belongs to the new
 * row. Pictures and figures stored in the row's fields start empty or with a default, and the row
 * sets them for its item.
 */
namespace Kelvrano.Content;

/// <summary>The things on the store's shelves. Each is a button as a whole.</summary>
internal static class StoreRows
{
    /// <summary>
    /// Also the cell size of the grid in StorePage, so a change here alters the shelves too.
    /// </summary>
    public static readonly Vector2 CardSize = new(320, 490);

    private const float NameHeight = 76;
    private const float TokenWidth = 228;
    private const float TagHeight = 100;

    /// <summary>
    /// The caption is fixed, so lbPrice is not set for this row, unlike for coins.
    /// </summary>
    public static UIStoreItemCurrency Gems() => Item<UIStoreItemCurrency>(row =>
    [
        Face(Tone.Royal, row.spThumbnail = Picture(Icons.Gem), row.lbReward = Figure(50)),
        Tag(Tone.Confirm, Heading("store_get", 46)),
    ]);

    public static UIStoreItemCurrency Coins() => Item<UIStoreItemCurrency>(row =>
    [
        Face(Tone.Calm, row.spThumbnail = Picture(Icons.Coin), row.lbReward = Figure(50)),
        Tag(Tone.Confirm, row.lbPrice = Figure(46)),
    ]);

    public static UIStoreItemChest Chest() => Item<UIStoreItemChest>(row =>
    [
        Face(Tone.Muted, row.spChestThumbnail = Picture(null), row.lbName = Figure(40)),
        Tag(Tone.Confirm, row.lbPrice = Figure(46)),
    ]);

    /// <summary>
    /// Holds every state of a deal at once: two faces, then the token, then the free, price and
    /// claimed nodes in the same card. The deal has to show the ones that apply. Claimed comes last
    /// so that its dark plate covers the rest.
    /// </summary>
    public static UIStoreItemDailyDeals Deal() => Widget<UIStoreItemDailyDeals>("Deal", deal =>
    [
        deal.nonVehiclesNode = Picture(Plates.Card(Tone.Calm, drop: 8),
            Sunlight(Anchor.Center).Inset(6, 6, 6, 14),
            Heading("store_deal_special", 40).AcrossTop(NameHeight, 4, 16)).Rect,
        deal.vehiclesNode = Picture(Plates.Card(Tone.Muted, drop: 8),
            deal.spBackground = Picture(null).Tinted(Color.White.WithAlpha(0.12f)).Inset(6, 6, 6, 14),
            Box("Frames", Enum.GetValues<Rarity>().Select(rarity =>
                deal.rarityBorders[rarity] = Picture(Plates.Card(VehicleCards.FrameTones[rarity])).AcrossTop(NameHeight).Rect)),
            deal.lbVehicleName = Figure(40).AcrossTop(NameHeight, sides: 16)).Rect,
        deal.rewardToken = VehicleCards.RewardToken(TokenWidth).CenteredOn(Anchor.Center, 0, 18),
        deal.freeNode = Tag(Tone.Main, Heading("store_free", 46)).Carrying(new ShineSweep()).Rect,
        deal.priceNode = Tag(Tone.Confirm, deal.lbPrice = Figure(46)).Rect,
        deal.claimedNode = Picture(Plates.Well(Theme.Corner, 0.72f),
            Icon(Icons.Tick, 150).CenteredOn(Anchor.Center, 0, 20),
            Heading("store_claimed", 42).Tinted(Theme.Quiet).AcrossBottom(TagHeight, 20)).Rect,
    ]).With(deal => Pressable(deal, deal.Pressed_Button));

    public static UIStoreItemBundle Bundle() => Item<UIStoreItemBundle>(row =>
        Offer(row, Tone.Calm, Icon(Icons.BundleLarge, 290).At(Anchor.Right, -30, 56))).Sized(0, 420);

    /// <summary>
    /// The 60 more than a bundle's height make room for the clock. The lower amount ends 262 + 102
    /// = 364 from the top, and the clock starts at 480 - 26 - 56 = 398; at 420 they would overlap.
    /// </summary>
    public static UIStoreItemStarterPack StarterPack() => Item<UIStoreItemStarterPack>(row =>
    [
        .. Offer(row, new Tone(0xffb03a, 0xe8483f),
            row.spThumbnail = Icon(null, 356).At(Anchor.Right, -24, 50).Pulsing(1.04f, 2.4f)),
        Row(10, Icon(Icons.Clock, 48), row.lbRemainingTime = Figure(36).Named("OfferClock").HugWidth())
            .Gathered(Anchor.Left).Sized(560, 56).At(Anchor.BottomLeft, 32, 26),
    ]).Sized(0, 480);

    private static T Item<T>(Func<T, IEnumerable<ISceneElement>> children) where T : UIStoreItem, new() =>
        Widget("Item", children).With(item => Pressable(item, item.Pressed_Button));

    /// <summary>
    /// Raising the goods by 14 centres them between name and tag. On a card 490 high they span 127
    /// to 391 from the foot, the tag ends at 122 and the name begins at 400.
    /// </summary>
    private static Image Face(Tone tone, Image goods, Label name) => Picture(Plates.Card(tone, drop: 8),
        Glow(Color.White.WithAlpha(0.4f), 300).CenteredOn(Anchor.Center, 0, 14),
        goods.Sized(264).CenteredOn(Anchor.Center, 0, 14),
        name.AcrossTop(NameHeight, 14, 16));

    /// <summary>It looks like a button, but the press belongs to the whole card.</summary>
    private static Image Tag(Tone tone, Label caption) =>
        Picture(Plates.Raised(tone, 26), caption.Inset(14, 4, 14, 22)).Named("Tag").AcrossBottom(TagHeight, 22, 20);

    /// <summary>
    /// The tag's own size and anchor here replace the full width that Tag gives it. The token ends
    /// at 32 + 224 = 256, so the amounts start at 280.
    /// </summary>
    private static ISceneElement[] Offer(UIStoreItemBundle row, Tone tone, Image picture) =>
    [
        Picture(Plates.Card(tone, Theme.PanelCorner, drop: 10),
            Box("Light", Rays(Color.White.WithAlpha(0.3f), 900).CenteredOn(Anchor.Right, -180, 50))
                .Inset(6, 6, 6, 16).Clipping(38)),
        picture,
        row.lbTitle = Title(size: 64).Aligned(TextAlign.Left).Sized(620, 90).At(Anchor.TopLeft, 34, -18),
        row.vehicleToken = VehicleCards.StoreToken(224).At(Anchor.TopLeft, 32, -124),
        Amount(Icons.Coin, row.lbRewardSC = Figure(52)).At(Anchor.TopLeft, 280, -140),
        Amount(Icons.Gem, row.lbRewardHC = Figure(52)).At(Anchor.TopLeft, 280, -262),
        Tag(Tone.Confirm, Heading("store_get", 52)).Sized(300, 112).At(Anchor.BottomRight, -30, 32).Carrying(new ShineSweep()),
    ];

    private static Image Amount(Sprite icon, Label amount) => Picture(Plates.Well(30, 0.5f),
        Icon(icon, 84).At(Anchor.Left, 10),
        amount.Aligned(TextAlign.Left).Inset(108, 0, 12, 0)).Sized(320, 102);
}
