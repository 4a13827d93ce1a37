/*
 * Groups the sub-meshes of static renderers by what must match for them to be drawn together, then
 * builds one mesh and one renderer per group. Gather fills the dictionary while Combine switches
 * off each source, and the new objects are attached only after the search is over. The new
 * renderers are not marked static, so a second call passes over them.
 */
namespace Kelvrano.Engine;

/// <summary>Merges static scenery into one mesh for each material and patch of ground, so that culling still works.</summary>
public static class StaticBatching
{
    private const float PatchSize = 50;

    /// <summary>
    /// Equality by value makes this the dictionary key: parts merge only when all four fields
    /// agree.
    /// </summary>
    private readonly record struct Batch(Material Material, int Layer, bool CastsShadows, Vector3 Patch);

    /// <summary>Switches off the live static renderers under the root and adds a child that draws them all.</summary>
    public static SceneObject Combine(SceneObject root, string name)
    {
        var batches = new Dictionary<Batch, List<MeshPart>>();
        // Vertices go from object to world to root space, as the combined meshes store them.
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        foreach (var renderer in root.FindAll<MeshRenderer>())
        {
            if (renderer is not { IsStatic: true, Enabled: true, Object.IsLive: true, Mesh: { } mesh })
                continue;
            Gather(renderer, mesh, renderer.Object.WorldMatrix * toRoot, batches);
            renderer.Enabled = false;
        }

        var combined = new SceneObject(name);
        foreach (var (batch, parts) in batches)
        {
            var patch = new SceneObject($"{batch.Material.Name}-0") { Layer = batch.Layer };
            var mesh = Mesh.Combine(parts);
            patch.Add(new MeshRenderer { Mesh = mesh, Material = batch.Material, CastsShadows = batch.CastsShadows });
            patch.SetParent(combined);
        }
        combined.SetParent(root);
        return combined;
    }

    private static void Gather(MeshRenderer renderer, Mesh mesh, Matrix4x4 transform, Dictionary<Batch, List<MeshPart>> batches)
    {
        // A centre at x = 70 gives 1.4, hence patch 1. Height is dropped, so stacked objects share
        // a patch.
        var patch = Vector3.Round(renderer.WorldBounds.Center / PatchSize) with { Y = 0 };
        for (var slot = 0; slot < renderer.Materials.Length; slot++)
        {
            var batch = new Batch(renderer.Materials[slot], renderer.Object.Layer, renderer.CastsShadows, patch);
            if (!batches.TryGetValue(batch, out var parts))
                batches[batch] = parts = [];
            // Wraps as drawing does: with two sub-meshes, slot 2 takes sub-mesh 0 again.
            parts.Add(new MeshPart(mesh, slot % mesh.SubMeshes.Length, transform));
        }
    }
}
