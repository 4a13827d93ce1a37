namespace Kelvrano.Game;

/// <summary>Every authored track.</summary>
public sealed class LevelsIF : Asset
{
    public LevelData[] paths = [];

    public int GetNumPaths() => paths.Length;

    public int GetIndexByLevelID(string levelID) => Array.FindIndex(paths, level => level.levelID == levelID);

    public LevelData? GetLevelDataByID(string levelID) => Array.Find(paths, level => level.levelID == levelID);

    /// <summary>The share of a level's tiles on each terrain, indexed by <see cref="TerrainType"/>.</summary>
    public static float[] GetTerrainPercents(LevelData level)
    {
        var tiles = level.GetTileInfos();
        return Array.ConvertAll(Enum.GetValues<TerrainType>(),
            terrain => tiles.Count(tile => tile?.terrainType == terrain) * 100f / Math.Max(tiles.Count, 1));
    }
}
