namespace Kelvrano.Engine;

/// <summary>Fluent settings of a tween. Set them before it starts and before it joins a sequence.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease, float overshoot = Easing.DefaultOvershoot) where T : Tween
    {
        tween.Ease = ease;
        tween.Overshoot = overshoot;
        tween.Curve = null;
        return tween;
    }

    public static T Eased<T>(this T tween, Curve curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = MathF.Max(seconds, 0);
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> times in all; 0 counts as once, <see cref="Tween.Endless"/> never ends.</summary>
    public static T Looped<T>(this T tween, int count = Tween.Endless, LoopKind kind = LoopKind.Restart) where T : Tween
    {
        tween.Loops = Math.Max(count, Tween.Endless);
        tween.LoopKind = kind;
        return tween;
    }

    /// <summary>Ignores the time scale.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.UsesRealTime = true;
        return tween;
    }

    /// <summary>Outlives its completion, so that it can be restarted.</summary>
    public static T Reusable<T>(this T tween) where T : Tween
    {
        tween.KillsOnCompletion = false;
        return tween;
    }

    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Plays at once, whatever <see cref="Tweens.AutoPlay"/> says.</summary>
    public static T Playing<T>(this T tween) where T : Tween
    {
        tween.Play();
        return tween;
    }

    /// <summary>Raised on every run when the delay is over.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
