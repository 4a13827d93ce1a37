/*
 * Checks the racing line and the mapping from its points back to distances on the centre spline.
 * Most tests lay a small track, ask the map for a line and compare the result with the known
 * geometry of 50-unit straights. The host opens as the test object is created and closes in
 * Dispose, so all tracks live between the two.
 */
namespace Kelvrano.Game.Tests;

public sealed class RacingLineTests : IDisposable
{
    private readonly HeadlessHost host = BareTrack.Open();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_straight_stays_straight_and_maps_onto_itself()
    {
        var map = BareTrack.Plain("r0r0r0");
        var line = map.Line();
        var mapping = RacingLineGenerator.GetRacingLinePointToOriginalSplinePos(map.originalSpline, line);

        Assert.All(line.LocalPoints, point => Assert.Equal(0, point.X, 0.001f));
        // The line begins 2 units into the 150-unit road and ends 2 short of it, so 61 along the
        // line is 63 on the spline, and 999 clamps to 148.
        Assert.Equal(2, RacingLineGenerator.GetMapPosition(line, mapping, 0), 0.01f);
        Assert.Equal(63, RacingLineGenerator.GetMapPosition(line, mapping, 61), 0.01f);
        Assert.Equal(148, RacingLineGenerator.GetMapPosition(line, mapping, 999), 0.01f);
    }

    [Fact]
    public void A_bend_is_taken_from_the_outside_over_the_apex_without_leaving_the_road_or_allocating()
    {
        var chain = new RacingLineGenerator.RacingLineData(BareTrack.Plain("r0r0r3r0r0").originalSpline, 4, 10, 0);
        // One sweep runs before the count is taken, so first-call setup is not charged to the 799
        // sweeps that must allocate nothing.
        chain.Iterate(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        chain.Iterate(799);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        float[] toRight =
            [.. chain.racingLine.Select((point, i) => Vector3.Dot(point - chain.originalPoints[i], chain.normals[i]))];
        // Points lie 4 apart and the bend begins at 100, so index 28 is near its middle.
        Assert.InRange(toRight[115 / 4], 6, 7.5f);
        Assert.True(toRight[..(100 / 4)].Min() < -1 && toRight[(130 / 4)..].Min() < -1);
        Assert.All(toRight, offset => Assert.InRange(offset, -7.5f, 7.5f));
    }

    [Fact]
    public void Racers_start_side_by_side_facing_down_the_road_and_then_share_one_line()
    {
        var map = BareTrack.Plain("r0r0r0r1r0r0");
        VertexPath right = map.Line(Map.GetLaneX(4, 0)), left = map.Line(Map.GetLaneX(4, 3));

        UtilsZarvo.MapPositionToWorld(right, -1, out var position, out var rotation);
        // Position -1 clamps to the line's first point, 2 units past the road's beginning at z
        // -25.
        Assert.Equal(new Vector3(5.625f, 0, -23), position, Within.Rounding);
        Assert.Equal(Vector3.UnitZ, rotation.Rotate(Vector3.UnitZ), Within.Rounding);
        Assert.Equal(-5.625f, left.Point(0).X, 0.001f);
        Assert.Equal(right.PointAt(200), left.PointAt(200), new Within(1));
    }

    [Fact]
    public void The_developer_view_waits_for_a_track_and_then_sweeps_once_a_frame()
    {
        var view = Stage.Add(new SceneObject("View")).Add<RacingLineGenerator>();
        host.Step(3);
        Assert.Null(view.racingLine);

        BareTrack.Decorated(new LevelData { level = "r0r3" });
        host.Step(5);
        // Five sweeps for five steps: the three frames without a track added none.
        Assert.Equal((5, 27), (view.nIters, view.racingLine!.racingLine.Length));
    }

    [Fact]
    public void On_every_shipped_level_the_line_moves_only_forwards_and_passes_the_finish()
    {
        Assert.All(Blackboard.Instance.levelsIF.paths, level =>
        {
            var map = new Map(level, Stage.Add(new SceneObject("Track")), false, false, appendExtraTiles: true);
            var line = map.Line(Map.GetLaneX(4, 0));
            var mapping = RacingLineGenerator.GetRacingLinePointToOriginalSplinePos(map.originalSpline, line);

            // Comparing with the sorted copy allows equal neighbours but no step backwards.
            Assert.Equal(mapping.Order(), mapping);
            Assert.InRange(mapping[^1], map.GetLength() - 4.2f, map.GetLength() + 0.2f);
            Assert.Equal(map.SectorGroupList.Count, DeckSO.GetLineSectors(map, line, mapping).Count);
        });
    }
}
