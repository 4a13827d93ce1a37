/*
 * Stacks the possible faces of a reward (vehicle, coins, gems and chest) in one card, each hidden,
 * with its node stored in the UIRewardToken so that one can be shown. RewardToken builds the stack
 * and, if asked, AddCounters hangs the bars below it. RewardIcon takes a finished token and strips
 * it down to a bare picture.
 */
namespace Kelvrano.Content;

// The card of one reward. It has a vehicle tile's size and shape, whatever it shows.
public static partial class VehicleCards
{
    /// <summary>Takes up <see cref="TileSize"/>. With counters it has the bar of duplicates or of the balance below.</summary>
    public static UIRewardToken RewardToken(float width = TileWidth, bool withCounters = false)
    {
        var token = Box("RewardToken").Carrying(new CanvasGroup()).Add(new UIRewardToken { showRibbonIfNew = true });
        // The token keeps its own rarityBorders, so it passes Framed a callback to store the
        // frames.
        var vehicle = Box("Vehicle", Framed(
            (rarity, frame) => token.rarityBorders[rarity] = frame,
            token.spBackground = TerrainBackground(),
            token.spVehicleThumbnail = Thumbnail()));
        var body = Box("Body",
            Box("Card",
                token.nodeVehicles = vehicle.Hidden(),
                token.nodeSoftCurrency = Treasure("Coins", Tone.Main, Icons.CoinPacks[1]),
                token.nodeHardCurrency = Treasure("Gems", Tone.Magic, Icons.GemPacks[0]),
                token.nodeChest = Box("Chest", token.spChestThumbnail = Picture(null)).Hidden(),
                token.lbAmount = Figure(50).Named("Amount").AcrossBottom(64, 16, 16),
                token.nodeNew = NewTag()).AcrossTop(CardHeight),
            token.btn = Pressable(Box("TokenButton"), null).Hidden());
        if (withCounters)
            AddCounters(token, vehicle, body);
        return token.Fitting(body, TileSize(TileWidth, withCounters), width);
    }

    /// <summary>A token that is nothing but its picture, for flying in a burst.</summary>
    public static UIRewardToken RewardIcon(float width = 110) => RewardToken(width).With(token =>
    {
        token.showRibbonIfNew = false;
        // Alpha hides the label without switching its object off, so activating the object would
        // not bring the number back.
        token.lbAmount.Alpha = 0;
        foreach (var (card, icon) in new[] { (token.nodeSoftCurrency, Icons.Coin), (token.nodeHardCurrency, Icons.Gem) })
        {
            // Child 0 is the well that holds the whole of Treasure's artwork, so removing it
            // clears the card. The node itself stays, as the token refers to it. This relies on
            // Treasure having a single outermost picture.
            card.Children[0].DestroyNow();
            card.Holding(Picture(icon));
        }
    });

    private static void AddCounters(UIRewardToken token, UIRect vehicle, UIRect body)
    {
        token.progressBarTickClip = Sounds.CardCount;
        // The centre lies 4 + 24 = 28 below the card, so the bar fills the strip from 4 to 52
        // below it, the same strip as the coins bar. As a child of the vehicle it is hidden along
        // with it.
        vehicle.Holding(token.levelBar = LevelBar().CenteredOn(Anchor.Bottom, 0, -BarGap - BarHeight / 2));
        body.Holding(token.coinsBarRoot = CoinsBar(out token.spCoinsFlash, out token.lbCoins).AcrossBottom(BarHeight, sides: 6));
    }

    /// <summary>
    /// Repeats the nesting and insets of Framed, so that treasure and vehicle cards match in
    /// outline and rim. The picture's bottom inset of 46 leaves room for the amount.
    /// </summary>
    private static UIRect Treasure(string name, Tone tone, Sprite picture) => Box(name,
        Picture(Plates.Well(CardCorner),
            Picture(Plates.Flat(tone, CardCorner - Theme.Stroke),
                Picture(Plates.Flat(Tone.Muted, 20),
                    Glow(tone.Top.WithAlpha(0.7f), 200).CenteredOn(Anchor.Center, 0, 16),
                    Picture(picture).Inset(10, 6, 10, 46)).Inset(FrameWidth))
                .Inset(Theme.Stroke, Theme.Stroke, Theme.Stroke, Theme.Stroke + CardDrop))).Hidden();
}
