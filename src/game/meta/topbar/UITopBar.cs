/*
 * Draws the saved amounts in OnCreate and then follows the save's change events until OnDestroy.
 * The three amounts are Counters, which the setters write at once and the launch methods count up
 * with flying icons, while the level bar is worked out from the total experience. The press
 * handlers lead to the name popup, the league screen and the store.
 */
namespace Kelvrano.Game;

/// <summary>The bar above the menu's screens: trophies, coins, gems and experience, kept in step with the save.</summary>
public sealed partial class UITopBar : Component
{
    private const float StoreHighlightDelay = 0.5f;

    /// <summary>
    /// The lambdas read the save at each call, so a counter sees the current amount and not the one
    /// from its creation.
    /// </summary>
    public Counter trophies = new("trophy", () => Save.GetPlayerTrophies());
    public Counter coins = new("coin", () => Save.SoftCurrency.Value);
    public Counter hardCurrency = new("hard", () => Save.HardCurrency.Value);
    public Image spXpProgress = null!;
    public Label lbXpProgress = null!;

    private static Savegame Save => Savegame.Instance;

    public void SetSoftCurrency(int newSC) => coins.Show(newSC);

    public void SetHardCurrency(int newHC) => hardCurrency.Show(newHC);

    public void SetPlayerTrophies(int trophies) => this.trophies.Show(trophies);

    public void RefreshLevelBar(int xp)
    {
        var levels = Blackboard.Instance.expRewardsIF;
        var level = levels.GetLevelForXP(xp);
        // If the level starts at 100 and the next at 250, 160 experience gives the text 60/150 and
        // a fill of 0.4.
        var (start, end) = (levels.GetNeededXP(level), levels.GetNeededXP(level + 1));
        // An end of -1 means that there is no next level, so the bar is shown full and the
        // division is skipped.
        var isLast = end == -1;
        lbXpProgress.Text = isLast ? "Max. Level" : $"{xp - start}/{end - start}";
        // The cast comes before the division, as whole numbers would give 0 until the level is
        // complete.
        spXpProgress.Fill = isLast ? 1 : (float)(xp - start) / (end - start);
    }

    /// <inheritdoc cref="Counter.LaunchAnimation"/>
    public float LaunchCoinsAnimation(float delay, int coinsGained, UIRect? origin = null) =>
        coins.LaunchAnimation(delay, coinsGained, origin);

    /// <inheritdoc cref="Counter.LaunchAnimation"/>
    public float LaunchHCAnimation(float delay, int hcGained, UIRect? origin = null) =>
        hardCurrency.LaunchAnimation(delay, hcGained, origin);

    /// <inheritdoc cref="Counter.LaunchAnimation"/>
    public float LaunchTrophiesAnimation(float delay, int trophiesGained, UIRect? origin = null) =>
        trophies.LaunchAnimation(delay, trophiesGained, origin);

    public void Pressed_ChangeName() => PopupManager.Get<UIPopupEditPlayerName>().Show((Save.PlayerName.Value, Rename));

    public void Pressed_GoToLeagueProgression() => Menu.Screen<UIScreenLeagueProgression>().Show(false, Nav.TransitionType.Grow);

    public void GotoStore(string highlightItem)
    {
        var menu = Menu.Screen<UIScreenMenu>();
        // The store block is brought up before its item is highlighted; if the menu has no such
        // block, the highlight is skipped.
        menu.GoToBlock<UIBlockStore>();
        menu.GetBlock<UIBlockStore>()?.HighlightItem(highlightItem, StoreHighlightDelay);
    }

    /// <summary>
    /// With 100 coins saved and 250 set, the gain is 150, so the label goes back to 100 and counts
    /// up to 250.
    /// </summary>
    public void OnDebugCoinsSet(int coins) => this.coins.AnimateChange(() => Save.SoftCurrency.Value = coins);

    public void OnDebugTrophiesSet(int trophies) => this.trophies.AnimateChange(() => Save.SetPlayerTrophies(trophies));

    public void OnDebugHCSet(int hc) => hardCurrency.AnimateChange(() => Save.HardCurrency.Value = hc);

    protected override void OnCreate()
    {
        SetSoftCurrency(Save.SoftCurrency.Value);
        SetHardCurrency(Save.HardCurrency.Value);
        SetPlayerTrophies(Save.GetPlayerTrophies());
        RefreshLevelBar(Save.PlayerXP.Value);
        Save.SoftCurrency.onValueChange += OnCoinsChanged;
        Save.HardCurrency.onValueChange += OnHardCurrencyChanged;
        Save.onPlayerTrophiesValueChange += SetPlayerTrophies;
        Save.PlayerXP.onValueChange += OnXPChanged;
    }

    protected override void OnDestroy()
    {
        // Unsubscribing goes through Savegame.Instance, so it is skipped once the save is gone.
        if (!Savegame.IsAlive)
            return;
        Save.SoftCurrency.onValueChange -= OnCoinsChanged;
        Save.HardCurrency.onValueChange -= OnHardCurrencyChanged;
        Save.onPlayerTrophiesValueChange -= SetPlayerTrophies;
        Save.PlayerXP.onValueChange -= OnXPChanged;
    }

    private static void Rename(string name)
    {
        // An empty name changes nothing and is not counted.
        if (name.Length == 0)
            return;
        Save.PlayerName.Value = name;
        // Counts each accepted name, even one equal to the current name.
        Save.PlayerNameChanges.Add(1);
        ZarvoMetrics.Instance.FireNameChanged(name);
    }

    private void OnCoinsChanged(int before, int after) => SetSoftCurrency(after);

    private void OnHardCurrencyChanged(int before, int after) => SetHardCurrency(after);

    private void OnXPChanged(int before, int after) => RefreshLevelBar(after);
}
