/*
 * Connects the level text field to the editor and shows what the editor reports. Typing updates
 * the editor's map string; its Checked event then drives the verdict and the play-test button, and
 * its Rebuilt event the summary, camera, racing line and outlines.
 */
namespace Kelvrano.Game;

/// <summary>The authoring scene round a <see cref="MapCreatorEditor"/>: field, verdict, camera and outlines.</summary>
public sealed class LevelAuthoringView : Component
{
    public MapCreatorEditor editor = null!;
    public TextInput levelField = null!;
    public Label lbSummary = null!;
    public Label lbProblem = null!;
    public Button btnPlayTest = null!;
    public UIDeckBuilderCameraFitter cameraFitter = null!;
    public UIRect trackArea = null!;
    public MeshRenderer outlines = null!;

    // Kept for the run, so that the level is still there after its play-test.
    private static string? lastTyped;

    protected override void OnCreate()
    {
        // On the first run lastTyped is null and the editor's own map stays. The text is set
        // before Changed is subscribed, so filling the field does not count as typing.
        levelField.Text = editor.map = lastTyped ?? editor.map;
        levelField.Changed += typed => editor.map = lastTyped = typed;
        editor.Checked += ShowVerdict;
        editor.Rebuilt += () => ShowTrack(editor.generatedMap!, editor.mapInstance!);
    }

    private void ShowVerdict(string? problem)
    {
        lbProblem.Text = problem ?? "";
        // A null problem means the level passed: only then is the summary visible and the
        // play-test button usable.
        lbSummary.Object.Active = btnPlayTest.Interactable = problem is null;
    }

    private void ShowTrack(Map map, SceneObject track)
    {
        var shape = map.IsLooped ? "loop" : "open";
        lbSummary.Text = FormattableString.Invariant(
            $"Tiles: {map.tiles.Count}    Sectors: {map.SectorGroupList.Count}    {map.GetLength():F0} m, {shape}");
        cameraFitter.Fit([.. map.tiles], trackArea);

        foreach (var tile in map.tiles)
        {
            // A hexagon's corner radius is its apothem times 2/√3, so an apothem of 10 would give
            // about 11.55.
            tile.instance.Add(new PathDist
            {
                pathComponent = tile.pathComponent,
                roadMeshCreator = tile.instance.Find<RoadMesh>(),
                hexRadius = 2 * Map.APOTEMA / UtilsZarvo.sqrt3,
            });
        }
        track.Add(new RacingLineGenerator { Enabled = false }).Settle(map);
        // Comes last because Draw gathers outlines once, from what is under this object at that
        // moment.
        outlines.Mesh = Gizmos.Draw(Object);
    }
}
