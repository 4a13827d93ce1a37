/*
 * Builds the trophy road screen and hands its parts to the UIScreenLeagueProgression as it makes
 * them, so each assignment inside the layout both stores a part and places it. Lane, Counter and
 * the column of stops share one scroller and move together, while the bands, finders and exits
 * stay fixed over it. The stops themselves come from the three templates set first.
 */
namespace Kelvrano.Content;

/// <summary>The trophy road: a lane climbing the left of the screen, with its stops beside it.</summary>
internal static partial class TrophyRoad
{
    private const float LaneX = 134;
    private const float LaneWidth = 96;
    private const float HeaderHeight = 200;
    private const float FooterHeight = 200;

    public static UIScreenLeagueProgression Build() => Screen<UIScreenLeagueProgression>(showTopBar: false, road =>
    {
        road.leaguePrefab = new("LeagueStop", LeagueStop);
        road.rewardPrefab = new("RewardStop", RewardStop);
        road.vehicleRewardPrefab = new("VehicleStop", VehicleStop);
        road.gainClip = Sounds.LeagueUp;
        road.lossClip = Sounds.LeagueDown;
        // This must be set before the scroller's column reads it on the next statement. It is the
        // column's only arranged child, so its height alone gives the length of the road.
        road.rewardsPivot = Column(44).Named("Stops").Stretching().Padded(new Padding(0, 70, 0, 70)).AcrossTop(0).HugHeight();
        road.scrollView = Scroller(Column(0, Lane(road), road.rewardsPivot, Counter(road)).Stretching());
        return
        [
            // A backdrop of its own, since the road shrinks away over the home page.
            Backdrop(),
            road.scrollView.Inset(0, HeaderHeight, 0, FooterHeight),
            road.centerTop = Finder(Icons.ChevronUp, road).Named("CenterTop").CenteredOn(Anchor.TopLeft, LaneX, -300).Object,
            road.centerBottom = Finder(Icons.ChevronDown, road).Named("CenterBottom")
                .CenteredOn(Anchor.BottomLeft, LaneX, 300).Object,
            Band(ScreenTitle("road_title")).AcrossTop(HeaderHeight, sides: -12),
            Band(Caption("road_hint", 38)).AcrossBottom(FooterHeight, sides: -12),
            road.nodeExits = Box("Exits",
                BackButton(road.Back),
                Band(Closing("road_ok", Tone.Main, road.Back)).AcrossBottom(FooterHeight, sides: -12)),
            .. DeveloperField(road),
        ];
    });

    /// <summary>
    /// The three strips share a foot and a centre line, and the later ones cover the earlier. The
    /// record bar is as wide as the trophies bar, so it shows only where it reaches higher.
    /// </summary>
    private static UIRect Lane(UIScreenLeagueProgression road) => Box("Lane",
        road.trophiesBg = Strip("Track", Plates.Card(new Tone(Theme.Deep, Theme.Deep), 0), LaneWidth),
        road.trophiesRecordBar = Strip("RecordBar", Plates.Flat(Tone.Muted.Top), LaneWidth - 28),
        road.trophiesBar = Strip("TrophiesBar", Plates.Flat(Tone.Main), LaneWidth - 28)
            .Holding(Picture(Plates.Flat(Color.White.WithAlpha(0.4f))).Inset(10, 0, 44, 0))).Unarranged();

    /// <summary>
    /// Height starts at zero, and the bottom pivot makes a strip grow upwards once it is given one.
    /// </summary>
    private static Image Strip(string name, Plate plate, float width) =>
        Picture(plate).Named(name).Sized(width, 0).At(Anchor.BottomLeft, LaneX).Pivoted(Anchor.Bottom);

    private static UIRect Counter(UIScreenLeagueProgression road) => road.trophiesCount = Box("TrophiesCount",
        Glow(Theme.Gold.WithAlpha(0.6f), 300).Pulsing(1.2f),
        Picture(Plates.Card(Tone.Calm, Plates.Round, drop: 6), road.lbTrophiesCount = Figure(48).Inset(16, 0, 12, 8)))
        .Sized(216, 100).CenteredOn(Anchor.TopLeft, LaneX).Unarranged();

    private static Button Finder(Sprite arrow, UIScreenLeagueProgression road) => IconButton(arrow, Tone.Main, road.CenterView);

    private static Image Band(ISceneElement content) =>
        Picture(Plates.Card(new Tone(Tone.Panel.Bottom, Theme.Deep), 0), content).Solid();

    /// <summary>
    /// An iterator, so outside a debug build it yields nothing and the spread in Build adds no
    /// child.
    /// </summary>
    private static IEnumerable<TextInput> DeveloperField(UIScreenLeagueProgression road)
    {
        if (!Blackboard.IsDebugBuild)
            yield break;
        var field = TextField("dev_trophies", maxLength: 4).Named("SetTrophies")
            .Sized(200, 100).At(Anchor.BottomRight, -Theme.Margin, 50);
        field.Ended += text =>
        {
            // Text that is no whole number, such as an empty field, is ignored. Four characters
            // allow -999 to 9999.
            if (int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var trophies))
                road.SetTrophies(trophies);
        };
        yield return field;
    }
}
