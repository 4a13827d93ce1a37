namespace Kelvrano.Game;

/// <summary>Operations on a whole tree of objects.</summary>
public static class GameObjectExtensions
{
    /// <summary>Depth first, each object before its children.</summary>
    public static void DoRecursively(this SceneObject root, Action<SceneObject> action)
    {
        foreach (var node in root.Tree())
            action(node);
    }

    public static void SetLayerRecursively(this SceneObject root, int layer) => root.DoRecursively(node => node.Layer = layer);
}
