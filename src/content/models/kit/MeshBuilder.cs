using System.Runtime.CompilerServices;

namespace Kelvrano.Content;

/// <summary>
/// Builds a flat-shaded, vertex-coloured model. This file holds the faces and the scopes that place and dress them;
/// solids and strips are made from those.
/// </summary>
/// <example><code>
/// var kit = new MeshBuilder(Materials.Vehicle);
/// kit.BevelledBox(new(0, 1, 0), new(2, 1, 5), 0.2f, paint);
/// kit.Mirrored(() => kit.Box(new(1, 1, 2), new(0.2f, 0.4f, 1), trim));
/// using (kit.At(new(0, 2, 0), new(0, 45, 0))) using (kit.Glowing()) kit.Sphere(Vector3.Zero, 0.3f, lamp);
/// var body = kit.Build().ToObject("Body");
/// </code></example>
public partial class MeshBuilder(Material? material = null)
{
    private const float NoArea = 1e-14f;

    private readonly OrderedDictionary<Material, Surface> surfaces = [];
    private Pen pen = new(Matrix4x4.Identity, false, material ?? Materials.Scenery, 0);

    internal readonly record struct Pen(Matrix4x4 Transform, bool Mirrored, Material Material, float Glow);

    private sealed record Surface(List<Vertex> Vertices, List<int> Indices);

    /// <summary>Undoes a change of place or dress when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Pen before;

        internal Scope(MeshBuilder builder, Pen next)
        {
            this.builder = builder;
            before = builder.pen;
            builder.pen = next;
        }

        public void Dispose() => builder.pen = before;
    }

    /// <summary>Scales, turns (Euler degrees) and moves what is built inside the scope. Scopes nest.</summary>
    [OverloadResolutionPriority(1)]
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) => At(position, euler, new Vector3(scale));

    [OverloadResolutionPriority(1)]
    public Scope At(Vector3 position, Vector3 euler, Vector3 scale) => At(position, Rotations.Euler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        var transform = local * Matrix4x4.CreateTranslation(position) * pen.Transform;
        return new Scope(this, pen with { Transform = transform, Mirrored = transform.GetDeterminant() < 0 });
    }

    /// <summary>What is built inside shines by itself, and has a halo under post-processing.</summary>
    public Scope Glowing(float glow = 1) => new(this, pen with { Glow = glow });

    /// <summary>What is built inside gets another material, and so a draw call of its own.</summary>
    public Scope With(Material other) => new(this, pen with { Material = other });

    /// <summary>Builds the same thing twice, the second time mirrored in x.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        build();
        using (At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1)))
            build();
        return this;
    }

    /// <summary>Seen from the side where the corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face([a, b, c], [color]);

    /// <summary>Seen from the side where the corners run clockwise.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Face([a, b, c, d], [color]);

    /// <summary>A flat shape, convex or not, seen from the side where the corners run clockwise.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Color color) => Face(corners, [color]);

    /// <summary>A flat shape seen from the given side, whichever way its corners run.</summary>
    public MeshBuilder Facing(Vector3 side, ReadOnlySpan<Vector3> corners, params ReadOnlySpan<Color> colors) =>
        Face(corners, colors, reversed: Vector3.Dot(Polygons.AreaVector(corners), side) < 0);

    /// <summary>A flat shape seen from both sides: flags, sails, leaves.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, Color color) => Face(corners, [color]).Face(corners, [color], true);

    /// <summary>A flat shape in one colour, or with a colour for each corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors, bool reversed = false)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], pen.Transform);
        var area = Polygons.AreaVector(placed);
        if (area.LengthSquared() < NoArea)
            return this;

        var flip = reversed != pen.Mirrored;
        var normal = Vector3.Normalize(flip ? -area : area);
        var (vertices, indices) = CurrentSurface();
        var firstIndex = indices.Count;
        Polygons.Triangulate(placed, vertices.Count, indices);
        if (flip)
            indices.Reverse(firstIndex, indices.Count - firstIndex);
        for (var i = 0; i < placed.Length; i++)
            vertices.Add(new Vertex(placed[i], normal, colors[i % colors.Length], pen.Glow));
        return this;
    }

    /// <summary>Stamps a finished model here, with its own materials: far quicker than building a tree a hundred times.</summary>
    public MeshBuilder Add(Model model)
    {
        for (var slot = 0; slot < model.Materials.Length; slot++)
        {
            using (With(model.Materials[slot]))
            {
                var placed = Mesh.Combine([new MeshPart(model.Mesh, slot, pen.Transform)]);
                Append(CurrentSurface(), placed.Vertices, placed.Indices);
            }
        }
        return this;
    }

    public Model Build()
    {
        var whole = new Surface([], []);
        var subMeshes = new List<SubMesh>();
        foreach (var (vertices, indices) in surfaces.Values)
        {
            subMeshes.Add(new SubMesh(whole.Indices.Count, indices.Count));
            Append(whole, vertices, indices);
        }
        return new Model(new Mesh([.. whole.Vertices], [.. whole.Indices], [.. subMeshes]), [.. surfaces.Keys]);
    }

    private static void Append(Surface surface, IEnumerable<Vertex> vertices, IEnumerable<int> indices)
    {
        var shift = surface.Vertices.Count;
        surface.Vertices.AddRange(vertices);
        surface.Indices.AddRange(indices.Select(index => index + shift));
    }

    private Surface CurrentSurface()
    {
        if (!surfaces.TryGetValue(pen.Material, out var surface))
            surfaces[pen.Material] = surface = new Surface([], []);
        return surface;
    }
}
