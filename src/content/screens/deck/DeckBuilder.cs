/*
 * Assembles the deck builder screen and hands its parts to UIScreenDeckBuilder and
 * UIDeckBuilderGlobalView, which hold the handlers and the state. Build makes the 3D stage first,
 * puts its camera view behind everything else and then lays Controls and the online queue overlay
 * over it. Controls fills fields of both the screen and the global view while it creates the
 * headers, stats, picker, perk panel and tray. The height constants here are shared by the other
 * parts of the class, and the order of children decides what covers what.
 */
namespace Kelvrano.Content;

/// <summary>The deck builder: the track above a tray of sector slots, perks and the way to the race.</summary>
internal static partial class DeckBuilder
{
    /// <summary>
    /// Heights are measured inwards from the screen's edges. From the bottom up, the tray takes 0
    /// to 530, the picker 530 to 930 and the stats 930 to 1220. The map areas in Build are sums of
    /// the same constants, so they move along when one changes.
    /// </summary>
    private const float HeaderHeight = 220;
    private const float TrayHeight = 530;
    private const float PickerHeight = 400;
    private const float StatsHeight = 290;
    /// <summary>
    /// The tray's foot reaches 180 units up. The slots end 332 below the tray's top, or 198 above
    /// its bottom, which leaves 18 between the two.
    /// </summary>
    private const float FootHeight = 150;
    private const float FootMargin = 30;
    private const float MainButtonWidth = 560;

    /// <summary>
    /// The stage has to come first, since its out parameter supplies the next child. The three
    /// empty boxes mark where the track may be shown: they stop 690 above the bottom for the whole
    /// track, 1250 for a sector, clear of picker and stats, and 970 for the large sector, clear of
    /// the picker alone.
    /// </summary>
    public static UIScreenDeckBuilder Build() => Screen<UIScreenDeckBuilder>(showTopBar: false, screen =>
    [
        screen.node3D = DeckStage.Build(screen, out var trackView),
        trackView,
        screen.rtMapGlobalView = Box("WholeTrack").Inset(60, HeaderHeight + 50, 60, TrayHeight + 160),
        screen.rtMapSectorView = Box("Sector").Inset(60, HeaderHeight + 40, 60, TrayHeight + PickerHeight + StatsHeight + 30),
        screen.rtMapSectorViewExpanded = Box("LargeSector").Inset(60, HeaderHeight + 40, 60, TrayHeight + PickerHeight + 40),
        screen.globalView = Controls(screen),
        OnlineOverlays.Queue(screen),
    ]);

    /// <summary>
    /// The view gets its screen, canvas group and sounds before its children are built. The header
    /// nodes go to the screen instead, because it is the screen that owns those fields.
    /// </summary>
    private static UIDeckBuilderGlobalView Controls(UIScreenDeckBuilder screen) =>
        Widget<UIDeckBuilderGlobalView>("Controls", view =>
        {
            (view.deckBuilder, view.cgUi) = (screen, view.Object.Add<CanvasGroup>());
            (view.clipPlace, view.clipRemove) = (Sounds.TokenPlace, Sounds.TokenRemove);
            // Later children are drawn over earlier ones. The tray follows the picker to cover its
            // lower 60 units, and it follows the perk panel so that the panel's veil does not
            // cover the perk slots. The perks header and the back button stay above that veil for
            // the same reason.
            return
            [
                view.nodeVignette = Vignette(),
                screen.nodeHeader_general = GeneralHeader(screen),
                screen.nodeHeader_stateSector = Box("SectorHeader",
                    screen.lbSectorTitle = ScreenTitle(),
                    view.nodeLabels = TrackLabels(view)).Hidden(),
                view.nodeStats = Stats(view),
                Picker(view),
                view.perksInventory = PerkInventory(view),
                screen.nodeHeader_statePerks = Box("PerksHeader",
                    view.lbHeaderPerks = ScreenTitle("deck_perks_title"),
                    HeaderLine("deck_perks_hint")).Hidden(),
                Tray(screen, view),
                BackButton(screen.Pressed_Back),
            ];
        });

    private static Label HeaderLine(string? term = null) => Caption(term, 38).CenteredOn(Anchor.Top, 0, -172);

    /// <summary>
    /// The league and event titles share one place and are separate nodes, so that either can be
    /// shown without the other. The buttons and the track code sit 14 units above the tray,
    /// measured from the bottom of the screen.
    /// </summary>
    private static UIRect GeneralHeader(UIScreenDeckBuilder screen) => Box("GeneralHeader",
        screen.nodeTitleLeagues = Box("LeagueTitle", screen.lbTitleLeagues = ScreenTitle(), HeaderLine("deck_hint")),
        screen.nodeTitleTLEs = Box("EventTitle",
            screen.lbTitleTLEs = ScreenTitle(),
            screen.lbSubtitleTLEs = Figure(40).Tinted(Theme.Gold).CenteredOn(Anchor.Top, 0, -172)),
        OnlineOverlays.PlayerCount(screen).CenteredOn(Anchor.Top, 0, -88),
        IconButton(Icons.Pencil, Tone.Muted, screen.Pressed_ChangeName).Named("ChangeName")
            .CenteredOn(Anchor.TopRight, -104, -100),
        screen.lbPlayer = Figure(30).Plain().Sized(176, 42).CenteredOn(Anchor.TopRight, -104, -194),
        Button("deck_clear", Tone.Danger, screen.Pressed_ClearCards, 44).Sized(230, 110)
            .At(Anchor.BottomLeft, Theme.Margin, TrayHeight + 14),
        TrackCode(screen).At(Anchor.Bottom, 0, TrayHeight + 14),
        Button("deck_auto", Tone.Calm, screen.Pressed_AutoFill, 44).Sized(230, 110)
            .At(Anchor.BottomRight, -Theme.Margin, TrayHeight + 14));

    /// <summary>A level has no name, only the ID by which a host picks it: small print.</summary>
    private static UIRect TrackCode(UIScreenDeckBuilder screen) => Row(12,
        Caption("deck_track_code", 30).HugWidth(),
        screen.lbLevelName = Caption(size: 30).Plain().HugWidth()).Named("TrackCode").Sized(500, 44);

    // The tray's lower corners and its sides' outline lie off the screen.
    private static UIRect Tray(UIScreenDeckBuilder screen, UIDeckBuilderGlobalView view)
    {
        // Only the template is made here, and the slot row starts empty. Its width begins at 0 and
        // hugs its content, so it stays centred for any number of sectors.
        view.slotPrefab = new Template<UIDeckBuilderGlobalSlot>("SectorSlot", SectorSlot);
        return Box("Tray",
            Picture(Plates.Card(new Tone(Tone.Panel.Bottom, Theme.Deep), 56)).Solid().Inset(-Theme.Stroke, 0, -Theme.Stroke, -60),
            Box("SlotRoom", view.layoutCardSlots = Row(Theme.Gap).Named("Slots").Sized(0, 280).HugWidth()).AcrossTop(280, 52, 24),
            Row(Theme.Gap,
                view.nodePerkSlots = PerkSlots(view).Sized(416, FootHeight),
                MainAction(screen, view).Sized(MainButtonWidth, FootHeight)).AcrossBottom(FootHeight, FootMargin, Theme.Margin))
            .AcrossBottom(TrayHeight);
    }

    private static UIRect MainAction(UIScreenDeckBuilder screen, UIDeckBuilderGlobalView view)
    {
        // Finish scales the button in and out while Breath pulses it. With two nested boxes,
        // neither animation overwrites the other's scale.
        var finish = Box("Finish",
            Box("Breath", Button("deck_race", Tone.Main, screen.Pressed_Play, 76).Named("Play").Inset()).Pulsing(1.035f));
        // Three layers share one place: the notice that the deck is incomplete, then the perk
        // button, then the race button. Whatever is hidden or scaled to 0 uncovers the layer
        // beneath, so the order must stay.
        var action = Box("MainAction",
            Picture(Plates.Well(Theme.Corner, 0.7f), Caption("deck_incomplete", 36).Inset(24, 0, 24, 0)).Inset(12),
            view.nodePerksBtn = Box("SelectPerks", Button("deck_choose_perk", Tone.Magic, view.Pressed_SelectPerks, 56).Inset()),
            view.nodeFinishBtn = finish);
        // The first step takes no time and only sets the starting scale, so the sequence runs the
        // same whatever state the button was left in. Here it jumps to 0 and grows to 1 in 0.35
        // seconds; the next sequence jumps to 1 and shrinks to 0 in 0.18.
        view.seqBtnFinishIN = action.Sequence(Step.Scale(finish, 0, 0), Step.Scale(finish, 1, 0.35f, Ease.OutBack));
        view.seqBtnFinishOUT = action.Sequence(Step.Scale(finish, 1, 0), Step.Scale(finish, 0, 0.18f, Ease.InBack));
        return action;
    }

    /// <summary>
    /// Runs once for each slot made from the template, so materials, sprites and components set
    /// here belong to that one slot.
    /// </summary>
    private static UIDeckBuilderGlobalSlot SectorSlot()
    {
        // The size must be asked for without the level bar, as Card builds its tile without one.
        // Otherwise slot and card would differ in height.
        var size = VehicleCards.TileSize(withLevelBar: false);
        // The order of children is the order of drawing: the marker shows only as a rim round the
        // socket, and the card covers the plus sign and the terrain icon. The card's own button is
        // switched off, which leaves the press to the slot.
        var slot = Widget<UIDeckBuilderGlobalSlot>("SectorSlot", slot =>
        [
            slot.currentSelectedMarker = Ring(Theme.Corner + 14).Inset(-12, -12, -12, -4),
            Picture(Plates.Well(Theme.Corner),
                slot.spBackground = Picture(null).Tinted(Color.White.WithAlpha(0.88f)).Inset(Theme.Stroke),
                Icon(Icons.Plus, 104).CenteredOn(Anchor.Center, 0, 18).Pulsing(1.12f),
                slot.spTerrain = Icon(null, 72).At(Anchor.Bottom, 0, 18)).Named("Socket").Inset(0, 0, 0, 8),
            slot.cardDrawer = Card().With(card => card.allowButton = false),
            slot.spSectorTag = Picture(null, slot.lbSectorTag = Figure(46).Inset()).Named("Tag").Sized(88, 78)
                .CenteredOn(Anchor.Top),
            slot.nodeSectorCompleted = Tick().CenteredOn(Anchor.TopRight, -18, -18),
        ]).Sized(size.X, size.Y);
        // Going through the whole enum gives each terrain a sprite, so a lookup by terrain finds
        // one even for a value that ToneOf does not name.
        foreach (var terrain in Enum.GetValues<TerrainType>())
            slot.sectorTagSprites[terrain] = Plates.Hexagon(ToneOf(terrain));
        slot.canvasGroup = slot.Object.Add<CanvasGroup>();
        slot.alphaWhenDisabled = 0.35f;
        // No handler is attached here. The slot keeps the button in btn, where one can be added.
        slot.btn = Pressable(slot, pressed: null);
        return slot;
    }

    /// <summary>
    /// A terrain without a case of its own falls back to the muted tone rather than throwing.
    /// </summary>
    private static Tone ToneOf(TerrainType terrain) => terrain switch
    {
        TerrainType.Asphalt => Tone.Asphalt,
        TerrainType.Offroad => Tone.Offroad,
        TerrainType.Water => Tone.Water,
        _ => Tone.Muted,
    };

    /// <summary>
    /// Serves the sector slots at the default width and the picker's entries at 212. Both go
    /// without level bar and ribbon, so a change here alters both.
    /// </summary>
    private static UIVehicle Card(float width = VehicleCards.TileWidth) =>
        VehicleCards.Tile(width, withLevelBar: false).With(card => card.showRibbonIfNew = false);

    private static UIRect Tick() =>
        Picture(Plates.Card(Tone.Confirm, Plates.Round), Icon(Icons.GlyphTick, 38)).Named("Tick").Sized(60).Rect;

    /// <summary>Lights up whatever it lies behind.</summary>
    private static UIRect Ring(float corner) =>
        Picture(Plates.Card(new Tone(Color.White, Theme.Cyan), corner)).Named("Ring").Rect;
}
