namespace Kelvrano.Content;

/// <summary>The layers that keep the menu's 3D views out of each other's cameras and lights. The race has 0.</summary>
public static class Layers
{
    public const int Home = 1;
    public const int VehiclePopup = 2;
    public const int VehicleDetails = 3;
    public const int DeckBuilder = 4;
    public const int Reveal = 5;
    public const int Rewards = 6;

    public static int Mask(int layer) => 1 << layer;

    /// <summary>Moves an object to a layer with all that it holds so far.</summary>
    public static SceneObject OnLayer(this SceneObject root, int layer)
    {
        foreach (var node in root.Tree())
            node.Layer = layer;
        return root;
    }
}
