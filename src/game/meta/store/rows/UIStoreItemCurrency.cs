namespace Kelvrano.Game;

/// <summary>A pack of either currency.</summary>
public sealed class UIStoreItemCurrency : UIStoreItem
{
    public Image spThumbnail = null!;
    public Label lbReward = null!;

    /// <summary>None on a pack sold for money, which shows no price.</summary>
    public Label? lbPrice;

    public void Setup(string itemID, string? priceString, string rewardString, Sprite? thumbnail)
    {
        this.itemID = itemID;
        lbReward.Text = rewardString;
        lbPrice?.Text = priceString ?? "";
        spThumbnail.Sprite = thumbnail ?? spThumbnail.Sprite;
    }
}
