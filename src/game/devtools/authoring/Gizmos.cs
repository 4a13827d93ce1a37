namespace Kelvrano.Game;

/// <summary>Something with outlines that only the authoring scene shows.</summary>
public interface IDrawsGizmos
{
    void OnDrawGizmos(Gizmos gizmos);
}

/// <summary>Gathers outlines, in world space, into one mesh.</summary>
public sealed class Gizmos
{
    private const float LineWidth = 0.9f;

    /// <summary>Keeps outlines clear of the ground that they trace.</summary>
    private const float Lift = 1.2f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>The outlines of everything under an object.</summary>
    public static Mesh Draw(SceneObject root)
    {
        var gizmos = new Gizmos();
        foreach (var source in root.FindAll<IDrawsGizmos>())
            source.OnDrawGizmos(gizmos);
        return new Mesh([.. gizmos.vertices], [.. gizmos.indices]);
    }

    /// <summary>A ribbon that faces up, since tracks are seen from above.</summary>
    public void DrawLine(Vector3 from, Vector3 to, float width = LineWidth)
    {
        var across = Vector3.Cross(Vector3.UnitY, to - from);
        if (across == Vector3.Zero)
            return;
        across = Vector3.Normalize(across) * width / 2;

        var first = vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector3>)[from - across, to - across, to + across, from + across])
            vertices.Add(new Vertex(corner + Lift * Vector3.UnitY, Vector3.UnitY, Color));
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    public void DrawDot(Vector3 centre, float size) =>
        DrawLine(centre - size / 2 * Vector3.UnitZ, centre + size / 2 * Vector3.UnitZ, size);
}
