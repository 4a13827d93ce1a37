/*
 * Lays out the settings page as one column: options, two rows of tiles, the button that clears
 * data, and the details of the app. Every control is stored in a field of UIScreenSettings as it
 * is created, and its handler is a method of that same object. The labels for percentages, version
 * and profile are made without text here, so the screen has to fill them. The last block flexes to
 * take the height that the fixed rows leave.
 */
namespace Kelvrano.Content;

/// <summary>The last page of the main menu.</summary>
internal static class SettingsPage
{
    private const float RowHeight = 124;

    public static UIScreenSettings Build() => Widget<UIScreenSettings>("SettingsPage", settings =>
    [
        PageTitle("settings_title"),
        Column(Theme.Gap,
            Options(settings),
            Row(Theme.Gap,
                settings.rateUsButton = Tile("RateUs", Icons.Star, "settings_rate", Tone.Main, settings.ShowRateUsPopup),
                settings.discord = Tile("Community", Icons.Community, "settings_community", Tone.Magic, settings.ShowDiscord))
                .Stretching().Sized(0, 176),
            Row(Theme.Gap,
                settings.privacyButton = Tile("Privacy", Icons.Privacy, "settings_privacy", Tone.Calm, settings.ShowPrivacy),
                settings.termsButton = Tile("Terms", Icons.Document, "settings_terms", Tone.Calm, settings.ShowTerms))
                .Stretching().Sized(0, 176),
            ClearData(settings),
            About(settings).Flex()).Stretching().Inset(Theme.Margin, PageHeaderHeight, Theme.Margin, 44),
    ]);

    /// <summary>
    /// The panel's height follows its rows: three of 124, two gaps of 14 and padding of 28 above
    /// and below make 456. A further row needs no new height here.
    /// </summary>
    private static Image Options(UIScreenSettings settings) => Panel(
        Volume(Icons.Sound, "settings_effects",
            settings.fxSlider = Slider(settings.OnFxValueChanged).Named("EffectsVolume"),
            settings.fxLabel = Figure().Named("EffectsPercent")),
        Volume(Icons.Music, "settings_music",
            settings.musicSlider = Slider(settings.OnMusicValueChanged).Named("MusicVolume"),
            settings.musicLabel = Figure().Named("MusicPercent")),
        Graphics(settings))
        .Carrying(new StackLayout { Axis = Axis.Vertical, Spacing = 14, Padding = 28, Stretch = true, HugHeight = true })
            .Sized(0);

    /// <summary>
    /// The width of zero is stretched by the stack in Options. The icon ends at 20 + 84 = 104,
    /// which leaves 18 before the name at 122.
    /// </summary>
    private static Image Option(Sprite icon, Label name, params IEnumerable<ISceneElement> controls) =>
        Picture(Plates.Well(28, 0.4f), Icon(icon, 84).At(Anchor.Left, 20), name.Aligned(TextAlign.Left).At(Anchor.Left, 122))
            .Holding(controls).Sized(0, RowHeight);

    /// <summary>
    /// Measured from the right edge, the percentage takes 24 to 154 and the slider 156 to 626, so
    /// widening one means moving the other.
    /// </summary>
    private static Image Volume(Sprite icon, string term, Slider slider, Label percent) =>
        Option(icon, Heading(term, 44).Sized(200, 60),
            slider.Sized(470, Theme.TouchSize).At(Anchor.Right, -156),
            percent.Aligned(TextAlign.Right).Sized(130, 60).At(Anchor.Right, -24));

    /// <summary>The whole row is the switch, so that the two go together on a machine without the high profile.</summary>
    private static Toggle Graphics(UIScreenSettings settings)
    {
        var toggle = settings.toggleGraphics = Switch();
        // The switch's two looks are taken out of it and laid in the lever, so they still follow
        // the toggle while the row around them becomes the area to press.
        var lever = Box("Lever", toggle.OffLook!, toggle.OnLook!).Sized(180, Theme.TouchSize).At(Anchor.Right, -20);
        return toggle.Named("HighGraphics").Sized(0, RowHeight)
            .Holding(Option(Icons.Sparkle, Heading("settings_graphics", 44).Sized(560, 60), lever).Inset());
    }

    private static Button Tile(string name, Sprite icon, string term, Tone tone, Action pressed) => Button(tone, pressed,
        Row(16, Icon(icon, 92), Heading(term, 46).HugWidth())).Named(name).Flex();

    /// <summary>
    /// The text stops 410 short of the right edge, since the button takes 28 + 350 = 378 of it.
    /// </summary>
    private static Image ClearData(UIScreenSettings settings) => Panel(
        Body("settings_clear_warning", 34).Tinted(Theme.Quiet).Aligned(TextAlign.Left).Inset(40, 16, 410, 16),
        Button("settings_clear", Tone.Danger, settings.ClearData, 46).Named("ClearData").Sized(350, 128).At(Anchor.Right, -28))
        .Sized(0, 184);

    private static UIRect About(UIScreenSettings settings) => Column(2,
        Row(14,
            Icon(Icons.Emblem, 112),
            Figure(52).Reading("Kelvrano").HugWidth(),
            settings.versionLb = Caption().HugWidth(),
            Picture(Plates.Hexagon(Tone.Muted), settings.lbGraphicProfile = Figure(30).Named("GraphicsProfile").Inset())
                .Sized(62, 56))
            .Sized(0, 116),
        settings.analyticsUserLb = Caption(size: 30),
        settings.lbAnalyticsProject = Caption(size: 30)).Stretching().Sized(0);
}
