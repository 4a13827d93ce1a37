/*
 * Adds developer controls to a running race. Build puts two more components, DebugHUD and
 * Debug_PauseBtn, on the panel's own object, and Sheet then creates the labels that the panel and
 * the DebugHUD write to. The sheet starts hidden and the wrench button toggles it. The buttons are
 * laid out by Tool on a grid counted from the top right corner.
 */
namespace Kelvrano.Content;

/// <summary>The developer's buttons in a race, and the sheet of read-outs that one of them opens.</summary>
internal static class RaceTools
{
    private const float ButtonSize = 112;
    private const float SheetWidth = 470;

    public static DebugActionPhase Build(FSM race) => Widget<DebugActionPhase>("RaceTools", panel =>
    {
        var overlay = panel.Object.Add<DebugHUD>();
        // The player's vehicle is taken when the race raises FSMReady, so the overlay gets no
        // vehicle from here before that.
        race.FSMReady += () => overlay.vehicle = race.player;
        var sheet = Sheet(panel, overlay).Hidden().Object;

        // The pause component has to exist before its button, which calls it; the button is then
        // handed back through the out argument.
        var pause = panel.Object.Add<Debug_PauseBtn>();
        return
        [
            sheet,
            Tool("Readouts", Icons.Wrench, () => sheet.Active = !sheet.Active, column: 1, row: 1),
            Tool("Pause", Icons.Pause, pause.Pressed_Pause, column: 1, row: 2).As(out pause.btn),
            Tool("FinishCheat", Icons.Flag, panel.WinPressed, column: 0, row: 2),
        ];
    });

    /// <summary>Columns count from the right, in the grid of the display's own buttons.</summary>
    private static Button Tool(string name, Sprite icon, Action pressed, int column, int row) =>
        IconButton(icon, Tone.Magic, pressed).Named(name).Sized(ButtonSize, ButtonSize + 8).CenteredOn(Anchor.TopRight,
            -RaceDisplay.Edge - ButtonSize / 2 - column * (ButtonSize + 6), -RaceDisplay.Edge - 60 - row * (ButtonSize + 18));

    // Hung a little right of the middle, it clears the ranking in both orientations.
    private static Image Sheet(DebugActionPhase panel, DebugHUD overlay) => Picture(Plates.Flat(RaceDisplay.Glass, Theme.Corner),
        Column(8,
            panel.levelLabel = Figure(38).Named("Level").Tinted(Theme.Gold).Aligned(TextAlign.Left),
            panel.aiProfilesLabel = Readout("Profiles", lines: 0),
            panel.speedLabel = Readout("Speeds", lines: 3).Tinted(Theme.Cyan),
            overlay.lbTime = Readout("Stopwatch", lines: 1).Tinted(Theme.Quiet),
            overlay.lbSpeed = Readout("Vehicle", lines: 5),
            Scroller(overlay.grid = Grid(2, new(206, 48), new(8), overlay.btn = VehicleChip())).Sized(0).Flex())
            .Stretching().Inset(Theme.Gap))
        .Named("Sheet").Sized(SheetWidth, 660).CenteredOn(new Vector2(0.6f, 1), 177, -744);

    /// <summary>
    /// Allows 37 units a line, so the three lines of speeds get 111, and lines: 0 asks for no
    /// height at all. Wrapping is off, which keeps one entry to one line.
    /// </summary>
    private static Label Readout(string name, int lines) =>
        Body(size: 28).Named(name).Aligned(TextAlign.TopLeft).With(label => label.Wrap = false).Sized(0, 37 * lines);

    /// <summary>
    /// This one chip goes to the overlay as btn and is also the first child of its grid.
    /// </summary>
    private static SceneObject VehicleChip() =>
        Picture(Plates.Flat(Tone.Muted, 14), Caption(size: 26).Tinted(Color.White).Inset(8, 0, 8, 0)).Named("Chip").Object;
}
