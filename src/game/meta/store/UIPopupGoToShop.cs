namespace Kelvrano.Game;

/// <summary>Takes a player who is short of hard currency to the pack that would cover the price.</summary>
public sealed class UIPopupGoToShop : Popup<string>
{
    private const float HighlightDelay = 0.5f;

    private string packId = "";

    public static void Offer(int hcNeeded) =>
        PopupManager.Get<UIPopupGoToShop>().Show(Blackboard.Instance.hcPacksIF.GetPack(hcNeeded).packID);

    public override string GetPopupID() => "not_enough_hc_popup";

    public override void Setup(string t) => packId = t;

    public void Pressed_Accept()
    {
        Close();
        var menu = Menu.Screen<UIScreenMenu>();
        menu.GoToBlock<UIBlockStore>();
        menu.GetBlock<UIBlockStore>()?.HighlightItem(packId, HighlightDelay);
    }
}
