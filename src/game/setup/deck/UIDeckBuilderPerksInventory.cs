namespace Kelvrano.Game;

/// <summary>The perks to choose from for one slot. A first tap explains a perk and a second takes it.</summary>
public sealed class UIDeckBuilderPerksInventory : Component
{
    public Label lbPerkDescription = null!;

    /// <summary>In the order of <see cref="Perk"/>.</summary>
    public UIDeckBuilderInventoryPerkItem[] perkItems = [];

    private Perk[] perkSelection = [];
    private Perk preselectedPerk = Perk.None;
    private int currentSlotIdx;
    private int nPreselections;

    public event Action? SelectionChanged;

    public static ActionPhaseCfgIF.PerkDefinition? DefinitionOf(Perk perk) =>
        Blackboard.Instance.actionPhaseCfgIF.perkDefinitions.GetValueOrDefault(perk);

    public void Initialize(Perk[] perkSelection)
    {
        this.perkSelection = perkSelection;
        foreach (var (i, item) in perkItems.Index())
            item.Initialize(this, (Perk)i);
    }

    public void Show(int slotIdx)
    {
        (currentSlotIdx, nPreselections) = (slotIdx, 0);
        RefreshSelectedState();
        Preselect(Perk.None);
        ShowPerkInfo(perkSelection[slotIdx]);
    }

    public void Pressed_Perk(Perk perk)
    {
        if (perk == preselectedPerk)
        {
            Confirm(perk);
            return;
        }
        Preselect(perk);
        ShowPerkInfo(perk);
        nPreselections++;
    }

    public void RefreshSelectedState()
    {
        foreach (var item in perkItems)
            item.SetSelected(item.perk == perkSelection[currentSlotIdx]);
    }

    public void ShowPerkInfo(Perk perk) => lbPerkDescription.Text = DefinitionOf(perk)?.description ?? "";

    private void Preselect(Perk perk)
    {
        preselectedPerk = perk;
        foreach (var item in perkItems)
            item.SetPreselected(item.perk == perk);
    }

    // A perk sits in one slot at most, so taking it from another empties that one.
    private void Confirm(Perk perk)
    {
        for (var i = 0; i < perkSelection.Length; i++)
            if (perkSelection[i] == perk)
                perkSelection[i] = Perk.None;
        perkSelection[currentSlotIdx] = perk;
        Preselect(Perk.None);
        RefreshSelectedState();
        SelectionChanged?.Invoke();
        ZarvoMetrics.Instance.FireDeckBuilderPerkSelected(perk, nPreselections, Blackboard.Instance.matchConfig.level.levelID);
        nPreselections = 0;
    }
}
