namespace Kelvrano.Engine;

/// <summary>An open smooth curve, either fitted through points or laid out on the ground from lines and arcs.</summary>
public sealed class BezierPath : Asset
{
    // A cubic follows this much of a circle to within a millionth of the radius.
    private const float DegreesPerArcPiece = 30;
    private const float Coincident = 1e-4f;

    private readonly List<BezierSegment> segments = [];
    private Vector3 end;
    private Vector3 heading;

    /// <summary>Starts a path to be drawn with <see cref="Line"/> and <see cref="Arc"/>.</summary>
    public BezierPath(Vector3 start, Vector3 direction)
    {
        end = start;
        heading = Vector3.Normalize(direction);
    }

    internal IReadOnlyList<BezierSegment> Segments => segments;

    /// <summary>The smooth curve through every point. Repeated points count once.</summary>
    public static BezierPath Through(IEnumerable<Vector3> points)
    {
        var anchors = new List<Vector3>();
        foreach (var point in points)
        {
            if (anchors.Count == 0 || Vector3.Distance(anchors[^1], point) > Coincident)
                anchors.Add(point);
        }
        if (anchors.Count < 2)
            throw new ArgumentException("A path needs two different points.", nameof(points));

        var path = new BezierPath(anchors[0], TangentAt(anchors, 0));
        for (var i = 1; i < anchors.Count; i++)
            path.Extend(anchors[i], TangentAt(anchors, i), Vector3.Distance(anchors[i - 1], anchors[i]) / 3);
        return path;
    }

    /// <summary>Goes straight on.</summary>
    public BezierPath Line(float length)
    {
        Extend(end + heading * length, heading, length / 3);
        return this;
    }

    /// <summary>Turns on a level circle: right for positive degrees, left for negative.</summary>
    public BezierPath Arc(float radius, float degrees)
    {
        var pieces = (int)MathF.Ceiling(MathF.Abs(degrees) / DegreesPerArcPiece);
        var step = float.DegreesToRadians(degrees) / pieces;
        var handle = radius * 4 / 3 * MathF.Tan(MathF.Abs(step) / 4);
        var spoke = Vector3.Cross(heading, Vector3.UnitY) * float.CopySign(radius, degrees);
        var (centre, entry) = (end - spoke, heading);
        for (var i = 1; i <= pieces; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, step * i);
            Extend(centre + Vector3.Transform(spoke, turn), Vector3.Transform(entry, turn), handle);
        }
        return this;
    }

    private void Extend(Vector3 point, Vector3 direction, float handle)
    {
        segments.Add(new BezierSegment(end, end + heading * handle, point - direction * handle, point));
        end = point;
        heading = direction;
    }

    private static Vector3 TangentAt(List<Vector3> anchors, int i)
    {
        if (anchors.Count == 2)
            return Vector3.Normalize(anchors[1] - anchors[0]);
        if (i == 0)
            return Mirror(TangentAt(anchors, 1), anchors[1] - anchors[0]);
        if (i == anchors.Count - 1)
            return Mirror(TangentAt(anchors, i - 1), anchors[i] - anchors[i - 1]);

        // The tangent of the circle through the three points: the nearer neighbour counts for more.
        var before = anchors[i] - anchors[i - 1];
        var after = anchors[i + 1] - anchors[i];
        var tangent = before / before.LengthSquared() + after / after.LengthSquared();
        return Vector3.Normalize(tangent == Vector3.Zero ? after : tangent);
    }

    /// <summary>The tangent at the other end of a circular arc over the chord.</summary>
    private static Vector3 Mirror(Vector3 tangent, Vector3 chord) => -Vector3.Reflect(tangent, Vector3.Normalize(chord));
}
