using TimedVehicle = (Kelvrano.Game.VehicleInstance vehicle, float time);

namespace Kelvrano.Game;

/// <summary>Judges vehicles by their simulated time over a sector. Equal times and lengths keep their order.</summary>
public static class DeckSO
{
    /// <summary>Cuts a racing line where it enters another sector group. The longest sector comes first.</summary>
    public static List<RacingLineSector> GetLineSectors(
        Map map, VertexPath racingLine, float[] racingLinePointToOriginalSplinePos)
    {
        var sectors = new List<RacingLineSector>();
        var group = map.GetSectorGroupAtDistance(0);
        var start = 0;
        for (var end = 1; end < racingLine.Count; end++)
        {
            var entered = map.GetSectorGroupAtDistance(racingLinePointToOriginalSplinePos[end]);
            if (entered == group && end < racingLine.Count - 1)
                continue;

            var length = racingLine.Distances[end] - racingLine.Distances[start];
            sectors.Add(new RacingLineSector(group.terrainType, start, end, sectors.Count, length));
            group = entered;
            start = end;
        }
        return [.. sectors.OrderByDescending(sector => sector.length)];
    }

    /// <summary>Fastest first.</summary>
    public static TimedVehicle[] GetVehiclesSortedByTime(
        VertexPath racingLine, RacingLineSector sector, IEnumerable<VehicleInstance> vehicles, float[]? speedPoints = null) =>
        FastestFirst(TimeEach(racingLine, sector, vehicles, speedPoints));

    /// <summary>The same ranking at one vehicle a frame.</summary>
    public static IEnumerator<Wait> GetVehiclesSortedByTimeCoroutine(
        VertexPath racingLine, RacingLineSector sector, IEnumerable<VehicleInstance> vehicles, Action<TimedVehicle[]> onDone,
        float[]? speedPoints = null)
    {
        var times = new List<TimedVehicle>();
        foreach (var timed in TimeEach(racingLine, sector, [.. vehicles], speedPoints))
        {
            times.Add(timed);
            yield return Wait.Frame;
        }
        onDone(FastestFirst(times));
    }

    /// <summary>A card for each sector in track order, or null if none is left. Sectors choose in the order given.</summary>
    /// <param name="accuracy">1 takes the fastest vehicle left, 0 the slowest.</param>
    public static Card?[] AutoFill(
        VertexPath racingLine, IReadOnlyList<RacingLineSector> sectors, IReadOnlyDictionary<string, VehicleInstance> inventory,
        float accuracy)
    {
        var unused = inventory.Values.ToList();
        var cards = new Card?[sectors.Count];
        var limits = new float[racingLine.Count];
        foreach (var sector in sectors)
        {
            var candidates = unused.Where(vehicle => vehicle.StaticData.mainTerrainType == sector.terrain);
            var ranked = GetVehiclesSortedByTime(racingLine, sector, candidates, limits);
            if (ranked.Length == 0)
                continue;

            var chosen = ranked[(int)((ranked.Length - 1) * (1 - Maths.Clamp01(accuracy)))].vehicle;
            cards[sector.idx] = new Card(chosen.vehicleID, chosen.Level);
            unused.Remove(chosen);
        }
        return cards;
    }

    /// <summary>Finds the catalogue's fastest vehicle at top level. A terrain without vehicles gets no answer.</summary>
    public static Routine GetBestCardAync(VertexPath racingLine, RacingLineSector sector, Action<VehicleInstance> onDone)
    {
        var catalogue = Blackboard.Instance.vehiclesIF.GetAllVehicles(includeInactive: false)
            .Where(data => data.mainTerrainType == sector.terrain)
            .Select(data => new VehicleInstance(data, data.MaxLevel, perkUnlocked: true));
        return GetSortedVehiclesByTime(catalogue, racingLine, sector, ranked =>
        {
            if (ranked.Count > 0)
                onDone(ranked[0]);
        });
    }

    /// <summary>Runs on the blackboard, so it outlives the screen that asked.</summary>
    public static Routine GetSortedVehiclesByTime(
        IEnumerable<VehicleInstance> vehicles, VertexPath racingLine, RacingLineSector sector,
        Action<List<VehicleInstance>> onDone) =>
        Blackboard.Instance.StartRoutine(GetVehiclesSortedByTimeCoroutine(
            racingLine, sector, vehicles, ranked => onDone([.. ranked.Select(timed => timed.vehicle)])));

    // Only the first sector is driven from standing.
    private static IEnumerable<TimedVehicle> TimeEach(
        VertexPath line, RacingLineSector sector, IEnumerable<VehicleInstance> vehicles, float[]? limits)
    {
        limits ??= new float[line.Count];
        foreach (var vehicle in vehicles)
        {
            VehicleController.CalculateSpeedPoints(line, vehicle, sector.start, sector.end, limits);
            var entrySpeed = sector.idx == 0 ? 0 : vehicle.MaxSpeed;
            yield return (vehicle, VehicleUpdateData.Simulate(vehicle, line, limits, sector.start, sector.end, entrySpeed));
        }
    }

    private static TimedVehicle[] FastestFirst(IEnumerable<TimedVehicle> times) => [.. times.OrderBy(timed => timed.time)];

    /// <summary>The vertices of a racing line that one card drives; <c>idx</c> is that card's place in the deck.</summary>
    public sealed record RacingLineSector(TerrainType terrain, int start, int end, int idx, float length);
}
