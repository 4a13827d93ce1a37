/*
 * Builds the pieces that cover the joints between sectors, looked up first by the terrain being
 * left and then by the one being entered. All wraps Between in a lazy fixture for each pair, so a
 * pair is modelled only when first needed and then reused. Between lays a threshold and, if just
 * one of the two terrains is water, adds a slipway on the water's side.
 */
namespace Kelvrano.Content;

/// <summary>What covers the joint between two sectors: a threshold across the road, and a slipway where there is water.</summary>
internal static class Junctions
{
    private const float Width = 2 * Plot.RoadHalfWidth;
    private const float Level = 0.07f;

    public static TerrainProp<TerrainProp<Template[]?>?> All()
    {
        var all = new TerrainProp<TerrainProp<Template[]?>?>();
        foreach (var from in Enum.GetValues<TerrainType>())
        {
            var onwards = all[from] = new TerrainProp<Template[]?>();
            foreach (var to in Enum.GetValues<TerrainType>())
                onwards[to] = [RaceTrack.Fixture("Junction", new Lazy<Model>(() => Between(from, to)))];
        }
        return all;
    }

    private static Model Between(TerrainType from, TerrainType to)
    {
        var kit = new MeshBuilder();
        Threshold(kit, Gantries.ColorOf(to));
        if (from != to && (from == TerrainType.Water || to == TerrainType.Water))
        {
            // Slipway builds towards +z, which suits a track entering water; one leaving it needs
            // the half turn.
            using (kit.At(default, new(0, to == TerrainType.Water ? 0 : 180, 0)))
                Slipway(kit);
        }
        return kit.Build();
    }

    private static void Threshold(MeshBuilder kit, Color paint)
    {
        kit.Box(default, new(Width, 2 * Level, 3), Palette.Ink);
        using var lit = kit.Glowing(0.4f);
        // Chevrons run from x = -7.8 to 7.8; i = -2, 0 and 2 take the entered terrain's colour,
        // the other four are chalk.
        for (var i = -3; i <= 3; i++)
        {
            using (kit.At(new(i * 2.6f, Level + 0.03f, 0), default, 0.95f))
                kit.Polygon(DeckTrack.Chevron, i % 2 == 0 ? paint : Palette.Chalk);
        }
    }

    private static void Slipway(MeshBuilder kit)
    {
        const int Planks = 4;
        for (var plank = 0; plank < Planks; plank++)
            kit.Box(new(0, -0.1f - 0.015f * plank, 2.1f + 1.1f * plank), new(Width + 2, 0.35f, 1),
                Palette.Timber.Lighter(0.12f + 0.1f * (plank % 2)));
        kit.Mirrored(() => kit.Cylinder(new(Gantries.Span - 0.6f, -0.2f, 5.6f), new(Gantries.Span - 0.6f, 1.8f, 5.6f), 0.45f,
            Palette.Timber, 6));
    }
}
