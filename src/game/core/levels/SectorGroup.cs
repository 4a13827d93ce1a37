namespace Kelvrano.Game;

/// <summary>A run of tiles of one terrain, driven by one vehicle of the deck.</summary>
public sealed class SectorGroup(TerrainType terrainType, float length, float startDistance, List<int> tileIndexes)
{
    public TerrainType terrainType = terrainType;
    public float startDistance = startDistance;
    public float length = length;
    public List<int> tileIndexes = tileIndexes;

    public float EndDistance => startDistance + length;
}
