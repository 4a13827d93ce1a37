using static Kelvrano.Game.TilesLibrarySO;

namespace Kelvrano.Content;

/// <summary>The looks that a track can have, in the order of a level's tile set index.</summary>
public enum Landscape { Meadow, Canyon, NeonNight }

/// <summary>The tile library: every road shape on every terrain in every landscape. Tile models join the tables here.</summary>
public static class TileTable
{
    // No shipped level has the others, and their meshes would hold as much memory again.
    private static readonly TerrainType[] RacedTerrains = [TerrainType.Asphalt, TerrainType.Offroad, TerrainType.Water];

    public static TilesLibrarySO Build() =>
        new() { tileSets = [.. Enum.GetValues<Landscape>().Select(Set)], intersectionProps = Junctions.All() };

    /// <summary>Models the tiles in the background, so that the first deck builder and race do not wait for them.</summary>
    public static Task PrepareAll() => Task.Run(() =>
    {
        // A tree that has not joined a scene is inert, and building one leaves its meshes cached.
        var sets = Build().TileSets;
        var roads = sets.SelectMany(set => RacedTerrains.SelectMany(terrain => set.roadTiles[terrain]!));
        foreach (var template in roads.SelectMany(road => new[] { road.prefabDeckBuilder!, road.prefab }))
            template.Build();
        foreach (var template in sets.SelectMany(set => set.fillTiles))
            template.Build();
    });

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
