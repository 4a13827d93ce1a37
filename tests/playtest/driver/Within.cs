namespace Kelvrano.Playtest;

/// <summary>Counts two points as equal when they are no further apart than a distance.</summary>
public sealed class Within(float distance) : IEqualityComparer<Vector3>, IEqualityComparer<Vector2>
{
    public static Within Rounding { get; } = new(1e-3f);

    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= distance;

    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= distance;

    public int GetHashCode(Vector3 point) => 0;

    public int GetHashCode(Vector2 point) => 0;
}
