/*
 * Fills the rating views of the card from two fields that Setup must have set: vehicle gives the
 * current figures, chart and preselected bars, and upgrade gives the upgraded bars and the gains.
 * Without an upgrade the gains come to zero and their labels are hidden. The chart of the next
 * level is filled by SetUpgradeable instead.
 */
using BarType = Kelvrano.Game.UIStatsBarDrawer.Bar.BarType;

namespace Kelvrano.Game;

// The ratings, as a chart with figures and as bars, and what the next level adds to them.
public sealed partial class UIPopupFER
{
    public UIRomboidDrawer romboidDrawer = null!;
    public UIRomboidDrawer romboidDrawerNextLevel = null!;
    public Label lbStatSpeed = null!;
    public Label lbStatAcceleration = null!;
    public Label lbStatHandling = null!;
    public Label lbStatBrake = null!;
    public Label lbStatSpeedNextLevel = null!;
    public Label lbStatAccelerationNextLevel = null!;
    public Label lbStatHandlingNextLevel = null!;
    public Label lbStatBrakeNextLevel = null!;

    public UIStatsBarDrawer statsBarDrawer = null!;
    public Dictionary<Stat, Label> lbBarGains = [];

    private void ShowScores()
    {
        romboidDrawer.SetVehicleValues(vehicle);
        ShowScore(Stat.TopSpeed, lbStatSpeed, lbStatSpeedNextLevel);
        ShowScore(Stat.Acceleration, lbStatAcceleration, lbStatAccelerationNextLevel);
        ShowScore(Stat.Handling, lbStatHandling, lbStatHandlingNextLevel);
        ShowScore(Stat.Brakes, lbStatBrake, lbStatBrakeNextLevel);

        // The card can be set up again while it exists, so bars are emptied first; otherwise an
        // upgraded bar would remain when upgrade has become null.
        foreach (var barType in Enum.GetValues<BarType>())
            statsBarDrawer.SetEmpty(barType);
        statsBarDrawer.SetVehicleValues(vehicle, BarType.Preselected);
        if (upgrade is not null)
            statsBarDrawer.SetVehicleValues(upgrade.Next, BarType.Upgraded);
        foreach (var (stat, label) in lbBarGains)
            ShowGain(stat, label);
    }

    private void ShowScore(Stat stat, Label score, Label gain)
    {
        score.Text = $"{VehicleUpgrade.ScoreOf(vehicle, stat)}";
        ShowGain(stat, gain);
    }

    private void ShowGain(Stat stat, Label label)
    {
        // Scores of 40 and 43 show +3, while equal scores leave +0 in a hidden label.
        var gain = upgrade?.Gain(stat) ?? 0;
        label.Text = $"+{gain}";
        label.Object.Active = gain != 0;
    }
}
