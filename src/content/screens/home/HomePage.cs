/*
 * Builds the home page around a vehicle shown in its own 3D showroom. Build places the blocks and
 * the helpers fill the fields of UIBlockHome, whose methods answer the presses. The stage comes
 * first because it starts 316 below the top while the event and online buttons reach down to 354,
 * and they have to lie over it. On a debug build one more button leads to the developer scene.
 */
namespace Kelvrano.Content;

/// <summary>The middle page of the main menu.</summary>
internal static class HomePage
{
    public static UIBlockHome Build() => Widget<UIBlockHome>("HomePage", home =>
    [
        Stage(home).AcrossTop(660, below: 316, sides: 56),
        LeagueBar(home).AcrossTop(156, below: 44, sides: Theme.Margin),
        NextEvent(home).At(Anchor.TopLeft, Theme.Margin, -228),
        Button("home_online", Tone.Calm, home.Pressed_PlayOnline, 44).Named("Online")
            .Sized(250, 128).At(Anchor.TopRight, -Theme.Margin, -226),
        RaceButton(home).CenteredOn(Anchor.Bottom, 0, 468),
        Chests(home).AcrossBottom(ChestSlot.Height, above: 40, sides: Theme.Margin),
        FirstChestHint.Build(),
        Caption().Named("ExternalDebugString").At(Anchor.Top, 0, -366),
        .. DeveloperButtons(home),
    ]);

    /// <summary>
    /// The showroom has to exist before the button, because the button displays its view and zooms
    /// its camera.
    /// </summary>
    private static Button Stage(UIBlockHome home)
    {
        var showroom = new Showroom(Layers.Home);
        (home.node3D, home.vehiclePivot, home.cameraFit) = (showroom.World, showroom.Pivot, showroom.Fit);

        // The fit rests once it is done, or it would undo the zoom of a press.
        showroom.Fit.recalculateBounds = false;
        showroom.Fit.stopWhenStabilized = true;
        showroom.Camera.Carrying(new GyroCam { target = showroom.Pivot });

        // The first step resets the scale in no time, so a press in the middle of an earlier
        // bounce starts from full size. The vehicle is then squashed to 0.78 of its height and 1.1
        // of its width, and springs back: 0.08 + 0.6 = 0.68 seconds in all.
        home.seqOnPressVehicle = home.Object.Sequence(
            Step.Scale(showroom.Pivot, 1, 0),
            Step.Scale(showroom.Pivot, new Vector3(1.1f, 0.78f, 1.1f), 0.08f, Ease.OutQuad),
            Step.Scale(showroom.Pivot, 1, 0.6f, Ease.OutElastic));
        return Tappable(Box("Vehicle",
            Glow(Color.Hex(0x5ec8f0, 0.5f), 1080),
            Rays(Color.White.WithAlpha(0.07f), 1060).CenteredOn(Anchor.Center, 0, 20),
            showroom.View), home.Pressed_Vehicle, Sounds.TokenSpawn)
            .Carrying(new ZoomOnTap { cam = showroom.Camera, zoomFOV = 20 });
    }

    /// <summary>
    /// The emblem is 200 across, centred at 92, so it reaches to 192 and the heading and the track
    /// start at 204. It is higher than the bar of 156 and sticks out by 28 above and 16 below.
    /// </summary>
    private static Button LeagueBar(UIBlockHome home)
    {
        // The counting sound loops, so whatever starts it also has to stop it.
        home.trophiesAudioSource = home.Object.Add(new AudioSource { Clip = Sounds.TrophyCount, Loop = true });
        (home.leagueUpClip, home.leagueDownClip) = (Sounds.LeagueUp, Sounds.LeagueDown);
        return Pressable(Picture(Plates.Card(Tone.Panel, drop: 6),
            Heading("home_league", 40).Tinted(Theme.Quiet).Aligned(TextAlign.Left).Sized(360, 56).At(Anchor.TopLeft, 204, -18),
            home.lbTrophiesCount = Figure(50).Named("LeagueTrophies").Aligned(TextAlign.Right)
                .Sized(340, 66).At(Anchor.TopRight, -36, -12),
            Picture(Plates.Well(18), Box("Track",
                home.trophiesBar = Picture(Plates.Flat(Tone.Main, 13)),
                home.trophiesBalloon = Picture(Plates.Hexagon(new Tone(Color.White, Theme.Gold)))
                    .Sized(58, 52).CenteredOn(Anchor.Left).Rect)
                .Inset(Theme.Stroke)).Sized(760, 48).At(Anchor.BottomLeft, 204, 26),
            home.leagueBadge = LeagueAscent.Emblem(200)
                .With(badge => home.lbCurrentLeague = badge.lbNumber.Named("LeagueNumber"))
                .CenteredOn(Anchor.Left, 92, 6),
            home.warningClaimRewards = Badge(home.lbWarningClaimRewards = Figure(34)).Named("Claimable").Pulsing(1.15f).Object)
            .Named("League"), home.Pressed_GoToLeagueProgression);
    }

    /// <summary>
    /// The plate starts hidden, so no empty name or timer shows until the page has an event and
    /// switches it on.
    /// </summary>
    private static Button NextEvent(UIBlockHome home) => Pressable(
        home.nodeNextEvent = Picture(Plates.Card(Tone.Panel, 28, drop: 6),
            Icon(Icons.Star, 80).At(Anchor.Left, 22, 2),
            home.lbNextEventName = Figure(38).Aligned(TextAlign.Left).Sized(330, 52).At(Anchor.TopLeft, 118, -14),
            home.lbNextEventTimer = Caption().Tinted(Theme.Cyan).Aligned(TextAlign.Left)
                .Sized(330, 46).At(Anchor.TopLeft, 120, -62))
            .Named("NextEvent").Sized(470, 126).Hidden().Object, home.Pressed_EventCTA);

    /// <summary>
    /// The slots and the waiting notice fill the same box. The notice starts hidden and is handed
    /// to the component that watches for the time, so its visibility should be changed there and
    /// not here.
    /// </summary>
    private static UIRect Chests(UIBlockHome home)
    {
        // The slot kept as chestItemPrefab is also a live child of the row, unlike the templates
        // used for event cards.
        var slots = Row(14, home.chestItemPrefab = ChestSlot.Build()).Named("ChestSlots").Inset();
        var waiting = Picture(Plates.Card(Tone.Panel),
            Icon(Icons.NoNetwork, 170).At(Anchor.Left, 60, 4),
            Heading("home_chests_waiting", 44).Sized(680, 70).CenteredOn(Anchor.Center, 110, 50),
            Spinner().CenteredOn(Anchor.Center, 110, -44)).Named("ChestsWaiting").Inset().Hidden();
        return Box("Chests", slots, waiting)
            .Carrying(new EnableDisableUntilTimeReceived { enableUntilTimeReceived = [waiting.Object] });
    }

    /// <summary>
    /// The pulse scales the outer box, which leaves the button's own scale free for its reaction to
    /// a press.
    /// </summary>
    private static UIRect RaceButton(UIBlockHome home) =>
        Box("RacePulse", Button("home_race", Tone.Main, home.Pressed_Play, 100).Named("Race").Inset())
            .Sized(600, 196).Pulsing(1.03f);

    /// <summary>
    /// The flag is read while the page is being built; with it off, the empty list adds nothing to
    /// the page.
    /// </summary>
    private static IEnumerable<Button> DeveloperButtons(UIBlockHome home) => Blackboard.IsDebugBuild
        ? [IconButton(Icons.Wrench, Tone.Magic, home.Pressed_DebugGoPreGame).Named("PreGame")
            .CenteredOn(Anchor.BottomLeft, 120, 468)]
        : [];
}
