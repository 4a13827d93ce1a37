namespace Kelvrano.Engine;

/// <summary>Gives its object a path, such as the centre line of the road through a tile.</summary>
public sealed class PathComponent : Component
{
    private const float VertexSpacing = 1;

    [NotCopied]
    private VertexPath? path;

    /// <summary>The curve, in the object's own space.</summary>
    public BezierPath Curve = null!;

    public VertexPath Path => path ??= Curve.SampleEvenly(VertexSpacing, Object);
}
