namespace Kelvrano.Content;

// A label made with a term shows its translation; one made without is filled by the game. All shrink rather than spill.
public static partial class Kit
{
    private const float TextWidth = 800;

    /// <summary>The name of a screen or a popup.</summary>
    public static Label Title(string? term = null, float size = 72) => Heading(term, size);

    /// <summary>Slanted, outlined white.</summary>
    public static Label Heading(string? term = null, float size = 52) => Text(term, size, Face.Display).With(label =>
    {
        label.OutlineColor = Theme.Ink;
        label.OutlineWidth = MathF.Max(4, size * 0.1f);
        label.ShadowDrop = size * 0.05f;
    });

    /// <summary>A number or a name in the heading's style.</summary>
    public static Label Figure(float size = 44) => Heading(null, size);

    /// <summary>Running text; give it a height, or let it hug.</summary>
    public static Label Body(string? term = null, float size = 38) => Text(term, size, Face.Body).Wrapping();

    /// <summary>A quiet line that explains.</summary>
    public static Label Caption(string? term = null, float size = 34) => Text(term, size, Face.Body).Tinted(Theme.Quiet);

    private static Label Text(string? term, float size, Face face)
    {
        var label = new UIRect(term ?? "Label").Sized(TextWidth, size * 1.35f)
            .Add(new Label { Face = face, FontSize = size, ShrinkToFit = true, MinFontSize = size * 0.55f });
        return term is null ? label : label.Carrying(new LocalizationItem { key = term, richTextLabel = label });
    }
}
