/*
 * Builds the drawer at the foot of the race and fills the ranking, telemetry and perk fields of
 * the UIHUD. Header and rows make up the drawer's height, while the glass, the tabs and the perks
 * are left out of that arrangement and hang on its edges. RankRow makes one row that serves as the
 * prefab for the racers, with DeckStrip and the telemetry gauges sharing its right-hand side. The
 * header and the rows are aligned only through the shared width constants and offsets, so a change
 * to one usually has to be matched in the other.
 */
namespace Kelvrano.Content;

/// <summary>The drawer at the foot of the race: the ranking, with its tabs and the perk buttons riding on its top edge.</summary>
internal static class RankingPanel
{
    private const int Markers = 4;
    private const float Width = 1080;
    private const float RowHeight = 104;
    /// <summary>
    /// Shared by the column heads and the deck strip, which both stand 8 from the right and so line
    /// up. The telemetry fits the same space: the speed gauge's left edge lies 154 + 310 = 464 from
    /// the right.
    /// </summary>
    private const float StripWidth = 464;
    private const float NameWidth = 316;
    private const float TabSize = 104;
    private const float BarWidth = 310;

    private static readonly Vector2 PerkSize = new(212, 186);
    private static readonly Vector2 ItemSize = new(126, 84);

    // In the order of the perks.
    private static readonly Tone[] PerkTones = [Tone.Magic, Tone.Danger, Tone.Calm, Tone.Confirm];

    public static UIRaceInfoPanel Build(UIHUD hud)
    {
        // Created first, since the fold button needs its Toggle and Tabs stores both chevrons in
        // it. It is attached to the panel only at the end.
        var drawer = new UIRaceInfoPanel { initExpanded = true };
        var rows = Box("Rows", hud.playerInfoPrefab = RankRow()).Sized(Width - 2 * RaceDisplay.Edge, RowHeight);
        // The glass comes first so that it lies behind the rest. The unarranged parts take no room
        // in the column; otherwise the hugged height would grow by the tabs and perks.
        drawer.panel = Column(0,
            Picture(Plates.Flat(RaceDisplay.Glass, Theme.PanelCorner)).Solid().Named("Glass").Unarranged()
                .With(glass => LeftColumn(glass.Rect, below: Theme.PanelCorner)),
            Header(hud),
            rows,
            Tabs(hud, drawer).Unarranged(),
            Perks(hud).Unarranged())
            .Named("Ranking").AcrossBottom(0).Padded(new Padding(RaceDisplay.Edge, 6, 0, 10)).Gathered(Anchor.TopLeft)
            .HugHeight();
        return drawer.panel.Add(drawer);
    }

    // The drawer spans the screen for the perks' sake; its glass keeps the width that it has in portrait.
    private static void LeftColumn(UIRect rect, float below)
    {
        // Both anchors are on the left edge, so the height follows the drawer while the offsets
        // fix the width at 1080. The lower offset pushes the glass past the drawer's foot by one
        // corner radius, which takes its rounded bottom corners off the screen.
        rect.AnchorMin = Anchor.BottomLeft;
        rect.AnchorMax = Anchor.TopLeft;
        rect.SetOffsets(new Vector2(0, -below), new Vector2(Width, 0));
    }

    private static UIRect Header(UIHUD hud)
    {
        hud.minimapMarkers = [.. Enumerable.Range(0, Markers).Select(_ => RaceDisplay.Mark(30).CenteredOn(Anchor.Left).Rect)];
        // Later children are drawn over earlier ones. Adding the markers as 3, 2, 1, 0 leaves the
        // first one on top when they meet.
        hud.nodeMinimap = Box("Markers", Enumerable.Reverse(hud.minimapMarkers)).Inset(Theme.Stroke);
        // The two car buttons belong to the telemetry heads, so they show and hide with them, yet
        // they continue the row of tabs. With a step of 112 they take the third and fourth places,
        // at 224 and 336. Their height of 130 is counted from the header, 6 below the drawer's
        // top, which matches the 124 used in Tabs.
        return Box("Header",
            hud.lbRaceProgression = Figure(34).Named("Progress").Sized(110, 50).At(Anchor.Left, 4),
            hud.sldRaceProgression = Bar(Tone.Calm, 374, 30).At(Anchor.Left, 124).Holding(hud.nodeMinimap),
            Icon(Icons.Flag, 44).At(Anchor.Left, 506),
            ColumnHeads(Caption("hud_deck", 30).Inset()),
            hud.nodeTelemetryHeaders = Box("TelemetryHeaders",
                ColumnHeads(
                    Caption("hud_speed", 30).Sized(BarWidth, 44).At(Anchor.Left),
                    Caption("hud_brake", 30).Sized(126, 44).At(Anchor.Right)),
                Tab(Icons.ChevronLeft, hud.SetPreviousCar).Named("PreviousCar")
                    .At(Anchor.TopLeft, 2 * (TabSize + 8), TabSize + 26),
                Tab(Icons.ChevronRight, hud.SetNextCar).Named("NextCar").At(Anchor.TopLeft, 3 * (TabSize + 8), TabSize + 26)))
            .Sized(Width - 2 * RaceDisplay.Edge, 62);
    }

    // Opaque, so that the telemetry's heads cover the deck's.
    private static Image ColumnHeads(params IEnumerable<Label> heads) =>
        Picture(Plates.Flat(Theme.Deep, Plates.Round), heads).Sized(StripWidth, 44).At(Anchor.Right, -8);

    /// <summary>
    /// At 124 above the drawer's top and 112 high, the tabs leave a gap of 12. Both chevrons lie in
    /// the same button, and the drawer holds a reference to each.
    /// </summary>
    private static UIRect Tabs(UIHUD hud, UIRaceInfoPanel drawer) => Row(8,
        Button(Tone.Muted, drawer.Toggle,
            drawer.spExpand = Picture(Icons.ChevronUp).Inset(14),
            drawer.spCollapse = Picture(Icons.ChevronDown).Inset(14)).Named("Fold").Sized(TabSize, TabSize + 8),
        Tab(Icons.StatTopSpeed, hud.Pressed_ChangeView).Named("ChangeView"))
        .Sized(2 * TabSize + 8, TabSize + 8).At(Anchor.TopLeft, RaceDisplay.Edge, TabSize + 20);

    private static Button Tab(Sprite icon, Action pressed) =>
        Button(Tone.Muted, pressed, Picture(icon).Inset(10)).Sized(TabSize, TabSize + 8);

    private static UIRect Perks(UIHUD hud)
    {
        // The index in PerkTones becomes the perk itself, so the tones must keep the order of the
        // enum, and a further perk gets a button only when it has a tone here.
        hud.perkButtons = [.. PerkTones.Select((tone, index) => PerkButton(hud, (Perk)index, tone))];
        hud.nodeFakeBlockedPerk = Group("NoPerk", Picture(Plates.Hexagon(Tone.Muted)), Icon(Icons.Lock, 92))
            .With(group => group.Alpha = 0.7f).Sized(PerkSize.X * 0.8f, PerkSize.Y * 0.8f).Object;
        // The width of 2 * 212 + 14 = 438 fits two perk buttons side by side. Gathering at the
        // bottom right keeps them against the screen's edge when fewer are shown.
        return Row(14, [.. hud.perkButtons.Select(button => button.btn), hud.nodeFakeBlockedPerk]).Named("Perks")
            .Gathered(Anchor.BottomRight).Sized(2 * PerkSize.X + 14, PerkSize.Y)
            .At(Anchor.TopRight, -RaceDisplay.Edge, PerkSize.Y + 16);
    }

    private static UIHUD.PerkButton PerkButton(UIHUD hud, Perk perk, Tone tone)
    {
        var button = new UIHUD.PerkButton { spThumbnail = Icon(null, 124) };
        // The veil is added after the thumbnail and has the plate's hexagon shape, so it darkens
        // the whole button; the radial fill lets it cover only a part.
        button.spRadialVeil = Picture(new Plate(Theme.Ink.WithAlpha(0.7f)) { Shape = PlateShape.Hexagon })
            .With(veil => veil.FillFrom = FillFrom.Radial);
        button.cgEnabled = Group(perk.ToString(), Picture(Plates.Hexagon(tone)), button.spThumbnail, button.spRadialVeil)
            .Named($"Perk{perk}").Sized(PerkSize.X, PerkSize.Y);
        // The number passed on equals the button's index in hud.perkButtons.
        button.btn = Pressable(button.cgEnabled, () => hud.Pressed_Perk((int)perk));
        return button;
    }

    private static UIHUDPlayerInfo RankRow()
    {
        // The highlight follows the plain plate, so it covers that but stays behind the figures.
        // The deck strip is stored in two fields, which therefore refer to one object: hiding it
        // through either hides both.
        var row = Widget<UIHUDPlayerInfo>("Rank", row =>
        [
            Picture(Plates.Flat(Tone.Panel, 24)).Inset(0, 4, 0, 4),
            row.playerHighlight = Highlight().Inset(0, 4, 0, 4).Object,
            row.lbPos = Figure(52).Sized(80, 80).At(Anchor.Left, 6),
            row.uiNamePanel = NamePanels.Brief(80, 40, TextAlign.Left).Sized(NameWidth, 80).At(Anchor.Left, 84),
            Box("Stickers").Sized(48).At(Anchor.Left, 404).Carrying(new UIAlteredStatesStickers()),
            row.lbTimeDiff = Figure(36).Named("Gap").Sized(150, 60).At(Anchor.Left, 406),
            row.nodeVehicleSelection = row.maskVehicleSelection = DeckStrip(row),
            row.nodeTelemetry = Box("Telemetry",
                Gauge(Tone.Confirm, out row.spSpeed).Sized(BarWidth, 40).At(Anchor.Right, -154),
                Gauge(Tone.Danger, out row.spBrakeS).Sized(126, 40).At(Anchor.Right, -16)),
        ]).AcrossTop(RowHeight);
        // The whole row is made pressable in place, and With hands back the row itself, which is
        // the type that the prefab field needs.
        return row.With(_ => Pressable(row, row.OnClick));
    }

    // The name is written in its racer's colour, which may be gold too.
    private static Image Highlight() => Picture(Plates.Flat(Tone.Main, 24),
        Picture(Plates.Well(Plates.Round)).Sized(NameWidth - 40, 62).At(Anchor.Left, 124)).Named("Highlight");

    /// <summary>
    /// The one vehicle and the flag are laid in a row that starts at no width and grows with its
    /// content. Three vehicles and the flag take 3 * 126 + 3 * 6 + 62 = 458 and fit into 464;
    /// anything beyond that is clipped by the box around the row.
    /// </summary>
    private static UIRect DeckStrip(UIHUDPlayerInfo row)
    {
        row.prefabVehicleSelection = Widget<UIHUDDeckItem>("Vehicle", item =>
        [
            Picture(Plates.Well(26)),
            item.spTerrain = Picture(null).Inset(4),
            item.spThumbnail = Picture(null).Inset(0, -10, 14, -2),
            Picture(Plates.Well(14), item.lbLevel = Caption(size: 30).Tinted(Color.White).Inset(4, -6, 4, -6))
                .Sized(60, 32).At(Anchor.BottomRight),
        ]).Sized(ItemSize.X, ItemSize.Y).With(item => item.canvasGroup = item.Object.Add<CanvasGroup>());
        row.nodeItemFinish = Group("Finish", Picture(Icons.Flag)).Sized(62);
        row.layoutVehicleSelection = Row(6, row.prefabVehicleSelection, row.nodeItemFinish)
            .Sized(0, ItemSize.Y).At(Anchor.Left).HugWidth();
        return Box("Deck", row.layoutVehicleSelection).Sized(StripWidth, RowHeight).At(Anchor.Right, -8).Clipping();
    }

    /// <summary>
    /// The caller places the well that is returned, while the filling goes out separately for the
    /// row to keep. Inset by 5 all round, the filling of the speed gauge is 300 wide at most.
    /// </summary>
    private static Image Gauge(Tone tone, out Image filling) =>
        Picture(Plates.Well(16), filling = Picture(Plates.Flat(tone, 12)).Inset(5));
}
