/*
 * Asks the player to accept a deal and adds the reward to the save once the purchase goes through.
 * Setup stores the deal, and Pressed_Accept uses it.
 */
namespace Kelvrano.Game;

/// <summary>Confirms a daily deal other than a chest, and grants it.</summary>
public sealed class UIPopupConfirmDailyDeal : Popup<(Reward reward, int price, bool isSc, Action? onSuccess)>
{
    public UIRewardToken rewardToken = null!;
    public Label lbPrice = null!;

    private Reward reward = new();
    private int price;
    private bool isSc;
    private Action? onSuccess;

    public override string GetPopupID() => "store_item_popup";

    public override void Setup((Reward reward, int price, bool isSc, Action? onSuccess) t)
    {
        (reward, price, isSc, onSuccess) = t;
        rewardToken.SetupReward(reward, alreadyClaimed: false);
        lbPrice.Text = price == 0 ? "Free" : $"{UtilsZarvo.CurrencyGlyph(isSc)}{price}";
    }

    public void Pressed_Accept()
    {
        Close();
        // The reward is added before onSuccess runs, so the store marks the slot and starts its
        // animation with the save already up to date.
        UtilsZarvo.OnPopupPurchasePressed(this, price, isSc, () =>
        {
            Savegame.Instance.AddRewards([reward]);
            onSuccess?.Invoke();
        });
    }
}
