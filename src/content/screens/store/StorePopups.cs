namespace Kelvrano.Content;

/// <summary>The confirmations of the store, and the detours for a player who cannot pay.</summary>
internal static class StorePopups
{
    public static IEnumerable<ISceneElement> All() => [Trade(), Deal(), Chest(), NotEnoughCoins(), GoToShop()];

    private static UIPopupConfirmTrade Trade() => Popup<UIPopupConfirmTrade>(popup =>
        Dialog(popup.Back,
            popup.lbTitle = Title(),
            Showcase(popup.spThumbnail = Icon(null, 380)),
            popup.lbAmount = Figure(76),
            Buy(popup.Pressed_Accept, out popup.lbButton)));

    private static UIPopupConfirmDailyDeal Deal() => Popup<UIPopupConfirmDailyDeal>(popup =>
        Dialog(popup.Back,
            Title("store_deal_title"),
            Showcase(popup.rewardToken = VehicleCards.RewardToken(340, withCounters: false)),
            Buy(popup.Pressed_Accept, out popup.lbPrice)));

    private static UIPopupStoreChestInfo Chest() => Popup<UIPopupStoreChestInfo>(popup =>
        Dialog(popup.Back,
            popup.contents = ChestPopups.Contents(),
            Button(Tone.Calm, popup.Pressed_Info, Figure(64).Reading("?").Inset()).Named("Chances").Sized(104, 110)
                .CenteredOn(Anchor.TopLeft, 48, -18).Unarranged(),
            Buy(popup.Pressed_Accept, out popup.lbBtnPrice)));

    private static UIPopupNotEnoughCoins NotEnoughCoins() => Popup<UIPopupNotEnoughCoins>(popup =>
        Dialog(popup.Back,
            Title("store_no_coins_title"),
            Showcase(Icon(Icons.CoinPacks[2], 360)),
            Body("store_no_coins_body", 42).HugHeight(),
            Buy(popup.Pressed_Accept, out popup.lbButton)));

    private static UIPopupGoToShop GoToShop() => Popup<UIPopupGoToShop>(popup =>
        Dialog(popup.Back,
            Title("store_no_gems_title"),
            Showcase(Icon(Icons.GemPacks[2], 360)),
            Body("store_no_gems_body", 42).HugHeight(),
            Button("store_go", Tone.Main, popup.Pressed_Accept, 58).Sized(520, 160)));

    private static UIRect Showcase(ISceneElement goods) =>
        Box("Showcase", Rays(Color.White.WithAlpha(0.2f), 600), goods).Sized(430);

    private static Button Buy(Action pressed, out Label price) =>
        Button(Tone.Confirm, pressed, price = Figure(62).Inset(20, 0, 20, 0)).Named("Buy").Sized(520, 160);
}
