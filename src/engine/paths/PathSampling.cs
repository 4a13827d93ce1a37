namespace Kelvrano.Engine;

/// <summary>Turns a Bezier path into a vertex path. Both ends are always vertices.</summary>
public static class PathSampling
{
    private const float WalkStep = 0.25f;

    // A last stretch shorter than this share of the spacing is merged into the one before it.
    private const float SliverShare = 0.05f;

    /// <summary>A vertex every <paramref name="spacing"/> units along the curve; the last stretch takes what is left.</summary>
    public static VertexPath SampleEvenly(this BezierPath curve, float spacing, SceneObject? space = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        var walk = Walk(curve);
        List<Sample> kept = [walk[0]];
        for (var i = 1; i < walk.Count; i++)
        {
            while (kept.Count * spacing <= walk[i].Distance)
                kept.Add(Between(curve, walk[i - 1], walk[i], kept.Count * spacing));
        }
        return Close(kept, walk[^1], spacing * SliverShare, space);
    }

    /// <summary>A vertex wherever the curve has turned by more than <paramref name="maxDegrees"/>, spacing permitting.</summary>
    public static VertexPath SampleByAngle(this BezierPath curve, float maxDegrees, float minSpacing, SceneObject? space = null)
    {
        // The chord between two unit tangents measures small angles far better than their dot product.
        var maxChord = 2 * MathF.Sin(float.DegreesToRadians(maxDegrees) / 2);
        var walk = Walk(curve);
        List<Sample> kept = [walk[0]];
        foreach (var sample in walk)
        {
            var hasTurned = Vector3.Distance(sample.Tangent, kept[^1].Tangent) > maxChord;
            if (hasTurned && Vector3.Distance(sample.Point, kept[^1].Point) >= minSpacing)
                kept.Add(sample);
        }
        return Close(kept, walk[^1], MathF.Max(minSpacing, WalkStep * SliverShare), space);
    }

    private static List<Sample> Walk(BezierPath curve)
    {
        if (curve.Segments.Count == 0)
            throw new ArgumentException("The path is empty.", nameof(curve));

        List<Sample> walk = [At(curve, 0, 0, 0)];
        double distance = 0;
        for (var segment = 0; segment < curve.Segments.Count; segment++)
        {
            var steps = (int)MathF.Ceiling(curve.Segments[segment].HullLength / WalkStep);
            for (var step = 1; step <= steps; step++)
            {
                var sample = At(curve, segment, (float)step / steps, 0);
                distance += Vector3.Distance(walk[^1].Point, sample.Point);
                walk.Add(sample with { Distance = (float)distance });
            }
        }
        return walk;
    }

    private static Sample At(BezierPath curve, int segment, float t, float distance) =>
        new(segment, t, curve.Segments[segment].PointAt(t), curve.Segments[segment].TangentAt(t), distance);

    private static Sample Between(BezierPath curve, Sample a, Sample b, float distance)
    {
        var share = (distance - a.Distance) / (b.Distance - a.Distance);
        return At(curve, b.Segment, float.Lerp(a.Segment == b.Segment ? a.T : 0, b.T, share), distance);
    }

    private static VertexPath Close(List<Sample> kept, Sample end, float minGap, SceneObject? space)
    {
        if (kept.Count > 1 && Vector3.Distance(kept[^1].Point, end.Point) < minGap)
            kept.RemoveAt(kept.Count - 1);
        kept.Add(end);
        return new VertexPath(
            [.. kept.Select(sample => sample.Point)],
            [.. kept.Select(sample => sample.Tangent)],
            [.. kept.Select(sample => sample.Distance)],
            space);
    }

    private readonly record struct Sample(int Segment, float T, Vector3 Point, Vector3 Tangent, float Distance);
}
