/*
 * Lays out one terrain module per tile and moves a mark for each racer between two pivots. Setup
 * runs on start; without a race it draws the strip alone and disables the component, so OnUpdate
 * can count on FSM.Instance. aiMarks and race.players share their indexes, and OnUpdate relies on
 * that.
 */
namespace Kelvrano.Game;

/// <summary>The track as a strip of terrains, one module to a tile, with a mark for every racer.</summary>
public sealed class UIMinimap : Component
{
    public TerrainProp<Template> modulePrefabs = new();
    public SceneObject modulesNode = null!;
    public SceneObject startPivot = null!;
    public SceneObject endPivot = null!;
    public Image aiMarkPrefab = null!;
    public float ownMarkScale = 1;
    public SceneObject[] aiMarks = [];

    public List<SceneObject> tileList { get; private set; } = [];

    public void Setup()
    {
        // Hidden first, so that old modules take no room in the rebuilt layout even if they linger
        // until the frame ends.
        foreach (var old in modulesNode.Children)
            old.Active = false;
        modulesNode.DestroyChildren();
        var tiles = Blackboard.Instance.matchConfig.level.GetTileInfos().OfType<TilesLibrarySO.TileInfo>();
        tileList = [.. tiles.Select(tile => modulePrefabs[tile.terrainType].Spawn(modulesNode))];
        Layout.Rebuild(modulesNode);

        aiMarkPrefab.Object.Active = false;
        if (FSM.Instance is not { } race)
        {
            Enabled = false;
            return;
        }
        aiMarks = [.. race.players.Select(CreateMark)];
        // The marks are all made by now. This uses up the prefab, so a race allows one Setup per
        // component.
        aiMarkPrefab.Object.Destroy();

        // The player's mark is the one to find at a glance.
        aiMarks[0].BringToFront();
        aiMarks[0].LocalScale *= ownMarkScale;
    }

    protected override void OnStart() => Setup();

    protected override void OnUpdate()
    {
        var race = FSM.Instance!;
        var length = race.map.GetLength();
        for (var i = 0; i < aiMarks.Length; i++)
        {
            // At 250 on a map of length 1000 the mark stands a quarter of the way along. Positions
            // beyond either end are held at the pivot.
            var along = Maths.Clamp01(race.players[i].MapPosition / length);
            aiMarks[i].Position = Vector3.Lerp(startPivot.Position, endPivot.Position, along);
        }
    }

    private SceneObject CreateMark(VehicleController racer)
    {
        var mark = aiMarkPrefab.Object.Copy(aiMarkPrefab.Object.Parent);
        mark.Require<Image>().Color = racer.Selection.playerColor;
        mark.Active = true;
        return mark;
    }
}
