namespace Kelvrano.Content;

/// <summary>What the deck builder stands on the first tile of its track.</summary>
public static class DeckTrack
{
    /// <summary>Two units across, level, pointing along +z.</summary>
    internal static readonly Vector3[] Chevron =
        [new(-1, 0, -1), new(-1, 0, 0), new(0, 0, 1), new(1, 0, 0), new(1, 0, -1), new(0, 0, 0)];

    private static readonly Lazy<Model> Chevrons = new(() =>
    {
        var kit = new MeshBuilder(Materials.Unlit);
        for (var i = 0; i < 3; i++)
        {
            using (kit.At(new(0, 0.2f, 6 * i - 2), default, new Vector3(5, 1, 3.2f)))
                kit.Polygon(Chevron, Color.Lerp(Palette.Chalk, Palette.Gold, i / 2f));
        }
        return kit.Build();
    });

    public static Template Gantry { get; } = new("Gantry", () => Gantries.Start.ToObject("Gantry"));

    /// <summary>Shows which way the race sets off.</summary>
    public static Template Arrow { get; } = new("Arrow", () => Chevrons.Value.ToObject("Arrow", castsShadows: false));
}
