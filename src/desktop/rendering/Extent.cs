/*
 * Measures boxes by starting from Empty and joining boxes or points to it; joining with Empty
 * leaves the other side unchanged.
 */
namespace Kelvrano.Desktop;

/// <summary>A box that starts empty and grows, with <c>|</c>, round what is added to it.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => !(Min.X <= Max.X);
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Extent operator |(Extent a, Extent b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    public static Extent operator |(Extent box, Vector3 point) => box | new Extent(point, point);

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// The three bits of an index from 0 to 7 pick Max over Min on X, Y and Z: 5 is 101 in binary,
    /// so Max.X, Min.Y, Max.Z.
    /// </summary>
    public Vector3 Corner(int index) => Min + Size * new Vector3(index & 1, index >> 1 & 1, index >> 2);
}
