namespace Kelvrano.Game;

/// <summary>Places a camera so that some tiles fill a rectangle, at whichever of three turns shows them largest.</summary>
public sealed partial class UIDeckBuilderCameraFitter : Component
{
    private const float TurnDegrees = 60;
    private const int Passes = 10;
    private const float KeyTurnSeconds = 0.5f;

    /// <summary>Squared pixels by which a turn must beat the ones before it.</summary>
    private const float Margin = 1000;

    private static readonly Vector3[] hexagonPoints = [.. Enumerable.Range(0, 6).Select(corner =>
        Rotations.AngleAxis(corner * TurnDegrees, Vector3.UnitY).Rotate(Vector3.UnitX * 2 * Map.APOTEMA / UtilsZarvo.sqrt3))];

    public Camera cam = null!;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float pitch;

    private UIRect screenRect = null!;
    private List<Vector3> points = [];

    public Tile[] tiles { get; private set; } = [];

    /// <summary>The chosen turn: -1, 0 or 1.</summary>
    public int currentRotIdx { get; private set; }

    public void Fit(Tile[] tiles, UIRect rt)
    {
        this.tiles = tiles;
        screenRect = rt;

        // The scale is left out, as tiles are fitted while they grow and shrink.
        points = [.. tiles.SelectMany(
            _ => hexagonPoints, (tile, corner) => tile.instance.Position + tile.instance.Rotation.Rotate(corner))];

        var best = 0f;
        currentRotIdx = 0;
        for (var turn = -1; turn <= 1; turn++)
        {
            var size = SquaredSizeOnScreen(FitTurned(turn, Rotations.Euler(pitch, 0, 0)));
            if (size <= best + Margin)
                continue;
            best = size;
            currentRotIdx = turn;
        }
        FitTurned(currentRotIdx, Rotations.Euler(pitch, 0, 0));
    }

    // K turns the view on, for judging a track from its other sides.
    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.K) || Pointers.KeyboardFocus is not null || tiles.Length == 0)
            return;
        var start = CameraGlide.Pose.Of(cam.Object);
        FitTurned(1, start.Rotation);
        CameraGlide.From(start, cam.Object, tiles[0].instance.Position, KeyTurnSeconds);
    }

    private Bounds FitTurned(int turns, Quaternion from)
    {
        cam.Object.KillTweens();
        cam.Object.Rotation = Rotations.AngleAxis(turns * TurnDegrees, tiles[0].instance.Up) * from;
        return CameraFit.FitBoundsToRT(points, cam, screenRect, Passes);
    }

    private float SquaredSizeOnScreen(Bounds box) =>
        (cam.WorldToScreen(cam.Object.ToWorld(box.Max)) - cam.WorldToScreen(cam.Object.ToWorld(box.Min))).XY().LengthSquared();
}
