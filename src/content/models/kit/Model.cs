namespace Kelvrano.Content;

/// <summary>A finished mesh with its materials. Build it once, keep it, and make as many objects from it as needed.</summary>
public sealed record Model(Mesh Mesh, Material[] Materials)
{
    public static Model Of(Material material, Action<MeshBuilder> build)
    {
        var kit = new MeshBuilder(material);
        build(kit);
        return kit.Build();
    }

    /// <summary>A new object that shows the model. Mark scenery that never moves or hides as static.</summary>
    public SceneObject ToObject(string name, SceneObject? parent = null, bool isStatic = false, bool castsShadows = true)
    {
        var node = new SceneObject(name);
        node.Add(new MeshRenderer { Mesh = Mesh, Materials = [.. Materials], IsStatic = isStatic, CastsShadows = castsShadows });
        if (parent is not null)
            node.SetParent(parent);
        return node;
    }
}
