namespace Kelvrano.Engine;

/// <summary>A recipe for an object tree. Each use builds a fresh one.</summary>
public class Template(string name, Func<SceneObject> build) : Asset
{
    public string Name => name;

    /// <summary>A new tree that is still inert, so that it can be changed before its components are created.</summary>
    public SceneObject Build() => build();

    /// <summary>A new tree under a parent; with none, at the top level of the scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var tree = Build();
        tree.SetParent(parent);
        return tree;
    }
}

/// <summary>A template that is known by the component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Object) where T : Component
{
    public new T Spawn(SceneObject? parent = null) => base.Spawn(parent).Require<T>();
}
