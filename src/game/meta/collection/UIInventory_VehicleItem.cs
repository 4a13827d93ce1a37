/*
 * Wraps a vehicle tile and passes its presses on to this item's own ItemPressed. SetupVehicle
 * stores the ID and calls Refresh, which reads level and ownership from the savegame.
 */
namespace Kelvrano.Game;

/// <summary>A grid item around a vehicle tile. No page creates it at present.</summary>
public sealed class UIInventory_VehicleItem : Component
{
    public Action<string, UIRect>? ItemPressed;
    public UIVehicle card = null!;

    public string VehicleID { get; private set; } = "";

    public void SetupVehicle(string vehicleID)
    {
        VehicleID = vehicleID;
        Refresh();
    }

    public void Refresh()
    {
        // ItemPressed is looked up at the press, so a handler set after Refresh still gets called,
        // and having none is allowed.
        card.ItemPressed = (vehicleID, rect) => ItemPressed?.Invoke(vehicleID, rect);
        card.showLevelBarIfOwned = card.allowButton = true;
        card.SetupVehicle(VehicleID, Savegame.Instance.GetVehicleLevel(VehicleID));
        SetOwned(Savegame.Instance.IsVehicleOwned(VehicleID));
    }

    public void SetOwned(bool owned) => card.SetOwnedState(owned);

    public void SetSelected(bool selected) => card.SetSelected(selected);
}
