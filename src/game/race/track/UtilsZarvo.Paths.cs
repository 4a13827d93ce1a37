namespace Kelvrano.Game;

// Standing on paths and measuring along them.
public static partial class UtilsZarvo
{
    private const float NoLength = 0.00001f;

    /// <summary>The upright pose of something that stands on a path and faces along it, clamped to the path's ends.</summary>
    public static void MapPositionToWorld(VertexPath path, float mapPosition, out Vector3 position, out Quaternion rotation)
    {
        position = path.PointAt(mapPosition);
        rotation = path.PoseAt(mapPosition);
    }

    /// <summary>Where a point falls along a segment: 0 at its start, 1 at its end, and not clamped.</summary>
    public static float ProjectOnSegment(Vector3 p0, Vector3 p1, Vector3 point)
    {
        var along = p1 - p0;
        return along.Length() <= NoLength ? 1 : Vector3.Dot(point - p0, along) / along.LengthSquared();
    }
}
