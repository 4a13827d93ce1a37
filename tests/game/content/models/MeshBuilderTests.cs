/*
 * Checks the geometry that MeshBuilder produces by measuring the finished mesh. Faces cuts the
 * index list into triangles, and Front gives the direction a triangle faces by its winding. One
 * test sums these into an enclosed volume, the other checks positions, sub-meshes and that the
 * faces look up.
 */
using Kelvrano.Content;

namespace Kelvrano.Game.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Keeps the planes of a box's faces off the origin: a face whose plane holds the origin adds
    /// nothing to the volume sum.
    /// </summary>
    private static readonly Vector3 Away = new(5, -3, 8);
    private static readonly Color Paint = Color.White;
    private static readonly Vector2[] Ell = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// The volumes follow from the arguments. The pyramid is 2 * 2 * 3 / 3 = 4, the four-sided rod
    /// a square of area 2 times 3, the torus a square section of 0.5 along a circle of 4 pi. The
    /// bevelled box loses 1.5 along its edges and 0.833 at its corners from 8.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(Away, new(1, 2, 3), Paint), 6),
        ["mirrored box"] = (kit => kit.Mirrored(() => kit.Box(Away, new(1, 2, 3), Paint)), 12),
        ["pyramid"] = (kit => kit.TaperedBox(Away, new(2, 3, 2), Vector2.Zero, Paint), 4),
        ["bevelled box"] = (kit => kit.BevelledBox(Away, new(2, 2, 2), 0.5f, Paint), 5.667f),
        ["hanging rod"] = (kit => kit.Cylinder(Away, Away - Vector3.UnitY * 3, 1, Paint, sides: 4), 6),
        ["sphere"] = (kit => kit.Sphere(Away, 1, Paint, sides: 96), 4.18f),
        ["torus"] = (kit => kit.Torus(Away, 2, 0.5f, Paint, sides: 96, tubeSides: 4), 6.28f),
        ["smooth rock"] = (kit => kit.Rock(Away, new(2), Paint, roughness: 0), 2.41f),
        ["concave prism"] = (kit => kit.Prism(Ell, 0, 2, Paint), 10),
        ["concave extrusion"] = (kit => kit.Extrude(Ell, 0, 2, Paint), 10),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A missing, doubled or inward face changes the volume that the faces enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var kit = new MeshBuilder();
        Solids[name].Build(kit);
        var faces = Faces(kit.Build().Mesh);

        // A triangle spans a tetrahedron with the origin, whose signed volume is a sixth of this
        // product.
        Assert.Equal(Solids[name].Volume, faces.Sum(face => Vector3.Dot(face[0].Position, Front(face))) / 6, 0.02f);
        Assert.All(faces, face => Assert.True(Vector3.Dot(Front(face), face[0].Normal) > -1e-6f));
    }

    [Fact]
    public void Scopes_nest_and_end_and_each_material_gets_its_own_sub_mesh()
    {
        var kit = new MeshBuilder();
        // The turn by 90 degrees sends the inner offset of 5 along +x, so the disc's centre lies
        // at 15 and its rim at 16. The strip is built after the scopes close, so it stays around 0
        // and reaches -1.
        using (kit.At(new(10, 0, 0), new Vector3(0, 90, 0)))
        using (kit.At(new(0, 0, 5)))
        using (kit.With(Materials.Water))
            kit.Disc(Vector3.Zero, 1, Paint, sides: 4);
        Station[] path = [.. Enumerable.Range(0, 3).Select(z => new Station(Vector3.UnitZ * z, Vector3.UnitX))];
        // Null leaves out the second step, so one quad with six indices remains.
        kit.Strip(path, 1, -1, 0, step => step == 0 ? Paint : null);
        var (mesh, materials) = kit.Build();

        Assert.Equal([Materials.Water, Materials.Scenery], materials);
        Assert.Equal([new SubMesh(0, 6), new SubMesh(6, 6)], mesh.SubMeshes);
        Assert.Equal(-1, mesh.Bounds.Min.X, 0.001f);
        Assert.Equal(16, mesh.Bounds.Max.X, 0.001f);
        Assert.All(Faces(mesh), face => Assert.True(Front(face).Y > 0));
    }

    private static Vertex[][] Faces(Mesh mesh) => [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];

    /// <summary>
    /// Left unnormalised on purpose: its length is twice the triangle's area, which the volume sum
    /// needs.
    /// </summary>
    private static Vector3 Front(Vertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
}
