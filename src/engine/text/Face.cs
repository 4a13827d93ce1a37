namespace Kelvrano.Engine;

/// <summary>The cuts of the typeface, from the slanted heavy one of headings to the one of running text.</summary>
public enum Face
{
    Display,
    Bold,
    Body,
}
