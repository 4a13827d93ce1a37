namespace Kelvrano.Engine;

/// <summary>A level strip between two offsets along a path's normal, left being negative.</summary>
public readonly record struct RoadBand(float Left, float Right, Color Color);

/// <summary>Lays strips along the path on its object and hands them to the mesh renderer there.</summary>
public sealed class RoadMesh : Component
{
    public RoadBand[] Bands = [];

    public static Mesh Build(VertexPath path, params ReadOnlySpan<RoadBand> bands)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var band in bands)
        {
            for (var i = 0; i < path.Count; i++)
            {
                var left = vertices.Count;
                var (right, up) = (path.LocalNormals[i], Vector3.Cross(path.LocalTangents[i], path.LocalNormals[i]));
                var middle = path.LocalPoints[i];
                vertices.Add(new Vertex(middle + right * band.Left, up, band.Color));
                vertices.Add(new Vertex(middle + right * band.Right, up, band.Color));
                if (i > 0)
                    indices.AddRange(left - 2, left, left + 1, left - 2, left + 1, left - 1);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    public void Rebuild() => Object.Require<MeshRenderer>().Mesh = Build(Object.Require<PathComponent>().Path, Bands);
}
