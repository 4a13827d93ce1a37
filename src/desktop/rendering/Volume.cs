using System.Runtime.CompilerServices;

namespace Kelvrano.Desktop;

/// <summary>The space that a matrix takes to clip space (x and y within ±1, z from 0 to 1): a view, or a box.</summary>
internal readonly struct Volume
{
    private readonly InlineArray6<Plane> sides;
    private readonly InlineArray8<Vector3> corners;

    public Volume(Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        sides[0] = new Plane(columns.W + columns.X);
        sides[1] = new Plane(columns.W - columns.X);
        sides[2] = new Plane(columns.W + columns.Y);
        sides[3] = new Plane(columns.W - columns.Y);
        sides[4] = new Plane(columns.W - columns.Z);
        sides[5] = new Plane(columns.Z);
        for (var i = 0; i < 8; i++)
            corners[i] = Meet(sides[i & 1], sides[2 + (i >> 1 & 1)], sides[4 + (i >> 2)]);
    }

    public Vector3 this[int corner] => corners[corner];

    public static Volume Of(Extent box) =>
        new(Matrix4x4.CreateOrthographicOffCenterLeftHanded(box.Min.X, box.Max.X, box.Min.Y, box.Max.Y, box.Min.Z, box.Max.Z));

    /// <summary>False only when the box is surely outside. With an open front, what is before the near side counts too.</summary>
    public bool Touches(Extent box, bool openFront = false)
    {
        for (var i = 0; i < (openFront ? 5 : 6); i++)
        {
            if (Plane.DotCoordinate(sides[i], box.Centre) + Vector3.Dot(Vector3.Abs(sides[i].Normal), box.Size / 2) < 0)
                return false;
        }
        return true;
    }

    /// <summary>The box round the space that two volumes share, in the space that the matrix leads to.</summary>
    public static Extent Overlap(in Volume a, in Volume b, Matrix4x4 space) => a.EdgesWithin(b, space) | b.EdgesWithin(a, space);

    private static Vector3 Meet(Plane a, Plane b, Plane c)
    {
        var across = Vector3.Cross(b.Normal, c.Normal);
        var sum = across * a.D + Vector3.Cross(c.Normal, a.Normal) * b.D + Vector3.Cross(a.Normal, b.Normal) * c.D;
        return -sum / Vector3.Dot(a.Normal, across);
    }

    private Extent EdgesWithin(in Volume other, Matrix4x4 space)
    {
        var extent = Extent.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                Vector3 from = corners[corner], to = corners[corner | axis];
                if ((corner & axis) == 0 && other.Clip(ref from, ref to))
                    extent = extent | Vector3.Transform(from, space) | Vector3.Transform(to, space);
            }
        }
        return extent;
    }

    private bool Clip(ref Vector3 from, ref Vector3 to)
    {
        foreach (var side in sides)
        {
            float start = Plane.DotCoordinate(side, from), end = Plane.DotCoordinate(side, to);
            if (start < 0 && end < 0)
                return false;
            if (start < 0)
                from = Vector3.Lerp(from, to, start / (start - end));
            else if (end < 0)
                to = Vector3.Lerp(from, to, start / (start - end));
        }
        return true;
    }
}
