/*
 * Checks how decks are filled by timing vehicles over the sectors of a racing line. Each test cuts
 * a small level into sectors with the helper at the end, then asks for an automatic fill, a
 * ranking or a search that answers through a callback. The host is opened for each test and
 * disposed after it, and the search needs it stepped before any answer arrives.
 */
namespace Kelvrano.Game.Tests;

public sealed class DeckOptimiserTests : IDisposable
{
    private readonly HeadlessHost host = BareTrack.Open();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The dot splits the road into one tile and three, and the longer piece picks first. At 1.7 it
    /// takes 60 and leaves 50 for the first sector; at 0.5 it takes 50, then the first gets 40; at
    /// -0.2 it takes the slowest, 30.
    /// </summary>
    [Theory]
    [InlineData(1.7f, "50", "60")]
    [InlineData(0.5f, "40", "50")]
    [InlineData(-0.2f, "40", "30")]
    public void The_longest_sector_chooses_first_and_as_well_as_the_accuracy_allows(float accuracy, string first, string second)
    {
        var (line, sectors) = Cut("r0.r0r0r0w0");
        var inventory =
            new[] { 40, 60, 30, 50 }.ToDictionary(top => $"{top}", top => BareTrack.Vehicle(top, 200, 2, 20, $"{top}"));
        // The buggy has the highest top figure but suits no sector here, so it must not be picked.
        // The water sector stays null.
        inventory["buggy"] = BareTrack.Vehicle(90, 200, 2, 20, "buggy", TerrainType.Offroad);

        Assert.Equal([first, second, null], DeckSO.AutoFill(line, sectors, inventory, accuracy).Select(card => card?.cardID));
    }

    [Fact]
    public void Only_the_first_sector_is_timed_from_standing_and_ties_keep_their_order()
    {
        var (line, sectors) = Cut("r0r0.r0r0");
        VehicleInstance[] vehicles =
            [BareTrack.Vehicle(44, 10, 2, 20, "fast"), BareTrack.Vehicle(34, 21, 2, 20, "quick"),
                BareTrack.Vehicle(34, 21, 2, 20, "twin")];

        var rankings = sectors.OrderBy(sector => sector.idx)
            .Select(sector => DeckSO.GetVehiclesSortedByTime(line, sector, vehicles));
        // The twin has the same figures as quick, so it must stay behind it in both rankings.
        Assert.Equal(["quick twin fast", "fast quick twin"],
            rankings.Select(ranked => string.Join(' ', ranked.Select(timed => timed.vehicle.vehicleID))));
    }

    [Fact]
    public void The_search_for_the_best_vehicle_is_spread_over_frames_and_silent_without_candidates()
    {
        var (line, sectors) = Cut("w0w1w0s0");
        var answers = new List<VehicleInstance>();
        foreach (var sector in sectors)
            DeckSO.GetBestCardAync(line, sector, answers.Add);

        host.Step(3);
        Assert.Empty(answers);
        host.Step(30);
        var boats = Blackboard.Instance.vehiclesIF.GetAllVehicles(false).Where(data => data.mainTerrainType == TerrainType.Water);
        // The expected boat is worked out at once from the whole catalogue at maximum level, and
        // compared with the one answer the spread-out search gives.
        var fastest =
            DeckSO.GetVehiclesSortedByTime(line, sectors[0], boats.Select(data => new VehicleInstance(data, data.MaxLevel)))[0];
        Assert.Equal((fastest.vehicle.vehicleID, true), (Assert.Single(answers).vehicleID, answers[0].IsMaxLevel));
    }

    private static (VertexPath Line, List<DeckSO.RacingLineSector> Sectors) Cut(string level)
    {
        var map = BareTrack.Plain(level);
        var line = map.Line();
        return (line, DeckSO.GetLineSectors(map, line,
            RacingLineGenerator.GetRacingLinePointToOriginalSplinePos(map.originalSpline, line)));
    }
}
