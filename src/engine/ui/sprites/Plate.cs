namespace Kelvrano.Engine;

public enum PlateShape
{
    /// <summary>A rectangle with round corners; a large corner makes a pill or a circle.</summary>
    Rounded,

    /// <summary>A hexagon with its points left and right.</summary>
    Hexagon,

    /// <summary>An ellipse that fades from the top colour in its middle to the bottom colour at its rim.</summary>
    Glow,
}

/// <summary>A shape that fills any rectangle, outline included, without distortion: panels, buttons and bars.</summary>
public sealed class Plate(Color top, Color bottom) : Sprite("plate", new Vector2(100))
{
    public Plate(Color flat) : this(flat, flat) { }

    public Color Top => top;
    public Color Bottom => bottom;
    public PlateShape Shape { get; init; }
    public float Corner { get; init; }
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Extra thickness of the outline at the bottom, which lifts the plate off what is behind it.</summary>
    public float Drop { get; init; }

    /// <summary>The height of a darker band along the bottom of the face.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of a white highlight across the top of the face.</summary>
    public float Gloss { get; init; }

    private (Color, Color, PlateShape, float, float, Color, float, float, float) Look =>
        (Top, Bottom, Shape, Corner, OutlineWidth, OutlineColor, Drop, Lip, Gloss);

    // Every scene makes its plates anew; those that look alike are equal, so that the painter draws them once.
    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || (obj is Plate other && Look.Equals(other.Look));

    public override int GetHashCode() => HashCode.Combine(Top, Bottom, Corner, Drop);
}
