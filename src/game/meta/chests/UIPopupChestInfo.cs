/*
 * Shows the chest of one slot and lets the player start its wait, pay to skip it or open it. Setup
 * loads the chest and picks the first state; from then on OnUpdate drives that state, which calls
 * Set to move on. A new start of the wait goes through StoreUnlockStart, which writes the savegame
 * and refreshes the slot behind the popup. The opening itself is left to that slot's Open.
 */
using static Kelvrano.Game.UIChestItem;

namespace Kelvrano.Game;

/// <summary>A slot's chest up close: what it holds, and the choice between waiting for it and paying.</summary>
public sealed partial class UIPopupChestInfo : Popup<(int slotIdx, UIChestItem chestItem)>
{
    /// <summary>One for each slot, pointing at it.</summary>
    public SceneObject[] arrows = [];

    public ChestContents contents = null!;
    public KoxSequence inSequence = null!;
    public AudioClip? chestLandClip;
    public StateLocked stateLocked = new();
    public StateAlreadyUnlocking stateAlreadyUnlocking = new();
    public StateUnlocking stateUnlocking = new();
    public StateUnlocked stateUnlocked = new();

    private ChestData chestData = null!;
    private UIChestItem uIChestItem = null!;
    private int slotIdx;
    private State? state;

    public State? currentState => state;

    /// <summary>
    /// Rounds up, so a started unit costs a full gem. With a multiplier of 60, 61 seconds give
    /// about 1.02 and cost 2, while no time left costs 0.
    /// </summary>
    public static int GetSkipCost(TimeSpan span) =>
        (int)MathF.Ceiling((float)span.TotalSeconds / Blackboard.Instance.actionPhaseCfgIF.config[0].gachaSkipMultiplier);

    public override void Setup((int slotIdx, UIChestItem chestItem) t)
    {
        (slotIdx, uIChestItem) = t;
        NodeState.Hide(stateLocked, stateAlreadyUnlocking, stateUnlocking, stateUnlocked);
        // Callers must make sure that the slot holds a chest, as UIChestItem.Clicked does with its
        // null check.
        chestData = Savegame.Instance.GetChestSlot(slotIdx)
            ?? throw new InvalidOperationException($"Chest slot {slotIdx} is empty.");
        contents.Setup(chestData.Info);
        foreach (var (index, arrow) in arrows.Index())
            arrow.Active = index == slotIdx;

        Set(FirstState());
        inSequence.PlaySequence();
        // Looks at state and not at the result of FirstState, because entering stateUnlocking can
        // already lead on to stateUnlocked.
        if (state != stateUnlocked)
            SoundManager.Instance.Play(chestLandClip);
    }

    public void Set(State next)
    {
        next.chestInfoPopup = this;
        NodeState.Switch(ref state, next);
    }

    /// <summary>
    /// An unlocked chest counts as zero without asking RemainingTime, which makes its skip price 0.
    /// </summary>
    public TimeSpan GetRemainingTime() =>
        chestData.GetState() == ChestData.State.Unlocked ? TimeSpan.Zero : chestData.RemainingTime();

    public void OpenNow()
    {
        if (!IsShowing())
            return;
        // The price is fixed here once, so the amount charged and the amount that Open reports are
        // the same even though time runs on.
        var price = GetSkipCost(GetRemainingTime());
        Close();
        UtilsZarvo.OnPopupPurchasePressed(this, price, isSc: false, () => uIChestItem.Open(price));
    }

    /// <summary>For developers: ends the wait of a chest that is unlocking.</summary>
    public void Pressed_Complete()
    {
        // Moves the start back by the whole wait: a chest of 3600 seconds started at 12:00 is
        // stored as started at 11:00. The unlocking state notices at its next update.
        if (chestData.GetState() == ChestData.State.Unlocking)
            StoreUnlockStart(chestData.dateOpened.AddSeconds(-chestData.Info.time));
    }

    public override string GetPopupID() => "chest_info_popup";

    protected override void OnUpdate() => state?.Update();

    private State FirstState()
    {
        switch (chestData.GetState())
        {
            case ChestData.State.Unlocked:
                return stateUnlocked;
            case ChestData.State.Unlocking:
                return stateUnlocking;
            default:
                // The search may include this slot, since its own chest is known not to be
                // unlocking here. The chest found is kept for stateAlreadyUnlocking to watch.
                stateAlreadyUnlocking.unlockingChest = Enumerable.Range(0, Savegame.ChestSlotCount)
                    .Select(Savegame.Instance.GetChestSlot)
                    .FirstOrDefault(other => other?.GetState() == ChestData.State.Unlocking);
                return stateAlreadyUnlocking.unlockingChest is null ? stateLocked : stateAlreadyUnlocking;
        }
    }

    private void StoreUnlockStart(DateTime start)
    {
        chestData.dateOpened = start;
        Savegame.Instance.SetChestSlot(slotIdx, chestData);
        // The slot reads its chest from the savegame, so this has to follow the store.
        uIChestItem.Refresh();
    }
}
