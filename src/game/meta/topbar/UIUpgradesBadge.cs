/*
 * Refresh recounts everything from the save and sets both badges, of which at most one is active.
 * It runs once at the start and again whenever card numbers change or a vehicle is unlocked or
 * seen, until OnDestroy removes the handlers.
 */
namespace Kelvrano.Game;

/// <summary>Counts the vehicles not yet looked at or, when there are none, those with enough cards for an upgrade.</summary>
public sealed class UIUpgradesBadge : Component
{
    public SceneObject badgeNewVehicle = null!;
    public Label badgeNumberNewVehicle = null!;
    public SceneObject badgeUpgrade = null!;
    public Label badgeNumberUpgrade = null!;

    private static Savegame Save => Savegame.Instance;

    public void Refresh()
    {
        var unseen = Save.UnseenNewVehicles.Count;
        // Unseen vehicles take precedence: with 2 unseen and 5 ready for an upgrade, upgradable is
        // 0 and only the first badge shows 2.
        var upgradable = unseen > 0 ? 0 : Save.GetInventory().Count(HasCardsForUpgrade);
        badgeNewVehicle.Active = unseen > 0;
        badgeNumberNewVehicle.Text = $"{unseen}";
        badgeUpgrade.Active = upgradable > 0;
        badgeNumberUpgrade.Text = $"{upgradable}";
    }

    protected override void OnStart()
    {
        Refresh();
        Save.VehicleDuplicatesChanged += Refresh;
        Save.NewVehicleUnlocked += Refresh;
        Save.NewVehicleSeen += Refresh;
    }

    protected override void OnDestroy()
    {
        if (!Savegame.IsAlive)
            return;
        Save.VehicleDuplicatesChanged -= Refresh;
        Save.NewVehicleUnlocked -= Refresh;
        Save.NewVehicleSeen -= Refresh;
    }

    private static bool HasCardsForUpgrade(Card card)
    {
        var rarity = Blackboard.Instance.vehiclesIF[card.cardID].rarity;
        var (needed, _) = Blackboard.Instance.upgradeCostsIF.GetUpgradeCost(rarity, card.level + 1);
        // A negative need means that the next level cannot be bought; otherwise only the cards are
        // checked, not the rest of the cost.
        return needed >= 0 && Save.GetVehicleDuplicates(card.cardID) >= needed;
    }
}
