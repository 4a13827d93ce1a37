/*
 * Builds the card for one event, and the reward cells that go in its row. Content, the blocked
 * veil and the developer layer are stacked in one clipped box, in that order, so a later layer
 * covers the earlier ones. Each helper stores what it creates in the slot's fields, through which
 * the slot can show, hide and fill the parts. Pictures is shared with the reward popup of the
 * events page.
 */
namespace Kelvrano.Content;

/// <summary>The card of an event slot: a banner with the title and countdown, over the row of rewards.</summary>
internal static class EventCard
{
    private const float Width = 1080 - 2 * Theme.Margin;
    private const float Height = 590;
    private const float BannerHeight = Width / 2.4f;
    private const float StripTop = 350;
    /// <summary>
    /// The strip ends at 350 + 224 = 574, while the face is 590 - 6 - 16 = 568 high, so the last 6
    /// are clipped away and no gap shows at the foot.
    /// </summary>
    private const float StripHeight = 224;
    private const float RewardSize = 108;

    /// <summary>
    /// The face is inset by 6, but by 16 at the foot, where the card's drop takes another 10. Its
    /// clipping corner is 6 smaller than the panel's to stay parallel to it. The banner starts 30
    /// above the face and is cut off there.
    /// </summary>
    public static UITLESlot Build() => Widget<UITLESlot>("EventCard", card =>
    [
        Picture(Plates.Card(Tone.Panel, Theme.PanelCorner, drop: 10)),
        Box("Face",
            card.spBackground = Picture(Icons.BannerMeadow).With(banner => banner.KeepAspect = false)
                .AcrossTop(BannerHeight, below: -30),
            Picture(Plates.Flat(new Tone(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0)))).AcrossTop(190),
            Picture(Plates.Flat(Tone.Panel), Picture(null).Tinted(Theme.Ink).AcrossTop(Theme.Stroke))
                .AcrossTop(StripHeight, StripTop),
            card.nodeContent = Content(card),
            card.nodeBlockedVeil = Blocked(card),
            Developer(card)).Inset(6, 6, 6, 16).Clipping(Theme.PanelCorner - 6),
    ]).With(card =>
    {
        card.heightNormal = Height;
        // The template holds the builder method, so reward cells can be made without this class
        // knowing how many an event has.
        card.rewardPrefab = new Template<UITLESlotRewardItem>("Reward", Reward);
        Pressable(card.Sized(Width, Height), card.Pressed_Item).Object.Require<UIButtonBlop>().targetScaleValue = 0.98f;
    });

    /// <summary>
    /// Fills the four pictures of the given set, one on top of another in the same box, so whoever
    /// uses them has to choose which to show. Two start without a sprite.
    /// </summary>
    public static UIRect Pictures(RewardPictures pictures) => Box("Pictures",
        pictures.spRewardDuplicates = Picture(null).Scaled(1.15f),
        pictures.spRewardGacha = Picture(null),
        pictures.spRewardHardCurrency = Picture(Icons.GemPacks[1]),
        pictures.spRewardSoftCurrency = Picture(Icons.CoinPacks[1]));

    /// <summary>
    /// The reward row and the completed ribbon take the same strip, so they are alternatives, and
    /// the unbox veil comes last to cover everything else here. The running timer sits at 350 - 148
    /// = 202 from the top and is 124 high, which leaves 24 above the strip.
    /// </summary>
    private static UIRect Content(UITLESlot card) => Box("Content",
        card.lbEventTitle = Title(size: 68).Aligned(TextAlign.Left).Sized(600, 100).At(Anchor.TopLeft, 32, -22),
        card.nodeTimer = Timer(card.lbTimerTitle = Caption(size: 30), card.lbTimerValue = Figure(42))
            .At(Anchor.TopLeft, 24, -StripTop + 148),
        card.nodeTimerUpcoming = Timer(Caption("events_starts_in", 30), card.lbTimerUpcomingValue = Figure(42))
            .At(Anchor.TopRight, -24, -26),
        card.nodeRewards = RewardRow(card),
        card.nodeCompletedRibbon = Row(20, Icon(Icons.Medal, 150), Title("events_completed", 76).Tinted(Theme.Good).HugWidth())
            .AcrossTop(StripHeight, StripTop),
        card.nodeUnboxVeil = Picture(Plates.Flat(Tone.Magic),
            Rays(Color.White.WithAlpha(0.35f), 1300).CenteredOn(Anchor.Left, 250),
            Icon(Icons.Gift, 340).CenteredOn(Anchor.Left, 250).Pulsing(1.1f, seconds: 0.9f),
            Title("events_new", 84).Sized(500, 120).CenteredOn(Anchor.Right, -290, 90),
            Picture(Plates.Raised(Tone.Main), Heading("events_unbox", 54).Inset(20, 6, 20, 24)).Sized(420, 144)
                .CenteredOn(Anchor.Right, -290, -70).Carrying(new ShineSweep())).Named("Unbox").Rect);

    private static UIRect Timer(Label title, Label value) => Picture(Plates.Well(28, 0.85f),
        Icon(Icons.Clock, 68).At(Anchor.Left, 18),
        title.Aligned(TextAlign.Left).Sized(220, 42).At(Anchor.TopLeft, 100, -12),
        value.Named("Countdown").Tinted(Theme.Cyan).Aligned(TextAlign.Left).Sized(220, 58).At(Anchor.BottomLeft, 100, 10))
        .Named("Timer").Sized(336, 124).Rect;

    // The whole card is the button; the gold plate only says so.
    private static UIRect RewardRow(UITLESlot card)
    {
        card.layoutRewards = Row(10).Padded(new Padding(16, 0)).Gathered(Anchor.Left);
        // The right inset keeps the list clear of the gold plate: 230 wide and 20 from the edge,
        // the plate takes 250, and 12 remain as a gap.
        card.scrollHelperRewards = Scroller(card.layoutRewards, Axis.Horizontal).Inset(0, 0, 262, 0)
            .Object.Add<UIScrollToItemHelper>();
        var race = Picture(Plates.Raised(Tone.Main), Heading("events_race", 58).Inset(20, 6, 20, 24)).Sized(230, 180);
        card.scriptShineFX = race.Object.Add<ShineSweep>();
        return Box("Rewards", card.scrollHelperRewards, race.At(Anchor.Right, -20)).AcrossTop(StripHeight, StripTop);
    }

    /// <summary>
    /// The content box is 108 high and centred 4 above the middle of 170, so its foot is at 35. The
    /// quantity hangs 24 below that and ends 11 above the foot of the cell.
    /// </summary>
    private static UITLESlotRewardItem Reward() => Widget<UITLESlotRewardItem>("Reward", item =>
    [
        Picture(Plates.Well(28, 0.55f)),
        item.nodeFeaturedReward = Picture(Plates.Card(Tone.Main, 28)).Carrying(new ShineSweep()).Rect,
        item.nodeContent = Box("Content",
            Pictures(item.pictures),
            item.lbRewardQuantity = Figure(42).AcrossBottom(56, above: -24)).Sized(RewardSize).CenteredOn(Anchor.Center, 0, 4),
        item.nodeCompleted = Icon(Icons.Tick, 96).Rect,
    ]).With(item => item.sizeFactorWhenFeatured = 1.12f).Sized(126, 170);

    /// <summary>
    /// The trophy requirement takes the place of the reward strip, so a blocked card keeps its
    /// height.
    /// </summary>
    private static UIRect Blocked(UITLESlot card) => Picture(null,
        Icon(Icons.Lock, 190).CenteredOn(Anchor.Top, 0, -150),
        Row(16, Icon(Icons.Trophy, 96), card.lbLockedByTrophies = Heading().HugWidth()).AcrossTop(StripHeight, StripTop))
        .Named("Blocked").Tinted(Theme.Ink.WithAlpha(0.55f)).Rect;

    private static UIRect Developer(UITLESlot card) => Box("Developer",
        Well(card.lbDebug = Body(size: 30).Inset(Theme.Gap)),
        card.debugBtn = IconButton(Icons.Wrench, Tone.Muted, card.Pressed_ToggleDebug).At(Anchor.BottomLeft).Rect);
}
