namespace Kelvrano.Content;

/// <summary>What the deck builder stands on the first tile of its track.</summary>
public static class DeckTrack
{
    public static Template Gantry { get; } = new("Gantry", () => new SceneObject("Gantry"));
    public static Template Arrow { get; } = new("Arrow", () => new SceneObject("Arrow"));
}
