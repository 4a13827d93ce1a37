/*
 * Runs the shipped levels and vehicles through the real race and deck code and holds the results
 * to time and balance limits. The first two tests play whole races headlessly up to the Finish
 * state and read the race time. The third only computes sector times, without racing. Survey
 * supplies the racing line and its sectors to the tests that need them for choosing vehicles.
 */
namespace Kelvrano.Game.Tests;

/// <summary>The shipped levels and vehicles against the stopwatch.</summary>
public class ShippedRaceTests : ShippedData
{
    /// <summary>
    /// In seconds, both ends included.
    /// </summary>
    private const float ShortestRace = 15, LongestRace = 45;

    [Fact]
    public void The_first_level_is_won_with_any_deck()
    {
        var sectors = Level("level001").CreateSectorGroups();
        var starters = StartingSet.vehicleSetPlayerArray.ToLookup(id => Vehicle(id).mainTerrainType);
        // Pairs each starter for the first sector's terrain with each one for the second's: two of
        // one and three of the other make six decks.
        string[][] decks =
            [.. from a in starters[sectors[0].terrainType] from b in starters[sectors[1].terrainType] select new[] { a, b }];

        // A lookup returns an empty sequence for an unknown terrain, and Assert.All passes on an
        // empty list, so a lack of decks has to be caught here.
        Assert.NotEmpty(decks);
        Assert.All(decks, deck =>
        {
            var race = Game.StartRace(new() { Level = "level001", Deck = deck }).WaitForState(FSM.State.Finish).Race;
            Assert.Equal(0, race.player.RacePosition);
            Assert.InRange(race.RaceTime, ShortestRace, LongestRace);
        });
    }

    // The garage is the trophy road's on entering the league that brings the level, as upgraded as the opponents' is.
    [Fact]
    public void Every_level_lasts_15_to_45_seconds_with_the_best_deck_and_the_worst() => Assert.All(Leagues, league =>
    {
        var ranges = Board.aiInventorySimulatorIF.GetSimulationDataByTrophies(Entry(league)).LevelRanges;
        var garage = SureVehicles(Entry(league))
            .ToDictionary(vehicle => vehicle.vehicleID, vehicle => new VehicleInstance(vehicle, ranges[vehicle.rarity].max));

        // Accuracy 0 and 1 are the two extremes at which AutoFill picks a deck from the garage.
        Assert.All(league.startingLevelArray, id => Assert.All([0f, 1f], accuracy =>
        {
            var (line, sectors) = Survey(Level(id));
            // Without opponents the race time depends on the player's deck alone.
            var setup = new RaceSetup { Level = id, Opponents = 0 };
            var deck = DeckSO.AutoFill(line, sectors, garage, accuracy);
            Game.StartRace(setup with { Arrange = _ => Board.currentMatch.playerSelections[0].vehicles = deck! });
            Assert.InRange(Game.WaitForState(FSM.State.Finish).Race.RaceTime, ShortestRace, LongestRace);
        }));
    });

    [Fact]
    public void Every_nature_wins_a_fair_share_of_the_sectors_and_none_wins_most()
    {
        // Commons at level 0 only, so that neither rarity nor upgrades decide which nature is
        // fastest on a terrain.
        var peers = Vehicles.Where(vehicle => vehicle.rarity == Rarity.Common)
            .ToLookup(vehicle => vehicle.mainTerrainType, vehicle => new VehicleInstance(vehicle, 0));
        var winners = (
            from survey in Board.levelsIF.paths.Select(Survey)
            from sector in survey.Sectors
            let fastest = DeckSO.GetVehiclesSortedByTime(survey.Line, sector, peers[sector.terrain])[0].vehicle
            select fastest.StaticData.natureArray[0]).ToList();

        // The bounds use integer division: with 47 sectors each nature must win between 4 and 23.
        // Natures are taken from all vehicles, so one that no common vehicle has as its first
        // nature wins nothing and fails.
        Assert.All(Vehicles.Select(vehicle => vehicle.natureArray[0]).Distinct(), nature =>
            Assert.InRange(winners.Count(winner => winner == nature), winners.Count / 10, winners.Count / 2));
    }

    private static (VertexPath Line, List<DeckSO.RacingLineSector> Sectors) Survey(LevelData level)
    {
        var map = BareTrack.Plain(level.level);
        var line = map.Line();
        var mapPositions = RacingLineGenerator.GetRacingLinePointToOriginalSplinePos(map.originalSpline, line);
        return (line, DeckSO.GetLineSectors(map, line, mapPositions));
    }
}
