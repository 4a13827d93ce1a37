namespace Kelvrano.Game;

/// <summary>A vehicle's picture with a number of copies.</summary>
public sealed class UIStoreVehicleToken : VehicleFace
{
    public Label lbDuplicates = null!;
    public SceneObject? nodeNew;

    public void Setup(string vehicleID, int duplicates)
    {
        ShowFace(Blackboard.Instance.vehiclesIF[vehicleID]);
        lbDuplicates.Text = $"x{duplicates}";
        nodeNew?.Active = !Savegame.Instance.IsVehicleOwned(vehicleID);
    }
}
