/*
 * Runs the main menu as a row of blocks, one of which is current, and keeps the page view, the
 * navigation bar and the screen metrics in step with it. Setup picks the current block from a
 * type, PreShow jumps the view there, and later moves go through scrollSnap, whose PageChanged
 * event leads to OnGoToPanel. currentBlockIdx is the shared state: the screen ID, the bar position
 * and the block that is told of being shown depend on it.
 */
namespace Kelvrano.Game;

/// <summary>The main menu: pages side by side above the navigation bar. It is shown with the class of the page to open.</summary>
public sealed class UIScreenMenu : Nav.UIScreen<Type>
{
    public UINavbarBlock[] blocks = [];
    public UINavBar navBar = null!;

    /// <summary>Disabling it blocks swiping.</summary>
    public PageView scrollSnap = null!;

    public int currentBlockIdx { get; private set; }

    private UINavbarBlock CurrentBlock => blocks[currentBlockIdx];

    public override void PostInitialize()
    {
        navBar.Initialize(this);
        foreach (var block in blocks)
            Guard.Run(block.PostInitialize);
        scrollSnap.PageChanged += OnGoToPanel;
    }

    public override void PreShow()
    {
        foreach (var block in blocks)
            block.OnPreShowScreen();
        scrollSnap.GoTo(currentBlockIdx, atOnce: true);
        // The bar takes a fraction of the row: index 2 among 5 blocks gives 2 / 4 = 0.5.
        navBar.Refresh((float)currentBlockIdx / (blocks.Length - 1));
        ZarvoMetrics.Instance.FireScreenChange(TakePreviousScreenID(), GetScreenID());
        // Cleared after the report above has read it, so a later show does not name the same scene
        // again.
        Blackboard.Instance.previousScene = "";
    }

    public override void PostShow()
    {
        foreach (var block in blocks)
            block.OnPostShowScreen();
        CurrentBlock._OnPostShowBlock();
    }

    public override void PreHide()
    {
        foreach (var block in blocks)
            block.OnPreHideScreen();
    }

    public override void Back() => PopupManager.Get<UIPopupExitGame>().Show();

    public override string GetScreenID() => CurrentBlock.GetBlockID();

    public override void Setup(Type p1)
    {
        // Matches the first block whose class is p1 or a base of it; with no match the current
        // block stays.
        if (Array.FindIndex(blocks, block => block.GetType().IsAssignableFrom(p1)) is >= 0 and var index)
            currentBlockIdx = index;
    }

    /// <summary>Sets the view moving; the block becomes current when the view arrives.</summary>
    public void GoToBlock(int targetBlock)
    {
        if (targetBlock != currentBlockIdx)
            scrollSnap.GoTo(targetBlock);
    }

    public void GoToBlock<T>() where T : UINavbarBlock
    {
        if (Array.FindIndex(blocks, block => block.GetType() == typeof(T)) is >= 0 and var index)
            GoToBlock(index);
    }

    public T? GetBlock<T>() where T : UINavbarBlock => blocks.OfType<T>().FirstOrDefault();

    /// <summary>Where the player came from. A restart for want of a network is reported once.</summary>
    private static string TakePreviousScreenID()
    {
        var restarted = Savegame.Instance.AppRestartedNoInternet;
        if (restarted.Value == 1)
        {
            restarted.Value = 0;
            return "no_internet";
        }
        return Blackboard.Instance.previousScene is { Length: > 0 } scene
            ? scene
            : Menu.Instance!.nav.previousScreen?.GetScreenID() ?? "none";
    }

    private void OnGoToPanel(int blockIdx)
    {
        if (blockIdx == currentBlockIdx)
            return;
        // Must run before the index changes, as GetScreenID still has to name the block being
        // left.
        ZarvoMetrics.Instance.FireScreenChange(GetScreenID(), blocks[blockIdx].GetBlockID());
        currentBlockIdx = blockIdx;
        CurrentBlock._OnPostShowBlock();
    }
}
