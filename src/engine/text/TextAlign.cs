namespace Kelvrano.Engine;

/// <summary>Where text sits in its rectangle; the values count through a three-by-three grid, row by row.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
