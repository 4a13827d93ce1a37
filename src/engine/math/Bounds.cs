/*
 * Stores a box as its lowest and highest corners, and grows or transforms it by returning a new
 * one. The corners are never reordered, so callers must pass Min no greater than Max.
 */
namespace Kelvrano.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public const int CornerCount = 8;

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest box that holds the points; empty, at the origin, when there are none.</summary>
    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        // Seeded with the first point, because growing the default box would always take in the
        // origin.
        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Bits 0, 1 and 2 pick the high side of X, Y and Z: index 5 is high X, low Y, high Z.
    /// </summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>The box around this one once it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        // Adds up how far each transformed edge reaches along each axis, which saves transforming
        // eight corners. A quarter turn about Y makes size (4, 1, 2) into (2, 1, 4).
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Center, m), reach);
    }
}
