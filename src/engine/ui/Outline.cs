namespace Kelvrano.Engine;

/// <summary>Draws a line around the silhouette of the image on the same object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Black;
    public float Width { get; set; } = 6;
}
