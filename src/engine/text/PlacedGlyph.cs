namespace Kelvrano.Engine;

/// <summary>A glyph and the left end of its baseline, measured from the top left corner of the box with y down.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin, float Advance);
