namespace Kelvrano.Playtest;

/// <summary>The shipped tables in an empty scene, for building tracks without a race on them.</summary>
public static class BareTrack
{
    public static HeadlessHost Open()
    {
        var library = GameContent.Library().StartingEmpty();
        library.BeforeFirstScene = null;
        var host = new HeadlessHost();
        Studio.Current?.Fit(host);
        return host.Start(library);
    }

    /// <summary>The level's own tiles and nothing else, as in the deck builder.</summary>
    public static Map Plain(string level) =>
        new(new LevelData { level = level }, Stage.Add(new SceneObject("Track")), false, false, false);

    /// <summary>The track as a race decorates it. The race itself stays switched off.</summary>
    public static FSM Decorated(LevelData level)
    {
        var race = new SceneObject("Race").Add(new FSM { Enabled = false });
        RaceTrack.Dress(race);
        Stage.Add(race.Object);
        race.ApplyLightSettings(level);
        race.GenerateMap(level);
        return race;
    }

    public static VertexPath Line(this Map map, float laneX = 0) =>
        RacingLineGenerator.CalculateRacingLine(map, RacingLineGenerator.Spacing, RacingLineGenerator.Sweeps, laneX);

    public static VehicleInstance Vehicle(
        float topSpeed, float acceleration, float handling, float brake, string id = "",
            TerrainType terrain = TerrainType.Asphalt) =>
        new(new VehicleData
        {
            vehicleID = id,
            mainTerrainType = terrain,
            maxSpeedArray = [topSpeed],
            accelerationArray = [acceleration],
            handlingArray = [handling],
            brakesArray = [brake],
        }, 0);

    /// <summary>The seconds from standing at the first vertex to the last.</summary>
    public static float Lap(this VertexPath line, VehicleInstance vehicle)
    {
        var limits = new float[line.Count];
        VehicleController.CalculateSpeedPoints(line, vehicle, 0, line.Count - 1, limits);
        return VehicleUpdateData.Simulate(vehicle, line, limits, 0, line.Count - 1, 0);
    }
}
