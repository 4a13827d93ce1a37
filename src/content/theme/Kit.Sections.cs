namespace Kelvrano.Content;

public static partial class Kit
{
    /// <summary>A heading between two rules, over a section of a list.</summary>
    public static UIRect SectionHeader(string term, Color color)
    {
        Image Rule() => Picture(Plates.Flat(color.WithAlpha(0.4f), 3)).Sized(0, 6).Flex();
        return Row(Theme.Gap, Rule(), Heading(term, 48).Tinted(color).HugWidth(), Rule()).Named(term).Sized(0, 76);
    }
}
