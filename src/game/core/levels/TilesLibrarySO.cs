using System.Text.Json.Serialization;

namespace Kelvrano.Game;

/// <summary>The models that tracks are built from.</summary>
public sealed class TilesLibrarySO : Asset
{
    public enum CurveType { Straight, Light, Medium, Hard }

    public TileSet[] tileSets = [];

    /// <summary>Props for the junction from one terrain (outer key) to another.</summary>
    [JsonIgnore] public TerrainProp<TerrainProp<Template[]?>?> intersectionProps = new();

    private bool initialized;

    [JsonIgnore]
    public TileSet[] TileSets
    {
        get
        {
            if (!initialized)
                Initialize();
            return tileSets;
        }
    }

    /// <summary>Tells each tile the terrain it is listed under.</summary>
    public void Initialize()
    {
        foreach (var set in tileSets)
            foreach (var terrain in Enum.GetValues<TerrainType>())
                foreach (var tile in set.roadTiles[terrain] ?? [])
                    tile.terrainType = terrain;
        initialized = true;
    }

    public TileSet? GetTileSet(int tilesetIdx) => TileSets.ElementAtOrDefault(tilesetIdx);

    public TileInfo? GetRoadTile(int terrainType, int tileIdx, int tilesetIdx) =>
        GetTileSet(tilesetIdx)?.roadTiles[(TerrainType)terrainType]?.ElementAtOrDefault(tileIdx);

    public Template[]? GetFillTiles(int tilesetIdx) => GetTileSet(tilesetIdx)?.fillTiles;

    public Template? GetIntersectionProp(int prevTerrain, int postTerrain) =>
        intersectionProps[(TerrainType)prevTerrain]?[(TerrainType)postTerrain] is { Length: > 0 } props ? Rng.Pick(props) : null;

    /// <summary>One look for a whole track.</summary>
    public sealed class TileSet
    {
        /// <summary>Indexed by the variant number of the level string.</summary>
        public TerrainProp<TileInfo[]?> roadTiles = new();

        /// <summary>Scenery for the cells around the road.</summary>
        [JsonIgnore] public Template[] fillTiles = [];

        /// <summary>The sun, and the ground from the last cell out to the horizon.</summary>
        [JsonIgnore] public Template? surroundings;
    }

    /// <summary>One variant of road through a cell.</summary>
    public sealed class TileInfo
    {
        /// <summary>The race model. It carries the road's centre line as a path.</summary>
        [JsonIgnore] public Template prefab = null!;

        [JsonIgnore] public Template? prefabDeckBuilder;
        [JsonIgnore] public TerrainType terrainType;
        public CurveType curveType;

        private float? roadLength;

        /// <summary>Measured on the model when first asked for, unless whoever made the tile has already set it.</summary>
        [JsonIgnore]
        public float RoadLength
        {
            get => roadLength ??= MeasureRoad();
            init => roadLength = value;
        }

        public Template GetPrefab(bool actionPhaseVersion) => actionPhaseVersion ? prefab : prefabDeckBuilder ?? prefab;

        private float MeasureRoad() => prefab.Build().Find<PathComponent>()?.Path.Length
            ?? throw new InvalidDataException($"The road tile \"{prefab.Name}\" has no path.");
    }
}
