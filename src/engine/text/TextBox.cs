namespace Kelvrano.Engine;

/// <summary>The room a text has and the rules by which it takes it, in canvas units.</summary>
public readonly record struct TextBox(Vector2 Size, float FontSize)
{
    public TextAlign Align { get; init; }

    public bool Wrap { get; init; }

    /// <summary>The size down to which the text may shrink before it is cut; none lets it overflow.</summary>
    public float? MinFontSize { get; init; }

    /// <summary>Ems kept free at either end of a line, for an outline.</summary>
    public float Margin { get; init; }
}
