/*
 * Opens the perk inventory on one perk slot, closes it again and keeps the slots' pictures in step
 * with the choice. The array given to InitializePerks is shared, not copied, with the slots and
 * the inventory, so a perk that the inventory writes is at once what a slot refresh and the deck's
 * Refresh read. InitializePerks therefore has to run before the other methods here. A confirmed
 * perk comes back through SelectionChanged, which closes the inventory and redraws.
 */
namespace Kelvrano.Game;

// The perk slots, and the inventory that opens from them.
public sealed partial class UIDeckBuilderGlobalView
{
    /// <summary>
    /// Equals what Array.IndexOf answers when nothing is found, and matches no slot when passed to
    /// MarkPerkSlot.
    /// </summary>
    private const int NoPerkSlot = -1;
    private const float PerksHeaderSeconds = 0.3f;

    public SceneObject nodePerkSlots = null!;
    public UIDeckBuilderPerkSlot[] perkSlots = [];
    public UIDeckBuilderPerksInventory perksInventory = null!;
    public Label lbHeaderPerks = null!;

    private Perk[] perkSelection = [];

    public void Pressed_SelectPerks()
    {
        if (Array.IndexOf(perkSelection, Perk.None) is not NoPerkSlot and var slotIdx)
            ShowPerkInventory(slotIdx);
    }

    public void ShowPerkInventory(int perkSlotIdx)
    {
        deckBuilder.ShowHeader(deckBuilder.nodeHeader_statePerks);
        // Moving from one slot to another with the inventory open skips the header's stretch.
        if (!perksInventory.Object.Active)
        {
            lbHeaderPerks.Object.LocalScale = new Vector3(0, 1, 1);
            lbHeaderPerks.Object.TweenScaleX(1, PerksHeaderSeconds).Eased(Ease.OutCirc);
            perksInventory.Object.Active = true;
        }
        perksInventory.Show(perkSlotIdx);
        MarkPerkSlot(perkSlotIdx);
    }

    public void HidePerkInventory()
    {
        // The general header's buttons work on the whole track, so it waits while a tapped tile has a sector framed.
        var wholeTrack = FramedSector == UIScreenDeckBuilder.WholeTrack;
        deckBuilder.ShowHeader(wholeTrack ? deckBuilder.nodeHeader_general : deckBuilder.nodeHeader_stateSector);
        perksInventory.Object.Active = false;
        MarkPerkSlot(NoPerkSlot);
    }

    public void RefreshPerkSlots()
    {
        // Slots past the selection are hidden and have no entry to read; refreshing one would
        // index out of range.
        foreach (var slot in perkSlots.Take(perkSelection.Length))
            slot.Refresh();
    }

    private void InitializePerks(Perk[] perks)
    {
        perkSelection = perks;
        perksInventory.Initialize(perks);
        // Removed before it is added, so repeated visits leave one subscription and one reaction
        // per choice.
        perksInventory.SelectionChanged -= OnPerkSelectionChanged;
        perksInventory.SelectionChanged += OnPerkSelectionChanged;
        foreach (var (i, slot) in perkSlots.Index())
        {
            slot.Object.Active = i < perks.Length;
            slot.Initialize(this, i, perks);
        }
    }

    private void MarkPerkSlot(int slotIdx)
    {
        foreach (var (i, slot) in perkSlots.Index())
            slot.SetSelected(i == slotIdx);
    }

    private void OnPerkSelectionChanged()
    {
        HidePerkInventory();
        RefreshPerkSlots();
        SoundManager.Instance.Play(clipPlace);
        Refresh(inmediate: false);
    }
}
