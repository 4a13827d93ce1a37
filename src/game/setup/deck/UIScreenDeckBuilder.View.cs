/*
 * Frames a small 3D copy of the track, whole or one sector at a time, and plays its entrance. The
 * focus methods switch the header, let Frame fit the camera and shrink the tiles left out, then
 * update the tokens and currentSectorFocusIdx. PlaceMarkers fills sectorTokens in sector order, so
 * a token's list index is also its sector index. The map must exist before tiles are framed or
 * markers placed. Letting go of a drag frames the current focus again.
 */
namespace Kelvrano.Game;

// The small 3D copy of the track, and how it is framed.
public sealed partial class UIScreenDeckBuilder
{
    public enum SectorFocusMode { Normal, Expanded, PreserveLast }

    /// <summary>
    /// Negative, so it can never equal a sector index, which starts at 0.
    /// </summary>
    public const int WholeTrack = -1;

    private const string TileCollider = "HexagonalCollider";
    private const float GlideSeconds = 0.5f;
    private const float TileResizeSeconds = 0.3f;
    private const float FirstTileDelay = 0.5f;
    private const float TileInterval = 0.05f;
    private const float TilePopSeconds = 0.2f;
    private const float TileOvershoot = 3;
    private const float TilePunchSeconds = 0.3f;
    private const float FirstTokenDelay = 1;
    private const float TokenInterval = 0.3f;
    private const float ControlsOutSeconds = 0.15f;
    private const float ControlsInSeconds = 0.3f;

    public SceneObject nodeHeader_general = null!;
    public SceneObject nodeHeader_stateSector = null!;
    public SceneObject nodeHeader_statePerks = null!;
    public Label lbSectorTitle = null!;
    public SceneObject node3D = null!;
    public Camera cam3D = null!;
    public DragableCamera dragableCamera = null!;

    /// <summary>The parent of everything that is built for one visit.</summary>
    public SceneObject nodeMap = null!;
    public UIDeckBuilderCameraFitter uiDeckBuilderCameraFitter = null!;
    public UIRect rtMapGlobalView = null!;
    public UIRect rtMapSectorView = null!;
    public UIRect rtMapSectorViewExpanded = null!;
    public Template<DeckBuilder3DToken> tokenPrefab = null!;
    public Template gantryPrefab = null!;
    public Template arrowPrefab = null!;

    /// <summary>One unit across; it is stretched to lie under the whole track.</summary>
    public MeshRenderer mrBackgroundPlane = null!;
    public Material mtBackgroundPlane_Leagues = null!;
    public Material mtBackgroundPlane_TLEs = null!;
    public AudioClip? clipTileSpawn;

    /// <summary>
    /// Holds the last choice between the two sector areas, for PreserveLast. Going back to the
    /// whole track leaves it as it is.
    /// </summary>
    private bool sectorFocusIsExpanded;

    public List<DeckBuilder3DToken> sectorTokens { get; } = [];
    public int currentSectorFocusIdx { get; private set; } = WholeTrack;

    public void ShowHeader(SceneObject header)
    {
        nodeHeader_general.Active = header == nodeHeader_general;
        nodeHeader_stateSector.Active = header == nodeHeader_stateSector;
        nodeHeader_statePerks.Active = header == nodeHeader_statePerks;
    }

    public void FocusMinimapOnGeneral(bool animate)
    {
        ShowHeader(nodeHeader_general);
        var start = Frame([.. map.tiles], rtMapGlobalView);
        // The camera has already been fitted by Frame and the glide has not begun, so the tokens
        // are scaled for the final view.
        foreach (var token in sectorTokens)
        {
            token.Show();
            token.ScaleForDistance();
            token.SetStateGlobalView();
        }
        if (animate)
            AnimateCamera(start);
        currentSectorFocusIdx = WholeTrack;
    }

    public void FocusMinimapOnSector(int sectorIdx, SectorFocusMode mode)
    {
        ShowHeader(nodeHeader_stateSector);
        lbSectorTitle.Text = $"Sector {SectorTag(sectorIdx)}";
        // PreserveLast skips this, so a tap or a finished drag keeps the area that was in use.
        if (mode != SectorFocusMode.PreserveLast)
            sectorFocusIsExpanded = mode == SectorFocusMode.Expanded;
        AnimateCamera(Frame(map.GetTilesOfSector(sectorIdx), sectorFocusIsExpanded ? rtMapSectorViewExpanded : rtMapSectorView));
        foreach (var (i, token) in sectorTokens.Index())
        {
            // A sector can be opened while the entrance still plays: even on a one-tile track the
            // first token waits 0.5 + 1 = 1.5 seconds.
            token.FinishSpawnAnimation();
            if (i == sectorIdx)
                token.Show();
            else
                token.Hide();
            token.SetStateSectorView();
        }
        currentSectorFocusIdx = sectorIdx;
    }

    /// <summary>
    /// A pointer that hits no tile gives null, which fails the pattern just as a tile without a
    /// sector does, so nothing moves.
    /// </summary>
    public void Pressed_BGButton()
    {
        // The open picker lists vehicles for the framed sector, so no other may be framed under it.
        if (TileUnderPointer() is { sectorGroup: not Tile.NoSector and var sectorIdx } && !globalView.showingInventory)
            FocusMinimapOnSector(sectorIdx, SectorFocusMode.PreserveLast);
    }

    private static void ResizeTile(SceneObject tile, bool shown)
    {
        // Stops an earlier resize or a pending pop, which would otherwise work against the new
        // target scale.
        tile.KillTweens();
        // A folded tile is inactive and must be woken before it can grow. One that stays folded is
        // switched off again when its tween completes.
        tile.Active = true;
        if (!shown)
            tile.TweenScale(0, TileResizeSeconds).OnComplete(() => tile.Active = false);
        else if (tile.LocalScale != Vector3.One)
            tile.TweenScale(1, TileResizeSeconds);
    }

    /// <summary>
    /// The collider's object must sit under a node named HexagonalCollider whose own parent is the
    /// tile instance. Renaming that node or moving it in the prefab makes taps miss.
    /// </summary>
    private Tile? TileUnderPointer() =>
        Physics.Raycast(cam3D.ScreenRay(Input.PointerPosition), out var hit, cam3D.LayerMask)
        && hit.Collider.Object.Parent is { Name: TileCollider } hexagon
            ? map.tiles.FindLast(tile => tile.instance == hexagon.Parent)
            : null;

    /// <summary>
    /// Expects sectorTokens to be empty, since it appends, and needs at least one tile in each
    /// sector, whose first tile gives the token's place.
    /// </summary>
    private void PlaceMarkers()
    {
        for (var i = 0; i < map.SectorGroupList.Count; i++)
        {
            var start = map.GetTilesOfSector(i)[0].startDistance;
            var token = PlaceOnTrack(tokenPrefab, start, nodeMap).Require<DeckBuilder3DToken>();
            token.Initialize(SectorTag(i), map, i, cam3D);
            token.SetEmpty();
            sectorTokens.Add(token);
        }

        // The gantry and the arrow hang under the first tile, so they shrink and disappear with it
        // when another sector is framed.
        var firstTile = map.tiles[0].instance;
        PlaceOnTrack(gantryPrefab, 0, firstTile);
        // Only the rotation from the spline is kept; the position is replaced by that of the tile.
        PlaceOnTrack(arrowPrefab, 0, firstTile).Position = firstTile.Position;
    }

    private void StretchBackgroundPlane()
    {
        var track = Bounds.Of([.. map.tiles.Select(tile => tile.instance.LocalPosition)]);
        var plane = mrBackgroundPlane.Object;
        plane.LocalPosition = track.Center with { Y = plane.LocalPosition.Y };
        // The diagonal of the tile centres spans the track in every direction, and an apothem at
        // both ends covers the outer tiles. Centres spread over 30 by 40 on level ground give 50
        // plus two apothems.
        plane.LocalScale = new Vector3(track.Size.Length() + 2 * Map.APOTEMA);
    }

    private SceneObject PlaceOnTrack(Template template, float mapPosition, SceneObject parent)
    {
        UtilsZarvo.MapPositionToWorld(map.originalSpline, mapPosition, out var position, out var rotation);
        return Map.Instantiate(template, position, rotation, parent);
    }

    private void PopUpTrack()
    {
        // Tile 0 starts to pop after 0.5 seconds and tile 10 after 0.5 + 0.05 * 10 = 1 second.
        foreach (var (i, tile) in map.tiles.Select(tile => tile.instance).Index())
        {
            // Hidden at once, because the tween that enlarges it starts only after its delay.
            tile.LocalScale = Vector3.Zero;
            tile.TweenScale(1, TilePopSeconds).Eased(Ease.OutBack, TileOvershoot).Delayed(FirstTileDelay + TileInterval * i)
                .OnStart(() => SoundManager.Instance.Play(clipTileSpawn))
                .OnComplete(() => tile.PunchScale(Vector3.UnitY, TilePunchSeconds, 2, 1));
        }

        // Tokens follow the last tile. With 21 tiles that one starts at 1.5 seconds, the first
        // token at 2.5 and the second at 2.8.
        var lastTileDelay = FirstTileDelay + TileInterval * (map.tiles.Count - 1);
        foreach (var (i, token) in sectorTokens.Index())
            token.PlaySpawnAnimation(lastTileDelay + FirstTokenDelay + TokenInterval * i);
    }

    /// <summary>Fits the camera to some tiles and folds the others away. Returns where the camera stood.</summary>
    private CameraGlide.Pose Frame(Tile[] tiles, UIRect area)
    {
        // Read before Fit moves the camera; afterwards the glide would start where it ends.
        var start = CameraGlide.Pose.Of(cam3D.Object);
        uiDeckBuilderCameraFitter.Fit(tiles, area);
        // Goes through the whole track, not just the framed tiles, so those folded by an earlier
        // focus come back when they are needed.
        foreach (var tile in map.tiles)
            ResizeTile(tile.instance, shown: tiles.Contains(tile));
        return start;
    }

    /// <summary>
    /// Reads the fitter's own tile list, so Frame must have run first with at least one tile.
    /// </summary>
    private void AnimateCamera(CameraGlide.Pose start) =>
        CameraGlide.From(start, cam3D.Object, uiDeckBuilderCameraFitter.tiles[0].instance.Position, GlideSeconds);

    private void OnDragStart()
    {
        // A glide still under way would pull the camera against the player's drag.
        cam3D.Object.KillTweens();
        globalView.FadeControls(0, ControlsOutSeconds);
    }

    private void OnDragEnd()
    {
        globalView.FadeControls(1, ControlsInSeconds);
        // Framing the same focus again glides the camera back from wherever the drag left it.
        if (currentSectorFocusIdx == WholeTrack)
            FocusMinimapOnGeneral(animate: true);
        else
            FocusMinimapOnSector(currentSectorFocusIdx, SectorFocusMode.PreserveLast);
        ZarvoMetrics.Instance.FireDeckBuilderMinimapInteract();
    }
}
