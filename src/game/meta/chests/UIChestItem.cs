/*
 * Shows one chest slot of the savegame as empty, locked, unlocking or unlocked. Refresh reads the
 * slot and picks the state, Set switches to it and OnUpdate drives it, so code that changes the
 * slot in the savegame must call Refresh afterwards. A click opens an unlocked chest or brings up
 * the info popup, which calls back into Refresh and Open. Open draws the rewards, empties the
 * slot, records the opening and ends at the rewards screen.
 */
namespace Kelvrano.Game;

/// <summary>One of the home page's chest slots. It has no state until the server has told the time.</summary>
public sealed partial class UIChestItem : Component
{
    private const float DropHeight = 1920;
    private const float DropSeconds = 0.5f;
    private const float BounceHeight = 50;
    private const float BounceSeconds = 0.2f;
    private const float FadeSeconds = 0.15f;

    public int chestSlot;
    public CanvasGroup nodeCanvasGroup = null!;
    public Image spChestForAnimation = null!;
    public StateEmpty stateEmpty = new();
    public StateLocked stateLocked = new();
    public StateUnlocking stateUnlocking = new();
    public StateUnlocked stateUnlocked = new();

    private State? state;

    public State? currentState => state;
    public ChestData? chestData { get; private set; }
    public GachaInfo? gachaInfo => chestData?.Info;

    public void Refresh()
    {
        // Ends the wait for the server time after one call; without a subscription it does
        // nothing.
        HttpServerTime.Instance?.OnInitialized -= Refresh;
        chestData = Savegame.Instance.GetChestSlot(chestSlot);
        // A null chest matches none of the named states and falls to the last arm, so an empty
        // slot gets stateEmpty.
        Set(chestData?.GetState() switch
        {
            ChestData.State.Locked => stateLocked,
            ChestData.State.Unlocking => stateUnlocking,
            ChestData.State.Unlocked => stateUnlocked,
            _ => stateEmpty,
        });
    }

    public void Set(State next)
    {
        // The empty look also stands in while there is no state.
        stateEmpty.node?.Active = false;
        // Entering a state reads the chest through this link, so it must be set before the switch.
        next.chestItem = this;
        // Without an imgChest the right side is not run either, so a null gachaInfo does no harm
        // there.
        next.imgChest?.Sprite = ChestFace.SpriteOf(gachaInfo!);
        NodeState.Switch(ref state, next);
    }

    /// <summary>Drops a newly won chest into the slot; returns the seconds until it has settled.</summary>
    public float LaunchSlotAnimation(float delay)
    {
        var flier = spChestForAnimation.Rect;
        // Reads the savegame and not chestData, which is only as new as the last Refresh.
        var chest = Savegame.Instance.GetChestSlot(chestSlot);
        spChestForAnimation.Sprite = chest is null ? null : ChestFace.SpriteOf(chest.Info);
        flier.AnchoredPosition = new Vector2(0, DropHeight);
        flier.Active = chest is not null;
        // The slot stays invisible while the flier drops and bounces, then fades in before the
        // flier is hidden.
        nodeCanvasGroup.Alpha = 0;
        new Sequence(this).Wait(delay)
            .Then(flier.TweenAnchoredPosition(Vector2.Zero, DropSeconds).Eased(Ease.InQuint))
            .Then(flier.PunchAnchoredPosition(new Vector2(0, BounceHeight), BounceSeconds, vibrato: 1, elasticity: 0))
            .Then(nodeCanvasGroup.TweenAlpha(1, FadeSeconds))
            .OnComplete(() => flier.Active = false);
        // With no delay this is 0.5 + 0.2 + 0.15 = 0.85 seconds. A step added to the sequence has
        // to be added here too.
        return delay + DropSeconds + BounceSeconds + FadeSeconds;
    }

    public void Clicked()
    {
        // Before the first Refresh both state and chestData are null, so a click does nothing.
        if (state == stateUnlocked)
            Open(0);
        else if (chestData is not null)
            PopupManager.Get<UIPopupChestInfo>().Show((chestSlot, this));
    }

    /// <param name="skipCost">The gems that were paid to skip the wait.</param>
    public void Open(int skipCost)
    {
        // The local keeps the chest's data for the calls below, since gachaInfo turns null once
        // Refresh has seen the empty slot.
        if (gachaInfo is not { } chest)
            return;
        var rewards = Blackboard.Instance.gachaInfoIF.GetRewards(chest);
        Savegame.Instance.SetChestSlot(chestSlot, null);
        Savegame.Instance.SlotChestsOpened.Add(1);
        ZarvoMetrics.Instance.FireChestOpened(chest, rewards, GachaInfo.ChestType.slot, timeSkip: skipCost > 0, skipCost);
        Refresh();
        Menu.Screen<UIScreenRewards>().Show((chest.chestidentifyer, rewards, ReturnHome));
    }

    /// <summary>For developers: puts the pool's next chest into the slot.</summary>
    public void DebugFill()
    {
        var tables = Blackboard.Instance;
        var leagueID = tables.leaguesIF.CurrentLeagueData.leagueID;
        Savegame.Instance.SetChestSlot(chestSlot,
            new(tables.gachaPoolIF.Next(), leagueID, default, ChestData.GachaEventType.debug, 0));
        Refresh();
    }

    protected override void OnStart()
    {
        // A chest from the race just run starts at alpha 0, and LaunchSlotAnimation brings it to 1
        // at its end.
        if (Blackboard.Instance.pendingRaceRewardsToShow is { } pending)
            nodeCanvasGroup.Alpha = pending.chestSlot == chestSlot ? 0 : 1;
        NodeState.Hide(stateLocked, stateUnlocking, stateUnlocked);
        spChestForAnimation.Object.Active = false;
        if (UtilsZarvo.HasInternet)
            Refresh();
        else
            HttpServerTime.Instance?.OnInitialized += Refresh;
    }

    protected override void OnUpdate() => state?.Update();

    /// <summary>
    /// Refresh may still be waiting for the server time, and would otherwise be called on a
    /// destroyed slot.
    /// </summary>
    protected override void OnDestroy() => HttpServerTime.Instance?.OnInitialized -= Refresh;

    private static void ReturnHome() =>
        Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome), Nav.TransitionType.Inmediate, Nav.TransitionType.Grow);
}
