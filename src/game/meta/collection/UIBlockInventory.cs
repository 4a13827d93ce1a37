/*
 * Makes one card for each available vehicle and keeps it in the grid for owned or for missing
 * ones. Showing the page subscribes RefreshVehiclesInventory to changes in the duplicates and runs
 * it once; hiding or destroying the page unsubscribes it. The cards are made at the first refresh,
 * and each refresh places and sorts them again. Pressing a card pays the reward for a new vehicle
 * or opens a popup about it.
 */
namespace Kelvrano.Game;

/// <summary>The collection page: the vehicles owned, nearest to an upgrade first, and below them those still to find.</summary>
public sealed partial class UIBlockInventory : UINavbarBlock
{
    private const int Placeholders = 20;

    public Label lbCollectionCount = null!;
    public Template<UIVehicle> vehiclePrefab = null!;
    public Template placeholderPrefab = null!;
    public UIRect vehicleItemsLayout_owned = null!;
    public UIRect vehicleItemsLayout_notOwned = null!;
    public ScrollView vehicleItemsScroll = null!;
    public UIRect vLayout = null!;

    private List<UIVehicle>? vehicleGOList;

    private static Savegame Save => Savegame.Instance;

    public override string GetBlockID() => "inventory_screen";

    public override void OnPreShowScreen()
    {
        // Removing first leaves a single subscription even if the page is shown twice without
        // being hidden.
        Save.VehicleDuplicatesChanged -= RefreshVehiclesInventory;
        Save.VehicleDuplicatesChanged += RefreshVehiclesInventory;
        RefreshVehiclesInventory();
    }

    public override void OnPreHideScreen() => Save.VehicleDuplicatesChanged -= RefreshVehiclesInventory;

    public void RefreshVehiclesInventory()
    {
        var available = Blackboard.Instance.vehiclesIF.GetAllIDs(includeInactive: false);
        lbCollectionCount.Text = $"{Save.GetOwnedVehicles().Count}/{available.Length}";
        vehicleGOList ??= CreateCards(available);
        foreach (var card in vehicleGOList)
            Place(card, card.VehicleID);

        vehicleGOList = [.. vehicleGOList.OrderByDescending(Standing)];
        // Each card goes in front of those placed before it, so running from last to first leaves
        // the sorted order. It also keeps the placeholders behind the cards.
        for (var i = vehicleGOList.Count - 1; i >= 0; i--)
            vehicleGOList[i].Object.SiblingIndex = 0;
        currentTerrainFilters.Clear();
    }

    public void OnVehiclePressed(string vehicleID, UIRect rt)
    {
        if (!Save.UnseenNewVehicles.Contains(vehicleID))
        {
            PopupManager.Get<UIPopupFER>().Show((vehicleID, Save.GetVehicleLevel(vehicleID), Save.IsVehicleOwned(vehicleID)));
            return;
        }
        var coins = Blackboard.Instance.actionPhaseCfgIF.newVehicleUnboxReward;
        // Once off the unseen list the vehicle pays no more coins, and the next press opens the
        // popup.
        Save.RemoveNewVehicleUnseen(vehicleID);
        Save.SoftCurrency.Add(coins);
        Menu.Instance!.nav.topBar!.LaunchCoinsAnimation(0, coins, rt);
    }

    /// <summary>For developers.</summary>
    public void UnlockAll() => Save.UnlockAllCards();

    protected override void OnEnable() => Layout.Rebuild(vLayout);

    protected override void OnDestroy()
    {
        // The savegame can be gone before the page when the game shuts down, and then there is
        // nothing to unsubscribe from.
        if (Savegame.IsAlive)
            OnPreHideScreen();
    }

    /// <summary>
    /// The sort key. True ranks above false, so owned vehicles come first under the descending
    /// order. Merit is the share of duplicates held for those and the score for the others; the two
    /// scales never meet, because ownership decides first.
    /// </summary>
    private static (bool owned, float merit) Standing(UIVehicle card)
    {
        var vehicle = card.VehicleInstance!;
        if (!Save.IsVehicleOwned(vehicle.vehicleID))
            return (false, vehicle.Score);
        var progress = DuplicatesProgress.Of(vehicle);
        // The cast keeps the fraction: 5 held of 20 needed gives 0.25.
        return (true, (float)progress.Held / progress.Needed);
    }

    private List<UIVehicle> CreateCards(string[] vehicleIDs)
    {
        List<UIVehicle> cards = [];
        foreach (var vehicleID in vehicleIDs)
        {
            // New cards start in the grid for missing vehicles, and Place moves the owned ones out
            // before the placeholders are added.
            var card = vehiclePrefab.Spawn(vehicleItemsLayout_notOwned);
            card.Object.Name = vehicleID;
            card.showRibbonIfNew = card.showLevelBarIfOwned = card.useGrayscaleIfNotOwned = card.allowButton = true;
            card.ItemPressed = OnVehiclePressed;
            Place(card, vehicleID);
            cards.Add(card);
        }
        for (var i = 0; i < Placeholders; i++)
            placeholderPrefab.Spawn(vehicleItemsLayout_notOwned);
        return cards;
    }

    /// <summary>
    /// Looks up ownership anew each time, so a refresh moves the card of a vehicle just won to the
    /// owned grid.
    /// </summary>
    private void Place(UIVehicle card, string vehicleID)
    {
        card.Object.SetParent(Save.IsVehicleOwned(vehicleID) ? vehicleItemsLayout_owned : vehicleItemsLayout_notOwned);
        card.SetupVehicle(vehicleID, Save.GetVehicleLevel(vehicleID));
        card.SetSelected(false);
    }
}
