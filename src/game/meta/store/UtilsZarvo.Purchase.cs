namespace Kelvrano.Game;

public static partial class UtilsZarvo
{
    /// <summary>The one rule for paying: take the price and go on, or close the popup and offer what is missing.</summary>
    public static void OnPopupPurchasePressed(PopupBase popup, int price, bool isSc, Action? onSuccess)
    {
        var balance = isSc ? Savegame.Instance.SoftCurrency : Savegame.Instance.HardCurrency;
        void Pay()
        {
            balance.Add(-price);
            onSuccess?.Invoke();
        }

        if (balance.Value >= price)
        {
            Pay();
            return;
        }
        if (popup.IsShowing())
            popup.Close();
        if (isSc)
            PopupManager.Get<UIPopupNotEnoughCoins>().Show((price, Pay));
        else
            UIPopupGoToShop.Offer(price);
    }

    /// <summary>The inline picture of the soft or the hard currency.</summary>
    public static string CurrencyGlyph(bool isSc)
    {
        var sprites = Blackboard.Instance.spriteResourcesLibrary;
        return isSc ? sprites.scGlyphString : sprites.hcGlyphString;
    }

    public static string CurrencyText(int amount, bool isSc) => $"{CurrencyGlyph(isSc)} {amount}";
}
