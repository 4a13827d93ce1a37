/*
 * Builds the scrolling page of events and the popup for a reward won. Build sets up the list with
 * its two section headers and the teaser, then gives the page a template of EventCard from which
 * to make its slots. The offline notice is a sibling of the list, not a row in it, so it does not
 * scroll.
 */
namespace Kelvrano.Content;

/// <summary>The events page of the main menu.</summary>
internal static class EventsPage
{
    public static UIBlockTLE Build() => Widget<UIBlockTLE>("EventsPage", page =>
    [
        PageTitle("events_title"),
        UnderHeader(Scroller(page.vLayoutItems = Column(Theme.Gap,
            page.nodeSeparatorCurrent = SectionHeader("events_current", Theme.Gold),
            page.nodeSeparatorUpcoming = SectionHeader("events_upcoming", Theme.Cyan),
            page.veilTLEsBlocked = Teaser())
            .Stretching().Padded(new Padding(Theme.Margin, Theme.Gap, Theme.Margin, 60)))),
        page.noInternet = Column(36, Icon(Icons.NoNetwork, 280), Heading("events_offline"), Spinner()).Named("Offline"),
    ]).With(page => page.slotPrefab = new Template<UITLESlot>("EventCard", EventCard.Build));

    /// <summary>
    /// There is no cross, so the claim button is the way out that the dialog offers. The pictures
    /// come from EventCard, which keeps rewards looking the same here and on the card.
    /// </summary>
    public static UIPopupTLEReward RewardPopup() => Popup<UIPopupTLEReward>(popup =>
        Dialog(close: null,
            Title("events_race_won", 84).Tinted(Theme.Gold),
            Showcase(Tone.Royal, 440, EventCard.Pictures(popup.pictures).Sized(340).Pulsing()),
            popup.lbRewardQuantity = Body(size: 46).HugHeight(),
            Closing("events_claim", Tone.Main, popup.Pressed_Claim)));

    /// <summary>What a player sees until the first event is theirs to play.</summary>
    private static UIRect Teaser() => Panel(
        Box("Postcards",
            Postcard(Icons.BannerNeon).Turned(9).CenteredOn(Anchor.Top, -130, -240),
            Postcard(Icons.BannerLagoon).Turned(-8).CenteredOn(Anchor.Top, 130, -440),
            Postcard(Icons.BannerCanyon).Turned(2).CenteredOn(Anchor.Top, -60, -660),
            Icon(Icons.Lock, 220).CenteredOn(Anchor.Top, 310, -710).Pulsing()),
        Title("events_locked_title", 64).At(Anchor.Top, 0, -870),
        Icon(Icons.GuideExplain, 380).At(Anchor.BottomLeft, 20, Theme.Stroke),
        Body("events_locked_body", 40).Aligned(TextAlign.Left).Sized(560, 330).At(Anchor.BottomRight, -36, 30))
        .Named("Teaser").Sized(0, 1356).Rect;

    /// <summary>
    /// The border is 16 wide, with 6 more at the foot for the card's drop. The teaser sets these
    /// 300 high cards 200 and 220 apart, so before turning they overlap by 100 and 80.
    /// </summary>
    private static Image Postcard(Sprite banner) => Picture(Plates.Card(new Tone(Color.White, Theme.Quiet), 20, drop: 6),
        Box("Print", Picture(banner)).Inset(16, 16, 16, 22).Clipping(10)).Sized(660, 300);
}
