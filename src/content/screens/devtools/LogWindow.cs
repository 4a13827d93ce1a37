/*
 * Builds the in-game log as a canvas in the developer drawing order, with a hidden window and the
 * tab that opens it. Build creates the log component first, because the buttons bind to its
 * methods and the layout fills its fields. Tab and List each hand back a part through an out
 * parameter: the marker of a chosen tab and the label of a row. The window can be closed by its
 * veil, its close button or the margin tab, which all call ToggleWindow.
 */
namespace Kelvrano.Content;

/// <summary>The log, over every scene. Closed, it is a tab in the left margin.</summary>
internal static class LogWindow
{
    /// <summary>
    /// The height of the single tab in the screen's margin, not to be confused with TabsHeight,
    /// which is for the row of tabs inside the window.
    /// </summary>
    private const float TabHeight = 150;
    private const float TabsHeight = 112;

    public static Canvas Build()
    {
        var log = new UI_KOX_IngameLog();
        // The three lists fill the same well, one over the other. The well starts a gap below the
        // tabs, and the inset of 130 at the right of the tabs leaves room for the close button.
        log.window = Box("LogWindow",
            Veil(log.ToggleWindow),
            Panel(
                Row(16,
                    Tab("dev_log_errors", log.ErrorsTabClick, out log.error_selectedTab),
                    Tab("dev_log_logs", log.LogsTabClick, out log.tab_selectedTab),
                    Tab("dev_log_all", log.AllTabClick, out log.all_selectedTab))
                    .Gathered(Anchor.Top).Inset(Theme.Gap, Theme.Gap, 130, 0),
                Well(
                    log.errorTab = List("Errors", out log.errorText),
                    log.logTab = List("Logs", out log.logText),
                    log.allTab = List("All", out log.allText))
                    .Inset(Theme.Gap, TabsHeight + 2 * Theme.Gap, Theme.Gap, Theme.Gap),
                CloseButton(log.ToggleWindow)).Inset(56, 120, Theme.Margin, 80)).Hidden();

        // The label is turned by 90 degrees, so its length of 130 runs along the tab's 150. The
        // offset of 23 centres it on the part that shows.
        log.errorAlertText = Figure(30).Sideways(TabHeight - 20).CenteredOn(Anchor.Right, -23);
        // The plate is white, so the tint alone sets its colour and can be changed later without a
        // new plate.
        log.errorAlert = Picture(Plates.Card(Tone.From(Color.White), 20), log.errorAlertText).Tinted(Tone.Magic.Bottom);
        // Of the tab's 66 units, 22 lie off the screen, which hides its left corners and leaves 44
        // to press.
        var button = Pressable(log.errorAlert, log.ToggleWindow).Named("LogButton")
            .Sized(66, TabHeight).At(Anchor.Left, -22, 220);
        return Canvas("Log", DrawOrder.Developer, log.window, button).Carrying(new KOX_IngameLog(), log);
    }

    private static Button Tab(string term, Action pressed, out SceneObject marker)
    {
        // The marker lies between the muted plate and the heading, so showing it recolours the tab
        // without covering its text.
        marker = Picture(Plates.Raised(Tone.Calm)).Object;
        var face = Picture(Plates.Raised(Tone.Muted), marker, Heading(term, 42).Inset(12, 6, 12, 24));
        return Pressable(face, pressed, Sounds.Toggle).Named(term).Sized(0, TabsHeight).Flex();
    }

    private static ScrollView List(string name, out Label row)
    {
        // With shrinking off and the height hugging the text, a long message makes the row taller
        // instead of smaller in print.
        row = Body(size: 28).Named("Row").Aligned(TextAlign.TopLeft).With(label => label.ShrinkToFit = false).HugHeight();
        return Scroller(Column(14, row).Stretching()).Named(name).Inset(20);
    }
}
