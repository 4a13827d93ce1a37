/*
 * Builds the large vehicle card, its full-screen close-up and the 3D showroom that serves both.
 * The showroom's view is laid over the two, while rtVehicle and rtVehicleFullScreen keep the frame
 * that each of them reserves for the vehicle. Stage and CloseUp call the same handler, so one
 * method has to switch in both directions. The builders for a rating's name, the upgrade words and
 * the not-owned notice are public because the other vehicle popups use them too.
 */
using BarType = Kelvrano.Game.UIStatsBarDrawer.Bar.BarType;

namespace Kelvrano.Content;

/// <summary>A vehicle's card: the stage, what the vehicle is, two tabs of ratings and the upgrade.</summary>
internal static class VehiclePopup
{
    private const float Width = 964;
    private const float Height = 1640;
    /// <summary>
    /// Identity and Ratings are placed from this height: the stage ends at 680, Identity runs from
    /// 706 to 922 and Ratings from 944 to 1368, while Foot, measured up from the bottom of 1640,
    /// starts at 1406. A taller stage eats into the 38 units left above Foot.
    /// </summary>
    private const float StageHeight = 660;
    private const float Side = 58;

    public static UIPopupFER Build(Menu menu) => Popup<UIPopupFER>(card =>
    {
        var showroom = new Showroom(Layers.VehiclePopup);
        card.node3D = showroom.World;
        card.vehiclePivot = showroom.Pivot;
        card.cameraFit = showroom.Fit;
        menu.node3D.Holding(showroom.World.Hidden());
        return Box("VehicleCard",
            card.cgContent = Group("Card", Picture(Plates.Card(Tone.Panel, Theme.PanelCorner, drop: 10),
                Stage(card).AcrossTop(StageHeight, below: 20, sides: 20),
                Identity(card).AcrossTop(216, below: StageHeight + 46, sides: Side),
                Ratings(card).AcrossTop(424, below: StageHeight + 284, sides: 28),
                Foot(card).AcrossBottom(176, above: 58, sides: Side - 8),
                CloseButton(card.Back)).Solid().Sized(Width, Height)),
            card.glassIcon = CloseUp(card),
            showroom.View);
    });

    /// <summary>The icon and the name of a rating, on the left of its row.</summary>
    public static UIRect StatName(Stat stat, float size)
    {
        // Brakes is the fallback, so a new Stat would silently get the brake icon and name.
        var (icon, term) = stat switch
        {
            Stat.TopSpeed => (Icons.StatTopSpeed, "stat_top_speed"),
            Stat.Acceleration => (Icons.StatAcceleration, "stat_acceleration"),
            Stat.Handling => (Icons.StatHandling, "stat_handling"),
            _ => (Icons.StatBrake, "stat_brakes"),
        };
        return Row(size * 0.4f, Icon(icon, size * 1.7f), Caption(term, size).Tinted(Color.White).HugWidth())
            .Gathered(Anchor.Left);
    }

    public static UIRect UpgradeWords(out Label price) => Box("Words",
        Heading("vehicle_upgrade", 52).AcrossTop(70, below: 6),
        price = Figure(50).Named("Price").AcrossBottom(68, above: 2));

    public static UIRect NotOwnedNotice() =>
        Notice("NotOwned", Icons.Lock, Body("vehicle_not_owned", 36).Aligned(TextAlign.Left));

    private static Button Stage(UIPopupFER card) => Tappable(Box("Stage",
        card.spTerrainBackground = Picture(null),
        Box("Light", Rays(Color.White.WithAlpha(0.11f), 1200), Glow(Color.White.WithAlpha(0.35f), 800)).Clipping(36),
        card.rtVehicle = Box("Frame").Inset(60, 84, 60, 30),
        card.lbName = Title(size: 68).Aligned(TextAlign.Left).Sized(760, 92).At(Anchor.TopLeft, 38, -18),
        card.spFamily = Icon(null, 108).At(Anchor.BottomLeft, 22, 20),
        Icon(Icons.Magnifier, 76).At(Anchor.BottomRight, -26, 24)), card.Pressed_FullScreen, Sounds.Toggle);

    private static UIRect CloseUp(UIPopupFER card) => Tappable(Box("CloseUp",
        Backdrop(),
        Rays(Color.White.WithAlpha(0.08f), 2200),
        Glow(Color.Hex(0x5ec8f0, 0.5f), 1500),
        card.rtVehicleFullScreen = Box("Frame").Inset(-70, 200, -70, 260),
        Row(16, Icon(Icons.Magnifier, 84), Heading("vehicle_close_up", 48).HugWidth()).AcrossBottom(100, above: 190)),
        card.Pressed_FullScreen, Sounds.Toggle).Rect;

    private static UIRect Identity(UIPopupFER card) => Box("Identity",
        card.lbRarity = Figure(50).Aligned(TextAlign.Left).Sized(300, 70).At(Anchor.TopLeft),
        card.lbTerrain = Figure(50).Sized(260, 70).At(Anchor.Top),
        card.lbLevel = Figure(58).Named("Level").Tinted(Theme.Gold).Aligned(TextAlign.Right)
            .Sized(240, 76).At(Anchor.TopRight, 0, 4),
        card.lbDescription = Body(size: 42).AcrossBottom(128));

    private static Button Ratings(UIPopupFER card)
    {
        // Both tabs fill the same panel, and the bullets are made from this list, so a tab and its
        // bullet share an index. The bottom inset of 56 keeps the tabs clear of the bullet row,
        // which is 44 high and stands 12 up.
        card.nodesTabContent = [Chart(card).Inset(24, 14, 30, 56), Box("Bars", Bars(card)).Inset(0, 14, 0, 56)];
        card.nodesActiveBullet =
            [.. card.nodesTabContent.Select(_ => Picture(Plates.Flat(Theme.Cyan, Plates.Round)).Inset(4).Object)];
        // Evaluated lazily, and once, by the spread below. A second pass would build new sockets
        // around the same lit bullets.
        var bullets = card.nodesActiveBullet.Select(lit => Picture(Plates.Well(Plates.Round), lit).Sized(30));
        var tabs = Picture(Plates.Well(Theme.Corner, 0.3f), card.nodesTabContent).Named("Ratings")
            .Holding(Row(18, [Icon(Icons.ChevronLeft, 40), .. bullets, Icon(Icons.ChevronRight, 40)])
                .AcrossBottom(44, above: 12));
        return Tappable(tabs, card.Pressed_SwitchTab, Sounds.Toggle);
    }

    /// <summary>
    /// The loop swaps the Preselected and Current sliders of each stat in one tuple assignment, so
    /// both stay in use, each under the other's key. It writes to the sliders of a bar and not to
    /// the collection of bars it is looping over.
    /// </summary>
    private static UIStatsBarDrawer Bars(UIPopupFER card)
    {
        // The trailing callback makes the gain label for a row and files it under its stat in
        // lbBarGains.
        card.statsBarDrawer = StatWidgets.Bars(rowHeight: 112, trailing: stat => card.lbBarGains[(Stat)stat] = Gain());
        // There is only one vehicle here, so it takes the broad bar.
        foreach (var sliders in card.statsBarDrawer.bars.Values.Select(bar => bar.sliders))
            (sliders[BarType.Preselected], sliders[BarType.Current]) = (sliders[BarType.Current], sliders[BarType.Preselected]);
        return card.statsBarDrawer;
    }

    /// <summary>
    /// The column starts at 384, leaving 24 beside the 360 chart. Its four rows of 86 make 344 and
    /// fit the 354 the tab has, which is 424 less the insets of 14 and 56.
    /// </summary>
    private static UIRect Chart(UIPopupFER card) => Box("Chart",
        StatWidgets.RhombusChart(360,
            card.romboidDrawerNextLevel = StatWidgets.Rhombus(Theme.Good),
            card.romboidDrawer = StatWidgets.Rhombus(Tone.Calm.Top)).At(Anchor.Left),
        Column(0,
            Score(Stat.TopSpeed, out card.lbStatSpeed, out card.lbStatSpeedNextLevel),
            Score(Stat.Acceleration, out card.lbStatAcceleration, out card.lbStatAccelerationNextLevel),
            Score(Stat.Handling, out card.lbStatHandling, out card.lbStatHandlingNextLevel),
            Score(Stat.Brakes, out card.lbStatBrake, out card.lbStatBrakeNextLevel)).Stretching().Inset(384, 0, 0, 0));

    private static UIRect Score(Stat stat, out Label score, out Label gain) => Box($"{stat}",
        StatName(stat, 34),
        score = Figure(44).Aligned(TextAlign.Right).Sized(90, 60).At(Anchor.Right, -84),
        gain = Gain().Sized(80, 56).At(Anchor.Right)).Sized(0, 86);

    private static Label Gain() => Figure(38).Named("Gain").Tinted(Theme.Good).Aligned(TextAlign.Right);

    /// <summary>
    /// The duplicates have a fixed width of 350 and the other three parts flex, so when one of
    /// those is shown alone it takes the rest of the row.
    /// </summary>
    private static UIRect Foot(UIPopupFER card) => Row(Theme.Gap,
        card.nodeDuplicates = Row(18,
            card.token = Token(),
            card.lbDups = Figure(58).Named("Duplicates").HugWidth()).Sized(350, 176),
        card.nodeUpgrade = UpgradeSlot(card).Sized(0, 176).Flex(),
        card.nodeMaxLevel = Notice("MaxLevel", Icons.Crown, Heading("vehicle_max_level").Tinted(Theme.Gold)),
        card.nodeNotOwned = NotOwnedNotice());

    /// <summary>Short of copies only the green fades, and leaves the words legible on a dull button.</summary>
    private static UIRect UpgradeSlot(UIPopupFER card)
    {
        card.btnUpgrade = Button(Tone.Confirm, card.Pressed_Upgrade).Named("Upgrade").Inset().Carrying(new CanvasGroup());
        // Back to front: the dull plate, the green button, the words. The words are a sibling of
        // the button and not its child, so its CanvasGroup cannot fade them, and a fading button
        // uncovers the plate.
        var slot = Box("UpgradeSlot",
            Picture(Plates.Raised(Tone.Muted)),
            card.btnUpgrade,
            UpgradeWords(out card.lbUpgradeCost).Inset(6, 6, 6, 24));
        // The press animation is aimed at the slot, so the plate and the words move with the
        // button.
        card.btnUpgrade.Object.Require<UIButtonBlop>().tweenTarget = slot;
        return slot;
    }

    private static UIVehicle Token() => VehicleCards.Tile(124, withLevelBar: false).With(tile =>
    {
        tile.allowButton = tile.showRibbonIfNew = false;
        // Alpha 0 on the label's parent makes the level invisible with whatever surrounds it, but
        // leaves the label in place for code that writes to it.
        tile.lbLevel!.Object.Parent!.Add(new CanvasGroup { Alpha = 0 });
        tile.spThumbnail!.Inset(4);
    });

    private static UIRect Notice(string name, Sprite icon, Label words) =>
        Picture(Plates.Well(Theme.Corner, 0.6f), Icon(icon, 96).At(Anchor.Left, 28), words.Inset(146, 8, 24, 8))
            .Named(name).Sized(0, 156).Flex().Rect;
}
