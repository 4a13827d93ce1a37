namespace Kelvrano.Game;

/// <summary>The home page: the league, a vehicle on its stage, the chest slots and the way to the next race.</summary>
public sealed partial class UIBlockHome : UINavbarBlock
{
    private const int VehicleDelayFrames = 3;
    private const float CoinsDelay = 1;
    private const float ChestDelay = 0.5f;

    /// <summary>The first slot, alone under its parent; the others are copies of it.</summary>
    public UIChestItem chestItemPrefab = null!;
    public UIChestItem[] chestItems = [];
    public SceneObject warningClaimRewards = null!;
    public Label lbWarningClaimRewards = null!;
    public SceneObject? bgNode;
    public SceneObject node3D = null!;
    public SceneObject vehiclePivot = null!;
    public CameraFit cameraFit = null!;
    public KoxSequence? seqOnPressVehicle;

    private SceneObject? vehicle3DInstance;

    private static Savegame Save => Savegame.Instance;
    private static Blackboard.PendingRaceRewardsToShow? Pending => Blackboard.Instance.pendingRaceRewardsToShow;
    private static UITopBar TopBar => Menu.Instance!.nav.topBar!;

    public override string GetBlockID() => "home_screen";

    public override void PostInitialize()
    {
        var debugLabel = Object.Child("ExternalDebugString")!.Require<Label>();
        debugLabel.Text = Blackboard.Instance.externalDebugString;
        debugLabel.Object.Active = debugLabel.Text.Length > 0;
        node3D.Active = false;
        node3D.SetParent(Menu.Instance!.node3D);
        BuildChestSlots();
    }

    public override void OnPreShowScreen()
    {
        ApplyQuitPenalty();
        SetTrophiesProgress(Save.GetPlayerTrophies() - (Pending?.trophies ?? 0));
        HoldBackPendingCoins();
        PlaceRandomVehicle();
    }

    public override void OnPostShowScreen()
    {
        ShowClaimableCount();
        var claimed = Menu.Instance!.ClaimPendingRewards(() => Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome)));
        if (!claimed && Pending is not null)
        {
            var landed = MathF.Max(LaunchPendingCoinsAnimation(CoinsDelay), LaunchPendingChestAnimation(ChestDelay));
            LaunchPendingTrophiesAnimation(landed);
            Blackboard.Instance.pendingRaceRewardsToShow = null;
        }
        RefreshEventTimer();
    }

    public override void OnPreHideScreen()
    {
        refreshEventTimer = false;
        StopCounting();
    }

    /// <summary>Returns the seconds until the coins have arrived; 0 when there are none.</summary>
    public float LaunchPendingCoinsAnimation(float delay) =>
        Pending is { coins: > 0 and var coins } ? TopBar.LaunchCoinsAnimation(delay, coins) : 0;

    /// <summary>Returns the seconds until the chest has landed; 0 when there is none.</summary>
    public float LaunchPendingChestAnimation(float delay) =>
        Pending is { chestSlot: >= 0 and var slot } ? chestItems[slot].LaunchSlotAnimation(delay) : 0;

    public void Pressed_PlayOnline() => Menu.Screen<UILobbyScreen>().Show();

    public void Pressed_EventCTA() => Menu.Screen<UIScreenMenu>().GoToBlock<UIBlockTLE>();

    public void Pressed_GoToLeagueProgression() => TopBar.Pressed_GoToLeagueProgression();

    public void Pressed_Vehicle()
    {
        seqOnPressVehicle?.PlaySequence();
        Haptics.Tap();
    }

    public void Pressed_DebugGoPreGame() => Stage.Load(SceneNames.PreGame);

    /// <summary>The settings are a page of their own, so this has nothing to do.</summary>
    public void Pressed_Settings() { }

    protected override void OnEnable()
    {
        node3D.Active = true;
        bgNode?.SetParent(Menu.Instance!.bgNode);
        bgNode?.Active = true;
        RevealVehicleSoon();
    }

    protected override void OnDisable()
    {
        node3D.Active = false;
        bgNode?.Active = false;
    }

    /// <summary>A race notes at its start what last place would leave, and takes the note back at the finish.</summary>
    private static void ApplyQuitPenalty()
    {
        if (Save.PlayerTrophiesIfQuitRace.Value == Savegame.NoQuitPenalty)
            return;
        Save.SetPlayerTrophies(Save.PlayerTrophiesIfQuitRace.Value);
        Save.PlayerTrophiesIfQuitRace.Value = Savegame.NoQuitPenalty;
    }

    /// <summary>A race's coins are in the save already, and would show until their icons set out.</summary>
    private static void HoldBackPendingCoins()
    {
        if (Pending is { coins: > 0 and var coins })
            TopBar.SetSoftCurrency(Save.SoftCurrency.Value - coins);
    }

    private void BuildChestSlots()
    {
        var row = chestItemPrefab.Object.Parent!;
        foreach (var sibling in row.Children.Where(child => child != chestItemPrefab.Object).ToList())
            sibling.DestroyNow();

        chestItems = new UIChestItem[Savegame.ChestSlotCount];
        for (var slot = 0; slot < chestItems.Length; slot++)
        {
            var item = slot == 0 ? chestItemPrefab : chestItemPrefab.Object.CopyDetached().Require<UIChestItem>();
            item.chestSlot = slot;
            item.Object.Name = $"ChestSlot{slot}";
            if (slot > 0)
                item.Object.SetParent(row);
            chestItems[slot] = item;
        }
    }

    private void ShowClaimableCount()
    {
        var claimable = Blackboard.Instance.rewardsProgression.GetNumClaimableRewards();
        warningClaimRewards.Active = claimable > 0;
        lbWarningClaimRewards.Text = $"{claimable}";
        Menu.Instance!.navBar.HighlightItem(UINavBar.HomeItem, claimable > 0);
    }

    private void PlaceRandomVehicle()
    {
        var vehicles = Blackboard.Instance.vehiclesIF;
        var owned = Array.FindAll(vehicles.GetAllIDs(includeInactive: false), Save.IsVehicleOwned);
        vehicle3DInstance?.DestroyNow();
        vehicle3DInstance = owned.Length > 0 ? DisplayModel.Show(vehicles[Rng.Pick(owned)].Prefab, vehiclePivot) : null;
        RevealVehicleSoon();
    }

    /// <summary>Hides the vehicle until the page is laid out and the camera has found its place.</summary>
    private void RevealVehicleSoon()
    {
        vehiclePivot.Active = false;
        UtilsZarvo.ExecuteAfterFrames(VehicleDelayFrames, () =>
        {
            if (!Object.IsLive)
                return;
            vehiclePivot.Active = true;
            cameraFit.ForceRecalculateBounds();
        });
    }
}
