using System.Runtime.InteropServices;

namespace Kelvrano.Desktop;

/// <summary>One sub-mesh with its material, where it stands.</summary>
internal record struct DrawItem(
    Mesh Mesh, SubMesh Part, Material Material, Color Color, Matrix4x4 World, Extent Bounds, bool CastsShadow)
{
    /// <summary>The squared distance from the eye.</summary>
    public float Distance;

    public bool Mirrored { get; } = World.GetDeterminant() < 0;
}

/// <summary>What one view draws, culled and put in order. The lists are kept from frame to frame.</summary>
internal sealed class DrawList
{
    private const float Invisible = 0.004f;
    private const float Solid = 0.996f;
    private const float FaintestCaster = 0.3f;

    private readonly List<DrawItem> all = [], opaque = [], faded = [], blended = [];

    /// <summary>Seen or not: what is out of view may still throw a shadow into it.</summary>
    public ReadOnlySpan<DrawItem> All => CollectionsMarshal.AsSpan(all);

    /// <summary>Nearest first, so that what they hide is never shaded.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Solid things part of the way through a fade.</summary>
    public ReadOnlySpan<DrawItem> Faded => CollectionsMarshal.AsSpan(faded);

    /// <summary>Furthest first.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>The box round everything in view, and round that part of it which shadows fall on.</summary>
    public Extent Seen { get; private set; }
    public Extent Receivers { get; private set; }

    public void Clear() => all.Clear();

    public void Add(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { Indices.Length: > 0 } mesh)
            return;
        var world = renderer.Object.WorldMatrix;
        if (!(Math.Abs(world.GetDeterminant()) > 0))
            return;

        var bounds = renderer.WorldBounds;
        for (var slot = 0; slot < renderer.Materials.Length; slot++)
        {
            var material = renderer.Materials[slot];
            var color = material.FinalColor;
            if (color.A < Invisible)
                continue;
            var casts = renderer.CastsShadows && color.A > FaintestCaster
                && material is { Blend: Blend.Opaque, Shading: not Shading.Water };
            var part = mesh.SubMeshes[slot % mesh.SubMeshes.Length];
            all.Add(new DrawItem(mesh, part, material, color, world, new Extent(bounds.Min, bounds.Max), casts));
        }
    }

    public void Cull(in Shot shot)
    {
        opaque.Clear();
        faded.Clear();
        blended.Clear();
        Seen = Receivers = Extent.Empty;
        var view = new Volume(shot.ViewProjection);
        foreach (ref var item in CollectionsMarshal.AsSpan(all))
        {
            if (!view.Touches(item.Bounds))
                continue;
            item.Distance = Vector3.DistanceSquared(item.Bounds.Centre, shot.Eye);
            Seen |= item.Bounds;
            if (item.Material.Shading is Shading.Lit or Shading.Water)
                Receivers |= item.Bounds;
            (item.Material.Blend != Blend.Opaque ? blended : item.Color.A < Solid ? faded : opaque).Add(item);
        }
        opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }
}
