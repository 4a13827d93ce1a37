/*
 * Decides which parts of the card's foot are visible and carries out the upgrade. A press either
 * names the missing copies in a toast or hands the price to the purchase helper, with Upgrade as
 * its callback. Upgrade changes the save and opens the result popup, whose closing brings control
 * back to ShowNewLevel and so to a full Setup.
 */
namespace Kelvrano.Game;

// The foot of the card: the duplicates and the upgrade.
public sealed partial class UIPopupFER
{
    private const float DimmedAlpha = 0.15f;

    private static readonly Color EnoughColor = new(0, 0.9372549f, 0.5176471f);
    private static readonly Color ShortColor = new(0.96f, 0.254902f, 0.4156863f);

    public SceneObject nodeDuplicates = null!;
    public SceneObject nodeUpgrade = null!;
    public Label lbDups = null!;
    public Label lbUpgradeCost = null!;
    public Button btnUpgrade = null!;

    // The notices that stand where there is nothing to upgrade.
    public SceneObject nodeNotOwned = null!;
    public SceneObject nodeMaxLevel = null!;

    private VehicleUpgrade? upgrade;

    private bool IsOwned => Save.IsVehicleOwned(vehicle.vehicleID);

    public void SetUpgradeable()
    {
        nodeUpgrade.Active = romboidDrawerNextLevel.Object.Active = upgrade is not null && IsOwned;
        if (upgrade is null || !IsOwned)
            return;
        lbUpgradeCost.Text = $"{Sprites.scGlyphString}{upgrade.Cost.softCurrency}";
        lbUpgradeCost.Color = upgrade.IsAffordable ? Color.White : Color.Red;
        // Dimming changes the look alone: the button still takes the press that leads to the toast
        // about missing copies.
        btnUpgrade.Object.Require<CanvasGroup>().Alpha = upgrade.MissingDuplicates > 0 ? DimmedAlpha : 1;
        romboidDrawerNextLevel.SetVehicleValues(upgrade.Next);
    }

    public void Pressed_Upgrade()
    {
        // IsOpen compares the step's level with the saved one, so a press on a step already taken
        // ends here.
        if (upgrade is not { IsOpen: true } step)
            return;
        if (step.MissingDuplicates is > 0 and var missing)
            ToastManager.Instance!.ShowToast(AskFor(missing), origin: btnUpgrade.Rect);
        else
            UtilsZarvo.OnPopupPurchasePressed(this, step.Cost.softCurrency, isSc: true, () => Upgrade(step));
    }

    private static string AskFor(int copies) =>
        copies == 1 ? $"You need {copies} additional copy!" : $"You need {copies} additional copies!";

    private void Upgrade(VehicleUpgrade step)
    {
        // Must come before the result popup is shown, because that popup reads the new level from
        // the save and takes the one below it as the old.
        step.Apply();
        Save.TotalUpgrades.Add(1);
        step.Report();
        // The model stays off behind the result popup until Setup turns it on again through
        // ShowModel.
        node3D.Active = false;
        PopupManager.Get<UIPopupVehicleUpgraded>().Show((step.Next.vehicleID, ShowNewLevel));

        // The detour for coins has closed this popup, and it stays closed.
        void ShowNewLevel()
        {
            if (IsShowing())
                Setup((step.Next.vehicleID, step.Next.Level, true));
        }
    }

    private void ShowDuplicates()
    {
        var progress = DuplicatesProgress.Of(vehicle);
        nodeDuplicates.Active = IsOwned;
        nodeNotOwned.Active = !IsOwned;
        nodeMaxLevel.Active = IsOwned && progress.IsMaxLevel;
        // At the last level there is no target to count towards, so the plain number held replaces
        // the progress text.
        if (progress.IsMaxLevel)
        {
            lbDups.Text = $"{progress.Held}";
            lbDups.Color = Color.White;
            return;
        }
        lbDups.Text = progress.Text;
        lbDups.Color = progress.IsReady ? EnoughColor : ShortColor;
    }
}
