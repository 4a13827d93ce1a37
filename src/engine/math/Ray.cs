namespace Kelvrano.Engine;

/// <summary>A half-line; the direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Parallel = 1e-7f;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether the plane lies ahead. The distance is negative for a plane behind, and 0 for a parallel one.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < Parallel ? 0 : Vector3.Dot(point - Origin, normal) / approach;
        return distance > 0;
    }
}
