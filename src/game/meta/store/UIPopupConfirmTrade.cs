/*
 * Shows a coin pack with its price and, when accepted, passes both price and callback to the
 * shared purchase step. It grants nothing itself: the coins are added by onAccept, which the store
 * supplies.
 */
namespace Kelvrano.Game;

/// <summary>Confirms a pack of coins for hard currency.</summary>
public sealed class UIPopupConfirmTrade : Popup<(string title, int price, string amount, Sprite? thumbnail, Action? onAccept)>
{
    public Label lbTitle = null!;
    public Image spThumbnail = null!;
    public Label lbButton = null!;
    public Label lbAmount = null!;

    private int price;
    private Action? onAccept;

    public override string GetPopupID() => "store_item_popup";

    public override void Setup((string title, int price, string amount, Sprite? thumbnail, Action? onAccept) t)
    {
        // Kept for Pressed_Accept, so the sum charged is the same one that the button shows.
        price = t.price;
        onAccept = t.onAccept;
        lbTitle.Text = t.title;
        lbAmount.Text = t.amount;
        spThumbnail.Sprite = t.thumbnail;
        lbButton.Text = UtilsZarvo.CurrencyText(price, isSc: false);
    }

    public void Pressed_Accept()
    {
        Close();
        UtilsZarvo.OnPopupPurchasePressed(this, price, isSc: false, onAccept);
    }
}
