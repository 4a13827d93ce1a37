/*
 * Setup keeps the price and callback and asks scPacksIF for the hard currency equivalent;
 * Pressed_Accept charges that amount through UtilsZarvo.OnPopupPurchasePressed, which runs the
 * lambda only after payment.
 */
namespace Kelvrano.Game;

/// <summary>Offers to buy a whole price in coins with hard currency.</summary>
public sealed class UIPopupNotEnoughCoins : Popup<(int coinsNeeded, Action? onAccept)>
{
    public Label lbButton = null!;

    private Action? onAccept;
    private int coinsNeeded;
    private int hcNeeded;

    public override string GetPopupID() => "not_enough_coins_popup";

    public override void Setup((int coinsNeeded, Action? onAccept) t)
    {
        (coinsNeeded, onAccept) = t;
        hcNeeded = Blackboard.Instance.scPacksIF.GetRequiredHC(coinsNeeded);
        lbButton.Text = UtilsZarvo.CurrencyText(hcNeeded, isSc: false);
    }

    public void Pressed_Accept()
    {
        Close();
        UtilsZarvo.OnPopupPurchasePressed(this, hcNeeded, isSc: false, () =>
        {
            // The coins must arrive before onAccept runs, since the callback that UtilsZarvo
            // passes in takes the whole price from them.
            Savegame.Instance.SoftCurrency.Add(coinsNeeded);
            ZarvoMetrics.Instance.FireHCConversion(hcNeeded);
            onAccept?.Invoke();
        });
    }
}
