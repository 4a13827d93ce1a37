/*
 * Displays one perk with its picture and name, and passes presses to the inventory, which decides
 * whether a press explains or takes it. The two markers are independent: one for the perk in the
 * current slot, one for the perk tapped once.
 */
namespace Kelvrano.Game;

/// <summary>One perk in the perk inventory.</summary>
public sealed class UIDeckBuilderInventoryPerkItem : Component
{
    public Image spPerkThumbnail = null!;
    public Label lbName = null!;
    public SceneObject nodeSelected = null!;
    public SceneObject nodePreselected = null!;

    private UIDeckBuilderPerksInventory perksInventory = null!;

    public Perk perk { get; private set; }

    public void Initialize(UIDeckBuilderPerksInventory perksInventory, Perk perk)
    {
        this.perksInventory = perksInventory;
        this.perk = perk;
        // The perk must have a definition; without one the next line throws.
        var definition = UIDeckBuilderPerksInventory.DefinitionOf(perk)!;
        spPerkThumbnail.Sprite = definition.thumbnail;
        lbName.Text = definition.name;
    }

    public void Pressed() => perksInventory.Pressed_Perk(perk);

    public void SetSelected(bool selected) => nodeSelected.Active = selected;

    public void SetPreselected(bool preselected) => nodePreselected.Active = preselected;
}
