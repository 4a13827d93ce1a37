/*
 * Shows the daily deals, sells them and counts down their time. OnEnable decides how to begin: it
 * resumes the countdown if the deals are loaded, loads them if there is internet, or else waits
 * for the server time. OnTimeReceived builds one row per slot, and from then on a slot, its
 * definition and its row share one index. A tap opens a confirming popup, whose callback ends in
 * MarkBought.
 */
namespace Kelvrano.Game;

// The deals are read once, so a day's deals stay on show, and on sale, until the menu scene is next loaded.
public sealed partial class UIBlockStore
{
    public Section<UIStoreItemDailyDeals> dailyDeals = new();
    public Label lbRemainingTime = null!;

    private readonly List<UIStoreItemDailyDeals> uiStoreItemDailyDeals = [];
    /// <summary>
    /// Null until the deals have been read, which is how OnEnable knows whether the rows exist.
    /// </summary>
    private Savegame.DailyDealsInfo? dailydealsInfo;

    /// <summary>The deals go by the best league that the player has reached.</summary>
    public static string RecordLeagueID => Board.leaguesIF.GetLeagueDataByTrophies(Save.RecordPlayerTrophies.Value).leagueID;

    public void OnTimeReceived()
    {
        // Unsubscribes first, so a later signal can't build the rows twice. When called straight
        // from OnEnable, there is nothing to remove and this does no harm.
        HttpServerTime.Instance.OnInitialized -= OnTimeReceived;
        dailyDeals.Show(true);
        dailydealsInfo = Save.GetDailyDeals()!;
        // Saved slots and definitions are paired by position; if one list is longer, its surplus
        // gets no row.
        foreach (var (index, (saved, definition)) in dailydealsInfo.slots.Zip(Board.dailyDealsIF.slots).Index())
        {
            var row = dailyDeals.prefab.Spawn(dailyDeals.layout);
            row.Object.Name += index;
            row.Setup(index, saved, definition);
            row.OnPurchaseSlotPreseed += OnDailyDealPressed;
            uiStoreItemDailyDeals.Add(row);
        }
        HighlightFreeDeal();
        StartRoutine(Countdown());
    }

    public void OnDailyDealPressed(int idx)
    {
        var saved = dailydealsInfo!.slots[idx];
        var definition = Board.dailyDealsIF.slots[idx];
        if (saved.purchased)
            return;
        var reward = saved.reward;
        var price = definition.PriceOf(saved.reward);
        ZarvoMetrics.Instance.FireStoreItemTapped($"DailyDeal{idx}", $"{definition.priceType}".ToUpperInvariant(), price);
        // A chest goes to its own popup, and the callback here only marks the slot as bought.
        // Other rewards are added to the save by UIPopupConfirmDailyDeal before it calls Deliver.
        if (reward.rewardType == Reward.RewardType.Gacha)
        {
            var chest = Board.gachaInfoIF.GetGachaInfo(reward.rewardContentID, RecordLeagueID)!;
            PopupManager.Get<UIPopupStoreChestInfo>().Show((chest, price, definition.IsSc, _ => MarkBought(idx, price)));
            return;
        }
        PopupManager.Get<UIPopupConfirmDailyDeal>().Show((reward, price, definition.IsSc, Deliver));

        void Deliver()
        {
            MarkBought(idx, price);
            FlyIn(reward, uiStoreItemDailyDeals[idx].rewardToken.Rect);
        }
    }

    protected override void OnEnable()
    {
        if (dailydealsInfo is not null)
        {
            StartRoutine(Countdown());
        }
        else if (UtilsZarvo.HasInternet)
        {
            OnTimeReceived();
        }
        else
        {
            // Without a time, the label reads --:-- and only the rows are hidden, so the header
            // stays.
            lbRemainingTime.Text = AvailableFor(null);
            dailyDeals.layout.Active = false;
            HttpServerTime.Instance.OnInitialized += OnTimeReceived;
        }
    }

    /// <summary>
    /// Stops a hidden page from building its rows, and keeps the next OnEnable from subscribing a
    /// second time.
    /// </summary>
    protected override void OnDisable() => HttpServerTime.Instance.OnInitialized -= OnTimeReceived;

    private static void FlyIn(Reward reward, UIRect origin)
    {
        if (reward.rewardType == Reward.RewardType.Vehicle)
            Menu.Instance!.navBar.LaunchDupsAnimation(reward, 0, origin);
        else if (reward.rewardType == Reward.RewardType.SC)
            TopBar.LaunchCoinsAnimation(0, reward.rewardQuantity, origin);
        else
            TopBar.LaunchHCAnimation(0, reward.rewardQuantity, origin);
    }

    private void MarkBought(int idx, int price)
    {
        var saved = dailydealsInfo!.slots[idx];
        var definition = Board.dailyDealsIF.slots[idx];
        // Must be set first: the save, the redrawn row and the highlight below all depend on it.
        saved.purchased = true;
        Save.SetDailyDeals(dailydealsInfo);
        uiStoreItemDailyDeals[idx].Setup(idx, saved, definition);
        HighlightFreeDeal();
        ZarvoMetrics.Instance.FireDailyDealPurchased(idx, saved.reward, price, definition.IsSc);
        PlayPurchaseSound();
    }

    private void HighlightFreeDeal() =>
        Menu.Instance!.navBar.HighlightItem(UINavBar.StoreItem, dailydealsInfo!.slots is [{ purchased: false }, ..]);

    private IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            // Read afresh each second instead of counted down, so a delayed frame adds no error.
            // Exactly zero is still shown; below zero the loop ends.
            var remaining = dailydealsInfo!.RemainingTime();
            if (remaining < TimeSpan.Zero)
                break;
            lbRemainingTime.Text = AvailableFor(remaining);
            yield return Wait.Seconds(1);
        }
        lbRemainingTime.Text = "Last Chance!";
    }
}
