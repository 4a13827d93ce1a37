/*
 * Fills the row from a bundle's data; setting itemID also arms the inherited Pressed_Button, which
 * raises OnPress only for an ID that is not empty.
 */
namespace Kelvrano.Game;

/// <summary>A vehicle's cards with both currencies.</summary>
public class UIStoreItemBundle : UIStoreItem
{
    public UIStoreVehicleToken vehicleToken = null!;
    public Label lbRewardSC = null!;
    public Label lbRewardHC = null!;
    public Label lbTitle = null!;

    public void Setup(BundlesIF.Data row)
    {
        itemID = row.packID;
        vehicleToken.Setup(row.vehicleID, row.duplicatesValue);
        lbRewardSC.Text = $"{row.scValue}";
        lbRewardHC.Text = $"{row.hcValue}";
        lbTitle.Text = row.titleKey;
    }
}
