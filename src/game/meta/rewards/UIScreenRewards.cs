/*
 * Grants a list of rewards and then runs the show for it as a chain of states. With a chest grade
 * it goes from StateChestIn through StateGiveReward to StateOverview; without one it reveals the
 * new vehicles and goes to the overview. Taps and updates are passed to the current state, and the
 * states reach the shared rewards, currentStep and chest animator through uiScreenRewards.
 */
namespace Kelvrano.Game;

/// <summary>Hands over rewards. All are granted at set-up, so what follows is only a show and may be cut short.</summary>
public sealed partial class UIScreenRewards : Nav.UIScreen<(GachaInfo.ChestRarity? grade, List<Reward> rewards, Action? onDone)>
{
    public const string WaitingState = "Chest_Waiting";
    public const string TapTrigger = "tap";

    public AudioClip? rewardGoldClip;
    public AudioClip? rewardCardClip;
    public AudioClip? countCardsClip;

    /// <summary>Indexed by <see cref="GachaInfo.ChestRarity"/>.</summary>
    public Animator[] chestAnimators = [];

    public StateChestIn stateChestIn = new();
    public StateGiveReward stateGiveReward = new();
    public StateOverview stateOverview = new();

    private readonly Queue<string> new_vehicles = [];
    private Action? onNoVehiclesRemaining;
    private Action? onDone;
    private Animator? chestAnimator;
    private State? state;

    public State? currentState => state;
    public List<Reward> rewards { get; private set; } = [];
    public int currentStep { get; private set; }

    public static bool IsANewVehicle(Reward reward) =>
        reward.rewardType == Reward.RewardType.Vehicle
        && UIRewardToken.WasUnlockedBy(reward.rewardContentID, reward.rewardQuantity);

    public override void Setup((GachaInfo.ChestRarity? grade, List<Reward> rewards, Action? onDone) p1)
    {
        Enabled = true;
        rewards = p1.rewards;
        onDone = p1.onDone;
        // Has to precede the states and CheckNewVehicles, as IsANewVehicle judges the save after
        // the grant.
        Savegame.Instance.AddRewards(rewards);

        foreach (var animator in chestAnimators)
            animator.Object.Active = false;
        NodeState.Hide(stateOverview, stateGiveReward);
        chestAnimator = p1.grade is { } grade ? chestAnimators[(int)grade] : null;
        // Without a chest no reward is given singly, so the step stands at the end from the start.
        currentStep = chestAnimator is null ? rewards.Count : 0;
        // Forgets the last state of an earlier show, so that Set begins from none.
        state = null;
        if (chestAnimator is null)
            CheckNewVehicles(ShowOverview);
        else
            Set(stateChestIn);
    }

    public override void PreShow() =>
        ZarvoMetrics.Instance.FireScreenChange(Menu.Instance!.nav.previousScreen?.GetScreenID() ?? "none", GetScreenID());

    public override string GetScreenID() => "rewards_screen";

    public override void ScreenUpdate() => state?.Update();

    public void Pressed_OK()
    {
        // The overview's last tap disables the screen, so further taps are dropped until Setup
        // enables it again.
        if (Enabled)
            state?.Pressed_OK();
    }

    public void Set(State next)
    {
        // Assigned before the switch because Enter already reads it.
        next.uiScreenRewards = this;
        NodeState.Switch(ref state, next);
    }

    /// <summary>Reveals the list's new vehicles one after another, then goes on.</summary>
    public void CheckNewVehicles(Action? onNoVehiclesRemaining)
    {
        new_vehicles.Clear();
        foreach (var reward in rewards.Where(IsANewVehicle))
            new_vehicles.Enqueue(reward.rewardContentID);
        this.onNoVehiclesRemaining = onNoVehiclesRemaining;
        NewVehiclePopupClosedRecursive();
    }

    private void NewVehiclePopupClosedRecursive()
    {
        // Passes itself as the close callback: with two new vehicles the first close shows the
        // second, and the second close finds the queue empty and goes on.
        if (new_vehicles.TryDequeue(out var vehicleID))
            PopupManager.Get<UIPopupNewVehicle>().Show((vehicleID, NewVehiclePopupClosedRecursive));
        else
            onNoVehiclesRemaining?.Invoke();
    }

    private void ShowOverview()
    {
        chestAnimator?.Object.Active = false;
        Set(stateOverview);
    }

    /// <summary>A stage of the show.</summary>
    public abstract class State : NodeState
    {
        internal UIScreenRewards uiScreenRewards = null!;

        /// <summary>
        /// Null when Setup got no grade; StateOverview can run then because it does not use the
        /// chest.
        /// </summary>
        private protected Animator Chest => uiScreenRewards.chestAnimator!;

        public virtual void Pressed_OK() { }
    }
}
