/*
 * Holds one sector's card and turns a press and its release into calls on the global view. A press
 * opens the picker and starts drag mode, and the release acts on highlightedItemIdx, which is set
 * from outside in between. Initialize must run before the rest; BeginVisit then dresses the slot
 * for a terrain, and SetVehicle and SetEmpty show and hide the card.
 */
namespace Kelvrano.Game;

/// <summary>One sector's place in the deck. A press opens the picker, and letting go over an entry chooses it.</summary>
public sealed class UIDeckBuilderGlobalSlot : Component, IPressHandler
{
    /// <summary>
    /// Both are negative, so they cannot clash with a position in the list.
    /// </summary>
    public const int NoItem = -1;
    public const int ClearItem = -2;

    private const float NeverPressed = -1;
    private const float ChangeSeconds = 0.3f;

    public Label lbSectorTag = null!;
    public SceneObject nodeSectorCompleted = null!;
    public Button btn = null!;
    public UIVehicle cardDrawer = null!;
    public SceneObject currentSelectedMarker = null!;
    public CanvasGroup canvasGroup = null!;
    public float alphaWhenDisabled = 0.5f;
    public Image spBackground = null!;
    public Image spTerrain = null!;
    public Image spSectorTag = null!;
    public TerrainProp<Sprite> sectorTagSprites = new();

    private UIScreenDeckBuilder deckBuilder = null!;
    private UIDeckBuilderGlobalView globalView = null!;
    private Vector3 orgTokenScale;
    /// <summary>
    /// Not reset by a release, so HoldTime goes on growing until the next press.
    /// </summary>
    private float lastPointerDownTime = NeverPressed;
    private bool completed;

    public int sectorIdx { get; private set; }
    public int highlightedItemIdx { get; set; } = NoItem;
    public int currentHighlightsCount { get; set; }

    /// <summary>Real seconds since the last press.</summary>
    public float HoldTime => lastPointerDownTime == NeverPressed ? 0 : Time.Unscaled - lastPointerDownTime;

    public void Initialize(UIScreenDeckBuilder screen, UIDeckBuilderGlobalView view, int sectorIdx)
    {
        deckBuilder = screen;
        globalView = view;
        this.sectorIdx = sectorIdx;
        lbSectorTag.Text = UIScreenDeckBuilder.SectorTag(sectorIdx);
        Object.Name = $"Sector{lbSectorTag.Text}";
        // Read before the card is shrunk to nothing. A second call while the card is hidden would
        // store zero, and the card could not grow back.
        orgTokenScale = cardDrawer.Object.LocalScale;
        cardDrawer.Object.LocalScale = Vector3.Zero;
        nodeSectorCompleted.Active = false;
    }

    public void BeginVisit(TerrainType terrain)
    {
        var sprites = Blackboard.Instance.spriteResourcesLibrary;
        spBackground.Sprite = sprites.GetTerrainThumbnail(terrain);
        spTerrain.Sprite = sprites.GetTerrainIcon(terrain);
        spSectorTag.Sprite = sectorTagSprites[terrain];
        currentSelectedMarker.Active = false;
        SetDisabledState(false, anim: false);
    }

    public void SetVehicle(string vehicleID, int level)
    {
        cardDrawer.SetupVehicle(vehicleID, level);
        // A slot already filled changes its card without growing it again.
        if (completed)
            return;
        completed = nodeSectorCompleted.Active = true;
        cardDrawer.Object.KillTweens();
        cardDrawer.Object.TweenScale(orgTokenScale, ChangeSeconds).Eased(Ease.OutBack);
    }

    public void SetEmpty(bool inmediate)
    {
        if (!completed)
            return;
        completed = nodeSectorCompleted.Active = false;
        // A growth still running would otherwise work against the shrink.
        cardDrawer.Object.KillTweens();
        if (inmediate)
            cardDrawer.Object.LocalScale = Vector3.Zero;
        else
            cardDrawer.Object.TweenScale(0, ChangeSeconds).Eased(Ease.InBack);
    }

    public void SetDisabledState(bool disabled, bool anim)
    {
        var alpha = disabled ? alphaWhenDisabled : 1;
        // A fade still under way would overwrite the alpha set here.
        canvasGroup.KillTweens();
        if (anim)
            canvasGroup.TweenAlpha(alpha, ChangeSeconds);
        else
            canvasGroup.Alpha = alpha;
    }

    /// <summary>
    /// With the picker open and no drag under way, a press goes back to the global view instead.
    /// </summary>
    public void OnPress(PointerEvent pointer)
    {
        if (!globalView.showingInventory)
            OpenPicker();
        else if (!globalView.dragModeOn)
            globalView.BackToGlobalView(UIDeckBuilderGlobalView.Blank);
    }

    public void OnRelease(PointerEvent pointer)
    {
        // A second finger on another slot has no say.
        if (!globalView.dragModeOn || deckBuilder.currentSectorFocusIdx != sectorIdx)
            return;
        // No entry under the pointer leaves the picker open, so a plain tap opens it and a later
        // press can close it.
        if (highlightedItemIdx == NoItem)
            globalView.dragModeOn = false;
        else if (highlightedItemIdx == ClearItem)
            globalView.Pressed_SetEmpty();
        else
            globalView.BackToGlobalView(globalView.OnInventoryVehicleSelected(highlightedItemIdx, sectorIdx));
    }

    private void OpenPicker()
    {
        // Cleared first, or a release without pointing at anything would act on the entry left
        // from the last time.
        highlightedItemIdx = NoItem;
        globalView.ShowInventoryOfTerrain(sectorIdx);
        globalView.dragModeOn = true;
        deckBuilder.FocusMinimapOnSector(
            sectorIdx, completed ? UIScreenDeckBuilder.SectorFocusMode.Normal : UIScreenDeckBuilder.SectorFocusMode.Expanded);
        currentSelectedMarker.Active = true;
        lastPointerDownTime = Time.Unscaled;
        currentHighlightsCount = 0;
    }
}
