namespace Kelvrano.Game;

/// <summary>The place in a ranking row for signs of what ails a racer. No state has a sign, so all of them stay hidden.</summary>
public sealed class UIAlteredStatesStickers : Component
{
    private VehicleController? vehicleController;

    public void SetVehicleController(VehicleController vehicleController)
    {
        this.vehicleController?.AlteredStatesChanged -= OnAlteredStatesChanged;
        this.vehicleController = vehicleController;
        vehicleController.AlteredStatesChanged += OnAlteredStatesChanged;
    }

    protected override void OnCreate()
    {
        foreach (var sticker in Object.Children)
            sticker.Active = false;
    }

    private void OnAlteredStatesChanged() { }
}
