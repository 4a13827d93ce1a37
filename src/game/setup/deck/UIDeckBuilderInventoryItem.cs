/*
 * Displays one vehicle of the picker's list and remembers it for the view, which looks it up by
 * the item's index. Items are pooled, so Show has to set every visible property for both outcomes,
 * and PopIn restarts the growth from nothing.
 */
namespace Kelvrano.Game;

/// <summary>One vehicle in the picker.</summary>
public sealed class UIDeckBuilderInventoryItem : Component
{
    private const float PlacedAlpha = 0.3f;
    private const float PopSeconds = 0.3f;

    public CanvasGroup pivotMove = null!;
    public UIRect pivotScale = null!;
    public UIVehicle uiVehicle = null!;
    public Label lbName = null!;
    public UIDeckBuilderPickerTarget pickerTarget = null!;
    public Button confirmButton = null!;
    public SceneObject nodeRecommended = null!;

    /// <summary>
    /// Null until the first Show, and replaced each time the item is reused.
    /// </summary>
    public VehicleInstance Vehicle { get; private set; } = null!;

    /// <param name="placed">It already drives a sector.</param>
    public void Show(VehicleInstance vehicle, bool recommended, bool placed)
    {
        Vehicle = vehicle;
        Object.Name = vehicle.vehicleID;
        uiVehicle.SetupVehicle(vehicle.vehicleID, vehicle.Level);
        lbName.Text = vehicle.StaticData.name;
        nodeRecommended.Active = recommended;
        pivotMove.Alpha = placed ? PlacedAlpha : 1;
    }

    public void PopIn(float delay)
    {
        // A reused item may still be growing from the last opening, and that tween would fight the
        // new one.
        pivotScale.KillTweens();
        pivotScale.LocalScale = Vector3.Zero;
        pivotScale.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay);
    }
}
