/*
 * Holds triangles as vertex and index arrays, checked and measured once in the constructor, and
 * joins pieces of several meshes into one. Combine finds the vertices each part uses, sizes the
 * new arrays from the totals, then lets Place write moved vertices and Renumber write shifted
 * indices. The constructor keeps the arrays it is given without copying them, so writing to them
 * later would leave Bounds stale.
 */
namespace Kelvrano.Engine;

/// <summary>A run of a mesh's indices that one material draws.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>One sub-mesh and where it goes in a combined mesh.</summary>
public readonly record struct MeshPart(Mesh Mesh, int SubMesh, Matrix4x4 Transform);

/// <summary>Vertex-coloured triangles that never change. A triangle's corners run clockwise seen from its front.</summary>
public sealed class Mesh : Asset
{
    public Mesh(Vertex[] vertices, int[] indices, SubMesh[]? subMeshes = null)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(vertices.Length - 1, 0)))
            throw new ArgumentException("Indices must come in threes and name existing vertices.", nameof(indices));
        Vertices = vertices;
        Indices = indices;
        SubMeshes = subMeshes ?? [new SubMesh(0, indices.Length)];
        Bounds = Enclose(vertices);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public SubMesh[] SubMeshes { get; }
    public Bounds Bounds { get; }

    /// <summary>Joins the parts into one sub-mesh, with their transforms applied.</summary>
    public static Mesh Combine(IReadOnlyList<MeshPart> parts)
    {
        var spans = parts.Select(part => part.Mesh.VerticesOf(part.SubMesh)).ToArray();
        // Skipping the zero fill is sound only because the loop below writes each slot: these
        // totals must match what Place and Renumber produce.
        var vertices = GC.AllocateUninitializedArray<Vertex>(spans.Sum(span => span.Count));
        var indices = GC.AllocateUninitializedArray<int>(parts.Sum(part => part.Mesh.SubMeshes[part.SubMesh].IndexCount));
        int vertexCount = 0, indexCount = 0;
        for (var i = 0; i < parts.Count; i++)
        {
            var (mesh, subMesh, transform) = parts[i];
            var source = mesh.IndicesOf(subMesh);
            Place(spans[i], transform, vertices.AsSpan(vertexCount));
            // The shift replaces a part's old start with its new one: vertices from 10 on, placed
            // at 100, shift by 90, so index 10 becomes 100. A negative determinant means that the
            // transform mirrors.
            Renumber(source, vertexCount - spans[i].Offset, transform.GetDeterminant() < 0, indices.AsSpan(indexCount));
            vertexCount += spans[i].Count;
            indexCount += source.Length;
        }
        return new Mesh(vertices, indices);
    }

    private ReadOnlySpan<int> IndicesOf(int subMesh) =>
        Indices.AsSpan(SubMeshes[subMesh].FirstIndex, SubMeshes[subMesh].IndexCount);

    /// <summary>
    /// Takes the run from the lowest to the highest index used, including unused vertices between:
    /// indices 7, 5, 9 give offset 5 and count 5. Without indices, the run is empty.
    /// </summary>
    private ArraySegment<Vertex> VerticesOf(int subMesh)
    {
        int first = Vertices.Length, last = -1;
        foreach (var index in IndicesOf(subMesh))
        {
            first = Math.Min(first, index);
            last = Math.Max(last, index);
        }
        return new ArraySegment<Vertex>(Vertices, first, Math.Max(last - first + 1, 0));
    }

    private static void Place(ReadOnlySpan<Vertex> source, Matrix4x4 transform, Span<Vertex> target)
    {
        // The inverse transpose keeps normals at right angles to their surface under uneven scale.
        // A transform that flattens has no inverse, so its normals stay as they were.
        var forNormals = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, rgba, glow) = source[i];
            normal = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            target[i] = new Vertex(Vector3.Transform(position, transform), normal, rgba, glow);
        }
    }

    /// <summary>
    /// Mirroring reverses the winding, so corners 0, 1, 2 are written as 0, 2, 1 to stay clockwise
    /// from the front.
    /// </summary>
    private static void Renumber(ReadOnlySpan<int> source, int shift, bool mirrored, Span<int> target)
    {
        for (var i = 0; i < source.Length; i += 3)
        {
            target[i] = source[i] + shift;
            target[i + 1] = source[mirrored ? i + 2 : i + 1] + shift;
            target[i + 2] = source[mirrored ? i + 1 : i + 2] + shift;
        }
    }

    private static Bounds Enclose(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        // Starting from a real vertex keeps the origin out of the box.
        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return new Bounds(min, max);
    }
}
