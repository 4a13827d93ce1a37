namespace Kelvrano.Engine;

/// <summary>Something drawn in a rectangle. Parents are drawn before children, and siblings in order.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it stops pointers. An object with a pointer handler does so in any case.</summary>
    public bool Hittable { get; set; }
}
