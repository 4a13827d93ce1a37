/*
 * Counts up a stopwatch, shows the debug text of one chosen vehicle, and at start lists the active
 * vehicle IDs as copies of a template.
 */
namespace Kelvrano.Game;

/// <summary>The vehicle overlay: a stopwatch, one racer's state and the catalogue's IDs.</summary>
public sealed class DebugHUD : Component
{
    public VehicleController? vehicle;
    public Label lbSpeed = null!;
    public Label lbTime = null!;
    public UIRect grid = null!;

    /// <summary>Copied for each vehicle.</summary>
    public SceneObject btn = null!;

    private float et;

    protected override void OnStart()
    {
        foreach (var id in Blackboard.Instance.vehiclesIF.GetAllIDs(includeInactive: false))
            btn.Copy(grid).Find<Label>()!.Text = id;
        // The template goes only after the last copy has been made from it.
        btn.Destroy();
    }

    protected override void OnUpdate()
    {
        // Time is added before the visibility check, so the stopwatch keeps counting while its
        // label is hidden.
        et += Time.Delta;
        if (!lbTime.Object.IsLive)
            return;
        lbTime.Text = FormattableString.Invariant($"Elapsed Time: {et:F1} s");
        if (vehicle is not null)
            lbSpeed.Text = vehicle.GetDebugInfo();
    }
}
