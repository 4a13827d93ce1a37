/*
 * Checks path building, sampling and lookup against circle geometry that can be worked out by
 * hand. Most cases start from Road, extend it with lines or arcs, turn the curve into vertices
 * with one of the samplers, and query the result by distance or by vertex index. Only the tile
 * test needs a host, because it copies scene objects and rebuilds a road mesh.
 */
namespace Kelvrano.Engine.Tests;

public class PathTests
{
    /// <summary>
    /// A property and not a field, so each use begins with a new path at z -25 that heads along +z.
    /// </summary>
    private static BezierPath Road => new(new Vector3(0, 0, -25), Vector3.UnitZ);

    /// <summary>
    /// An arc ends at x = r(1 - cos a) and z = -25 + r sin a. For 43.30127 and 60 degrees that is
    /// 21.65 and 12.5, with a length of r times pi/3 = 45.345. Positive angles bend towards +x.
    /// </summary>
    [Theory]
    [InlineData(43.30127f, 60, 45.345f, 21.6506f, 12.5f)]
    [InlineData(43.30127f, -60, 45.345f, -21.6506f, 12.5f)]
    [InlineData(14.43376f, 120, 30.23f, 21.6506f, -12.5f)]
    public void An_arc_is_exact_enough_for_tiles_to_meet(float radius, float degrees, float length, float x, float z)
    {
        var path = Road.Arc(radius, degrees).SampleEvenly(1);

        Assert.Equal(length, path.Length, 0.002f);
        // 999 lies far past the end, so the lookup is clamped to the last point.
        Assert.Equal(new Vector3(x, 0, z), path.PointAt(999), Within.Rounding);
        Assert.Equal(Rotations.Euler(0, degrees, 0).Rotate(Vector3.UnitX), path.NormalAt(999), Within.Rounding);
        Assert.Equal(Vector3.UnitY, path.PoseAt(10).Rotate(Vector3.UnitY), Within.Rounding);
    }

    [Fact]
    public void A_chicane_comes_back_to_the_centre_line()
    {
        // With this radius each 45 degrees advances 12.5, so the four eighths cover the 50 from z
        // -25 to 25. The turns add up to 180 degrees, hence a length of pi times r = 55.536.
        var radius = 25 / MathF.Sqrt(2);
        var path = Road.Arc(radius, 45).Arc(radius, -90).Arc(radius, 45).SampleEvenly(1);

        Assert.Equal(55.536f, path.Length, 0.002f);
        Assert.Equal(new Vector3(0, 0, 25), path.Point(path.Count - 1), Within.Rounding);
    }

    [Fact]
    public void A_curve_through_uneven_points_of_a_circle_stays_on_it_and_is_sampled_evenly()
    {
        // The repeated 3 makes a segment of no length, and the gaps run up to 17 degrees.
        float[] degrees = [0, 3, 3, 15, 18, 30, 33, 50, 60];
        var points = degrees.Select(angle => Rotations.Euler(0, angle, 0).Rotate(Vector3.UnitZ * 40));
        var path = BezierPath.Through(points).SampleEvenly(4);

        // The arc is 40 * pi/3 = 41.89 long: eleven vertices from 0 to 40, and one more for the
        // end.
        Assert.Equal(12, path.Count);
        for (var i = 0; i < path.Count; i++)
        {
            Assert.Equal(40, path.Point(i).Length(), 0.005f);
            Assert.Equal(0, Vector3.Dot(path.Tangent(i), path.Point(i) / 40), 0.002f);
        }
        // The last gap is left out because it is only the remaining 1.89. The others are chords,
        // 3.998 for an arc of 4, which the tolerance allows.
        for (var i = 1; i < path.Count - 1; i++)
            Assert.Equal(4, Vector3.Distance(path.Point(i - 1), path.Point(i)), 0.005f);
    }

    [Fact]
    public void Sampling_by_angle_spends_its_vertices_on_the_bend()
    {
        var path = Road.Line(100).Arc(15, 90).SampleByAngle(1, 1);

        // The second vertex already lies at the end of the straight, so the 100 units before it
        // cost nothing.
        Assert.InRange(path.Distances[1], 100, 101);
        Assert.All(path.Distances.Skip(1).Zip(path.Distances.Skip(2)), pair => Assert.InRange(pair.Second - pair.First, 1, 2.3f));
    }

    /// <summary>
    /// The vertices lie at 0, 4, 8 and 10. Distance 5 is a quarter of the way from 4 to 8, while 4
    /// itself counts as the end of the first segment, not the start of the second.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, 0)]
    [InlineData(5, 1, 2, 0.25f)]
    [InlineData(4, 0, 1, 1)]
    [InlineData(99, 2, 3, 1)]
    public void Lookups_are_clamped_and_a_vertex_is_its_own_next(float distance, int previous, int next, float fraction)
    {
        var found = Road.Line(10).SampleEvenly(4).Locate(distance);

        Assert.Equal((previous, next), (found.Previous, found.Next));
        Assert.Equal(fraction, found.Fraction, 1e-4f);
    }

    [Fact]
    public void A_copied_tile_takes_its_path_along_and_its_road_faces_up()
    {
        using var host = HeadlessHost.Empty();
        var tile = new SceneObject("Tile");
        tile.Add(new PathComponent { Curve = Road.Line(50) });
        tile.Add<MeshRenderer>();
        tile.Add(new RoadMesh { Bands = [new RoadBand(-5, 10, Color.White)] }).Rebuild();

        var copy = tile.Copy(null);
        (copy.Position, copy.Euler) = (new Vector3(100, 0, 0), new Vector3(0, 90, 0));
        // The path's end at local z 25 turns to +x under the yaw of 90, and the copy's position
        // adds 100.
        Assert.Equal(new Vector3(125, 0, 0), copy.Require<PathComponent>().Path.PointAt(50), Within.Rounding);

        var mesh = copy.Require<MeshRenderer>().Mesh!;
        // Mesh bounds are local, so moving the copy does not change them: the band reaches x 10
        // and the line ends at z 25.
        Assert.Equal(new Vector3(10, 0, 25), mesh.Bounds.Max, Within.Rounding);
        Assert.All(mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3), t =>
            Assert.True(Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y > 0));
    }
}
