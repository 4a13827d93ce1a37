/*
 * Builds the developer page in one pass. Build creates the PreGame component first, because the
 * buttons take its methods as their actions, then nests the rows inside DeveloperKit.Page.
 * DateOverride fills the fields of its own panel while its controls are being created.
 */
namespace Kelvrano.Content;

/// <summary>The developer scene: the doors to the other tools, the cheats and the date override.</summary>
internal static class PreGameScene
{
    private const float TileHeight = 250;

    public static SceneObject Build()
    {
        var scene = Node(SceneNames.PreGame).Add<PreGame>();
        // The unlock button gets a second click handler that turns it off, so one press is all it
        // takes until the scene is built again.
        return scene.Holding(
            DeveloperKit.Page("dev_title", scene.BackToMenu,
                Column(Theme.Gap,
                    Tool("dev_authoring", Icons.Pencil, scene.OpenLevelAuthoring),
                    Tool("dev_chests", Icons.ChestGold, scene.OpenChestSimulator),
                    Tool("dev_unlock", Icons.Cards, scene.UnlockAllCards)
                        .With(button => button.Clicked += () => button.Interactable = false),
                    DateOverride(),
                    Button("dev_race", Tone.Main, scene.Play, 72).Sized(0, 180))
                    .Stretching().Inset(56, DeveloperKit.HeaderHeight, 56, Theme.Margin))).Object;
    }

    /// <summary>
    /// The term serves three times: as heading, as object name and, with "_hint" added, as caption,
    /// so a new tool needs both texts. The caption starts at 110 and is 96 high, ending at 206 of
    /// the 250.
    /// </summary>
    private static Button Tool(string term, Sprite icon, Action pressed) => Button(Tone.Muted, pressed,
        Icon(icon, 150).At(Anchor.Left, 36),
        Heading(term, 56).Aligned(TextAlign.Left).Sized(700, 76).At(Anchor.TopLeft, 220, -30),
        Caption($"{term}_hint").Wrapping().Aligned(TextAlign.TopLeft).Sized(700, 96).At(Anchor.TopLeft, 222, -110))
        .Named(term).Sized(0, TileHeight);

    private static DateOverridePanel DateOverride() => Widget<DateOverridePanel>("DateOverride", panel =>
    [
        Panel(Column(Theme.Gap,
            Row(20, Icon(Icons.Calendar, 96), Heading("dev_date", 56).HugWidth()).Sized(0, 100),
            Row(Theme.Gap,
                panel.modeDropdown = Dropdown().Named("DateMode").Sized(300, 116),
                panel.dateField = TextField("dev_date_example", maxLength: 25).Named("Date").Flex()).Sized(0, 116),
            Well(panel.lbDate = Figure(52).Named("Override").Tinted(Theme.Cyan).Inset()).Sized(0, 116),
            Caption("dev_date_hint").Wrapping().Sized(0, 96)).Stretching().Inset(Theme.Margin)),
    ]).Sized(0, 600);
}
