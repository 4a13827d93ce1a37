/*
 * Checks mesh combining, static batching and per-renderer materials on a single slanted triangle.
 * Place builds the pieces: it hangs a renderer with the shared triangle and the shared paint under
 * the root, so placing the root moves them together. Batching and copying then work on that tree,
 * and the assertions compare index counts, bounds and final alpha.
 */
namespace Kelvrano.Engine.Tests;

public sealed class MeshTests : IDisposable
{
    /// <summary>
    /// The winding X, Y, Z gives the cross product (1, 1, 1), so the triangle's front agrees with
    /// this normal before any transform.
    /// </summary>
    private static readonly Vector3 Slope = Vector3.Normalize(new Vector3(1, 1, 1));
    private static readonly Mesh Ramp = new(
        [new(Vector3.UnitX, Slope, Color.Red), new(Vector3.UnitY, Slope, Color.Red), new(Vector3.UnitZ, Slope, Color.Red)],
        [0, 1, 2]);

    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly SceneObject root = Stage.Add(new SceneObject("Root"));
    private readonly Material paint = new("Paint") { FadedBy = ["_A", "_B"] };

    public void Dispose() => host.Dispose();

    [Fact]
    public void Combined_faces_keep_their_fronts_and_true_normals_when_stretched_or_mirrored()
    {
        // Stretching x by 4 tilts the true normal towards (1/4, 1, 1), so it can't be scaled like
        // a position. The negative x scale mirrors the triangle, whose winding must be reversed to
        // keep its front.
        var mesh = Mesh.Combine([new(Ramp, 0, Matrix4x4.CreateScale(4, 1, 1)), new(Ramp, 0, Matrix4x4.CreateScale(-1, 2, 1))]);

        Assert.Equal(new Bounds(new(-1, 0, 0), new(4, 2, 1)), mesh.Bounds);
        Assert.Equal(6, mesh.Indices.Length);
        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3), face =>
        {
            var front = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            Assert.Equal(1, Vector3.Dot(Vector3.Normalize(front), face[0].Normal), 0.001f);
        });
    }

    [Fact]
    public void Batching_merges_neighbouring_static_scenery_in_place_and_leaves_the_rest_alone()
    {
        root.Position = new Vector3(0, 7, 0);
        MeshRenderer[] scenery = [Place(0, isStatic: true), Place(5, isStatic: true), Place(200, isStatic: true)];
        var gantry = Place(1, isStatic: false);
        // This piece lies within reach of the first two, so counting it despite being inactive
        // would raise the first patch from 6 indices to 9.
        Place(2, isStatic: true).Object.Active = false;

        var patches = StaticBatching.Combine(root, "Combined").FindAll<MeshRenderer>();

        Assert.Equal([6, 3], patches.Select(patch => patch.Mesh!.Indices.Length));
        // Pieces at 0 and 5, each one unit wide, reach from 0 to 6; the root's height of 7 must be
        // counted once.
        Assert.Equal(new Bounds(new(0, 7, 0), new(6, 8, 1)), patches[0].WorldBounds);
        // Compared as sets, since order is no matter. The merged pieces no longer draw, yet their
        // objects stay live.
        Assert.Equal([.. patches, gantry], Visual.All.ToHashSet());
        Assert.All(scenery, piece => Assert.True(piece.Object.IsLive));
    }

    [Fact]
    public void A_renderer_fades_its_own_material_without_touching_the_shared_one_or_its_copys()
    {
        var first = Place(0, isStatic: false);
        first.OwnMaterial.SetFloat("_A", 0.5f);
        var second = first.Object.Copy(root).Require<MeshRenderer>();
        second.OwnMaterial.SetFloat("_B", 0.5f);

        // The copy starts with the 0.5 of the first and multiplies in its own 0.5, giving 0.25,
        // while the first stays at 0.5 and the paint at 1.
        Assert.Equal([1, 0.5f, 0.25f], new[] { paint, first.Material!, second.Material! }.Select(each => each.FinalColor.A));
        // Reading the property again must not make another material.
        Assert.Same(first.OwnMaterial, first.OwnMaterial);
    }

    private MeshRenderer Place(float x, bool isStatic)
    {
        var piece = new SceneObject("Piece") { LocalPosition = new Vector3(x, 0, 0) };
        piece.SetParent(root);
        return piece.Add(new MeshRenderer { Mesh = Ramp, Material = paint, IsStatic = isStatic });
    }
}
