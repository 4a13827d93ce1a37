namespace Kelvrano.Content;

/// <summary>A point of a path and the unit vector to the right of the direction of travel there.</summary>
public readonly record struct Station(Vector3 Position, Vector3 Right)
{
    public Vector3 Offset(float right, float up) => Position + Right * right + Vector3.UnitY * up;
}

// Open surfaces: roads, kerbs, markings and patches of ground.
public partial class MeshBuilder
{
    /// <summary>A level band between two offsets to the right of a path, facing up.</summary>
    public MeshBuilder Strip(IReadOnlyList<Station> path, float from, float to, float height, Color color) =>
        Strip(path, from, to, height, _ => color);

    /// <summary>A band painted by step along the path. A step without a colour is left out, which makes dashes.</summary>
    public MeshBuilder Strip(IReadOnlyList<Station> path, float from, float to, float height, Func<int, Color?> paint) =>
        Sweep(path, [new(Math.Min(from, to), height), new(Math.Max(from, to), height)], (step, _) => paint(step));

    /// <summary>
    /// Draws a profile of (right, up) points along a path, painted by (step, span of the profile): kerbs, banks, walls.
    /// List the profile from left to right over its top.
    /// </summary>
    public MeshBuilder Sweep(IReadOnlyList<Station> path, Vector2[] profile, Func<int, int, Color?> paint)
    {
        for (var step = 0; step < path.Count - 1; step++)
        {
            for (var span = 0; span < profile.Length - 1; span++)
            {
                if (paint(step, span) is not { } color)
                    continue;
                var (near, far, left, right) = (path[step], path[step + 1], profile[span], profile[span + 1]);
                Quad(near.Offset(left.X, left.Y), far.Offset(left.X, left.Y),
                    far.Offset(right.X, right.Y), near.Offset(right.X, right.Y), color);
            }
        }
        return this;
    }

    /// <summary>A level disc facing up. With a rim colour it shades from centre to rim: halos, soft shadows.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, Color color, int sides = 12, Color? rim = null)
    {
        var ring = Rings.Circle(centre, radius, sides);
        if (rim is not { } edge)
            return Polygon(ring, color);
        for (var i = 0; i < sides; i++)
            Face([centre, ring[i], ring[(i + 1) % sides]], [color, edge, edge]);
        return this;
    }
}
