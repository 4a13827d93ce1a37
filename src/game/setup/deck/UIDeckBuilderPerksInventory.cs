/*
 * Lets the player pick a perk for the slot given to Show and writes it into the array shared with
 * the view and its slots. Pressed_Perk preselects on a first tap and confirms when the same perk
 * is tapped again. Confirm updates the array before raising SelectionChanged, because the listener
 * redraws from it.
 */
namespace Kelvrano.Game;

/// <summary>The perks to choose from for one slot. A first tap explains a perk and a second takes it.</summary>
public sealed class UIDeckBuilderPerksInventory : Component
{
    private const int NoPerk = -1;

    public Label lbPerkDescription = null!;

    /// <summary>In the order of <see cref="Perk"/>.</summary>
    public UIDeckBuilderInventoryPerkItem[] perkItems = [];

    private Perk[] perkSelection = [];
    private int preselectedPerkIdx = NoPerk;
    private int currentSlotIdx;
    /// <summary>
    /// First taps since the inventory was shown; the confirming tap is not counted. Tapping A, B
    /// and B again reports 2.
    /// </summary>
    private int nPreselections;

    public event Action? SelectionChanged;

    public static ActionPhaseCfgIF.PerkDefinition? DefinitionOf(Perk perk) =>
        Blackboard.Instance.actionPhaseCfgIF.perkDefinitions.GetValueOrDefault(perk);

    public void Initialize(Perk[] perkSelection)
    {
        this.perkSelection = perkSelection;
        // The position is cast to the perk, so an item out of enum order would stand for the wrong
        // one.
        foreach (var (i, item) in perkItems.Index())
            item.Initialize(this, (Perk)i);
    }

    public void Show(int slotIdx)
    {
        currentSlotIdx = slotIdx;
        nPreselections = 0;
        RefreshSelectedState();
        // Forgets the last visit's tap, which could otherwise make a first tap confirm at once.
        Preselect(NoPerk);
        ShowPerkInfo(perkSelection[slotIdx]);
    }

    public void Pressed_Perk(Perk perk)
    {
        if ((int)perk == preselectedPerkIdx)
        {
            Confirm(perk);
            return;
        }
        Preselect((int)perk);
        ShowPerkInfo(perk);
        nPreselections++;
    }

    public void RefreshSelectedState()
    {
        foreach (var item in perkItems)
            item.SetSelected(item.perk == perkSelection[currentSlotIdx]);
    }

    public void ShowPerkInfo(Perk perk) => lbPerkDescription.Text = DefinitionOf(perk)?.description ?? "";

    private void Preselect(int perkIdx)
    {
        preselectedPerkIdx = perkIdx;
        foreach (var (i, item) in perkItems.Index())
            item.SetPreselected(i == perkIdx);
    }

    // A perk sits in one slot at most, so taking it from another empties that one.
    private void Confirm(Perk perk)
    {
        // With perks A and B in slots 0 and 1, taking A for slot 1 gives None and A. Taking the
        // perk the slot already holds clears it here and writes it back below.
        for (var i = 0; i < perkSelection.Length; i++)
            if (perkSelection[i] == perk)
                perkSelection[i] = Perk.None;
        perkSelection[currentSlotIdx] = perk;
        Preselect(NoPerk);
        RefreshSelectedState();
        SelectionChanged?.Invoke();
        ZarvoMetrics.Instance.FireDeckBuilderPerkSelected(perk, nPreselections, Blackboard.Instance.matchConfig.level.levelID);
        nPreselections = 0;
    }
}
