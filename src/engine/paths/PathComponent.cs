namespace Kelvrano.Engine;

/// <summary>Gives its object a path, such as the centre line of the road through a tile.</summary>
public sealed class PathComponent : Component
{
    [NotCopied]
    private VertexPath? path;

    /// <summary>The curve, in the object's own space.</summary>
    public BezierPath Curve = null!;

    public float VertexSpacing = 1;

    public VertexPath Path => path ??= Curve.SampleEvenly(VertexSpacing, Object);
}
