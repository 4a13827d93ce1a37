/*
 * Checks the random levels and names given to opponents, and how a scripted sector works out its
 * vehicle's stats.
 */
using static Kelvrano.Game.HardcodedLevelsIF.Data.Sector;

namespace Kelvrano.Game.Tests;

public class OpponentTableTests
{
    /// <summary>
    /// After xp and opponent come the possible levels. At xp 50 the player is at level 2, so the
    /// offset -1 allows 1 and 2; at level 0 it is cut off at 0. Opponent 2 has no offset and gets 0
    /// to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 2)]
    [InlineData(0, 1, 0)]
    [InlineData(50, 1, 1, 2)]
    [InlineData(0, 2, 0, 1, 2, 3, 4)]
    public void An_opponent_level_lies_between_the_player_and_its_offset(int xp, int opponent, params int[] levels)
    {
        using var game = SmallGame.Started();
        game.Save.PlayerXP.Value = xp;
        var table = new AIInventorySimulatorIF
        {
            trophyRanges = [new() { playerTrophies = 10, aiLevelArray = [2, -1] }, new() { playerTrophies = 20 }],
        };
        Assert.Equal(levels, Enumerable.Range(0, 200).Select(_ => table.GetRandomXPLevelForAI(opponent)).Distinct().Order());
    }

    [Fact]
    public void Names_repeat_only_when_they_run_out()
    {
        var table = new NamesIF { names = [.. "abca".Select(letter => new NamesIF.Name { name = letter.ToString() })] };
        var drawn = table.GetNNames(5);
        Assert.Equal(["a", "b", "c"], drawn[..3].Order());
        // Once the three names are used up a new round begins, again without repeats.
        Assert.NotEqual(drawn[3], drawn[4]);
    }

    /// <summary>
    /// Relative types multiply: the player's car gives 36 * 1.5 = 54 and 4 * 2 = 8, the reference
    /// vehicle 60 * 1.5 = 90 and 16 * 2 = 32. CustomStats takes the two numbers as they are, and
    /// OnlyLevel ignores them.
    /// </summary>
    [Theory]
    [InlineData(HardcodeType.OnlyLevel, 20, 1)]
    [InlineData(HardcodeType.CustomStats, 1.5f, 2)]
    [InlineData(HardcodeType.RelativeToPlayer, 54, 8)]
    [InlineData(HardcodeType.RelativeToReferenceVehicle, 90, 32)]
    public void A_scripted_sector_keeps_its_vehicle_and_takes_its_stats_as_told(HardcodeType type, float speed, float brake)
    {
        using var game = SmallGame.Started();
        var sector = new HardcodedLevelsIF.Data.Sector
        {
            baseVehicle = new Card("van"),
            referenceVehicle = new Card("comet", 4),
            hardcodeType = type,
            topSpeed = 1.5f,
            brakes = 2,
        };
        var vehicle = sector.GenerateVehicleInstance(new Card("car", 2))!;
        Assert.Equal(("van", speed, brake), (vehicle.vehicleID, vehicle.MaxSpeed, vehicle.Brake));
    }
}
