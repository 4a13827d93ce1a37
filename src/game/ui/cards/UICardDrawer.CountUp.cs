/*
 * Starts the card's two counting animations, duplicates and coins, by handing the wired parts and
 * the starting figures to a CountUp that is created on first use. The same counter tells whether
 * it is running and completes it, so callers need no handle of their own.
 */
namespace Kelvrano.Game;

public sealed partial class UICardDrawer
{
    private const string CoinGlyph = "<sprite=\"ZKAtlas\" name=\"coin\">";

    public AudioClip? progressBarTickClip;
    public SceneObject? coinsBarRoot;
    public Image? spCoinsFlash;
    public Label? lbCoins;
    public float durationPerDuplicate = 0.3f;
    public float maxAnimationDuration = 3;

    private CountUp Counter => field ??= new CountUp(this);

    public void AnimateProgressLevel(int earnedDuplicates, float delay)
    {
        // A vehicle must have been set up first, because showing a prize clears it.
        if (VehicleInstance is null || progressBarRoot is not { } root)
            return;
        // The held count is read from the savegame at the moment of the call and put on the bar
        // before the counter takes over.
        var progress = DuplicatesProgress.Of(VehicleInstance);
        var bar = new CountUp.LevelBar(root, lbProgress, spProgressBar, rootUpgradeAvailable, progressBarTickClip,
            SetLevelBarState);
        ShowProgress(progress);
        Counter.Duplicates(bar, progress, earnedDuplicates, durationPerDuplicate, maxAnimationDuration, delay);
    }

    public void AnimateCoinsBar(int earnedCoins, float delay)
    {
        if (currentContentType == ContentType.Coins && coinsBarRoot is { } root)
            Counter.Currency(new(root, lbCoins, spCoinsFlash, CoinGlyph), Savegame.Instance.SoftCurrency.Value, earnedCoins,
                delay);
    }

    public bool IsAnimating() => Counter.IsAnimating;

    public void CompleteCurrentAnimation() => Counter.Complete();
}
