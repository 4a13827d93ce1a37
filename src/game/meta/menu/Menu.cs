namespace Kelvrano.Game;

/// <summary>The root of the menu scene, through which its parts find each other.</summary>
public sealed partial class Menu : Component
{
    private static Menu? instance;

    public Nav nav = null!;
    public UINavBar navBar = null!;

    /// <summary>The common parent of the shown screens' backgrounds.</summary>
    public UIRect bgNode = null!;

    /// <summary>The parent of the menu's 3D content.</summary>
    public SceneObject node3D = null!;

    public static Menu? Instance => instance.Exists() ? instance : null;
    public static bool Instantiated => instance.Exists();

    /// <summary>A screen of the loaded menu scene, which holds one of each.</summary>
    public static T Screen<T>() where T : Nav.UIScreenBase => Instance!.nav.GetScreen<T>()!;

    protected override void OnCreate()
    {
        if (Instantiated)
        {
            Object.DestroyNow();
            return;
        }
        instance = this;
        Runtime.Host.Display.Orientation = Orientation.Portrait;
        nav.Initialize();
    }

    // The first screen waits for the start hook, by which time the canvases have their size and the popups exist.
    protected override void OnStart() => ShowNotices();

    // They come before the first screen, or a lesson of the tutorial would begin on top of them.
    private static void ShowNotices()
    {
        if (!Runtime.Host.Notices.TryDequeue(out var notice))
        {
            ShowFirstScreen();
            return;
        }
        PopupManager.Get<UIPopupAccept>().Show(("notice_popup", notice.Title, Markup.Escape(notice.Text), "OK", ShowNotices));
    }

    private static void ShowFirstScreen()
    {
        var blackboard = Blackboard.Instance;
        if (blackboard.pendingRaceRewardsToShow is not null)
            Screen<UIScreenLeagueProgression>().Show(false);
        else if (blackboard.matchConfig.gameMode != MatchConfig.GameMode.Leagues)
            Screen<UIScreenMenu>().Show(typeof(UIBlockTLE));
        else
            Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
    }
}
