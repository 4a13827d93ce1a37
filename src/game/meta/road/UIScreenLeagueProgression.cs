/*
 * Runs the trophy road as a screen: it builds the stops once, refreshes them on each show and
 * guards the ways to leave or claim. PreShow locks the screen through closingScreenAutomatically
 * and starts BarStep, which unlocks it if no trophies are pending and otherwise leads away by
 * itself. Back, claims and vehicle popups check that flag, so nothing interrupts the animation.
 */
namespace Kelvrano.Game;

/// <summary>The trophy road: every league and reward in order. After a race it shows the change and then closes itself.</summary>
public sealed partial class UIScreenLeagueProgression : Nav.UIScreen<bool>
{
    public ScrollView scrollView = null!;

    // Shown while the counter is scrolled out of view above, or below.
    public SceneObject centerTop = null!;
    public SceneObject centerBottom = null!;

    /// <summary>The ways out, which are hidden while the road is about to close itself.</summary>
    public SceneObject nodeExits = null!;

    private bool cameAutomatically;
    /// <summary>
    /// True until the first PreShow, which has to force a layout pass because the bars are measured
    /// from the stops' positions.
    /// </summary>
    private bool firsTime = true;
    private bool closingScreenAutomatically;

    private static Savegame Save => Savegame.Instance;

    public override string GetScreenID() => "league_progression_screen";

    public override void Setup(bool p1) => cameAutomatically = p1;

    public override void PostInitialize()
    {
        BuildRoad();
        trophiesCount.Add<CullWatcher>().Changed += OnTrophiesCountCulled;
        centerTop.Active = centerBottom.Active = false;
    }

    public override void PreShow()
    {
        var previous = Menu.Instance!.nav.previousScreen?.GetScreenID() ?? "none";
        ZarvoMetrics.Instance.FireScreenChange(previous, GetScreenID(), ("is_automatic", cameAutomatically));
        if (firsTime)
            Layout.Rebuild(rewardsPivot);
        firsTime = false;
        foreach (var node in rewardItems)
            node.Refresh();

        // Set on every show, even with nothing pending; BarStep clears it a frame later in that
        // case.
        closingScreenAutomatically = true;
        nodeExits.Active = PendingTrophies == 0;
        // Placed at once so that the first frame is right, and again in BarStep after the layout
        // has had a frame.
        PlaceBars();
        StartRoutine(BarStep());
    }

    public override void Back()
    {
        if (!closingScreenAutomatically)
            GoHome();
    }

    public void ClaimReward(UILeagueProgressionReward node)
    {
        if (closingScreenAutomatically || !node.IsClaimable)
            return;
        // When the claim is done, the road shows itself again, and PreShow then refreshes the
        // stops.
        Menu.Instance!.ClaimProgressionReward(node.reward!, () => Show(true, tOUT: Nav.TransitionType.Grow));
    }

    public void OnVehicleBannerPressed(string vehicleID) => ShowVehicle(vehicleID, VehicleInstance.InitialLevel);

    public void CenterView() => CenterView(Save.GetPlayerTrophies(), animate: true);

    public void CenterView(int trophies, bool animate = false)
    {
        // Stops any scrolling still under way, so that it doesn't work against the move to the new
        // position.
        scrollView.Stop();
        UtilsZarvo.CenterScrollView(scrollView, GetGlobalY(trophies), UtilsZarvo.VerticalCenter.Middle, animate);
    }

    /// <summary>For developers.</summary>
    public void SetTrophies(int trophies)
    {
        Save.SetPlayerTrophies(trophies);
        // Runs the whole show step again, so stops, bars and view follow the new count.
        PreShow();
    }

    public void OnTrophiesCountCulled(bool hidden)
    {
        // Both tests compare with the top marker's height, so at most one marker is on. When the
        // counter is back in view, both go off.
        centerTop.Active = hidden && trophiesCount.Position.Y > centerTop.Position.Y;
        centerBottom.Active = hidden && trophiesCount.Position.Y < centerTop.Position.Y;
    }

    internal static void GoHome() => Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome), tOUT: Nav.TransitionType.Grow);

    private void ShowVehicle(string vehicleID, int level)
    {
        if (!closingScreenAutomatically)
            PopupManager.Get<UIPopupFER>().Show((vehicleID, level, false));
    }
}
