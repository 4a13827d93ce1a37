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
        (lbRewardSC.Text, lbRewardHC.Text, lbTitle.Text) = ($"{row.scValue}", $"{row.hcValue}", row.titleKey);
    }
}
