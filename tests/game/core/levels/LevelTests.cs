/*
 * Checks how a level string is cut into sector groups of tiles, and that a string which cannot be
 * built yields a reason and no groups.
 */
namespace Kelvrano.Game.Tests;

public class LevelTests
{
    /// <summary>
    /// A tile is 10 long and digits after it add to that: r012r is 10 + 12 + 10 = 32. A dot cuts
    /// without a terrain change and makes no second cut where the terrain changes anyway; a leading
    /// dot does nothing.
    /// </summary>
    [Theory]
    [InlineData("Rr", "Asphalt 0-20 [0,1]")]
    [InlineData("r012r", "Asphalt 0-32 [0,1]")]
    [InlineData("r.r", "Asphalt 0-10 [0]", "Asphalt 10-20 [1]")]
    [InlineData("r.a", "Asphalt 0-10 [0]", "Air 10-20 [1]")]
    [InlineData(".rr.r", "Asphalt 0-20 [0,1]", "Asphalt 20-30 [2]")]
    [InlineData("rr1wwr", "Asphalt 0-21 [0,1]", "Water 21-41 [2,3]", "Asphalt 41-51 [4]")]
    public void A_level_is_cut_at_terrain_changes_and_dots(string level, params string[] sectors)
    {
        using var game = SmallGame.Started();
        Assert.Equal(sectors, new LevelData { level = level }.CreateSectorGroups().Select(group =>
            $"{group.terrainType} {group.startDistance:0}-{group.EndDistance:0} [{string.Join(',', group.tileIndexes)}]"));
    }

    /// <summary>
    /// The reasons count tiles from 1, though tileIndexes start at 0. 4294967296 is 2 to the 32nd,
    /// which would wrap to 0 in 32-bit arithmetic and pass for a plain tile.
    /// </summary>
    [Theory]
    [InlineData("", 0, "no tiles")]
    [InlineData("rr.", 0, "ends in")]
    [InlineData("r..r", 0, "Tile 2")]
    [InlineData("rr r", 0, "Tile 3")]
    [InlineData("r13", 0, "Tile 1")]
    [InlineData("r4294967296", 0, "Tile 1")]
    [InlineData("rs", 0, "Tile 2")]
    [InlineData("r", -1, "tile set")]
    [InlineData("r", int.MinValue, "tile set")]
    [InlineData("r", 1, "tile set")]
    public void A_level_that_cannot_be_built_says_why(string text, int tileset, string why)
    {
        using var game = SmallGame.Started();
        var level = new LevelData { level = text, tilesetIdx = tileset };
        Assert.False(level.IsBuildable(out var reason));
        Assert.Contains(why, reason);
        Assert.Empty(level.CreateSectorGroups());
    }

    [Fact]
    public void Two_hundred_tiles_are_the_limit()
    {
        using var game = SmallGame.Started();
        Assert.True(new LevelData { level = new string('r', 200) }.IsBuildable(out _));
        Assert.False(new LevelData { level = new string('r', 201) }.IsBuildable(out _));
    }
}
