/*
 * Go lights the slot and the inventory entries, then leaves two things running side by side. The
 * Follow routine re-aims the hand at the end of each frame and swaps tooltip, guide and blocker
 * when the wanted entry comes or goes. The OnVehicleSelected handler judges each pick and, on the
 * right one, stops the routine, hides the hand and completes the step.
 */
namespace Kelvrano.Game;

/// <summary>Leads the hand from a sector's slot to one vehicle in the picker, and refuses every other.</summary>
public sealed class FTUEStepSelectVehicle : FTUEStep
{
    private const float BelowConfirm = 30;

    /// <summary>Takes the tooltip's place while the picker is open.</summary>
    public SceneObject? tooltip2;
    public CharacterShowMode showCharacter2;
    public int slotIdx;
    public string vehicleId = "";

    private UIRect highlightedButton = null!;

    private static UIScreenDeckBuilder DeckBuilder => Menu.Screen<UIScreenDeckBuilder>();

    public override void Go(Action onComplete)
    {
        var view = DeckBuilder.globalView;
        highlightedButton = view.slotsInstances[slotIdx].Rect;
        ftuePlayer.HighlightItem(highlightedButton);

        // The entries alone: the picker's shelf runs on under the tray, and would cover it if it were lifted.
        ftuePlayer.HighlightItem(view.layoutInventory);
        PointAt(highlightedButton);
        Hand.Active = true;
        ftuePlayer.pressbuttonSequence.PlaySequence();

        var following = StartRoutine(Follow(view));
        view.OnVehicleSelected = (_, vehicle) =>
        {
            if (vehicle.vehicleID != vehicleId)
                return false;
            // Cleared before onComplete, so that a handler installed by whatever runs next is not
            // wiped here.
            view.OnVehicleSelected = null;
            following.Stop();
            ftuePlayer.dragbuttonSequence.KillSequence();
            ftuePlayer.pressbuttonSequence.KillSequence();
            Hand.Active = false;
            tooltip2?.Active = false;
            onComplete();
            return true;
        };
    }

    private IEnumerator<Wait> Follow(UIDeckBuilderGlobalView view)
    {
        Predicate<UIDeckBuilderInventoryItem> isWanted = item => item.Object.Active && item.Vehicle.vehicleID == vehicleId;
        UIDeckBuilderInventoryItem? entry = null;
        while (true)
        {
            yield return Wait.EndOfFrame;
            var before = entry;
            // With no sector in focus the pool is not searched, so an item still active in it does
            // not count as an open picker.
            entry = DeckBuilder.currentSectorFocusIdx == -1 ? null : view.inventoryItemPool.Find(isWanted);
            if (entry != before)
                ShowPhase(picking: entry is not null);

            var aim = entry?.pivotScale ?? highlightedButton;
            // A uniform scale has a length of 1.73 times itself, so the hand stays hidden until a
            // growing entry reaches about 0.58 of its size.
            Hand.Active = aim.LocalScale.Length() >= 1;
            if (entry?.confirmButton is { Object.IsLive: true } confirm)
                PointAt(confirm.Rect, BelowConfirm);
            else
                PointAt(aim);
        }
    }

    private void ShowPhase(bool picking)
    {
        // While picking, the blocker is off and the first tooltip gives way to the second; closing
        // the picker reverses both.
        ftuePlayer.ShowBlocker(!picking);
        (picking ? tooltip : tooltip2)?.Active = false;
        ftuePlayer.ShowTooltip(picking ? tooltip2 : tooltip, picking ? showCharacter2 : showCharacter);
    }
}
