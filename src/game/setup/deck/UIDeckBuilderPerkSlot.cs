/*
 * Shows the perk held at one position of the shared selection array and toggles the inventory for
 * that position. Initialize must come first, and Refresh has to be called after the array changes,
 * since the slot does not watch it.
 */
namespace Kelvrano.Game;

/// <summary>A perk that the player takes into the race. A press opens or closes the perk inventory on it.</summary>
public sealed class UIDeckBuilderPerkSlot : Component
{
    public Image spPerkThumbnail = null!;
    public SceneObject nodeFilled = null!;
    public SceneObject nodeSelected = null!;

    private UIDeckBuilderGlobalView globalView = null!;
    private Perk[] perkSelection = [];
    private int slotIdx;

    public void Initialize(UIDeckBuilderGlobalView globalView, int slotIdx, Perk[] perkSelection)
    {
        this.globalView = globalView;
        this.slotIdx = slotIdx;
        this.perkSelection = perkSelection;
        SetSelected(false);
    }

    public void Pressed()
    {
        // The marker doubles as the state: it is lit while the inventory is open on this slot.
        if (nodeSelected.Active)
            globalView.HidePerkInventory();
        else
            globalView.ShowPerkInventory(slotIdx);
    }

    public void SetSelected(bool selected) => nodeSelected.Active = selected;

    public void Refresh()
    {
        spPerkThumbnail.Sprite = UIDeckBuilderPerksInventory.DefinitionOf(perkSelection[slotIdx])?.thumbnail;
        // A perk without a definition yields no picture and so counts as unfilled.
        nodeFilled.Active = spPerkThumbnail.Sprite is not null;
    }
}
