/*
 * Lays a level's tiles end to end, joins their roads into one spline and fills the free cells
 * round them with scenery. The constructor runs the steps in order: sector groups, level tiles,
 * the loop test, the extra tile after the finish, the spline, the tile before the start, then
 * scenery. Each appended tile takes its pose and start distance from the last one driven, or from
 * the root if it is the first, so tiles have to be added in driving order.
 */
using static Kelvrano.Game.TilesLibrarySO;

namespace Kelvrano.Game;

// Laying the road and the scenery round it.
public sealed partial class Map
{
    /// <summary>
    /// Squared, so ends less than 0.1 units apart count as a closed loop.
    /// </summary>
    private const float LoopGapSquared = 0.01f;
    private const float SplineDegreesPerVertex = 1;
    private const float SplineMinSpacing = 1;
    private const int Headings = 6;
    private const float HeadingStep = 360f / Headings;

    // Any number that shares no rhythm with the grid would scatter the scenery as well.
    private const float SceneryScatter = 88;

    /// <exception cref="ArgumentException">The level fails <see cref="LevelData.IsBuildable"/>.</exception>
    public Map(LevelData levelData, SceneObject root, bool fill, bool useActionPhasePrefabs, bool appendExtraTiles)
    {
        if (!levelData.IsBuildable(out var reason))
            throw new ArgumentException(reason, nameof(levelData));

        // The groups come before the tiles, because AppendTile looks up each tile's group by its
        // index.
        SectorGroupList = levelData.CreateSectorGroups();
        foreach (var tileInfo in levelData.GetTileInfos())
            AppendTile(tileInfo!, root, useActionPhasePrefabs);

        Tile first = tiles[0], last = tiles[^1];
        IsLooped = Vector3.DistanceSquared(first.splines.Point(0), last.splines.PointAt(last.splines.Length)) < LoopGapSquared;
        // A loop needs no new object: a second Tile wraps the first one's instance, but starts at
        // the last tile's end distance.
        if (appendExtraTiles && IsLooped)
            Drive(new Tile(first.instance, first.pathComponent, first.tileInfo, last.EndDistance, Tile.NoSector, tiles.Count));
        else if (appendExtraTiles)
            AppendTile(StraightLike(last, levelData), root, useActionPhasePrefabs);

        originalSpline = JoinRoads(root);
        foreach (var road in root.FindAll<RoadMesh>())
            road.Rebuild();
        if (appendExtraTiles && !IsLooped)
            AddPreStartTile(StraightLike(first, levelData), root, useActionPhasePrefabs);
        // Scenery goes last, so that the cells of the road tiles, the one before the start
        // included, already count as occupied.
        if (fill)
            FillGrid(root, levelData.tilesetIdx);
    }

    /// <summary>The new object joins its parent's layer, so that whichever camera sees the root sees the track.</summary>
    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, SceneObject parent)
    {
        var instance = template.Build();
        foreach (var part in instance.Tree())
            part.Layer = parent.Layer;
        instance.SetParent(parent);
        instance.Position = position;
        instance.Rotation = rotation;
        return instance;
    }

    /// <summary>Covers the free cells of the track's bounding rectangle, and one more all round, with scenery.</summary>
    public static void FillGrid(SceneObject rootTiles, int tilesetIdx)
    {
        if (Blackboard.Instance.tilesLibrary.GetFillTiles(tilesetIdx) is not { Length: > 0 } models)
            return;

        var occupied = rootTiles.Children.Select(child => HexagonalGrid.PositionToCell(child.LocalPosition, APOTEMA)).ToHashSet();
        // Cell 0, 0 keeps Min and Max from failing when there are no children, and so is always
        // inside the rectangle. Tiles in columns 2 to 4 thus give columns -1 to 5.
        Cell[] bounded = [default, .. occupied];
        var min = new Cell(bounded.Min(cell => cell.X), bounded.Min(cell => cell.Y));
        var max = new Cell(bounded.Max(cell => cell.X), bounded.Max(cell => cell.Y));
        for (var column = min.X - 1; column <= max.X + 1; column++)
            for (var row = min.Y - 1; row <= max.Y + 1; row++)
                if (!occupied.Contains(new Cell(column, row)))
                    PlaceScenery(models, new Cell(column, row), rootTiles);
    }

    public void AppendTile(TileInfo tileInfo, SceneObject root, bool useActionPhasePrefabs)
    {
        var previous = driven.LastOrDefault();
        // The first tile has no road to join, so its entry goes 25 units behind the root, which
        // centres it on cell 0, 0 if its road enters at the middle of the rear edge.
        var joint = root.Position - APOTEMA * root.Forward;
        var jointPose = root.Rotation;
        if (previous != null)
            UtilsZarvo.MapPositionToWorld(previous.splines, previous.splines.Length, out joint, out jointPose);

        // Built unturned at the origin, so that the entry pose read below is the tile's own
        // offset. The tile is then turned to match the joint and moved until its entry lies there:
        // an entry at z -25 and a joint at z 25, with no turn, put it at z 50, which is cell 0, 1.
        var instance = Instantiate(tileInfo.GetPrefab(useActionPhasePrefabs), Vector3.Zero, Quaternion.Identity, root);
        var road = RoadOf(instance);
        UtilsZarvo.MapPositionToWorld(road.Path, 0, out var entry, out var entryPose);
        instance.Rotation = jointPose * Quaternion.Inverse(entryPose);
        instance.Position = joint - instance.Rotation.Rotate(entry);
        SnapToGrid(instance, root);
        var index = tiles.Count;
        Drive(new Tile(instance, road, tileInfo, previous?.EndDistance ?? 0, GetSectorGroupIdxByTileIdx(index), index));
    }

    private static TileInfo StraightLike(Tile tile, LevelData level) =>
        Blackboard.Instance.tilesLibrary.GetRoadTile((int)tile.tileInfo.terrainType, 0, level.tilesetIdx)!;

    private static PathComponent RoadOf(SceneObject tile) =>
        tile.Find<PathComponent>() ?? throw new InvalidDataException($"The road tile \"{tile.Name}\" has no path.");

    // Rounding errors would otherwise add up from tile to tile, and loops would not close.
    private static void SnapToGrid(SceneObject tile, SceneObject root)
    {
        var cell = HexagonalGrid.PositionToCell(tile.LocalPosition, APOTEMA);
        tile.LocalPosition = HexagonalGrid.CellToPosition(cell, APOTEMA) with { Y = tile.LocalPosition.Y };

        // Taking out the part along the root's up measures the heading of a sloping tile on the
        // level. A heading of 58 degrees rounds to one step of 60, so the tile is turned by 2.
        var levelRight = tile.Right - root.Up * Vector3.Dot(tile.Right, root.Up);
        var heading = Maths.SignedAngle(root.Right, levelRight, root.Up);
        tile.RotateAround(tile.Position, root.Up, MathF.Round(heading / HeadingStep) * HeadingStep - heading);
    }

    // Chosen by place alone, so that a track always has the same scenery.
    private static void PlaceScenery(Template[] models, Cell cell, SceneObject root)
    {
        var centre = HexagonalGrid.CellToPosition(cell, APOTEMA);
        // Column 2, row 1 has its centre at about x 86.6, z 50, which gives 49.2 and so 49: with
        // six headings that picks 1, or 60 degrees.
        var scatter = centre.X * centre.Z / SceneryScatter;
        var heading = Rotations.AngleAxis(OneOf(Headings) * HeadingStep, Vector3.UnitY);
        Instantiate(models[OneOf(models.Length)], root.ToWorld(centre), root.Rotation * heading, root);

        int OneOf(int count) => UtilsZarvo.mod((int)MathF.Floor(scatter), count);
    }

    private void Drive(Tile tile)
    {
        tiles.Add(tile);
        driven.Add(tile);
    }

    private VertexPath JoinRoads(SceneObject root)
    {
        var points = new List<Vector3>();
        // Tiles compare by reference, so on a loop the closing tile is not mistaken for the first,
        // though both wrap one object. Roads of 5 and 7 vertices give 4 + 7 = 11 points.
        foreach (var tile in driven)
        {
            // A road's last vertex is the next road's first.
            var count = tile == driven[^1] ? tile.splines.Count : tile.splines.Count - 1;
            for (var i = 0; i < count; i++)
                points.Add(root.ToLocal(tile.splines.Point(i)));
        }
        return BezierPath.Through(points).SampleByAngle(SplineDegreesPerVertex, SplineMinSpacing, root);
    }

    private void AddPreStartTile(TileInfo tileInfo, SceneObject root, bool useActionPhasePrefabs)
    {
        var behindStart = tiles[0].instance.Position - 2 * APOTEMA * Vector3.UnitZ;
        var instance = Instantiate(tileInfo.GetPrefab(useActionPhasePrefabs), behindStart, Quaternion.Identity, root);
        // Added at the end of the list although it stands before the start, because sector groups
        // find their tiles by list index and an insertion at the front would shift them all.
        tiles.Add(new Tile(instance, RoadOf(instance), tileInfo, 0, Tile.NoSector, 0));
    }
}
