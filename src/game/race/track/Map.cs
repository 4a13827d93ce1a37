namespace Kelvrano.Game;

/// <summary>A level built as a track. Distances along its centre spline are called map positions.</summary>
public sealed partial class Map
{
    /// <summary>From the centre of a cell to the middle of an edge.</summary>
    public const float APOTEMA = 25;

    public const float ROAD_WIDTH = 15;

    /// <summary>The level's tiles. A race adds one after the finish and, on an open track, one before the start.</summary>
    public readonly List<Tile> tiles = [];

    public readonly VertexPath originalSpline;

    // The tiles in driving order, which leaves out the one before the start.
    private readonly List<Tile> driven = [];

    public List<SectorGroup> SectorGroupList { get; }
    public bool IsLooped { get; }

    /// <summary>How far to the right of the centre line a lane lies. Lane 0 is the rightmost.</summary>
    public static float GetLaneX(int nLanes, int i) => ROAD_WIDTH / nLanes * (-i - 0.5f) + ROAD_WIDTH / 2;

    public Tile GetTileAtDistance(float mapPosition) =>
        driven[UtilsZarvo.BinarySearch(driven, mapPosition, static (tile, position) => position >= tile.startDistance)];

    public TerrainType GetTerrainType(float mapPosition) => GetTileAtDistance(mapPosition).tileInfo.terrainType;

    public SectorGroup GetSectorGroupAtDistance(float mapPosition) => SectorGroupList[
        UtilsZarvo.BinarySearch(SectorGroupList, mapPosition, static (group, position) => position >= group.startDistance)];

    public int GetSectorGroupIdxByTileIdx(int tileIdx) => SectorGroupList.FindIndex(group => group.tileIndexes.Contains(tileIdx));

    public Tile[] GetTilesOfSector(int sectorIdx) => [.. SectorGroupList[sectorIdx].tileIndexes.Select(index => tiles[index])];

    /// <summary>On a race map this includes the tile after the finish.</summary>
    public float GetLength() => driven[^1].startDistance + driven[^1].tileInfo.RoadLength;

    public List<TerrainType> GetUniqueTerrains() => [.. SectorGroupList.Select(group => group.terrainType).Distinct()];
}
