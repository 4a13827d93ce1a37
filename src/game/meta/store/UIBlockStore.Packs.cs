/*
 * Handles what happens after a tap on a listed row, by the way it is paid. Trades for hard
 * currency first open a popup, and their callbacks run only from there. Packs sold for money are
 * granted at once. In both cases the save is changed before any icons fly, so the animation is
 * only for show and can be skipped. Flights start from the row found in storeItemsDict.
 */
namespace Kelvrano.Game;

// What a tap on a pack, a bundle or a chest does.
public sealed partial class UIBlockStore
{
    private const string HardCurrencyName = "HC";

    // Seconds after the gems at which a bundle's coins and cards set off.
    private const float CoinsFlightDelay = 1;
    private const float CardsFlightDelay = 2;

    private static UITopBar TopBar => Menu.Instance!.nav.topBar!;

    /// <summary>A tap on a pack of coins or a chest, both paid in hard currency.</summary>
    public void OnTradePressed(string itemID)
    {
        // Coin packs are searched first, then chests; an ID found in neither does nothing.
        if (Board.scPacksIF.GetPackByID(itemID) is { } pack)
        {
            ZarvoMetrics.Instance.FireStoreItemTapped(itemID, HardCurrencyName, pack.priceHC);
            var amount = UtilsZarvo.CurrencyText(pack.value, isSc: true);
            // The popup takes charge of the price, so GrantCoins only adds the coins and never
            // deducts anything.
            PopupManager.Get<UIPopupConfirmTrade>()
                .Show((pack.titleKey, pack.priceHC, amount, ThumbnailOf(pack), () => GrantCoins(pack)));
        }
        else if (Array.Find(Board.storeChestsIF.packs, row => row.gachaID == itemID) is { } row)
        {
            ZarvoMetrics.Instance.FireStoreItemTapped(itemID, HardCurrencyName, row.priceHC);
            var chest = Board.gachaInfoIF.GetCurrentGachaInfo(itemID)!;
            // The callback just plays the sound and reports the purchase; it doesn't grant the
            // chest's contents.
            PopupManager.Get<UIPopupStoreChestInfo>().Show((chest, row.priceHC, false, _ => ConfirmTrade(itemID, row.priceHC)));
        }
    }

    /// <summary>A tap on a pack sold for money. The game takes no payments, so the tap grants it.</summary>
    public void OnProductPressed(string productID)
    {
        // Starter packs are a kind of bundle, so both tables can be searched as one. Gem packs are
        // tried before them.
        var offers = Board.bundlesIF.packs.Concat(Board.starterPacksIF.packs);
        if (Board.hcPacksIF.GetPackByID(productID) is { } gems)
            GrantGems(gems);
        else if (offers.FirstOrDefault(pack => pack.packID == productID) is { } bundle)
            GrantBundle(bundle);
    }

    public void LaunchIconGroupAnimation(BundlesIF.Data pack, bool unlockedVehicle)
    {
        if (!unlockedVehicle)
        {
            FlyIn(pack);
            return;
        }
        // A newly unlocked vehicle is revealed first, and the icons wait until that popup calls
        // back.
        PopupManager.Get<UIPopupNewVehicle>().Show((pack.vehicleID, AfterReveal));

        void AfterReveal()
        {
            FlyIn(pack);
            PlayPurchaseSound();
        }
    }

    private void FlyIn(BundlesIF.Data pack)
    {
        // The pack must have a row in the store, or this lookup throws.
        var origin = storeItemsDict[pack.packID];
        var cards = new Reward(Reward.RewardType.Vehicle, pack.vehicleID, pack.duplicatesValue);
        TopBar.LaunchHCAnimation(0, pack.hcValue, origin);
        TopBar.LaunchCoinsAnimation(CoinsFlightDelay, pack.scValue, origin);
        // Gems leave at 0 seconds, coins at 1 and cards at 2.
        Menu.Instance!.navBar.LaunchDupsAnimation(cards, CardsFlightDelay, origin);
    }

    private void GrantCoins(SCPacksIF.Data pack)
    {
        Save.SoftCurrency.Add(pack.value);
        TopBar.LaunchCoinsAnimation(0, pack.value, storeItemsDict[pack.packID]);
        ConfirmTrade(pack.packID, pack.priceHC);
    }

    private void GrantGems(HCPacksIF.Data pack)
    {
        Save.IapPurchasesMade.Add(1);
        Save.HardCurrency.Add(pack.value);
        // The gems are already in the save here; an open popup only suppresses the flight and the
        // sound.
        if (PopupManager.Instance!.IsAnyPopupShowing())
            return;
        TopBar.LaunchHCAnimation(0, pack.value);
        PlayPurchaseSound();
    }

    private void GrantBundle(BundlesIF.Data pack)
    {
        // Has to be read before the cards are added, since adding them can make the vehicle owned.
        var unlocksVehicle = !Save.IsVehicleOwned(pack.vehicleID);
        Save.IapPurchasesMade.Add(1);
        Save.AddVehicleDuplicates(pack.vehicleID, pack.duplicatesValue, raiseEvent: true);
        Save.SoftCurrency.Add(pack.scValue);
        Save.HardCurrency.Add(pack.hcValue);
        if (pack is StarterPacksIF.Data)
        {
            // The flag keeps the pack from being listed again by IsOnOffer, while the line below
            // hides the section already on screen.
            Save.StarterPackBought.Value = true;
            starterPack.Show(false);
        }
        if (!PopupManager.Instance!.IsAnyPopupShowing())
            LaunchIconGroupAnimation(pack, unlocksVehicle);
    }

    /// <summary>
    /// Shared end of coin and chest trades. It neither charges nor grants.
    /// </summary>
    private void ConfirmTrade(string itemID, int price)
    {
        PlayPurchaseSound();
        ZarvoMetrics.Instance.FireStoreItemPurchased(itemID, HardCurrencyName, price);
    }

    private void PlayPurchaseSound() => SoundManager.Instance.Play(clipPurchaseSuccess);
}
