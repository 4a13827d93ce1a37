/*
 * Builds a UICardDrawer either as a bare card or as a column with name, ratings and bars. Both
 * layouts add the component first, let DrawerFace store the face's parts in it, and end in
 * Fitting, which scales the body. Positions are therefore written for a card 236 wide, whatever
 * width is asked for.
 */
namespace Kelvrano.Content;

// The card drawer, in its two layouts.
public static partial class VehicleCards
{
    private const float NameHeight = 44;
    private const float RatingsHeight = 44;

    /// <summary>The card alone, with level and terrain: as tall as a tile without a level bar.</summary>
    public static UICardDrawer Drawer(float width = TileWidth)
    {
        var card = Box("CardDrawer").Add<UICardDrawer>();
        return card.Fitting(DrawerFace(card), TileSize(TileWidth, withLevelBar: false), width);
    }

    /// <summary>The card between its name and its ratings, with the bars of duplicates and coins below.</summary>
    public static UICardDrawer FullDrawer(float width = 2 * TileWidth)
    {
        // The component must exist before the body, since the expressions below assign its fields
        // as they create the children.
        var card = Box("CardDrawer").Add(new UICardDrawer
        {
            colorLevelUpON = Color.Hex(0x4fe06a),
            colorLevelUpOFF = Color.Hex(0x4a9dff),
            progressBarTickClip = Sounds.CardCount,
        });
        var body = Box("Body",
            Box("Name", card.lbName = Figure(32).Inset()).AcrossTop(NameHeight, sides: -12),
            DrawerFace(card).AcrossTop(CardHeight, NameHeight),
            Row(4,
                Chip(Icons.StatTopSpeed, card.lbMaxSpeed = Figure(24)),
                Chip(Icons.StatAcceleration, card.lbMaxAcceleration = Figure(24)),
                Chip(Icons.Star, card.lbDeckPoints = Figure(24))).AcrossTop(RatingsHeight, NameHeight + CardHeight),
            card.progressBarRoot = DrawerProgress(card).Hidden(),
            card.coinsBarRoot = CoinsBar(out card.spCoinsFlash, out card.lbCoins)
                .AcrossTop(BarHeight, NameHeight + CardHeight + BarGap, 6));
        // The drawn height is 44 + 272 + 44 + 48 = 408. At the default width of 472 the scale is
        // 2, so the widget takes up 472 by 816.
        return card.Fitting(body, new Vector2(TileWidth, NameHeight + CardHeight + RatingsHeight + BarHeight), width);
    }

    /// <summary>
    /// NewTag comes with a position of its own, which the later CenteredOn replaces to set it lower
    /// on this card.
    /// </summary>
    private static UIRect DrawerFace(UICardDrawer card) => Box("Card",
        Framed(card,
            card.rootLevel = Level(card, 36).Gathered(Anchor.Left).AcrossBottom(52, 12, 16),
            Box("Terrain", card.spTerrainType = Picture(null)).Sized(52).At(Anchor.TopRight, -12, -12),
            card.lbAmount = Figure(38).Aligned(TextAlign.Right).Sized(104, 52).At(Anchor.BottomRight, -14, 12)
                .Tinted(Theme.Gold).Hidden()),
        card.rootNewTag = NewTag().CenteredOn(Anchor.TopLeft, 48, -38));

    /// <summary>
    /// Three chips of 76 with two gaps of 4 make 236, exactly the tile's width, so a wider chip
    /// would overflow the row.
    /// </summary>
    private static UIRect Chip(Sprite icon, Label value) =>
        Picture(Plates.Well(12), Icon(icon, 30).At(Anchor.Left, 3), value.Inset(32, 0, 4, 0)).Named("Rating").Sized(76, 36).Rect;

    private static UIRect DrawerProgress(UICardDrawer card)
    {
        // The filling is white shading to grey, so a tint gives it a hue and keeps the shading.
        card.spProgressBar = BarFilling(new Tone(Color.White, Color.White.Darker(0.25f)));
        card.barShinyEffect = card.spProgressBar.Object.Add(new ShineSweep { Enabled = false });
        var arrow = card.spArrowLevelUp = Icon(Icons.GlyphTriangle, 44).Turned(180).CenteredOn(Anchor.Left, 10, 2)
            .Carrying(new Outline { Color = Theme.Ink, Width = 4 });
        // The step of no length sets the scale to 1 first, so a replay after an interrupted pulse
        // does not start from a leftover size. One round then takes 0.8 seconds, up to 1.25 and
        // back.
        card.arrowLevelUpSequence = arrow.Object
            .Sequence(Step.Scale(arrow.Object, 1, 0), Step.Scale(arrow.Object, 1.25f, 0.4f, Ease.InOutSine).AndBack()).Looped();
        return Picture(Plates.Well(BarCorner),
            card.spProgressBar,
            arrow,
            card.lbProgress = Figure(31).Inset(30, 0, 30, 0),
            card.rootUpgradeAvailable = UpgradeNotice()).Named("ProgressBar").AcrossBottom(BarHeight, sides: 6).Rect;
    }
}
