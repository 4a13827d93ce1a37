/*
 * Builds the three kinds of stop along the trophy road. Each fills the fields of its component and
 * is put together from shared pieces: a spur from the lane to the card, a milestone on the lane, a
 * price in trophies, and a claim button. Those helpers take a UILeagueProgressionReward, which the
 * vehicle and league stops also are, so all three are wired alike. Signpost or Gate comes first in
 * each, so that the card covers the end of the spur.
 */
namespace Kelvrano.Content;

// The three kinds of stop: a prize, a vehicle on its banner, and the start of a league.
internal static partial class TrophyRoad
{
    /// <summary>
    /// Each width is used twice, for the card and for its spur, so that the two still meet when it
    /// changes.
    /// </summary>
    private const float CardWidth = 590;
    private const float LeagueWidth = 780;
    private const float TokenWidth = 164;

    /// <summary>
    /// CenteredOn places the card's middle, so half its width is added to the margin: with 590 the
    /// centre lies 295 further in, and the right edge stays at the margin.
    /// </summary>
    private static UILeagueProgressionReward RewardStop() => Widget<UILeagueProgressionReward>("RewardStop", stop =>
    [
        Signpost(stop),
        Milestone(stop, 84),
        stop.background = Picture(Plates.Card(Tone.Muted, drop: 8), Prize(stop)).Named("Card")
            .Sized(CardWidth, 250).CenteredOn(Anchor.Right, -Theme.Margin - CardWidth / 2),
    ]).Sized(0, 250);

    /// <summary>
    /// Within the banner the strip along the bottom is 128 high and the vehicle ends 124 above the
    /// bottom, so it is drawn 4 units over the strip and seems to stand on it. The name, tick and
    /// claim button lie outside the banner, so its clipping does not cut them.
    /// </summary>
    private static UILeagueProgressionRewardVehicle VehicleStop() =>
        Widget<UILeagueProgressionRewardVehicle>("VehicleStop", stop =>
    [
        Signpost(stop),
        Milestone(stop, 84),
        stop.background = Picture(Plates.Well(42),
            Box("Banner",
                stop.spBG = Picture(null),
                Rays(Color.White.WithAlpha(0.16f), 720),
                stop.nodeBoltsFX = Celebration.Twinkles(new Vector2(240, 110)),
                Picture(Plates.Flat(Tone.Panel), Picture(null).Tinted(Theme.Ink).AcrossTop(Theme.Stroke)).AcrossBottom(128),
                stop.spVehicle = Picture(null).Inset(30, 0, 30, 124)).Inset(6, 6, 6, 14).Clipping(36),
            stop.lbName = Figure(46).Aligned(TextAlign.Left).Sized(320, 64).At(Anchor.BottomLeft, 26, 44),
            stop.nodeNewVehicle = Picture(Plates.Card(Tone.Danger, 20), Heading("road_new_vehicle", 32).Inset(10, 0, 10, 0))
                .Sized(250, 58).CenteredOn(Anchor.TopLeft, 116, -16).Turned(4).Rect,
            stop.btnDetails = Pressable(Box("Details", Icon(Icons.Info, 64).At(Anchor.TopRight, -22, -22)), null),
            stop.rewardedMark = Icon(Icons.Tick, 104).Named("Claimed").At(Anchor.BottomRight, -30, 24).Rect,
            ClaimButton(stop).Sized(216, 108).At(Anchor.BottomRight, -16, 20)).Named("Card")
            .Sized(CardWidth, 430).CenteredOn(Anchor.Right, -Theme.Margin - CardWidth / 2),
    ]).Sized(0, 430);

    /// <summary>
    /// Has no fixed height: the grid grows with its vehicles, the card hugs its column and the stop
    /// hugs the card.
    /// </summary>
    private static UILeagueProgression LeagueStop() => Widget<UILeagueProgression>("LeagueStop", stop =>
    {
        stop.sceneries = [.. Icons.Banners];
        stop.vehicleTokenPrefab = new("LeagueVehicle", LeagueVehicle);
        // Four tokens of 164 with three gaps of 16 take 704, within the 744 that a card of 780
        // leaves between its side paddings of 18.
        stop.gridLayout = Grid(4, VehicleCards.TileSize(TokenWidth, withLevelBar: false), new Vector2(16, 14)).HugHeight();
        // With six vehicles, for example, the two in the second row stand in the middle.
        stop.gridLayout.Require<GridLayout>().CentersShortRow = true;
        // The gate is left out of the stack, so it adds no height and keeps its place on the lane
        // beside the card.
        return
        [
            Box("Gate", Spur(LeagueWidth), Milestone(stop, 150).Holding(Icon(Icons.Flag, 84))).Unarranged(),
            stop.background = Picture(Plates.Card(Tone.Panel, Theme.PanelCorner, drop: 10),
                Row(14, Heading("home_league", 72).HugWidth(), stop.lbLeagueIdx = Figure(72).HugWidth()).Sized(0, 84),
                Scenery(stop),
                stop.newCardsNode = Column(8, SectionHeader("road_league_vehicles", Theme.Cyan), stop.gridLayout)
                    .Stretching().HugHeight(),
                stop.rewardsNode = Picture(Plates.Well(28, 0.5f), Prize(stop)).Sized(0, 220).Rect)
                .Named("Card").Sized(LeagueWidth, 0)
                .Carrying(new StackLayout { Axis = Axis.Vertical, Spacing = 18, Stretch = true, HugHeight = true })
                .Padded(new Padding(18, 18, 18, 34)),
        ];
    }).Sized(0).Carrying(new StackLayout { Axis = Axis.Vertical, HugHeight = true })
        .Gathered(Anchor.Right).Padded(new Padding(Theme.Margin, Theme.Gap));

    /// <summary>
    /// The picture may stretch, so that it fills the view whatever its shape. Badge and price are
    /// placed outside the clipped view, since the price hangs over its lower edge; with the rays
    /// they share the axis at 140.
    /// </summary>
    private static UIRect Scenery(UILeagueProgression stop) => Box("Scenery",
        Box("View",
            stop.spScenery = Picture(null).With(picture => picture.KeepAspect = false),
            Rays(Color.White.WithAlpha(0.22f), 620).CenteredOn(Anchor.Left, 140)).Clipping(28),
        stop.badge = LeagueAscent.Emblem(250).CenteredOn(Anchor.Left, 140, 16),
        Price(stop).CenteredOn(Anchor.BottomLeft, 140, 12)).Sized(0, 310);

    /// <summary>
    /// The amount is made transparent and not removed, so the token's label is still there for code
    /// that writes to it.
    /// </summary>
    private static UIRewardToken LeagueVehicle() => VehicleCards.RewardToken(TokenWidth).With(token =>
    {
        token.showRibbonIfNew = false;
        token.lbAmount.Alpha = 0;
        token.spVehicleThumbnail.Inset(4);
    });

    /// <summary>The reward's token, and beside it a lock, the button that claims it or a tick.</summary>
    private static UIRect Prize(UILeagueProgressionReward stop) => Box("Prize",
        Box("Halo", Rays(Color.White.WithAlpha(0.2f), 620).CenteredOn(Anchor.Left, 140)).Inset(6, 6, 6, 8).Clipping(26),
        stop.rewardToken = VehicleCards.RewardToken(176).CenteredOn(Anchor.Left, 140, 2),
        Box("State",
            Icon(Icons.Lock, 96),
            stop.rewardedMark = Picture(Plates.Well(26), Row(10, Icon(Icons.Tick, 64), Heading("road_claimed", 40).HugWidth()))
                .Named("Claimed").Rect,
            ClaimButton(stop).Inset(0, -8, 0, -8)).Sized(280, 116).At(Anchor.Right, -36, 2));

    /// <summary>
    /// Sets btClaim and leaves size and place to the caller, because the vehicle's card and the
    /// prize box have different room for it.
    /// </summary>
    private static Button ClaimButton(UILeagueProgressionReward stop) =>
        stop.btClaim = Button("road_claim", Tone.Confirm, null, 46).Named("Claim").Carrying(new ShineSweep());

    /// <summary>
    /// The price is 184 wide around 340, so it covers the spur from 248 to 432, short of where the
    /// spur ends at 490.
    /// </summary>
    private static UIRect Signpost(UILeagueProgressionReward stop) =>
        Box("Signpost", Spur(CardWidth), Price(stop).CenteredOn(Anchor.Left, 340));

    /// <summary>
    /// Starts at LaneX and ends at 1080 minus the card's width: at 490 for a card of 590, at 300
    /// for one of 780. The card itself begins a margin further left, so on a stop 1080 wide the
    /// spur's end is tucked under it and no gap shows.
    /// </summary>
    private static Image Spur(float cardWidth) =>
        Picture(Plates.Flat(Theme.Ink)).Sized(1080 - LaneX - cardWidth, 14).At(Anchor.Left, LaneX);

    /// <summary>
    /// The plate is kept as lbTrophiesBG beside its label, so both can be reached from the stop.
    /// </summary>
    private static Image Price(UILeagueProgressionReward stop) =>
        Picture(Plates.Well(Plates.Round),
            Icon(Icons.Trophy, 56).At(Anchor.Left, 12),
            stop.lbTrophies = Figure(40).Inset(66, 0, 14, 0))
            .Named("Price").Sized(184, 76).With(plate => stop.lbTrophiesBG = plate.Object);

    /// <summary>
    /// The gold hexagon lies on the muted one and covers it when shown. The height is 0.88 of the
    /// width, close to a regular hexagon's 0.87: a size of 150 gives 132.
    /// </summary>
    private static Image Milestone(UILeagueProgressionReward stop, float size) =>
        Picture(Plates.Hexagon(Tone.Muted), stop.reachedMark = Picture(Plates.Hexagon(new Tone(Color.White, Theme.Gold))).Rect)
            .Named("Milestone").Sized(size, size * 0.88f).CenteredOn(Anchor.Left, LaneX);
}
