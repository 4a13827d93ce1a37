using System.Diagnostics.CodeAnalysis;

namespace Kelvrano.Game;

/// <summary>A track, written as its road tiles in driving order.</summary>
public sealed class LevelData
{
    /// <summary>Levels can be typed in or sent by a host; this bounds the work they can cause.</summary>
    public const int MaxTiles = 200;

    // In the order of TerrainType.
    private const string TerrainLetters = "raowst";
    private const char SectorBreak = '.';

    public string levelID = "";

    /// <summary>Per tile: an optional "." that starts a new sector, a terrain letter, an optional variant number.</summary>
    public string level = "";

    public int tilesetIdx;
    public LevelTag levelTag;

    /// <summary>The <see cref="TerrainType"/> a letter stands for, or -1.</summary>
    public static int CharToTerrainType(char c) => TerrainLetters.IndexOf(char.ToLowerInvariant(c));

    /// <summary>Ask this before building a track or reading its tiles. The reason is fit to show to a person.</summary>
    public bool IsBuildable([NotNullWhen(false)] out string? reason)
    {
        var tiles = GetTileInfos();
        if (level.EndsWith(SectorBreak))
            reason = "The level ends in a sector break.";
        else if (tiles.Count == 0)
            reason = "The level has no tiles.";
        else if (tiles.Count > MaxTiles)
            reason = $"The level has {tiles.Count} tiles; the most is {MaxTiles}.";
        else if (Blackboard.Instance.tilesLibrary.GetTileSet(tilesetIdx) == null)
            reason = $"There is no tile set {tilesetIdx}.";
        else if (tiles.Contains(null))
            reason = $"Tile {tiles.IndexOf(null) + 1} has an unknown terrain letter or variant.";
        else
            reason = null;
        return reason == null;
    }

    /// <summary>One entry per tile, null where the library has no such tile.</summary>
    /// <param name="forcedChanges">Receives the index of each tile that follows a ".", and last the string's length.</param>
    public List<TilesLibrarySO.TileInfo?> GetTileInfos(List<int>? forcedChanges = null)
    {
        var library = Blackboard.Instance.tilesLibrary;
        var tiles = new List<TilesLibrarySO.TileInfo?>();
        var cursor = 0;
        while (cursor < level.Length)
        {
            if (level[cursor] == SectorBreak)
            {
                forcedChanges?.Add(tiles.Count);
                if (++cursor == level.Length)
                    break;
            }
            var terrain = CharToTerrainType(level[cursor++]);
            tiles.Add(library.GetRoadTile(terrain, ReadVariant(ref cursor), tilesetIdx));
        }
        forcedChanges?.Add(level.Length);
        return tiles;
    }

    /// <summary>Cuts the track at every change of terrain and every ".". A level that is not buildable has no sectors.</summary>
    public List<SectorGroup> CreateSectorGroups()
    {
        var groups = new List<SectorGroup>();
        if (!IsBuildable(out _))
            return groups;

        var breaks = new List<int>();
        var tiles = GetTileInfos(breaks).ConvertAll(tile => tile!);
        var indexes = new List<int>();
        float start = 0;
        float distance = 0;
        for (var i = 0; i < tiles.Count; i++)
        {
            indexes.Add(i);
            distance += tiles[i].RoadLength;
            var next = i + 1;
            if (next < tiles.Count && tiles[next].terrainType == tiles[i].terrainType && !breaks.Contains(next))
                continue;

            groups.Add(new SectorGroup(tiles[i].terrainType, distance - start, start, indexes));
            indexes = [];
            start = distance;
        }
        return groups;
    }

    // Saturates, so that a long run of digits cannot wrap round to a variant that exists.
    private int ReadVariant(ref int cursor)
    {
        long variant = 0;
        while (cursor < level.Length && char.IsAsciiDigit(level[cursor]))
            variant = Math.Min(variant * 10 + (level[cursor++] - '0'), int.MaxValue);
        return (int)variant;
    }
}
