namespace Kelvrano.Game;

/// <summary>One road tile, placed on a track.</summary>
public sealed class Tile(
    SceneObject instance, PathComponent pathComponent, TilesLibrarySO.TileInfo tileInfo,
    float startDistance, int sectorGroup, int tileIdx)
{
    /// <summary>The sector group of the tiles before the start and after the finish.</summary>
    public const int NoSector = -1;

    public readonly SceneObject instance = instance;
    public readonly PathComponent pathComponent = pathComponent;
    public readonly TilesLibrarySO.TileInfo tileInfo = tileInfo;
    public readonly float startDistance = startDistance;
    public readonly int sectorGroup = sectorGroup;
    public readonly int tileIdx = tileIdx;

    /// <summary>The centre line of the road through the tile.</summary>
    public VertexPath splines => pathComponent.Path;

    public float EndDistance => startDistance + splines.Length;
}
