namespace Kelvrano.Engine;

/// <summary>A path as a row of vertices. The arrays are in <see cref="Space"/>; every method answers in world space.</summary>
public sealed class VertexPath
{
    internal VertexPath(Vector3[] points, Vector3[] tangents, float[] distances, SceneObject? space)
    {
        LocalPoints = points;
        LocalTangents = tangents;
        LocalNormals = Array.ConvertAll(tangents, RightOf);
        Distances = distances;
        Space = space;
    }

    /// <summary>The object that the path moves with; none for a path fixed in the world.</summary>
    public SceneObject? Space { get; }

    public Vector3[] LocalPoints { get; }
    public Vector3[] LocalTangents { get; }

    /// <summary>Level unit vectors to the right of the direction of travel.</summary>
    public Vector3[] LocalNormals { get; }

    /// <summary>The length of the path up to each vertex.</summary>
    public float[] Distances { get; }

    public int Count => LocalPoints.Length;
    public float Length => Distances[^1];

    public Vector3 Point(int vertex) => PointToWorld(LocalPoints[vertex]);

    public Vector3 Tangent(int vertex) => DirectionToWorld(LocalTangents[vertex]);

    public Vector3 Normal(int vertex) => DirectionToWorld(LocalNormals[vertex]);

    /// <summary>The point at a distance along the path, clamped to its ends like every lookup here.</summary>
    public Vector3 PointAt(float distance) => PointToWorld(LocalPointAt(distance));

    public Vector3 DirectionAt(float distance) => DirectionToWorld(Vector3.Normalize(Blend(LocalTangents, distance)));

    public Vector3 NormalAt(float distance) => DirectionToWorld(LocalNormalAt(distance));

    public Vector3 LocalPointAt(float distance) => Blend(LocalPoints, distance);

    public Vector3 LocalNormalAt(float distance) => Vector3.Normalize(Blend(LocalNormals, distance));

    /// <summary>The upright pose of a traveller: looking along the path, with the normal as its right axis.</summary>
    public Quaternion PoseAt(float distance)
    {
        var forward = DirectionAt(distance);
        return Rotations.Look(forward, Vector3.Cross(forward, NormalAt(distance)));
    }

    /// <summary>The vertices around a distance. <c>Next</c> is the first one at or beyond it.</summary>
    public (int Previous, int Next, float Fraction) Locate(float distance)
    {
        var found = Distances.AsSpan().BinarySearch(distance);
        var next = Math.Min(found >= 0 ? found : ~found, Count - 1);
        if (next == 0)
            return (0, 0, 0);

        var fraction = (distance - Distances[next - 1]) / (Distances[next] - Distances[next - 1]);
        return (next - 1, next, MathF.Min(fraction, 1));
    }

    private Vector3 Blend(Vector3[] values, float distance)
    {
        var (previous, next, fraction) = Locate(distance);
        return values[previous] + (values[next] - values[previous]) * fraction;
    }

    private Vector3 PointToWorld(Vector3 point) => Space?.ToWorld(point) ?? point;

    private Vector3 DirectionToWorld(Vector3 direction) => Space?.Rotation.Rotate(direction) ?? direction;

    private static Vector3 RightOf(Vector3 tangent)
    {
        var right = Vector3.Cross(Vector3.UnitY, tangent);
        return right == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(right);
    }
}
