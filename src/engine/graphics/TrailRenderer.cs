using System.Runtime.InteropServices;

namespace Kelvrano.Engine;

/// <summary>A place that a trail passed. The first point of a stroke is not joined to the one before it.</summary>
public readonly record struct TrailPoint(Vector3 Position, float LaidAt, bool StartsStroke);

/// <summary>Leaves a ribbon behind its object that narrows and fades from its start, at the object, to its end.</summary>
public sealed class TrailRenderer : Visual
{
    /// <summary>Seconds that a point lasts.</summary>
    public float Lifetime = 1;
    public float StartWidth = 0.5f, EndWidth = 0.5f;
    public Color StartColor = Color.White, EndColor = new(1, 1, 1, 0);
    public bool Additive;

    /// <summary>Lies level like a tyre mark; otherwise it faces the camera.</summary>
    public bool Flat;
    public bool Emitting = true;
    public bool DestroyWhenFaded;

    /// <summary>The distance between points.</summary>
    public float Spacing = 0.8f;

    [NotCopied] private readonly List<TrailPoint> points = [];
    private float clock;
    [NotCopied] private bool inStroke;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>From 0 when just laid to 1 when gone.</summary>
    public float ProgressOf(in TrailPoint point) => Lifetime > 0 ? Math.Min((clock - point.LaidAt) / Lifetime, 1) : 1;

    public void Clear()
    {
        points.Clear();
        inStroke = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        clock += Time.Delta;
        DropExpired();
        if (Emitting)
            Extend(Object.Position);
        inStroke = Emitting;
        if (DestroyWhenFaded && !Emitting && points.Count == 0)
            Object.Destroy();
    }

    private void DropExpired()
    {
        var expired = 0;
        while (expired < points.Count && ProgressOf(points[expired]) >= 1)
            expired++;
        points.RemoveRange(0, expired);
    }

    // The newest point rides with the object until it is a full spacing from the one before.
    private void Extend(Vector3 position)
    {
        var head = new TrailPoint(position, clock, StartsStroke: !inStroke);
        if (inStroke && points is [.., var anchor, { StartsStroke: false } last]
            && Vector3.Distance(anchor.Position, last.Position) < Spacing)
            points[^1] = head;
        else
            points.Add(head);
    }
}
