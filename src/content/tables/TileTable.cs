using static Kelvrano.Game.TilesLibrarySO;

namespace Kelvrano.Content;

/// <summary>The looks that a track can have, in the order of a level's tile set index.</summary>
public enum Landscape { Meadow, Canyon, NeonNight }

/// <summary>The tile library: every road shape on every terrain in every landscape. Tile models join the tables here.</summary>
public static class TileTable
{
    public static TilesLibrarySO Build() =>
        new() { tileSets = [.. Enum.GetValues<Landscape>().Select(Set)], intersectionProps = Junctions.All() };

    private static TileSet Set(Landscape landscape)
    {
        var set = new TileSet { fillTiles = FillTiles.Of(landscape), surroundings = Weather.Surroundings(landscape) };
        foreach (var terrain in Enum.GetValues<TerrainType>())
            set.roadTiles[terrain] = [.. RoadShape.Variants.Select(shape => Road(landscape, terrain, shape))];
        return set;
    }

    private static TileInfo Road(Landscape landscape, TerrainType terrain, RoadShape shape) => new()
    {
        prefab = RoadTiles.ForRace(landscape, terrain, shape),
        prefabDeckBuilder = RoadTiles.ForDeckBuilder(landscape, terrain, shape),
        curveType = shape.Curve,
        RoadLength = shape.Length,
    };
}
