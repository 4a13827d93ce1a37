namespace Kelvrano.Game;

/// <summary>Shows a vehicle's ratings before and after an upgrade.</summary>
public sealed class UIPopupVehicleUpgraded : Popup<(string vehicleID, Action? onFinish)>
{
    public UIVehicle vehicleToken = null!;
    public Label lbName = null!, lbLevelNew = null!;
    public KoxSequence seqIn = null!;
    public Dictionary<Stat, StatRow> rows = [];
    public float countSeconds = 0.4f;

    private Action? onFinishCallback;

    /// <summary>The popup cannot be left while one of these plays.</summary>
    private KoxSequence[] Opening => [seqIn, rows[Stat.TopSpeed].sequence, rows[Stat.Acceleration].sequence];

    public override string GetPopupID() => "vehicle_upgraded_popup";

    public override void Setup((string vehicleID, Action? onFinish) t)
    {
        onFinishCallback = t.onFinish;
        seqIn.PlaySequence();
        var level = Savegame.Instance.GetVehicleLevel(t.vehicleID);
        var (vOld, vNew) = (new VehicleInstance(t.vehicleID, level - 1), new VehicleInstance(t.vehicleID, level));
        vehicleToken.SetupVehicle(t.vehicleID, level);
        lbName.Text = vNew.StaticData.name;
        lbLevelNew.Text = $"LEVEL {level + 1}";
        foreach (var (stat, row) in rows)
            ShowChange(row, VehicleUpgrade.ScoreOf(vOld, stat), VehicleUpgrade.ScoreOf(vNew, stat));
    }

    public void Pressed_OK()
    {
        if (Array.Exists(Opening, sequence => sequence.isPlaying))
            return;
        foreach (var sequence in Opening)
            sequence.KillSequence();
        Object.Active = false;
        var callback = onFinishCallback;
        onFinishCallback = null;
        callback?.Invoke();
    }

    public override void Back() => Pressed_OK();

    private void ShowChange(StatRow row, float before, float after)
    {
        (row.cgPrevious.Alpha, row.cgNext.Alpha) = (1, 0);
        row.lbPrevious.Text = row.lbNext.Text = $"{before}";
        if (before == after)
            return;
        row.sequence.PlaySequence();
        Tween.Count(this, (int)before, (int)after, countSeconds, count => row.lbNext.Text = $"{count}")
            .Eased(Ease.Linear).Delayed(row.countDelay).OnComplete(() => row.lbNext.Text = $"{after}");
    }

    /// <summary>One rating. Its sequence brings in the new value, which counts up from the old.</summary>
    public sealed class StatRow
    {
        public CanvasGroup cgPrevious = null!, cgNext = null!;
        public Label lbPrevious = null!, lbNext = null!;
        public KoxSequence sequence = null!;
        public float countDelay;
    }
}
