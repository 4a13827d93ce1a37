/*
 * Draws the vehicle at its initial level, whatever level the player's own has, and shows the new
 * tag only while the vehicle is not owned.
 */
namespace Kelvrano.Game;

/// <summary>A vehicle's picture with a number of copies.</summary>
public sealed class UIStoreVehicleToken : VehicleFace
{
    public Label lbDuplicates = null!;
    public SceneObject? nodeNew;

    protected override SceneObject? NewTag => nodeNew;

    public void Setup(string vehicleID, int duplicates)
    {
        ShowVehicle(vehicleID, VehicleInstance.InitialLevel);
        lbDuplicates.Text = $"x{duplicates}";
        nodeNew?.Active = !Savegame.Instance.IsVehicleOwned(vehicleID);
    }
}
