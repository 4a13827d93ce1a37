/*
 * Animates a count of duplicates and a balance of coins on a card. Duplicates and Currency show
 * the value before the reward at once, then start a tween whose steps go to CountDuplicates or
 * CountCoins, which update the text and replay the punches. Both store their tween in
 * currentAnimatingTween, so IsAnimating and Complete concern only the one started last.
 */
namespace Kelvrano.Game;

/// <summary>The count-ups of a card after a reward, which run from what the player had up to what the save now holds.</summary>
[NotCopied]
public sealed class CountUp(Component owner)
{
    private const float LevelPunch = 0.2f;
    private const float LevelPunchSeconds = 0.15f;
    private const float CoinsSeconds = 0.5f;
    private const float CoinsPunch = 0.1f;
    private const float PunchElasticity = 0.5f;
    private const float FlashAlpha = 0.4f;
    private const float FlashSeconds = 0.1f;

    private Tween? currentAnimatingTween;
    private Tween? cachedLevelBarTween;
    private Tween? cachedPunchLevelTween;
    private Tween? cachedCoinsTween;
    private Tween? cachedPunchCoinsTween;
    private Tween? cachedFlashCoinsTween;
    private int lastDuplicatesTweenIntValue;
    private int lastCoinsTweenIntValue;
    private bool lastLevelbarState;

    public bool IsAnimating => currentAnimatingTween is { IsAlive: true, IsComplete: false };

    public void Complete() => currentAnimatingTween?.Complete();

    public void Duplicates(LevelBar bar, DuplicatesProgress end, int earned, float secondsEach, float longest, float delay)
    {
        // An earlier count must stop first, or two tweens would write to the same bar.
        cachedLevelBarTween?.Kill();
        // Works back from the final count: 15 held with 4 earned starts at 11.
        var start = end with { Held = end.Held - earned };
        bar.Text?.Text = start.Text;
        bar.Filling?.Fill = start.Fill;
        lastDuplicatesTweenIntValue = start.Held;
        ShowReady(bar, start.IsReady);

        // At 0.1 seconds each, 30 duplicates would take 3 seconds, but a longest of 2 caps that.
        var seconds = Maths.Clamp(secondsEach * earned, 0, longest);
        currentAnimatingTween = cachedLevelBarTween = Tween
            .Value(owner, start.Held, end.Held, seconds, held => CountDuplicates(bar, end, held))
            .Eased(Ease.Linear).Delayed(delay);
    }

    public void Currency(CoinsBar bar, int balance, int earned, float delay)
    {
        cachedCoinsTween?.Kill();
        bar.Root.Active = true;
        // Shows the old balance during the delay too, before the tween's first step.
        ShowCoins(bar, balance - earned);

        // Only the gain is tweened: a large balance does not fit a float exactly.
        currentAnimatingTween = cachedCoinsTween = Tween
            .Value(owner, 0, earned, CoinsSeconds, gained => CountCoins(bar, balance - earned + (int)gained))
            .Eased(Ease.Linear).Delayed(delay);
    }

    private static Tween Punch(SceneObject bar, float strength, float seconds) =>
        bar.PunchScale(new Vector3(strength), seconds, vibrato: 0, PunchElasticity).Reusable();

    private void CountDuplicates(LevelBar bar, DuplicatesProgress end, float held)
    {
        // The fill follows the fraction for smooth movement; text, punch and sound wait for the
        // next whole number.
        bar.Filling?.Fill = end.FillAt(held);
        var counted = end with { Held = (int)held };
        if (counted.Held == lastDuplicatesTweenIntValue)
            return;
        lastDuplicatesTweenIntValue = counted.Held;
        bar.Text?.Text = counted.Text;
        // Built once from the first bar and then reused, so one instance must keep to the same
        // bar.
        cachedPunchLevelTween ??= Punch(bar.Root, LevelPunch, LevelPunchSeconds);
        // A punch still running is left to finish, so counts arriving faster than it lasts share
        // one.
        if (cachedPunchLevelTween.IsComplete)
            cachedPunchLevelTween.Restart();
        // Fires only on the step that first reaches readiness, since ShowReady records the state.
        if (counted.IsReady && !lastLevelbarState)
            ShowReady(bar, true);
        SoundManager.Instance.Play(bar.Tick);
    }

    private void ShowReady(LevelBar bar, bool ready)
    {
        lastLevelbarState = ready;
        bar.SetUpgradeable(ready);
        bar.UpgradeMarker?.Active = ready;
    }

    private void CountCoins(CoinsBar bar, int coins)
    {
        if (coins != lastCoinsTweenIntValue)
            ShowCoins(bar, coins);
        cachedPunchCoinsTween ??= Punch(bar.Root, CoinsPunch, CoinsSeconds / 3);
        cachedFlashCoinsTween ??= bar.Flash?.TweenAlpha(FlashAlpha, FlashSeconds).Looped(2, LoopKind.BackAndForth).Reusable();
        // The punch sets its own pace here: it lasts a third of the count and restarts only when
        // finished, whether or not the number changed. The flash restarts along with it.
        if (!cachedPunchCoinsTween.IsComplete)
            return;
        cachedPunchCoinsTween.Restart();
        cachedFlashCoinsTween?.Restart();
    }

    private void ShowCoins(CoinsBar bar, int coins)
    {
        // Kept in step with the label, so CountCoins can skip steps that show the same number.
        lastCoinsTweenIntValue = coins;
        bar.Text?.Text = $"{bar.Glyph} {coins}";
    }

    /// <summary>The widgets that show a count of duplicates.</summary>
    public sealed record LevelBar(
        SceneObject Root, Label? Text, Image? Filling, SceneObject? UpgradeMarker, AudioClip? Tick, Action<bool> SetUpgradeable);

    /// <summary>The widgets that show a balance.</summary>
    public sealed record CoinsBar(SceneObject Root, Label? Text, Image? Flash, string Glyph);
}
