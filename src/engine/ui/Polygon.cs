namespace Kelvrano.Engine;

/// <summary>A corner of a polygon in its rectangle's own space, and the point of the texture that lies there.</summary>
public readonly record struct PolygonCorner(Vector2 Position, Vector2 UV);

/// <summary>A graphic that gives its own shape. An <see cref="Outline"/> on its object draws a line round it.</summary>
public abstract class Polygon : Graphic
{
    /// <summary>None fills the shape with the flat colour.</summary>
    public virtual Sprite? MainTexture => null;

    /// <summary>Adds the corners of a convex shape, in order round its rim. It is asked whenever the shape is drawn.</summary>
    public abstract void OnPopulateMesh(List<PolygonCorner> corners);
}
