/*
 * Tracks whether the held finger is over this place and records that on the slot from which the
 * picker was opened. Entering swells the target and, for a vehicle, shows its ratings; leaving
 * reverts the record and the size. Setup must name the slot before either event arrives in drag
 * mode.
 */
namespace Kelvrano.Game;

/// <summary>A place in the picker where the press that opened it can be let go.</summary>
public sealed class UIDeckBuilderPickerTarget : Component, IHoverHandler
{
    private const float PreselectedScale = 1.2f;
    private const float SwellSeconds = 0.15f;

    public UIDeckBuilderGlobalView globalView { get; set; } = null!;
    public SceneObject tPreselectedScale = null!;
    /// <summary>
    /// Pool items overwrite this with their position, which starts at 0 and so marks them as
    /// vehicles.
    /// </summary>
    public int itemIdx = UIDeckBuilderGlobalSlot.ClearItem;

    private UIDeckBuilderGlobalSlot pickerOrigin = null!;

    private bool IsVehicle => itemIdx >= 0;

    public void Setup(UIDeckBuilderGlobalSlot origin)
    {
        pickerOrigin = origin;
        // When drag mode ends over a target, its OnExit does nothing, so the swelling is undone
        // here at the next opening.
        tPreselectedScale.KillTweens();
        tPreselectedScale.LocalScale = Vector3.One;
    }

    public void OnEnter(PointerEvent pointer)
    {
        if (!globalView.dragModeOn)
            return;
        Highlight(itemIdx, PreselectedScale);
        if (IsVehicle)
            globalView.OnInventoryVehicleHighlighted(itemIdx, pickerOrigin.sectorIdx);
        Haptics.Tap();
    }

    public void OnExit(PointerEvent pointer)
    {
        if (!globalView.dragModeOn)
            return;
        Highlight(UIDeckBuilderGlobalSlot.NoItem, 1);
        if (IsVehicle)
            globalView.OnInventoryVehicleUnhighlighted(pickerOrigin.sectorIdx);
    }

    private void Highlight(int highlightedIdx, float scale)
    {
        pickerOrigin.highlightedItemIdx = highlightedIdx;
        tPreselectedScale.KillTweens();
        tPreselectedScale.TweenScale(scale, SwellSeconds);
    }
}
