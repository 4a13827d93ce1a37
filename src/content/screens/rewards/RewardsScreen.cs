/*
 * Builds the rewards screen around three states, each with a hidden node of its own: the chest's
 * arrival, the giving of rewards and the overview. The chests stand in a separate 3D showroom
 * under the menu's 3D node and are seen through camera views in the first two states. Build makes
 * the stage first, since those states need its view and camera. The helpers fill the fields of
 * their state object and return the node to show.
 */
using static Kelvrano.Game.UIScreenRewards;

namespace Kelvrano.Content;

/// <summary>The rewards screen: a chest on its stand, the card that rises from it, and the summary.</summary>
internal static class RewardsScreen
{
    private const float CardWidth = 440;

    /// <summary>
    /// The children are listed from back to front. The tap area lies under the states, so that a
    /// button such as SkipAll is hit before the area that covers the whole screen.
    /// </summary>
    public static UIScreenRewards Build(Menu menu) => Screen<UIScreenRewards>(showTopBar: false, screen =>
    {
        screen.rewardGoldClip = Sounds.CoinShower;
        screen.rewardCardClip = Sounds.CardFlip;
        screen.countCardsClip = Sounds.CardRiffle;
        // The screen's component starts switched off, while its objects are built and wired.
        screen.Enabled = false;
        var stage = ChestStage(screen);
        // The chest's world hangs under the menu's 3D node and not under this screen, so hiding
        // the screen does not by itself hide the world.
        menu.node3D.Holding(stage.World);
        return
        [
            Backdrop(),
            Dusk(),
            Tappable(Box("RewardsTap"), screen.Pressed_OK, Sounds.Click),
            stage.Fit.screenRect = Box("ChestPlace").Sized(880, 700).At(Anchor.Bottom, 0, 220),
            screen.stateChestIn.node = ChestIn(screen.stateChestIn, stage.View).Hidden(),
            screen.stateGiveReward.node = GiveReward(screen.stateGiveReward, stage.Camera).Hidden(),
            screen.stateOverview.node = Overview(screen.stateOverview).Hidden(),
        ];
    });

    /// <summary>Darkens the wall, so that light has something to show against.</summary>
    public static Image Dusk() =>
        Picture(Plates.Flat(new Tone(Theme.Ink.WithAlpha(0.75f), Theme.Ink.WithAlpha(0.25f)))).Named("Dusk");

    /// <summary>
    /// The position is only a default: placing the label again replaces it, as the reward card
    /// does.
    /// </summary>
    public static Label TapHint(string term, float size = 48) => Heading(term, size).CenteredOn(Anchor.Bottom, 0, 120).Pulsing();

    /// <summary>
    /// One chest is built for each rarity, in the order of the enum's values, so an index into
    /// chestAnimators follows that order. The turntable is switched off because the chests stand in
    /// the world itself.
    /// </summary>
    private static Showroom ChestStage(UIScreenRewards screen)
    {
        var stage = new Showroom(Layers.Rewards);
        screen.chestAnimators = [.. Enum.GetValues<GachaInfo.ChestRarity>().Select(ChestShow.Build)];
        stage.World.Holding(screen.chestAnimators).OnLayer(Layers.Rewards);
        stage.Fit.recalculateBounds = false;
        stage.Fit.stopWhenStabilized = true;
        stage.Turntable.Active = false;
        return stage;
    }

    /// <summary>
    /// The rattle loops and plays on enable but starts disabled, so it stays silent until the
    /// source is enabled. The title and the skip button start hidden too.
    /// </summary>
    private static UIRect ChestIn(StateChestIn state, CameraView chest)
    {
        state.chestLandClip = Sounds.ChestLand;
        state.shakeAudioSource = Box("Rattle")
            .Add(new AudioSource { Clip = Sounds.ChestShake, Loop = true, PlayOnEnable = true, Enabled = false });
        state.btnSkipAll = ZarvoButton(Tone.Muted, Row(14, Heading("rewards_skip", 44).HugWidth(), Icon(Icons.FastForward, 56)))
            .Named("SkipAll").Sized(360, 120).CenteredOn(Anchor.Bottom, 0, 120).Hidden();
        return Box("ChestIn",
            chest,
            state.shakeAudioSource,
            state.lbTapToOpen = Title("rewards_tap_to_open", 116).Sized(980, 170).CenteredOn(Anchor.Center, 0, 440).Pulsing()
                .Hidden(),
            state.btnSkipAll);
    }

    /// <summary>
    /// Shows the same chest through a second view of the stage's camera, since the view in ChestIn
    /// goes when that state is hidden. The card and the burst come after it and so are drawn over
    /// the chest.
    /// </summary>
    private static UIRect GiveReward(StateGiveReward state, Camera camera)
    {
        state.chestOpenClip = Sounds.ChestStrain;
        var token = state.rewardToken = VehicleCards.RewardToken(CardWidth, withCounters: true);
        token.lbName = Title(size: 44).Named("VehicleName").Sized(500, 60).CenteredOn(Anchor.Top, 0, 50);
        var halo = Glow(Color.White.WithAlpha(0.4f), 1000);
        // The name hangs under the token's vehicle node, so it disappears with that node when the
        // reward is something else.
        token.nodeVehicles.Holding(token.lbName);

        // The hint rides with the card, so that it shows only when a tap would be heard.
        token.Holding(halo, TapHint("rewards_tap_to_continue").CenteredOn(Anchor.Center, 0, -1290));
        // Holding adds the halo behind the existing children in the list, which would draw it over
        // the card; index 0 puts it at the back.
        halo.Object.SiblingIndex = 0;

        // Origin and target are boxes without size, used as mere points: the icons' path leads
        // from y -230, near the chest, up to the counter at 195.
        var burst = state.groupGoToTargetFX = Widget<UIGroupGoToTargetEffect>("Burst", effect =>
        [
            effect.origin = Box("Mouth").Sized(0).CenteredOn(Anchor.Center, 0, -230),
            effect.target = Box("Counter").Sized(0).CenteredOn(Anchor.Center, 0, 195),
            effect.itemPrefab = VehicleCards.RewardIcon().Hidden().Rect,
        ]);
        var remaining = Picture(Plates.Card(Tone.Danger, 26, drop: 8), state.rewardIdxLb = Figure(72).Inset(8))
            .Named("Remaining").Sized(112, 132).Turned(-8).CenteredOn(Anchor.Center, 380, -290).Hidden();
        return Box("GiveReward",
            Box("Chest").Add(new CameraView { Camera = camera, Clips = false }),
            remaining,
            token,
            burst);
    }

    private static UIRect Overview(StateOverview state)
    {
        // The prefab lives hidden inside the node that will hold its copies, so it must stay
        // hidden there.
        state.rewardTokenPrefab = VehicleCards.RewardToken(withCounters: true).Hidden();
        // Each cell is a tile plus 30 across and 44 down, which leaves room between cards.
        state.cardsNode = Box("Cards", state.rewardTokenPrefab).Inset(Theme.Margin, 340, Theme.Margin, 220)
            .Carrying(new UICardSpread { cell = VehicleCards.TileSize() + new Vector2(30, 44), largestScale = 2.2f });
        var title = Title("rewards_title", 104).Tinted(Theme.Gold).HugWidth();
        var banner = Row(16, Icon(Icons.Star, 84), title, Icon(Icons.Star, 84))
            .Named("Banner").Sized(1000, 180).CenteredOn(Anchor.Top, 0, -230);
        // The first step takes no time and sets the scale to 0, so the banner pops up afresh each
        // time it is shown.
        banner.Sequence(Step.Scale(banner, 0, 0), Step.Scale(banner, 1, 0.35f, Ease.OutBack)).PlayedWhenShown();
        return Box("Overview",
            Glow(Tone.Calm.Top.WithAlpha(0.55f), 1700),
            Rays(Color.White.WithAlpha(0.16f), 2000),
            banner,
            state.cardsNode,
            TapHint("rewards_tap_to_continue"));
    }
}
