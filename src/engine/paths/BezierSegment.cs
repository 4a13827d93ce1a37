namespace Kelvrano.Engine;

/// <summary>One cubic piece of a path: two anchors and the handle of each.</summary>
internal readonly record struct BezierSegment(Vector3 Start, Vector3 StartHandle, Vector3 EndHandle, Vector3 End)
{
    /// <summary>Never less than the length of the curve.</summary>
    public float HullLength =>
        Vector3.Distance(Start, StartHandle) + Vector3.Distance(StartHandle, EndHandle) + Vector3.Distance(EndHandle, End);

    public Vector3 PointAt(float t)
    {
        // Measured from the start, so that a straight far from the origin stays exactly straight.
        var u = 1 - t;
        return Start + (3 * u * u * t * (StartHandle - Start) + 3 * u * t * t * (EndHandle - Start) + t * t * t * (End - Start));
    }

    public Vector3 TangentAt(float t)
    {
        var u = 1 - t;
        var velocity = u * u * (StartHandle - Start) + 2 * u * t * (EndHandle - StartHandle) + t * t * (End - EndHandle);
        return Vector3.Normalize(velocity);
    }
}
