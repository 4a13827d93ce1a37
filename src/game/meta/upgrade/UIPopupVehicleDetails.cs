/*
 * Setup resolves the level, fills the card and works out the upgrade, from which it derives the
 * notice, the gains and the button. Pressed_Upgrade checks the stored upgrade again, takes the
 * coins, applies the step and calls Setup once more, so that the card and its upgrade move on to
 * the new level. The result popup is then opened over a card that is already up to date.
 */
namespace Kelvrano.Game;

/// <summary>A plainer vehicle card that pays for its upgrade directly. Nothing opens it at present.</summary>
public sealed class UIPopupVehicleDetails : Popup<(string vehicleID, bool showUpgrade, int level)>
{
    /// <summary>As a level, stands for the one in the save.</summary>
    public const int SavedLevel = -1;

    private const float ModelYaw = 90;

    public UICardDrawer card = null!;
    public Label lbName = null!;
    public Label lbLevel = null!;
    public Label lbElixir = null!;
    public Label lbSpeed = null!;
    public Label lbAcceleration = null!;
    public Label lbDescription = null!;
    public Label lbScoreGain = null!;
    public Label lbSpeedGain = null!;
    public Label lbAccelerationGain = null!;
    public Label lbPrice = null!;
    public Image spTerrain = null!;
    public Image spRarity = null!;
    public Image spFrame = null!;
    public Image spGlow = null!;
    public KoxSequence seqName = null!;
    public SceneObject nodeGains = null!;
    public SceneObject nodeBlocked = null!;
    public SceneObject node3D = null!;
    public SceneObject vehiclePivot = null!;
    public Button btnUpgrade = null!;

    private VehicleUpgrade? upgrade;

    private static Savegame Save => Savegame.Instance;

    public override string GetPopupID() => "vehicle_details_popup";

    public override void Setup((string vehicleID, bool showUpgrade, int level) t)
    {
        // Any level other than SavedLevel is shown as given, whatever level the save holds.
        var vehicle = new VehicleInstance(t.vehicleID, t.level == SavedLevel ? Save.GetVehicleLevel(t.vehicleID) : t.level);
        var owned = Save.IsVehicleOwned(t.vehicleID);
        // Opening the card is what takes the vehicle off the list of new ones not yet seen.
        Save.RemoveNewVehicleUnseen(t.vehicleID);
        ShowVehicle(vehicle);
        seqName.PlaySequence();

        // Worked out even when showUpgrade is false, because ShowGains reads it in either case;
        // the flag governs the nodes alone.
        upgrade = VehicleUpgrade.Of(vehicle);
        // An unowned vehicle with a next level shows the notice instead of the gains. At the last
        // level the notice stays off, so the gains node appears with MAX and without the button.
        nodeBlocked.Active = t.showUpgrade && upgrade is not null && !owned;
        nodeGains.Active = t.showUpgrade && !nodeBlocked.Active;
        btnUpgrade.Object.Active = nodeGains.Active && upgrade is not null;
        ShowGains(vehicle);
    }

    public void Pressed_Upgrade()
    {
        // Tested at the moment of the press, since coins, duplicates and level may have changed
        // after Setup set the button's state. A null upgrade fails the pattern too.
        if (upgrade is not { IsOpen: true, IsAffordable: true, MissingDuplicates: 0 } step)
            return;
        // Apply takes the duplicates but no coins, so the price is paid here.
        Save.SoftCurrency.Add(-step.Cost.softCurrency);
        step.Apply();
        step.Report();
        // SavedLevel makes Setup read the level that Apply has just raised. It also replaces
        // upgrade, whose IsOpen is now false.
        Setup((step.Next.vehicleID, true, SavedLevel));
        // Needs no callback, because the card has been refilled already.
        PopupManager.Get<UIPopupVehicleUpgraded>().Show((step.Next.vehicleID, null));
    }

    protected override void OnClose() => node3D.Active = false;

    private void ShowVehicle(VehicleInstance vehicle)
    {
        var data = vehicle.StaticData;
        var sprites = Blackboard.Instance.spriteResourcesLibrary;
        card.SetupVehicle(data.vehicleID, vehicle.Level);
        lbName.Text = data.name;
        lbDescription.Text = data.description;
        lbLevel.Text = $"{vehicle.Level + 1}";
        lbElixir.Text = $"{data.elixirCost}";
        lbSpeed.Text = $"{vehicle.MaxSpeedScore}";
        lbAcceleration.Text = $"{vehicle.AccelerationScore}";
        spTerrain.Sprite = sprites.GetTerrainIcon(data.mainTerrainType);
        spRarity.Sprite = sprites.rarityIcons[data.rarity];
        spFrame.Sprite = sprites.rarityPanelFrames[data.rarity];
        spGlow.Color = sprites.rarityColors[data.rarity];
        node3D.Active = true;
        DisplayModel.Show(data.Prefab, vehiclePivot).LocalEuler = new Vector3(0, ModelYaw, 0);
    }

    private void ShowGains(VehicleInstance vehicle)
    {
        // Null when there is no upgrade; the comparison below is then false and hides the label.
        var scoreGain = upgrade?.Next.Score - vehicle.Score;
        lbScoreGain.Text = $"+{scoreGain}";
        lbScoreGain.Object.Active = scoreGain > 0;
        if (upgrade is null)
        {
            // The price and the button's state are left as they were, which does not show because
            // Setup has hidden the button.
            lbSpeedGain.Text = lbAccelerationGain.Text = "MAX";
            return;
        }
        lbSpeedGain.Text = $"+{upgrade.Gain(Stat.TopSpeed)}";
        lbAccelerationGain.Text = $"+{upgrade.Gain(Stat.Acceleration)}";
        lbPrice.Text = $"<sprite=\"ZKAtlas\" name=\"coin\">{upgrade.Cost.softCurrency}";
        lbPrice.Color = upgrade.IsAffordable ? Color.White : Color.Red;
        btnUpgrade.Interactable = upgrade is { IsAffordable: true, MissingDuplicates: 0 };
    }
}
