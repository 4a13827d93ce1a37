namespace Kelvrano.Content;

/// <summary>Geometry of flat shapes in space.</summary>
internal static class Polygons
{
    /// <summary>Points to the side from which the corners run clockwise; its length is twice the area.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Cuts ears off the shape until one triangle is left, numbering its corners from the given vertex.</summary>
    public static void Triangulate(ReadOnlySpan<Vector3> corners, int firstVertex, List<int> indices)
    {
        var normal = AreaVector(corners);
        Span<int> left = stackalloc int[corners.Length];
        for (var i = 0; i < left.Length; i++)
            left[i] = i;
        while (left.Length >= 3)
        {
            var ear = 0;
            while (ear < left.Length - 1 && left.Length > 3 && !IsEar(corners, left, ear, normal))
                ear++;
            for (var corner = 0; corner < 3; corner++)
                indices.Add(firstVertex + left[(ear + corner) % left.Length]);
            var tip = (ear + 1) % left.Length;
            left[(tip + 1)..].CopyTo(left[tip..]);
            left = left[..^1];
        }
    }

    private static bool IsEar(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> left, int first, Vector3 normal)
    {
        var a = corners[left[first]];
        var b = corners[left[(first + 1) % left.Length]];
        var c = corners[left[(first + 2) % left.Length]];
        if (Turn(a, b, c) < 0)
            return false;
        foreach (var other in left)
        {
            var point = corners[other];
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) >= 0)
                return false;
        }
        return true;

        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
