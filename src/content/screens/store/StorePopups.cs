/*
 * Builds the store's five popups, each a dialog whose close action is the popup's own Back and
 * whose main button calls Pressed_Accept. Labels and pictures that depend on the item are stored
 * in the popup's fields and left without content here, for the popup to fill before it is seen.
 * All makes a new set on every call.
 */
namespace Kelvrano.Content;

/// <summary>The confirmations of the store, and the detours for a player who cannot pay.</summary>
internal static class StorePopups
{
    private const float WindowHeight = 420;

    public static IEnumerable<ISceneElement> All() => [Trade(), Deal(), Chest(), NotEnoughCoins(), GoToShop()];

    private static UIPopupConfirmTrade Trade() => Popup<UIPopupConfirmTrade>(popup =>
        Dialog(popup.Back,
            popup.lbTitle = Title(),
            Showcase(Tone.Calm, WindowHeight, popup.spThumbnail = Icon(null, 380)),
            popup.lbAmount = Figure(76),
            Buy(popup.Pressed_Accept, out popup.lbButton)));

    private static UIPopupConfirmDailyDeal Deal() => Popup<UIPopupConfirmDailyDeal>(popup =>
        Dialog(popup.Back,
            Title("store_deal_title"),
            Showcase(Tone.Calm, 500, popup.rewardToken = VehicleCards.RewardToken(340, withCounters: false)),
            Buy(popup.Pressed_Accept, out popup.lbPrice)));

    /// <summary>
    /// The info button is left out of the dialog's arrangement, so it sits on the top left corner
    /// without pushing the contents down.
    /// </summary>
    private static UIPopupStoreChestInfo Chest() => Popup<UIPopupStoreChestInfo>(popup =>
        Dialog(popup.Back,
            popup.contents = ChestPopups.Contents(),
            IconButton(Icons.Info, Tone.Muted, popup.Pressed_Info).Named("Chances")
                .CenteredOn(Anchor.TopLeft, 48, -18).Unarranged(),
            Buy(popup.Pressed_Accept, out popup.lbBtnPrice)));

    private static UIPopupNotEnoughCoins NotEnoughCoins() => Popup<UIPopupNotEnoughCoins>(popup =>
        Dialog(popup.Back,
            Title("store_no_coins_title"),
            Showcase(Tone.Calm, WindowHeight, Icon(Icons.CoinPacks[2], 360)),
            Body("store_no_coins_body", 42).HugHeight(),
            Buy(popup.Pressed_Accept, out popup.lbButton)));

    /// <summary>
    /// This one closes with a fixed caption instead of Buy, as it has no price to show.
    /// </summary>
    private static UIPopupGoToShop GoToShop() => Popup<UIPopupGoToShop>(popup =>
        Dialog(popup.Back,
            Title("store_no_gems_title"),
            Showcase(Tone.Royal, WindowHeight, Icon(Icons.GemPacks[2], 360)),
            Body("store_no_gems_body", 42).HugHeight(),
            Closing("store_go", Tone.Main, popup.Pressed_Accept)));

    /// <summary>
    /// The label comes back through an out parameter, so callers can pass a popup's field directly.
    /// That works for fields only, not for properties.
    /// </summary>
    private static Button Buy(Action pressed, out Label price) =>
        Button(Tone.Confirm, pressed, price = Figure(ClosingFontSize).Inset(20, 0, 20, 0))
            .Named("Buy").Sized(ClosingSize.X, ClosingSize.Y);
}
