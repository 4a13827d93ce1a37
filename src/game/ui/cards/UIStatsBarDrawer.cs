namespace Kelvrano.Game;

/// <summary>Three rating bars, which compare the current vehicle with the one the player is considering.</summary>
public sealed class UIStatsBarDrawer : Component
{
    private const float SlideSeconds = 0.5f;

    public enum BarStat { TopSpeed, Acceleration, Handling }

    public Dictionary<BarStat, Bar> bars = [];

    [NotCopied]
    private VehicleInstance? vehicleCurrent, vehiclePreselected;

    public static float ScoreOf(VehicleInstance vehicle, BarStat stat) => stat switch
    {
        BarStat.TopSpeed => vehicle.MaxSpeedScore,
        BarStat.Acceleration => vehicle.AccelerationScore,
        _ => vehicle.HandlingAndBrakeScore,
    };

    public void SetVehicleValues(VehicleInstance vehicle, Bar.BarType barType)
    {
        foreach (var (stat, bar) in bars)
            SetSliderFromScore(bar.sliders.GetValueOrDefault(barType), ScoreOf(vehicle, stat));
        Remember(vehicle, barType);
    }

    public void SetEmpty(Bar.BarType barType)
    {
        foreach (var bar in bars.Values)
        {
            var slider = bar.sliders.GetValueOrDefault(barType);
            slider?.KillTweens();
            slider?.Value = 0;
        }
        Remember(null, barType);
    }

    public void Highlight(BarStat stat) => bars.GetValueOrDefault(stat)?.nodeHighlight?.Active = true;

    public void UnHighlightAll()
    {
        foreach (var bar in bars.Values)
            bar.nodeHighlight?.Active = false;
    }

    private static void SetSliderFromScore(Slider? slider, float score)
    {
        slider?.KillTweens();
        slider?.TweenValue(Rating.Share(score), SlideSeconds).Eased(Ease.OutExpo);
    }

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
        foreach (var (stat, bar) in bars)
        {
            bar.lbScore?.Object.Active = shown is not null;
            if (shown is not null)
                bar.lbScore?.Text = $"{ScoreOf(shown, stat)}";
            var gain = shown is null || vehicleCurrent is null ? 0 : ScoreOf(shown, stat) - ScoreOf(vehicleCurrent, stat);
            bar.nodeComparisionUp?.Active = gain > 0;
            bar.nodeComparisionDown?.Active = gain < 0;
        }
    }

    /// <summary>The row of one rating.</summary>
    public sealed class Bar
    {
        public enum BarType { Current, Preselected, Upgraded }

        public Label? lbScore;
        public SceneObject? nodeComparisionUp, nodeComparisionDown, nodeHighlight;
        public Dictionary<BarType, Slider> sliders = [];
    }
}
