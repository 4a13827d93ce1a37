/*
 * Setup keeps the offer and draws it, Pressed_Accept hands the price to the shared payment rule,
 * and OpenChest is the success callback, so rewards are drawn only once the price is paid. If
 * coins are short, the same callback travels on into the coins popup and runs after that purchase.
 */
namespace Kelvrano.Game;

/// <summary>Shows what a chest of the store holds, sells it and opens it.</summary>
public sealed class UIPopupStoreChestInfo : Popup<(GachaInfo gachaInfo, int price, bool isSc, Action<List<Reward>>? onAccept)>
{
    public ChestContents contents = null!;
    public Label lbBtnPrice = null!;

    private GachaInfo gachaInfo = null!;
    private int price;
    private bool isSc;
    private Action<List<Reward>>? onAccept;

    public override string GetPopupID() => "store_chest_info_popup";

    public override void Setup((GachaInfo gachaInfo, int price, bool isSc, Action<List<Reward>>? onAccept) t)
    {
        (gachaInfo, price, isSc, onAccept) = t;
        contents.Setup(gachaInfo);
        lbBtnPrice.Text = UtilsZarvo.CurrencyText(price, isSc);
    }

    public void Pressed_Info() => PopupManager.Get<UIPopupChestChanceInfo>().Show(gachaInfo);

    public void Pressed_Accept()
    {
        Close();
        UtilsZarvo.OnPopupPurchasePressed(this, price, isSc, OpenChest);
    }

    private void OpenChest()
    {
        // Drawn once and reused, so the metric, the caller and the rewards screen get the same
        // list.
        var rewards = Blackboard.Instance.gachaInfoIF.GetRewards(gachaInfo);
        ZarvoMetrics.Instance.FireChestOpened(gachaInfo, rewards, GachaInfo.ChestType.store, timeSkip: false, skipCost: 0);
        onAccept?.Invoke(rewards);
        Menu.Screen<UIScreenRewards>().Show((gachaInfo.chestidentifyer, rewards, BackToStore));
    }

    private static void BackToStore() => Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockStore));
}
