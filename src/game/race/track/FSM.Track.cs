/*
 * Builds a level's map and then stands gantries, junction props, the start line and the finish on
 * its road. GenerateMap leads, and the map must exist first because the placing steps read its
 * spline and sector groups. PlaceOnRoad turns a map position into a pose for all of these but the
 * start line. Listeners of MapReady hear of the result a frame later.
 */
namespace Kelvrano.Game;

// The race's track and what stands on it.
public sealed partial class FSM
{
    private const float StartGantryPosition = 10;
    private const float StartLinePosition = 5;
    private const float StartLineHeight = 0.1f;

    /// <summary>What stands where a sector of each terrain begins.</summary>
    public TerrainProp<Template?> gantryPrefabs = new();

    public Template gantryStartPrefab = null!;
    public Template startLinePrefab = null!;
    public Template gantryEndPrefab = null!;

    // Filled by GenerateMap.
    public Map map { get; private set; } = null!;
    public GantryStart gantryStart { get; private set; } = null!;
    public GantryFinish gantryEnd { get; private set; } = null!;
    public Camera countdownCamera { get; private set; } = null!;

    public event Action? MapReady;

    private static TilesLibrarySO Tiles => Blackboard.Instance.tilesLibrary;

    public void GenerateMap(LevelData levelData)
    {
        map = new Map(levelData, Object, fill: true, useActionPhasePrefabs: true, appendExtraTiles: true);
        MarkSectorChanges();
        PlaceStart();
        PlaceFinish();
        // Batching waits until the props placed above are under the object; the surroundings are
        // spawned after it.
        UtilsZarvo.StaticBatch(Object);
        Tiles.GetTileSet(levelData.tilesetIdx)?.surroundings?.Spawn(Object);
        Shaders.MaximumLod = Savegame.Instance.shadersGlobalMaximumLOD.Value;
        // MapReady is read when the delayed call runs, so a handler added after GenerateMap
        // returns, but in the same frame, is still called.
        UtilsZarvo.ExecuteAfterFrames(1, () => MapReady?.Invoke());
    }

    private void MarkSectorChanges()
    {
        var groups = map.SectorGroupList;
        // Groups A, B and C give the pairs A-B and B-C, and a single group gives none, so the
        // first group gets no terrain gantry.
        foreach (var (before, after) in groups.Zip(groups.Skip(1)))
        {
            if (gantryPrefabs[after.terrainType] is { } gantry)
                PlaceOnRoad(gantry, after.startDistance);
            PlaceJunction(before, after, after.startDistance);
        }
        // On a loop the last group also meets the first, at its own end distance, which the pairs
        // above leave out.
        if (map.IsLooped)
            PlaceJunction(groups[^1], groups[0], groups[^1].EndDistance);
    }

    private void PlaceJunction(SectorGroup before, SectorGroup after, float mapPosition)
    {
        if (Tiles.GetIntersectionProp((int)before.terrainType, (int)after.terrainType) is { } prop)
            PlaceOnRoad(prop, mapPosition);
    }

    private void PlaceStart()
    {
        gantryStart = PlaceOnRoad(gantryStartPrefab, StartGantryPosition).Require<GantryStart>();
        // Without a camera the build stops here, before the start line and the finish are placed.
        countdownCamera = gantryStart.Object.Find<Camera>() ?? throw new InvalidDataException("The start gantry has no camera.");
        countdownCamera.Enabled = false;
        countdownCamera.Object.Require<AudioListener>().Enabled = false;

        var startLine = map.originalSpline.PointAt(StartLinePosition) + Vector3.UnitY * StartLineHeight;
        Map.Instantiate(startLinePrefab, startLine, Quaternion.Identity, Object);
    }

    // On a loop the finish is where the start is, so it stays hidden until the racers have left.
    private void PlaceFinish()
    {
        gantryEnd = PlaceOnRoad(gantryEndPrefab, map.SectorGroupList[^1].EndDistance).Require<GantryFinish>();
        gantryEnd.Object.Active = !map.IsLooped;
        gantryEnd.cam.Enabled = false;
    }

    private SceneObject PlaceOnRoad(Template template, float mapPosition)
    {
        UtilsZarvo.MapPositionToWorld(map.originalSpline, mapPosition, out var position, out var rotation);
        return Map.Instantiate(template, position, rotation, Object);
    }
}
