/*
 * Checks that the shipped levels can be built and that players and opponents have vehicles for
 * them. Terrains turns a level into the terrains of its sectors, and AssertCanFill compares that
 * demand with a garage: the player's sure vehicles at a trophy count, or the opponents' starting
 * set. Cells traces a track over the six-sided grid, so that a level running into itself is found.
 */
namespace Kelvrano.Game.Tests;

public class ShippedLevelTests : ShippedData
{
    // From a cell to its neighbours, clockwise from +z, in columns and half rows.
    private static readonly Vector2[] Steps = [new(0, 2), new(1, 1), new(1, -1), new(0, -2), new(-1, -1), new(-1, 1)];

    /// <summary>
    /// Ids and track strings must both be unique, so the same track under two ids fails too. In the
    /// pattern, [row] stands for one of the letters r, o and w, followed by a digit; a dot may come
    /// before any piece but the first.
    /// </summary>
    [Fact]
    public void Every_level_can_be_built_and_uses_no_cell_twice()
    {
        Assert.Distinct(Board.levelsIF.paths.Select(level => level.levelID));
        Assert.Distinct(Board.levelsIF.paths.Select(level => level.level));
        Assert.All(Board.levelsIF.paths, level =>
        {
            Assert.True(level.IsBuildable(out var reason), $"{level.levelID}: {reason}");
            // The start line is painted straight, whatever lies under it.
            Assert.Matches(@"^[row]0(\.?[row]\d)+$", level.level);
            var cells = Cells(level.level);
            Assert.True(cells.Distinct().Count() == cells.Count, $"{level.levelID} runs into itself.");
        });
    }

    [Fact]
    public void The_unluckiest_player_can_fill_every_level_of_a_league_on_entering_it() => Assert.All(Leagues, league =>
    {
        Assert.NotEmpty(league.randomLevelArray);
        // Entry gives the trophies at which the league opens, so a vehicle reached later on the
        // road does not help.
        AssertCanFill(SureVehicles(Entry(league)), league.startingLevelArray.Union(league.randomLevelArray));
    });

    [Fact]
    public void The_unluckiest_player_can_fill_an_event_on_unlocking_it() => Assert.All(Board.tleSlotsIF.slots.Values, slot =>
    {
        foreach (var id in slot.tleIDArray)
        {
            var levels = Found(Board.tleConfigStandardIF.GetTLEByID(id), $"event {id}").levelIDRandomArray;
            Assert.NotEmpty(levels);
            AssertCanFill(SureVehicles(slot.trophiesRequired), levels);
        }
    });

    // A demoted player still enters events, so opponents cannot count on anything from the trophy road.
    [Fact]
    public void Opponents_can_fill_every_level_from_their_starting_set() =>
        AssertCanFill([.. StartingSet.vehicleSetAiArray.Select(Vehicle)], Board.levelsIF.paths.Select(level => level.levelID));

    [Fact]
    public void Scripted_opponents_have_a_vehicle_for_every_sector() => Assert.All(Board.hardcodedLevelsIF.levels, entry =>
    {
        Assert.Equal(entry.Key, entry.Value.levelID);
        Assert.Equal(Opponents, entry.Value.opponents.Length);
        // The sequences are compared in order, so an opponent needs as many sectors as the level
        // has, with the fitting terrain at the same position.
        Assert.All(entry.Value.opponents, opponent =>
            Assert.Equal(Terrains(entry.Key),
                opponent.sectors.Select(sector => Vehicle(sector.baseVehicle.cardID).mainTerrainType)));
    });

    [Fact]
    public void In_the_first_race_every_opponent_is_slower_than_whatever_the_player_chose()
    {
        var sectors = Board.hardcodedLevelsIF.levels[Leagues[0].startingLevelArray[0]].opponents
            .SelectMany(rival => rival.sectors);

        // Pairs each vehicle of the player's starting set with each scripted sector of the first
        // league's first level, the rival being generated from the player's own card. Handling is
        // the one figure in which the rival must come out higher.
        Assert.All(StartingSet.vehicleSetPlayerArray, id => Assert.All(sectors, sector =>
        {
            var own = new VehicleInstance(id, 0, false);
            var rival = sector.GenerateVehicleInstance(new Card(id))!;
            Assert.True(rival.MaxSpeed < own.MaxSpeed && rival.Acceleration < own.Acceleration);
            Assert.True(rival.Handling > own.Handling && rival.Brake < own.Brake);
        }));
    }

    private static IEnumerable<TerrainType> Terrains(string levelID) =>
        Level(levelID).CreateSectorGroups().Select(sector => sector.terrainType);

    /// <summary>
    /// Counts vehicles per terrain, so a level with two sectors of one terrain needs two vehicles
    /// for it. The query yields one line per shortage, and a failing test therefore names the
    /// level, the number and the terrain.
    /// </summary>
    private static void AssertCanFill(VehicleData[] garage, IEnumerable<string> levelIDs) => Assert.Empty(
        from id in levelIDs
        from need in Terrains(id).CountBy(terrain => terrain)
        where garage.Count(vehicle => vehicle.mainTerrainType == need.Key) < need.Value
        select $"{id} needs {need.Value} {need.Key}");

    /// <summary>The cells under a race track, the run-out and pre-start cells of an open one included.</summary>
    private static List<Vector2> Cells(string level)
    {
        List<Vector2> cells = [];
        var cell = Vector2.Zero;
        var heading = 0;
        // Only the digits shape the track; letters and dots are skipped.
        foreach (var digit in level.Where(char.IsAsciiDigit))
        {
            // Stored before the step, so the entry is the cell on which the piece itself lies.
            cells.Add(cell);
            // Sixty degrees of turn move the heading by one neighbour. Adding Steps.Length keeps
            // the remainder from going negative: heading 0 with a turn of -60 gives (0 - 1 + 6) %
            // 6 = 5.
            heading = (heading + (int)RoadShape.Variants[digit - '0'].Turn / 60 + Steps.Length) % Steps.Length;
            cell += Steps[heading];
        }
        // Six pieces that each turn by +60 take the headings 1 to 5 and then 0, and end where they
        // began: a closed loop. A track that returns to the start with another heading counts as
        // open, so the start cell is listed twice and the caller reports it.
        var looped = cell == Vector2.Zero && heading == 0;
        // After the last step, cell is already one beyond the final piece, which is the run-out;
        // -Steps[0] is the cell just behind the start.
        return looped ? cells : [.. cells, cell, -Steps[0]];
    }
}
