/*
 * Compares the saved level with the one below it, so the upgrade must be in the save before Setup
 * runs. Setup puts the ratings in their old state, and ShowChange then plays a sequence and a
 * count for those that differ. Pressed_OK, which Back also uses, is refused while an opening
 * sequence plays; after that it hides the popup and runs the caller's callback once.
 */
namespace Kelvrano.Game;

/// <summary>Shows a vehicle's ratings before and after an upgrade.</summary>
public sealed class UIPopupVehicleUpgraded : Popup<(string vehicleID, Action? onFinish)>
{
    public UIVehicle vehicleToken = null!;
    public Label lbName = null!;
    public Label lbLevelNew = null!;
    public CanvasGroup[] cgPreviousStats = [];
    public CanvasGroup[] cgNextStats = [];
    public Label lbPreviousSpeed = null!;
    public Label lbPreviousAcceleration = null!;
    public Label lbPreviousBrakes = null!;
    public Label lbPreviousHandling = null!;
    public Label lbNextSpeed = null!;
    public Label lbNextAcceleration = null!;
    public Label lbNextBrakes = null!;
    public Label lbNextHandling = null!;
    public KoxSequence seqIn = null!;
    public KoxSequence seqSpeed = null!;
    public KoxSequence seqAcceleration = null!;
    public KoxSequence seqBrakes = null!;
    public KoxSequence seqHandling = null!;

    /// <summary>Seconds until a rating's sequence brings in its new value, which then counts up from the old.</summary>
    public Dictionary<Stat, float> countDelays = [];
    public float countSeconds = 0.4f;

    private VehicleInstance vOld = null!;
    private VehicleInstance vNew = null!;
    private Action? onFinishCallback;

    /// <summary>The popup cannot be left while one of these plays.</summary>
    private KoxSequence[] Opening => [seqIn, seqSpeed, seqAcceleration];

    public override string GetPopupID() => "vehicle_upgraded_popup";

    public override void Setup((string vehicleID, Action? onFinish) t)
    {
        onFinishCallback = t.onFinish;
        seqIn.PlaySequence();
        // Level 4 in the save compares levels 3 and 4 and is announced as LEVEL 5, since levels
        // count from zero.
        var level = Savegame.Instance.GetVehicleLevel(t.vehicleID);
        vOld = new VehicleInstance(t.vehicleID, level - 1);
        vNew = new VehicleInstance(t.vehicleID, level);
        vehicleToken.SetupVehicle(t.vehicleID, level);
        lbName.Text = vNew.StaticData.name;
        lbLevelNew.Text = $"LEVEL {level + 1}";
        // Undoes what an earlier showing may have left. A rating that does not change stays in
        // this state, because its sequence is never played.
        foreach (var group in cgPreviousStats)
            group.Alpha = 1;
        foreach (var group in cgNextStats)
            group.Alpha = 0;
        ShowChange(Stat.TopSpeed, lbPreviousSpeed, lbNextSpeed, seqSpeed);
        ShowChange(Stat.Acceleration, lbPreviousAcceleration, lbNextAcceleration, seqAcceleration);
        ShowChange(Stat.Brakes, lbPreviousBrakes, lbNextBrakes, seqBrakes);
        ShowChange(Stat.Handling, lbPreviousHandling, lbNextHandling, seqHandling);
    }

    public void Pressed_OK()
    {
        // The brakes and handling sequences are not among these, so the popup can be left while
        // they still run.
        if (Array.Exists(Opening, sequence => sequence.isPlaying))
            return;
        foreach (var sequence in Opening)
            sequence.KillSequence();
        Object.Active = false;
        // Taken out of the field before it runs: a second press finds nothing to call, and if the
        // callback opens this popup again, the new callback is not wiped.
        var callback = onFinishCallback;
        onFinishCallback = null;
        callback?.Invoke();
    }

    public override void Back() => Pressed_OK();

    private void ShowChange(Stat stat, Label previous, Label next, KoxSequence sequence)
    {
        var before = VehicleUpgrade.ScoreOf(vOld, stat);
        var after = VehicleUpgrade.ScoreOf(vNew, stat);
        // The new figure starts at the old value too, so it reads correctly until the delayed
        // count begins.
        previous.Text = next.Text = $"{before}";
        if (before == after)
            return;
        sequence.PlaySequence();
        // The count runs in whole numbers and the casts drop fractions: 41.6 to 44.2 counts from
        // 41 to 44, and the completion then writes the exact 44.2.
        Tween.Count(this, (int)before, (int)after, countSeconds, count => next.Text = $"{count}")
            .Eased(Ease.Linear).Delayed(countDelays[stat]).OnComplete(() => next.Text = $"{after}");
    }
}
