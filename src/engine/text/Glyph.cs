namespace Kelvrano.Engine;

/// <summary>One character or inline sprite of a text, with the style that the markup gave it.</summary>
public readonly record struct Glyph(int CodePoint, Face Face, Color? Color = null, string? Link = null, Sprite? Sprite = null)
{
    /// <summary>The Unicode placeholder for an embedded object, which is what an inline sprite counts as.</summary>
    public const int SpriteCodePoint = 0xFFFC;

    public bool IsBlank => CodePoint is ' ' or '\t' or '\n';
}
