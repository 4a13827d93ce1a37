namespace Kelvrano.Content;

// What heads a screen, a page or a section, so that they all agree.
public static partial class Kit
{
    public const float PageHeaderHeight = 136;

    private const float TitleSize = 80;

    /// <summary>The name of a whole screen, level with its back button.</summary>
    public static Label ScreenTitle(string? term = null) => Title(term, TitleSize).Sized(700, 108).CenteredOn(Anchor.Top, 0, -94);

    /// <summary>The name of a page of the main menu.</summary>
    public static Label PageTitle(string term) =>
        Title(term, TitleSize).Aligned(TextAlign.Left).Sized(560, 108).At(Anchor.TopLeft, Theme.Margin + 4, -16);

    /// <summary>Places a list below a page's header, with a ledge for its rows to slide under.</summary>
    public static UIRect UnderHeader(ScrollView list, float headerHeight = PageHeaderHeight) => Box("List",
        list,
        Picture(Plates.Flat(new Tone(Theme.Ink.WithAlpha(0.45f), Theme.Ink.WithAlpha(0)))).AcrossTop(36),
        Picture(null).Tinted(Theme.Ink).AcrossTop(Theme.Stroke)).Inset(0, headerHeight, 0, 0);

    /// <summary>A heading between two rules, over a section of a list.</summary>
    public static UIRect SectionHeader(string term, Color color)
    {
        Image Rule() => Picture(Plates.Flat(color.WithAlpha(0.4f), 3)).Sized(0, 6).Flex();
        return Row(Theme.Gap, Rule(), Heading(term, 48).Tinted(color).HugWidth(), Rule()).Named(term).Sized(0, 76);
    }
}
