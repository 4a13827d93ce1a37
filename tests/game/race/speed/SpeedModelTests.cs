/*
 * Checks the speed limits along a line and the step that drives a vehicle by them, mostly without
 * a running race. CalculateSpeedPoints gives each vertex a limit, and VehicleUpdateData then moves
 * along the line under those limits, singly by Step or to the end by Simulate. The numbers given
 * to BareTrack.Vehicle are top speed, acceleration, handling and braking.
 */
namespace Kelvrano.Game.Tests;

public sealed class SpeedModelTests : IDisposable
{
    private readonly HeadlessHost host = BareTrack.Open();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_hairpin_lap_agrees_with_an_independent_model()
    {
        var map = BareTrack.Plain("r0r3r4r0r4r3r0");
        var line = map.Line();

        // Three straights of 50 and four bends of 30.23 make 270.9; the racing line is shorter
        // because it cuts the bends.
        Assert.Equal(270.9f, map.originalSpline.Length, 270.9f * 0.01f);
        Assert.Equal(231.9f, line.Length, 231.9f * 0.02f);
        Assert.Equal(8.92f, line.Lap(BareTrack.Vehicle(35, 11, 2.3f, 30)), 8.92f * 0.03f);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    public void A_bend_limits_the_speed_in_it_and_on_the_braking_run_before_it(float turn)
    {
        var path = new BezierPath(Vector3.Zero, Vector3.UnitZ).Line(100).Arc(21, turn).SampleEvenly(4);
        var limits = new float[path.Count];

        VehicleController.CalculateSpeedPoints(path, BareTrack.Vehicle(50, 10, 0.5f, 20), 0, path.Count, limits);
        // With handling 0.5 the bend would allow 15 + 20 / 0.5 = 55, above the top speed of 50, so
        // nothing is limited.
        Assert.All(limits, limit => Assert.Equal(50, limit));

        // 15 + (21 - 1) / 2 in the bend, whose first vertex is 26; 20 units earlier, the root of 25² + 2 × 20 × 20.
        VehicleController.CalculateSpeedPoints(path, BareTrack.Vehicle(50, 10, 2, 20), 0, path.Count, limits);
        Assert.Equal(25, limits[28], 0.05f);
        Assert.Equal(37.75f, limits[21], 0.05f);
        // Twelve vertices, or 48 units, before the bend, braking would allow √(25² + 2 × 20 × 48)
        // ≈ 50.4, so the top speed rules again.
        Assert.Equal(50, limits[14]);
    }

    [Theory]
    [InlineData(40, 20, 38, true)]
    [InlineData(21, 20, 21, false)]
    [InlineData(0, 20, 1, false)]
    [InlineData(19.5f, 20, 20, false)]
    [InlineData(45, 60, 45, false)]
    public void A_step_brakes_only_when_it_must_and_never_accelerates_past_a_limit(float speed, float limit, float after,
        bool brakes)
    {
        var motion = new VehicleUpdateData
        {
            racingLine = new BezierPath(Vector3.Zero, Vector3.UnitZ).Line(40).SampleEvenly(20),
            speedAtPoint = [99, limit, 99],
            racingLaneMapPosition = 10,
            CurrentSpeed = speed,
        };
        motion.SetVehicle(BareTrack.Vehicle(40, 10, 1, 20));

        // The limit lies 10 units ahead. Slowing from 40 to 20 takes (1600 - 400) / 40 = 30 units,
        // so the step brakes by 2; from 21 it takes about 1, so the speed is merely held.
        motion.Step(0.1f);
        Assert.Equal((after, brakes), (motion.CurrentSpeed, motion.Braking));
        // The distance moved uses the speed after the step: 38 gives 13.8.
        Assert.Equal(10 + after / 10, motion.racingLaneMapPosition, 0.001f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        motion.Step(0.1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Each_sector_takes_the_limits_of_its_own_vehicle()
    {
        var map = BareTrack.Plain("r0o0w0");
        var line = map.Line();
        var mapping = RacingLineGenerator.GetRacingLinePointToOriginalSplinePos(map.originalSpline, line);
        VehicleInstance[] deck = [BareTrack.Vehicle(30, 9, 2, 9), BareTrack.Vehicle(40, 9, 2, 9), BareTrack.Vehicle(50, 9, 2, 9)];

        var limits = VehicleController.CalculateSpeedPoints(deck, map, line, mapping);
        // On a straight road only the top speeds of 30, 40 and 50 can differ, so each limit
        // reveals whose vehicle was used.
        Assert.Equal(mapping.Select(position => deck[map.GetTileAtDistance(position).sectorGroup].MaxSpeed), limits);
    }

    [Fact]
    public void A_simulation_ends_even_with_nowhere_to_go_or_no_way_to_move()
    {
        var line = BareTrack.Plain("r0").Line();
        Assert.Equal(0, VehicleUpdateData.Simulate(BareTrack.Vehicle(30, 9, 2, 9), line, new float[line.Count], 3, 3, 0));
        // Without acceleration the lap can't be completed, and infinity is returned instead of
        // looping on.
        Assert.Equal(float.PositiveInfinity, line.Lap(BareTrack.Vehicle(30, 0, 2, 9)));
    }
}
