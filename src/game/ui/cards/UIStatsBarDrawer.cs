/*
 * Moves the sliders and numbers of the rating bars and marks with arrows how a preselected vehicle
 * compares with the current one. SetVehicleValues and SetEmpty change the sliders of one bar type,
 * then call Remember, which stores the vehicle and has RefreshNumericScore redraw labels and
 * arrows from the two stored vehicles. Sliders exist per type, but a bar has a single number,
 * which goes to the preselected vehicle if there is one and otherwise to the current one.
 */
namespace Kelvrano.Game;

/// <summary>Three rating bars, which compare the current vehicle with the one the player is considering.</summary>
public sealed class UIStatsBarDrawer : Component
{
    private const float SlideSeconds = 0.5f;

    public enum BarStat { TopSpeed, Acceleration, Handling }

    public Dictionary<BarStat, Bar> bars = [];

    [NotCopied] private VehicleInstance? vehicleCurrent;
    [NotCopied] private VehicleInstance? vehiclePreselected;

    /// <summary>
    /// Whatever is not speed or acceleration gets the combined handling and brake score, so a new
    /// BarStat needs its own case here.
    /// </summary>
    public static float ScoreOf(VehicleInstance vehicle, BarStat stat) => stat switch
    {
        BarStat.TopSpeed => vehicle.MaxSpeedScore,
        BarStat.Acceleration => vehicle.AccelerationScore,
        _ => vehicle.HandlingAndBrakeScore,
    };

    public void SetVehicleValues(VehicleInstance vehicle, Bar.BarType barType)
    {
        // A bar may lack a slider for this type; the lookup then gives null and nothing moves.
        foreach (var (stat, bar) in bars)
            SetSliderFromScore(bar.sliders.GetValueOrDefault(barType), ScoreOf(vehicle, stat));
        Remember(vehicle, barType);
    }

    public void SetEmpty(Bar.BarType barType)
    {
        foreach (var bar in bars.Values)
        {
            var slider = bar.sliders.GetValueOrDefault(barType);
            // The slide is stopped before zero is written, or a running tween would overwrite it.
            slider?.KillTweens();
            slider?.Value = 0;
        }
        // Forgetting the vehicle hides the arrows if it was one of the two compared, and the
        // numbers too if none is left.
        Remember(null, barType);
    }

    /// <summary>
    /// Adds to the rows already lit; call UnHighlightAll first to light just one.
    /// </summary>
    public void Highlight(BarStat stat) => bars.GetValueOrDefault(stat)?.nodeHighlight?.Active = true;

    public void UnHighlightAll()
    {
        foreach (var bar in bars.Values)
            bar.nodeHighlight?.Active = false;
    }

    private static void SetSliderFromScore(Slider? slider, float score)
    {
        // The slider shows the clamped share, so a score of 120 looks as full as 100, while the
        // label still prints 120.
        slider?.KillTweens();
        slider?.TweenValue(Rating.Share(score), SlideSeconds).Eased(Ease.OutExpo);
    }

    /// <summary>
    /// The Upgraded type is stored in neither field: it moves sliders only, and numbers and arrows
    /// keep to the other two vehicles.
    /// </summary>
    private void Remember(VehicleInstance? vehicle, Bar.BarType barType)
    {
        if (barType == Bar.BarType.Current)
            vehicleCurrent = vehicle;
        else if (barType == Bar.BarType.Preselected)
            vehiclePreselected = vehicle;
        RefreshNumericScore();
    }

    private void RefreshNumericScore()
    {
        var shown = vehiclePreselected ?? vehicleCurrent;
        SetActiveNumbers(shown is not null);
        if (shown is not null)
            SetNumericScores(shown);

        if (vehicleCurrent is not null && vehiclePreselected is not null)
            SetArrows(vehicleCurrent, vehiclePreselected);
        else
            HideArrows();
    }

    private void SetActiveNumbers(bool active)
    {
        foreach (var bar in bars.Values)
            bar.lbScore?.Object.Active = active;
    }

    private void SetNumericScores(VehicleInstance vehicle)
    {
        foreach (var (stat, bar) in bars)
            bar.lbScore?.Text = $"{ScoreOf(vehicle, stat)}";
    }

    private void SetArrows(VehicleInstance current, VehicleInstance preselected)
    {
        foreach (var (stat, bar) in bars)
        {
            // With 62 preselected against 55 current the gain is 7 and the up arrow shows; equal
            // scores show neither arrow.
            var gain = ScoreOf(preselected, stat) - ScoreOf(current, stat);
            bar.nodeComparisionUp?.Active = gain > 0;
            bar.nodeComparisionDown?.Active = gain < 0;
        }
    }

    private void HideArrows()
    {
        foreach (var bar in bars.Values)
        {
            bar.nodeComparisionUp?.Active = false;
            bar.nodeComparisionDown?.Active = false;
        }
    }

    /// <summary>The row of one rating.</summary>
    public sealed class Bar
    {
        public enum BarType { Current, Preselected, Upgraded }

        public Label? lbScore;
        public SceneObject? nodeComparisionUp;
        public SceneObject? nodeComparisionDown;
        public SceneObject? nodeHighlight;
        public Dictionary<BarType, Slider> sliders = [];
    }
}
