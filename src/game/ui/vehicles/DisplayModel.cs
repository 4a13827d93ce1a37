namespace Kelvrano.Game;

/// <summary>A vehicle as the menus show it: its meshes and animations, without anything that expects a race.</summary>
public static class DisplayModel
{
    /// <summary>Puts a stripped copy of the model under the pivot, on the pivot's layer, in place of what stood there.</summary>
    public static SceneObject Show(Template model, SceneObject pivot)
    {
        pivot.DestroyChildren();

        var copy = model.Build();
        copy.SetLayerRecursively(pivot.Layer);
        foreach (var part in copy.Tree())
        {
            foreach (var behaviour in part.Components.Where(component => component is not (MeshRenderer or ClipPlayer)).ToList())
                behaviour.Remove();
        }
        copy.SetParent(pivot);
        return copy;
    }
}
