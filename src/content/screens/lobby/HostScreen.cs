/*
 * Builds the form in which a host sets up a match. Options makes a panel that grows with its rows,
 * Option makes one labelled row, and Choice makes a dropdown of standard size. The controls are
 * stored in the screen's fields, and the dropdowns are created without entries, so the screen has
 * to fill them and read the choices when play is pressed.
 */
namespace Kelvrano.Content;

/// <summary>The host's choice of track and options.</summary>
internal static class HostScreen
{
    private const float RowHeight = 124;
    private const float ControlWidth = 440;

    /// <summary>
    /// The listed level and the custom level are two rows for the same setting, and the screen
    /// decides which to show by its two nodes. The level string may be three characters for each of
    /// MaxTiles. Points stop at nine characters, and 999999999 still fits in an int.
    /// </summary>
    public static UIScreenPreGameKelvrano Build() => Screen<UIScreenPreGameKelvrano>(showTopBar: false, screen =>
    [
        ScreenTitle("host_title"),
        Column(Theme.Gap,
            Picture(Plates.Well(Theme.PanelCorner, 0.55f),
                Row(Theme.Gap, Icon(Icons.Community, 110), screen.lbConnectedPlayers = Figure(68).HugWidth())).Sized(0, 150),
            Options("host_track",
                Option("host_custom", screen.tgCustomLevel = Switch().Named("Custom")),
                screen.nodeLevelSelector = Box("Listed", screen.ddLevel = Dropdown().Named("Level").Inset()).Sized(0, RowHeight),
                screen.nodeCustomLevel = Row(16,
                    screen.ifCustomLevelString = TextField("host_custom_hint", 3 * LevelData.MaxTiles)
                        .Named("LevelString").Flex(3),
                    screen.ifCustomLevelPoints = TextField("host_points", 9).Named("Points").Flex()).Sized(0, RowHeight)),
            Options("host_rules",
                Option("host_perk_uses", screen.ddSpellUsages = Choice("PerkUses")),
                Option("host_fixed_perks", screen.tgSnapSpells = Switch().Named("FixedPerks")),
                Option("host_players", screen.ddPlayerNumber = Choice("PlayerNumber")),
                Option("host_vehicles", screen.ddVehicleInventory = Choice("VehicleSet")),
                Option("host_upgrades", screen.ddUpgradesPerPlayer = Choice("Upgrades"))))
            .Stretching().Gathered(Anchor.Top).Inset(Theme.Margin, 196, Theme.Margin, 0),
        Button("host_play", Tone.Main, screen.Pressed_Play, 76).Named("Play").Sized(620, 180).CenteredOn(Anchor.Bottom, 0, 130),
        BackButton(screen.Back),
    ]);

    /// <summary>
    /// The section header goes in before the rows, and the stack layout places them in that order.
    /// The panel hugs its height, so rows can be added without changing a number.
    /// </summary>
    private static Image Options(string term, params IEnumerable<ISceneElement> rows) =>
        Panel(SectionHeader(term, Theme.Cyan)).Holding(rows)
            .Carrying(new StackLayout { Axis = Axis.Vertical, Spacing = 12, Padding = 26, Stretch = true, HugHeight = true });

    /// <summary>
    /// Label and control need 28 + 450 + 440 + 12 = 930 of width, so a wider control or a longer
    /// label could make them meet.
    /// </summary>
    private static Image Option(string term, ISceneElement control) => Picture(Plates.Well(28, 0.4f),
        Heading(term, 42).Aligned(TextAlign.Left).Sized(450, 60).At(Anchor.Left, 28),
        control.At(Anchor.Right, -12)).Sized(0, RowHeight);

    private static Dropdown Choice(string name) => Dropdown().Named(name).Sized(ControlWidth, 100);
}
