/*
 * Shows the event cards, pays out event rewards and keeps the events highlight in the navigation
 * bar up to date. PostInitialize makes the cards, OnEnable shows them once the server time is
 * known, and a change of a card's state sorts them again through RefreshOrder. After a won race
 * OnPostShowBlock opens the reward popup; its claim saves the progress, goes through
 * ClaimTLEReward to the rewards screen and returns by ComeBack. The highlight runs as a routine on
 * the menu screen until the page is hidden.
 */
using State = Kelvrano.Game.UITLESlot.State;

namespace Kelvrano.Game;

/// <summary>The events page: one card for each visible event slot, and the reward of a won event race.</summary>
public sealed class UIBlockTLE : UINavbarBlock
{
    private const float HighlightPause = 1;

    public UIRect vLayoutItems = null!;
    public Template<UITLESlot> slotPrefab = null!;
    public SceneObject nodeSeparatorCurrent = null!;
    public SceneObject nodeSeparatorUpcoming = null!;
    public SceneObject noInternet = null!;
    public SceneObject veilTLEsBlocked = null!;

    private readonly OrderedDictionary<int, UITLESlot> tleSlots = [];
    private Routine? refreshNavBarCoroutine;

    private static IEnumerable<TLESlotsIF.Data> Slots => Blackboard.Instance.tleSlotsIF.slots.Values;

    public override string GetBlockID() => "tle_screen";

    public override void PostInitialize()
    {
        // The index is taken before the filter, so it is the place among all slots: if the first
        // of three is hidden, the two cards get 1 and 2.
        foreach (var (index, slot) in Slots.Index().Where(entry => entry.Item.IsVisible()))
        {
            var card = tleSlots[slot.tleSlotID] = slotPrefab.Spawn(vLayoutItems);
            card.Initialize(this, slot, index);
            card.StateChanged += OnSlotChangedState;
        }
    }

    public override void OnPostShowScreen() => WhenTimeIsKnown(StartNavBarHighlight);

    public override void OnPreHideScreen()
    {
        HttpServerTime.Instance.OnInitialized -= StartNavBarHighlight;
        refreshNavBarCoroutine?.Stop();
        refreshNavBarCoroutine = null;
    }

    public override void OnPostShowBlock()
    {
        if (Blackboard.Instance.matchConfig.tleInfo is not { pendingReward: true } info)
            return;
        var save = Savegame.Instance;
        var rewards = info.slotData.rewardsArray;
        var progress = save.GetTLESlotProgress(info.slotIdx);
        // A progress beyond the last reward gives a default value and does not throw. The popup
        // needs exactly one parsed reward.
        if (Reward.ParseReward(rewards.ElementAtOrDefault(progress)) is not [var reward])
            return;

        // The event moves on with the claim, so that closing the game at the popup cannot forfeit the reward.
        void Claim(Reward won)
        {
            save.SetTLESlot(info.slotIdx, progress + 1, unboxed: true, info.saveTicks);
            // The last reward completes the event: with three rewards, a claim at progress 2
            // stores 3 and is counted.
            if (progress + 1 >= rewards.Length)
                save.TLEsCompleted.Add(1);
            ClaimTLEReward(won, () => ComeBack(info.slotIdx, won));
        }
        PopupManager.Get<UIPopupTLEReward>().Show((reward, Claim));
        // Cleared once the popup is up, so that showing the page again does not offer the same
        // reward a second time.
        info.pendingReward = false;
    }

    /// <summary>
    /// The arguments are not needed, because a new state can move a card to another group and the
    /// whole order is built again.
    /// </summary>
    public void OnSlotChangedState(int slotIdx, State state) => RefreshOrder();

    public void RefreshOrder()
    {
        // A blocked card belongs here whatever its state, and CardsIn leaves it out, so no card is
        // listed twice.
        List<SceneObject> blocked = [.. tleSlots.Values.Where(card => card.slotData.IsBlocked()).Select(card => card.Object)];
        List<SceneObject> open = [.. CardsIn(State.NewEvent, State.Available, State.OnGoing), .. CardsIn(State.Completed)];
        var upcoming = CardsIn(State.Upcoming);
        // Separators are numbered in one run with the cards. Two open, one blocked and one
        // upcoming card give separator 0, cards 1 to 3, separator 4 and card 5.
        SceneObject[] order = [nodeSeparatorCurrent, .. open, .. blocked, nodeSeparatorUpcoming, .. upcoming];
        for (var i = 0; i < order.Length; i++)
            order[i].SiblingIndex = i;

        nodeSeparatorCurrent.Active = open.Count + blocked.Count > 0;
        nodeSeparatorUpcoming.Active = upcoming.Count > 0;
        // Blocked cards do not count here: the veil also shows when they are the only ones listed.
        veilTLEsBlocked.Active = open.Count + upcoming.Count == 0;
    }

    public static void ClaimTLEReward(Reward reward, Action? onFinish)
    {
        var chest = RewardPictures.ChestOf(reward);
        // A chest is replaced by the rewards drawn from it, while any other reward goes on as a
        // new list of one.
        var rewards = chest is null
            ? [new Reward(reward.rewardType, reward.rewardContentID, reward.rewardQuantity)]
            : Blackboard.Instance.gachaInfoIF.GetRewards(chest);
        if (chest is not null)
            ZarvoMetrics.Instance.FireChestOpened(chest, rewards, GachaInfo.ChestType.tle, timeSkip: false, skipCost: 0);
        Menu.Screen<UIScreenRewards>().Show((chest?.chestidentifyer, rewards, onFinish));
    }

    protected override void OnEnable()
    {
        // Starts with the offline notice. If the time is known, ShowCards runs within the last
        // call below and takes the notice away again.
        noInternet.Active = true;
        vLayoutItems.Active = false;
        WhenTimeIsKnown(ShowCards);
    }

    protected override void OnDisable()
    {
        HttpServerTime.Instance.OnInitialized -= ShowCards;
        foreach (var card in tleSlots.Values)
            card.updateTimers = false;
    }

    protected override void OnDestroy() => HttpServerTime.Instance.OnInitialized -= StartNavBarHighlight;

    private static void WhenTimeIsKnown(Action handler)
    {
        // Removing the handler first means that repeated calls cannot subscribe it twice.
        HttpServerTime.Instance.OnInitialized -= handler;
        if (UtilsZarvo.HasInternet)
            handler();
        else
            HttpServerTime.Instance.OnInitialized += handler;
    }

    /// <summary>
    /// Cards come out in the order of tleSlots, not in that of the arguments. That is why
    /// RefreshOrder asks for the completed ones in a separate call to put them last.
    /// </summary>
    private List<SceneObject> CardsIn(params State?[] states) =>
    [
        .. tleSlots.Values.Where(card => !card.slotData.IsBlocked() && states.Contains(card.currentState))
            .Select(card => card.Object),
    ];

    private void ShowCards()
    {
        HttpServerTime.Instance.OnInitialized -= ShowCards;
        noInternet.Active = false;
        vLayoutItems.Active = true;
        foreach (var card in tleSlots.Values)
        {
            card.Refresh();
            card.updateTimers = true;
        }
        RefreshOrder();
    }

    private void StartNavBarHighlight()
    {
        HttpServerTime.Instance.OnInitialized -= StartNavBarHighlight;
        refreshNavBarCoroutine?.Stop();
        // The routine belongs to the menu screen and not to this page, so OnPreHideScreen has to
        // stop it by hand.
        refreshNavBarCoroutine = Menu.Screen<UIScreenMenu>().StartRoutine(RefreshNavBarHighlight());
    }

    /// <summary>
    /// Loops until it is stopped. It checks one slot a frame to spread the work, so five slots with
    /// a state take five frames, followed by a pause of one second. Slots without a state are
    /// passed over within the same frame.
    /// </summary>
    private static IEnumerator<Wait> RefreshNavBarHighlight()
    {
        while (true)
        {
            var pending = false;
            foreach (var slot in Slots)
            {
                if (Savegame.Instance.GetTLESlot(slot.tleSlotID).GetState() is not { } state)
                    continue;
                pending |= state.state == State.NewEvent && slot.IsVisible() && !slot.IsBlocked();
                yield return Wait.Frame;
            }
            // Told only after a full round, so the highlight does not flicker while the slots are
            // still being checked.
            Menu.Instance!.navBar.HighlightItem(UINavBar.EventsItem, pending);
            yield return Wait.Seconds(HighlightPause);
        }
    }

    private void ComeBack(int slotIdx, Reward reward)
    {
        Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockTLE));
        // A hidden slot has no card; the page is then shown without coins or a refresh.
        if (!tleSlots.TryGetValue(slotIdx, out var card))
            return;
        if (reward.rewardType == Reward.RewardType.SC)
            card.FlyCoins(reward.rewardQuantity);
        // The claim has moved the slot's progress on, so the card has to read it again.
        card.Refresh();
    }
}
