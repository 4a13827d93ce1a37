namespace Kelvrano.Engine;

/// <summary>Draws a mesh at its object's pose. Material i draws sub-mesh i modulo their number.</summary>
public sealed class MeshRenderer : Visual
{
    public Mesh? Mesh;
    public Material[] Materials = [];
    public bool CastsShadows = true;

    /// <summary>It never moves, hides or changes, so <see cref="StaticBatching"/> may merge it.</summary>
    public bool IsStatic;

    /// <summary>The first material, shared with whatever else uses it.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>The first material, safe to change: see <see cref="OwnMaterials"/>.</summary>
    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>The materials, swapped on first use for copies that only this renderer draws with.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            for (var i = 0; i < Materials.Length; i++)
            {
                if (Materials[i].Owner == this)
                    continue;
                Materials = [.. Materials];
                Materials[i] = Materials[i].Copy();
                Materials[i].Owner = this;
            }
            return Materials;
        }
    }

    public Bounds LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>The axis-aligned box round the mesh as it stands in the world.</summary>
    public Bounds WorldBounds => LocalBounds.Transformed(Object.WorldMatrix);
}
