namespace Kelvrano.Content;

/// <summary>Cross-sections to loft between.</summary>
public static class Rings
{
    /// <summary>A level regular polygon with its first corner on +x. Six sides make a hexagon with flat edges at ±z.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides, float turnDegrees = 0)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides + float.DegreesToRadians(turnDegrees));
            ring[i] = centre + new Vector3(cos, 0, -sin) * radius;
        }
        return ring;
    }

    /// <summary>A level rectangle, with its corners cut when given a chamfer.</summary>
    public static Vector3[] Rectangle(Vector3 centre, float width, float length, float? chamfer = null)
    {
        float x = width / 2, z = length / 2;
        Vector2[] corners = chamfer is { } cut
            ? [new(-x, cut - z), new(-x, z - cut), new(cut - x, z), new(x - cut, z),
                new(x, z - cut), new(x, cut - z), new(x - cut, -z), new(cut - x, -z)]
            : [new(-x, -z), new(-x, z), new(x, z), new(x, -z)];
        return [.. corners.Select(corner => centre + new Vector3(corner.X, 0, corner.Y))];
    }

    /// <summary>
    /// An upright section of a hull at z, from the (x, y) of its right half listed bottom to top. In a loft of n such points,
    /// sides 0 to n − 2 climb the right, side n − 1 is the roof, the next come down the left and the last is the floor.
    /// </summary>
    public static Vector3[] Symmetric(float z, params Vector2[] rightHalf) =>
    [
        .. rightHalf.Select(point => new Vector3(point, z)),
        .. Enumerable.Reverse(rightHalf).Select(point => new Vector3(-point.X, point.Y, z)),
    ];
}
