/*
 * Shows a vehicle's duplicates as text, fill and a ready mark. Setup reads the figures once
 * through DuplicatesProgress and passes readiness to SetLevelBarState, so it must be called again
 * when the savegame changes.
 */
namespace Kelvrano.Game;

/// <summary>The bar of a vehicle's duplicates towards its next level.</summary>
public sealed class UIVehicleLevelBar : Component
{
    public SceneObject? node;
    public Label? lbProgress;
    public Image? spProgressBar;
    public Image? spUpgradeReady;
    public ShineSweep? barShinyEffect;
    public SceneObject? rootUpgradeAvailable;

    [field: NotCopied]
    public VehicleInstance? VehicleInstance { get; private set; }

    public void Setup(VehicleInstance vehicleInstance)
    {
        VehicleInstance = vehicleInstance;
        var progress = DuplicatesProgress.Of(vehicleInstance);
        // Hidden on each setup, even if the level is ready; SetLevelBarState does not touch it.
        rootUpgradeAvailable?.Active = false;
        lbProgress?.Text = progress.Text;
        spProgressBar?.Fill = progress.Fill;
        SetLevelBarState(progress.IsReady);
    }

    public void SetLevelBarState(bool upgradeable)
    {
        barShinyEffect?.Enabled = upgradeable;
        spUpgradeReady?.Object.Active = upgradeable;
    }
}
