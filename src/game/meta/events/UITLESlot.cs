/*
 * Draws one event slot from the state computed out of the savegame. Initialize must come first,
 * since it supplies the slot data and index that the other methods read. Refresh then computes the
 * state, passes it to SetState for the visible nodes and the countdown target, lets SetCurrentTLE
 * fill the title and reward row, and scrolls last. OnUpdate writes the countdown and calls Refresh
 * again once the target date has passed, which is how the card moves from state to state.
 */
namespace Kelvrano.Game;

/// <summary>The card of one event slot: its title, a countdown and the rewards of its races.</summary>
public sealed partial class UITLESlot : Component
{
    /// <summary>
    /// Indexed by the numeric value of NextStateAction, so the order here must follow that enum.
    /// </summary>
    private static readonly string[] nextStateActionNames = ["New Event", "Ends", "Starts"];

    public Label lbEventTitle = null!;
    public SceneObject nodeTimer = null!;
    public Label lbTimerTitle = null!;
    public Label lbTimerValue = null!;
    public SceneObject nodeTimerUpcoming = null!;
    public Label lbTimerUpcomingValue = null!;
    public SceneObject nodeUnboxVeil = null!;
    public SceneObject nodeCompletedRibbon = null!;
    public ShineSweep scriptShineFX = null!;
    public SceneObject nodeContent = null!;
    public SceneObject nodeBlockedVeil = null!;
    public Label lbLockedByTrophies = null!;
    public Image spBackground = null!;
    public SceneObject nodeRewards = null!;
    public UIRect layoutRewards = null!;
    public Template<UITLESlotRewardItem> rewardPrefab = null!;
    public UIScrollToItemHelper scrollHelperRewards = null!;
    public float heightNormal = 434;
    public float heightUpcoming = 200;
    public bool updateTimers;

    public Label lbDebug = null!;
    public SceneObject debugBtn = null!;
    public bool debugOn;

    private readonly List<UITLESlotRewardItem> rewardItemsInstances = [];
    private int slotIdx;
    private DateTime nextStateDate;
    private NextStateAction? nextStateAction;
    private TLEProgressionIF.Data? currentTLE;
    /// <summary>
    /// Whole seconds last written to the timer labels; OnUpdate compares against it so that the
    /// text is rebuilt once a second and not every frame.
    /// </summary>
    private long shownSeconds;

    public event Action<int, State>? StateChanged;

    public UIBlockTLE blockTLE { get; private set; } = null!;
    public TLESlotsIF.Data slotData { get; private set; } = null!;
    public State? currentState { get; private set; }

    private int Progress => Savegame.Instance.GetTLESlotProgress(slotIdx);

    public void Initialize(UIBlockTLE block, TLESlotsIF.Data slot, int index)
    {
        blockTLE = block;
        slotData = slot;
        slotIdx = index;
        // Appends to the name, so a second call on the same card would add the index twice.
        Object.Name += index;
        debugBtn.Active = false;
        lbDebug.Object.Parent!.Active = debugOn;
        lbLockedByTrophies.Text = $"Unlock at {slot.trophiesRequired} trophies";
        var banners = Blackboard.Instance.spriteResourcesLibrary.tleSlotThumbnails;
        // A slot index beyond the thumbnails keeps the sprite the background already has.
        spBackground.Sprite = banners.ElementAtOrDefault(index) ?? spBackground.Sprite;
    }

    /// <summary>
    /// A null state leaves the card's previous state, title and row in place; only the blocked veil
    /// and content are updated by then. The scroll comes last because it needs the items that
    /// SetCurrentTLE builds.
    /// </summary>
    public void Refresh()
    {
        nodeBlockedVeil.Active = slotData.IsBlocked();
        nodeContent.Active = !slotData.IsBlocked();
        if (ComputeState() is not { } state)
            return;
        SetState(state.state, state.nextStateAction, state.nextStateDate);
        SetCurrentTLE(slotData.tleIDArray[state.currentTLEIdx]);
        ScrollToNextReward();
    }

    public void SetState(State state, NextStateAction? action, DateTime date)
    {
        var racing = state is State.Available or State.OnGoing;
        nodeCompletedRibbon.Active = state == State.Completed;
        nodeUnboxVeil.Active = state == State.NewEvent;
        nodeTimer.Active = racing || state == State.Completed;
        nodeTimerUpcoming.Active = state == State.Upcoming;
        nodeRewards.Active = racing || state == State.Upcoming;
        scriptShineFX.Enabled = racing;
        // A blocked slot keeps the normal height even when upcoming.
        Rect.Height = state == State.Upcoming && !slotData.IsBlocked() ? heightUpcoming : heightNormal;

        nextStateDate = date;
        nextStateAction = action;
        currentState = state;
        // No real countdown equals this value, so the next timed update rewrites the labels even
        // if the seconds happen to match.
        shownSeconds = long.MinValue;
        // Raised after the fields are set, so handlers read the new state; it also fires when the
        // state is the same as before.
        StateChanged?.Invoke(slotIdx, state);
        if (state != State.NewEvent)
            lbDebug.Text += $"\n{action} in {date}";
    }

    public void SetCurrentTLE(string tleID)
    {
        var tle = Blackboard.Instance.tleConfigStandardIF.GetTLEByID(tleID);
        // Rebuilds the row only when the event changes, while the completed marks below are
        // renewed on every call because progress can grow within one event. With a progress of 2,
        // items 0 and 1 are marked.
        if (tle != currentTLE)
        {
            currentTLE = tle;
            lbEventTitle.Text = tle?.tleName ?? "";
            BuildRewardRow();
        }
        for (var i = 0; i < rewardItemsInstances.Count; i++)
            rewardItemsInstances[i].SetCompleted(i < Progress);
    }

    public void Pressed_ToggleDebug() => lbDebug.Object.Parent!.Active = debugOn = !debugOn;

    protected override void OnUpdate()
    {
        if (!updateTimers || nextStateAction is not { } action || UtilsZarvo.NowRemoteLocal is not { } now)
            return;
        var span = nextStateDate - now;
        // At exactly zero the label still shows the last second; only a date already passed
        // triggers the refresh, which sets a new target.
        if (span < TimeSpan.Zero)
        {
            Refresh();
        }
        else if ((long)span.TotalSeconds != shownSeconds)
        {
            // The cast drops the fraction, so 61.9 seconds left counts as 61.
            shownSeconds = (long)span.TotalSeconds;
            lbTimerTitle.Text = $"{nextStateActionNames[(int)action]} in:";
            lbTimerValue.Text = lbTimerUpcomingValue.Text = UtilsZarvo.TimespanToString(span, showSeconds: true);
        }
    }

    private TLESlotData.SlotState? ComputeState() => Savegame.Instance.GetTLESlot(slotIdx).GetState();

    private void BuildRewardRow()
    {
        layoutRewards.DestroyChildren();
        rewardItemsInstances.Clear();
        foreach (var (index, text) in slotData.rewardsArray.Index())
        {
            // The row ends at the first text that does not parse into exactly one reward. Item i
            // therefore stays the reward of race i, which the completed marks rely on.
            if (Reward.ParseReward(text) is not [var reward])
                return;
            var item = rewardPrefab.Spawn(layoutRewards);
            item.SetReward(reward, isFeaturedReward: index == slotData.rewardsArray.Length - 1);
            rewardItemsInstances.Add(item);
        }
    }

    // The next race's reward shows second from the left, after the last one won.
    private void ScrollToNextReward()
    {
        if (rewardItemsInstances.Count == 0)
            return;
        // With five items, a progress of 3 puts item 2 leftmost; 0 gives item 0, and a finished 5
        // is capped to item 4, which puts item 3 leftmost.
        var focused = Math.Min(Progress, rewardItemsInstances.Count - 1);
        var leftmost = rewardItemsInstances[Math.Max(focused - 1, 0)];
        scrollHelperRewards.CenterOnItem(leftmost.Rect, true, UIScrollToItemHelper.Anchor.Left);
    }
}
