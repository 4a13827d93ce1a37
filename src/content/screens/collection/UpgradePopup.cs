/*
 * Builds the popup and two kinds of sequence for it: seqIn brings in the card, halo, level,
 * ratings and button, and one sequence per rating reveals that rating's new value. The rating
 * sequences are stored in the popup's fields, with their delays in countDelays so that counting
 * can keep in step. The blocks are made before seqIn, which has to name them, and are placed in
 * the returned box at the end.
 */
namespace Kelvrano.Content;

/// <summary>The show after an upgrade: the card bursts out at its new level and its ratings count up in turn.</summary>
internal static class UpgradePopup
{
    private const float CardY = 390;
    private const float FirstRatingAt = 0.9f;
    private const float RatingInterval = 0.22f;

    public static UIPopupVehicleUpgraded Build() => Popup<UIPopupVehicleUpgraded>(popup =>
    {
        // With size 0 and a centred anchor, the block pops out of a single point and its children
        // spread around it.
        var halo = Box("Halo", Glow(Theme.Good.WithAlpha(0.6f), 1200), Rays(Theme.Good.WithAlpha(0.22f), 1700))
            .Sized(0).CenteredOn(Anchor.Center, 0, CardY);
        popup.vehicleToken = VehicleCards.Tile(440, withLevelBar: false)
            .With(tile => tile.allowButton = tile.showRibbonIfNew = false);
        var card = Box("Card", popup.vehicleToken, Celebration.Twinkles(new Vector2(330, 270)))
            .Sized(0).CenteredOn(Anchor.Center, 0, CardY);
        var level = Box("NewLevel", popup.lbLevelNew = Figure(104).Tinted(Theme.Gold).Inset())
            .Sized(560, 140).CenteredOn(Anchor.Center, 0, 30);
        var ratings = Ratings(popup).Sized(880, 540).CenteredOn(Anchor.Center, 0, -350);
        var done = Box("Action", Closing("road_ok", Tone.Main, popup.Pressed_OK).Named("OK"))
            .Sized(0).CenteredOn(Anchor.Center, 0, -760);
        var confetti = Celebration.Confetti();
        // Joined steps run with the one before. The level sets the length of the first group, a
        // 0.3 s delay plus a 0.3 s pop, so the ratings fade in at 0.6 s and, after 0.25 s and the
        // 0.9 s wait, the button pops at 1.75 s.
        popup.seqIn = popup.Object.Sequence(
            Step.PopIn(card, 0.55f, Ease.OutElastic).OnStart(() => SoundManager.Instance.Play(Sounds.Upgrade)),
            Step.PopIn(halo, 0.4f, Ease.OutCubic).Joined(),
            Step.Fade(confetti, 0, 0.3f).From().Joined(),
            Step.PopIn(level, 0.3f).Delayed(0.3f).Joined(),
            Step.Fade(ratings, 0, 0.25f).From().ThenWait(0.9f),
            Step.PopIn(done, 0.25f).OnStart(() => SoundManager.Instance.Play(Sounds.LevelUp)));
        return Box("Upgraded", Celebration.Dusk(), halo, confetti, card, level, ratings, done,
            popup.lbName = Title(size: 100).Sized(980, 140).CenteredOn(Anchor.Center, 0, 770));
    });

    private static UIRect Ratings(UIPopupVehicleUpgraded popup) => Column(16,
        Rating(popup, Stat.TopSpeed, out popup.lbPreviousSpeed, out popup.lbNextSpeed, out popup.seqSpeed),
        Rating(popup, Stat.Acceleration, out popup.lbPreviousAcceleration, out popup.lbNextAcceleration,
            out popup.seqAcceleration),
        Rating(popup, Stat.Handling, out popup.lbPreviousHandling, out popup.lbNextHandling, out popup.seqHandling),
        Rating(popup, Stat.Brakes, out popup.lbPreviousBrakes, out popup.lbNextBrakes, out popup.seqBrakes)).Stretching();

    private static Image Rating(UIPopupVehicleUpgraded popup, Stat stat, out Label before, out Label after, out KoxSequence show)
    {
        var previous = Group("Previous", before = Figure(58).Inset()).Sized(130, 84).At(Anchor.Right, -270);
        var next = Group("Next",
            Icon(Icons.Upgrade, 68).Turned(-90).CenteredOn(Anchor.Left, 44),
            after = Figure(72).Tinted(Theme.Good).Inset(84, 0, 0, 0)).Sized(230, 96).CenteredOn(Anchor.Right, -145);
        // Appends, so the order of the calls in Ratings is the order of both lists. They must grow
        // together for an index to mean the same rating in each.
        popup.cgPreviousStats = [.. popup.cgPreviousStats, previous];
        popup.cgNextStats = [.. popup.cgNextStats, next];

        // Timed by the stat's number, not by its row: number 2 starts at 0.9 + 2 x 0.22 = 1.34 s.
        var delay = popup.countDelays[stat] = FirstRatingAt + (int)stat * RatingInterval;
        var plate = Picture(Plates.Card(Tone.Panel, 30), VehiclePopup.StatName(stat, 44).Inset(26, 0, 0, 0), previous, next)
            .Named($"{stat}").Sized(0, 122);
        // The fade to 1 has no From and starts at whatever alpha the group has, so the new value
        // must be transparent beforehand to appear here. The old one stays, dimmed to 0.55.
        show = plate.Object.Sequence(
            Step.Fade(next, 1, 0.12f).Delayed(delay).OnEnd(() => SoundManager.Instance.Play(Sounds.Trophy)),
            Step.Fade(previous, 0.55f, 0.2f),
            Step.Scale(next.Object, 1.3f, 0.12f, Ease.OutQuad).AndBack().Joined());
        return plate;
    }
}
