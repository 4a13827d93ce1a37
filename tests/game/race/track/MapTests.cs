/*
 * Checks how a level string becomes a track: tiles joined end to end, sectors, lookups by
 * distance, gantries, scenery and batching. Tests that need only the road build a Map directly,
 * while those about gantries and run-outs go through Race, which returns the race object without
 * driving it. Tiles are laid from the origin along z, and a straight is 50 long, so positions can
 * be worked out by hand.
 */
namespace Kelvrano.Game.Tests;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// Two straights and six equal bends, which must turn 60 degrees each to close the circle, over
    /// three terrains.
    /// </summary>
    private const string Loop = "r0r1r1o1o0o1w1w1";

    private readonly HeadlessHost host = BareTrack.Open();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_shape_joins_the_one_before_under_a_moved_and_turned_root()
    {
        // The root is moved, turned and on layer 3, so a tile placed without regard to its parent
        // would show.
        var root = Stage.Add(new SceneObject("Track") { Position = new(300, 7, -40), Euler = new(0, 25, 0), Layer = 3 });
        var map = new Map(new LevelData { level = "r0r1o2o3w4w5s6" }, root, false, false, false);

        float[] lengths = [50, 45.34f, 45.34f, 30.23f, 30.23f, 55.54f, 55.54f];
        Assert.Equal(lengths, map.tiles.Select(tile => tile.splines.Length), (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal(lengths.Sum(), map.GetLength(), 0.05f);
        Assert.Equal(lengths.Sum(), map.originalSpline.Length, 0.05f);
        foreach (var (before, after) in map.tiles.Zip(map.tiles.Skip(1)))
        {
            // No tile is longer than 56, so 999 clamps to its end, which must meet the next tile
            // in place and direction.
            Assert.Equal(before.splines.PointAt(999), after.splines.Point(0), new Within(0.01f));
            Assert.Equal(before.splines.DirectionAt(999), after.splines.Tangent(0), Within.Rounding);
            Assert.Equal(after.splines.Point(0), map.originalSpline.PointAt(after.startDistance), new Within(0.1f));
        }
        Assert.All(root.Tree(), part => Assert.Equal(3, part.Layer));
    }

    [Fact]
    public void An_open_track_gains_a_run_out_and_a_tile_behind_the_start_that_no_lookup_finds()
    {
        var map = Race("r0r0o0.o0").map;

        Assert.False(map.IsLooped);
        // The dot begins a new sector without a change of terrain. The run-out and the tile behind
        // the start belong to no sector and carry -1.
        Assert.Equal([0, 0, 1, 2, -1, -1], map.tiles.Select(tile => tile.sectorGroup));
        Assert.Equal(new Vector3(0, 0, -50), map.tiles[5].instance.Position, Within.Rounding);
        // Four level tiles and the run-out count towards the length; the tile behind the start
        // doesn't.
        Assert.Equal(250, map.GetLength(), 0.01f);
        float[] positions = [-5, 49, 51, 199, 201, 900];
        // Distances outside the road clamp: -5 finds the first tile and not the one behind it, 900
        // the run-out. The sector lookup answers with the last sector there, although the tile's
        // own group is -1.
        Assert.Equal([0, 0, 1, 3, 4, 4], positions.Select(position => map.tiles.IndexOf(map.GetTileAtDistance(position))));
        Assert.Equal([0, 0, 0, 2, 2, 2],
            positions.Select(position => map.SectorGroupList.IndexOf(map.GetSectorGroupAtDistance(position))));
        Assert.Equal(TerrainType.Offroad, map.GetTerrainType(240));
        Assert.Equal([TerrainType.Asphalt, TerrainType.Offroad], map.GetUniqueTerrains());
    }

    [Fact]
    public void A_loop_runs_through_its_first_tile_again_and_hides_the_finish()
    {
        var race = Race(Loop);

        Assert.True(race.map.IsLooped);
        Assert.Equal(9, race.map.tiles.Count);
        // The ninth entry is the first tile's own object used again, so the road ends at that
        // tile's far edge, z 25.
        Assert.Same(race.map.tiles[0].instance, race.map.tiles[8].instance);
        Assert.Equal(new Vector3(0, 0, 25), race.map.originalSpline.PointAt(9999), new Within(0.01f));
        Assert.False(race.gantryEnd.Object.Active);
        // Terrain changes three times, counting water back to asphalt at the start, but that last
        // change gets no sector gantry.
        Assert.Equal(3, race.Object.Children.Count(child => child.Name == "Junction"));
        Assert.Equal(["Offroad gantry", "Water gantry"], race.Object.Children.Select(child => child.Name).Where(IsSectorGantry));

        static bool IsSectorGantry(string name) => name.EndsWith("gantry") && name is not ("Start gantry" or "Finish gantry");
    }

    [Fact]
    public void Batching_leaves_the_gantries_and_start_lights_working()
    {
        var race = Race(Loop);

        // Batched tiles have their own renderers turned off. Gantries are shown and hidden during
        // a race, so theirs must stay on.
        Assert.All(race.map.tiles[0].instance.FindAll<MeshRenderer>(), batched => Assert.False(batched.Enabled));
        MeshRenderer[] switched =
            [.. race.gantryStart.Object.FindAll<MeshRenderer>(), .. race.gantryEnd.Object.FindAll<MeshRenderer>()];
        Assert.All(switched, renderer => Assert.True(renderer.Enabled));
        // The last two lights count down, and the first comes on alone at 0 and stays on below it.
        foreach (var (number, lit) in new[] { (3, "---"), (2, "--x"), (1, "-xx"), (0, "x--"), (-1, "x--") })
        {
            race.gantryStart.SetCountDown(number);
            Assert.Equal(lit, string.Concat(race.gantryStart.lightsCountdown.Select(light => light.IsLive ? 'x' : '-')));
        }
    }

    [Fact]
    public void Scenery_surrounds_the_road_and_never_covers_it()
    {
        var root = Stage.Add(new SceneObject("Track"));
        _ = new Map(new LevelData { level = "r0" }, root, fill: true, true, false);

        // The road fills cell (0, 0), so a second object there would lengthen the list and fail
        // the comparison.
        Cell[] expected = [.. from column in new[] { -1, 0, 1 } from row in new[] { -1, 0, 1 } select new Cell(column, row)];
        Assert.Equal(expected,
            root.Children.Select(child => HexagonalGrid.PositionToCell(child.Position, 25)).OrderBy(cell => (cell.X, cell.Y)));
    }

    [Fact]
    public void Nothing_stands_where_a_vehicle_drives_on_any_tile()
    {
        const float Reach = Map.ROAD_WIDTH / 2 + 1, KerbHeight = 0.4f, VehicleHeight = 4;
        var tiles = from set in Blackboard.Instance.tilesLibrary.TileSets
                    from terrain in Enum.GetValues<TerrainType>()
                    from tile in set.roadTiles[terrain]!
                    select tile.prefab.Build();
        Assert.All(tiles, tile =>
        {
            var road = tile.Require<PathComponent>().Path.LocalPoints;
            var solid = tile.FindAll<MeshRenderer>().SelectMany(part => part.Mesh!.Vertices).Select(vertex => vertex.Position);
            // Heights are flattened before measuring, so only the sideways distance counts; kerbs
            // up to 0.4 and anything from 4 upwards may stand over the road.
            Assert.DoesNotContain(solid, point =>
                point.Y is > KerbHeight and < VehicleHeight
                    && road.Any(centre => Vector3.Distance(centre, point with { Y = 0 }) < Reach));
        });
    }

    [Fact]
    public Task Every_tile_can_be_modelled_off_the_main_thread() => TileTable.PrepareAll();

    [Fact]
    public void A_level_that_cannot_be_built_is_refused_with_its_reason_and_leaves_nothing()
    {
        // The message counts tiles from one, so the unknown x0 is tile 2.
        Assert.Contains("Tile 2", Assert.Throws<ArgumentException>(() => BareTrack.Plain("r0x0")).Message);
        Assert.Empty(Stage.FindAll<PathComponent>());
    }

    private static FSM Race(string level) => BareTrack.Decorated(new LevelData { level = level });
}
