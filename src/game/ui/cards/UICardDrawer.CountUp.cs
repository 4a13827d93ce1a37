namespace Kelvrano.Game;

// The count-ups after a reward, which run from what the player had up to what the save now holds.
public sealed partial class UICardDrawer
{
    private const float LevelPunch = 0.2f;
    private const float LevelPunchSeconds = 0.15f;
    private const float CoinsSeconds = 0.5f;
    private const float CoinsPunch = 0.1f;
    private const float PunchElasticity = 0.5f;
    private const float FlashAlpha = 0.4f;
    private const float FlashSeconds = 0.1f;

    public AudioClip? progressBarTickClip;
    public SceneObject? coinsBarRoot;
    public Image? spCoinsFlash;
    public Label? lbCoins;
    public float durationPerDuplicate = 0.3f;
    public float maxAnimationDuration = 3;

    private Tween? currentAnimatingTween;
    private Tween? cachedLevelBarTween, cachedPunchLevelTween;
    private Tween? cachedCoinsTween, cachedPunchCoinsTween, cachedFlashCoinsTween;
    private int lastDuplicatesTweenIntValue, lastCoinsTweenIntValue;
    private bool lastLevelbarState;

    public void AnimateProgressLevel(int earnedDuplicates, float delay)
    {
        if (VehicleInstance is null || progressBarRoot is not { } bar)
            return;
        cachedLevelBarTween?.Kill();
        var end = DuplicatesProgress.Of(VehicleInstance);
        var start = end with { Held = end.Held - earnedDuplicates };
        ShowProgress(start);
        (lastDuplicatesTweenIntValue, lastLevelbarState) = (start.Held, start.IsReady);
        rootUpgradeAvailable?.Active = start.IsReady;

        var seconds = Maths.Clamp(durationPerDuplicate * earnedDuplicates, 0, maxAnimationDuration);
        currentAnimatingTween = cachedLevelBarTween = Tween
            .Value(this, start.Held, end.Held, seconds, held => CountDuplicates(bar, end, held))
            .Eased(Ease.Linear).Delayed(delay);
    }

    public void AnimateCoinsBar(int earnedCoins, float delay)
    {
        if (currentContentType != ContentType.Coins || coinsBarRoot is not { } bar)
            return;
        cachedCoinsTween?.Kill();
        bar.Active = true;
        var end = Savegame.Instance.SoftCurrency.Value;
        ShowCoins(end - earnedCoins);

        // Only the gain is tweened: a large balance does not fit a float exactly.
        currentAnimatingTween = cachedCoinsTween = Tween
            .Value(this, 0, earnedCoins, CoinsSeconds, gained => CountCoins(bar, end - earnedCoins + (int)gained))
            .Eased(Ease.Linear).Delayed(delay);
    }

    public bool IsAnimating() => currentAnimatingTween is { IsAlive: true, IsComplete: false };

    public void CompleteCurrentAnimation() => currentAnimatingTween?.Complete();

    private static Tween Punch(SceneObject bar, float strength, float seconds) =>
        bar.PunchScale(new Vector3(strength), seconds, vibrato: 0, PunchElasticity).Reusable();

    private void CountDuplicates(SceneObject bar, DuplicatesProgress end, float held)
    {
        spProgressBar?.Fill = end.FillAt(held);
        var counted = end with { Held = (int)held };
        if (counted.Held == lastDuplicatesTweenIntValue)
            return;
        lastDuplicatesTweenIntValue = counted.Held;
        lbProgress?.Text = counted.Text;
        cachedPunchLevelTween ??= Punch(bar, LevelPunch, LevelPunchSeconds);
        if (cachedPunchLevelTween.IsComplete)
            cachedPunchLevelTween.Restart();
        if (counted.IsReady && !lastLevelbarState)
        {
            SetLevelBarState(lastLevelbarState = true);
            rootUpgradeAvailable?.Active = true;
        }
        SoundManager.Instance.Play(progressBarTickClip);
    }

    private void CountCoins(SceneObject bar, int coins)
    {
        if (coins != lastCoinsTweenIntValue)
            ShowCoins(coins);
        cachedPunchCoinsTween ??= Punch(bar, CoinsPunch, CoinsSeconds / 3);
        cachedFlashCoinsTween ??= spCoinsFlash?.TweenAlpha(FlashAlpha, FlashSeconds).Looped(2, LoopKind.BackAndForth).Reusable();
        if (!cachedPunchCoinsTween.IsComplete)
            return;
        cachedPunchCoinsTween.Restart();
        cachedFlashCoinsTween?.Restart();
    }

    private void ShowCoins(int coins)
    {
        lastCoinsTweenIntValue = coins;
        lbCoins?.Text = $"<sprite=\"ZKAtlas\" name=\"coin\"> {coins}";
    }
}
