/*
 * Looks up the chest behind a store row by its gachaID and shows its localized name, face and hard
 * currency price.
 */
namespace Kelvrano.Game;

/// <summary>A chest for hard currency.</summary>
public sealed class UIStoreItemChest : UIStoreItem
{
    public Image spChestThumbnail = null!;
    public Label lbName = null!;
    public Label lbPrice = null!;

    public void Setup(StoreChestsIF.Data row)
    {
        itemID = row.gachaID;
        if (Blackboard.Instance.gachaInfoIF.GetCurrentGachaInfo(row.gachaID) is not { } chest)
        {
            // Without current info for this ID the row hides itself and leaves its labels
            // unfilled.
            Object.Active = false;
            return;
        }
        lbName.Text = LocalizationManager.GetLocalization(chest.keyName);
        lbPrice.Text = UtilsZarvo.CurrencyText(row.priceHC, isSc: false);
        spChestThumbnail.Sprite = ChestFace.SpriteOf(chest);
    }
}
