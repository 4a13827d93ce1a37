namespace Kelvrano.Engine;

/// <summary>Evaluates eases. Only the "in" form of a family is written out; the other two are its reflections.</summary>
public static class Easing
{
    /// <summary>Makes a back ease pass its goal by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const int FormsPerFamily = 3;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Progress at time <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.Default)
            ease = Ease.OutQuad;

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ when t < 0.5f => In(family, 2 * t, overshoot) / 2,
            _ => 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Spring(1 - t, MathF.Max(overshoot, 1)),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InBounce => Bounce(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "Unknown ease."),
    };

    /// <summary>A damped swing let go from 1.</summary>
    private static float Spring(float t, float swing) =>
        swing * MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod + MathF.Acos(1 / swing));

    /// <summary>The height of a ball dropped from 1 that keeps half its speed at each of three bounces.</summary>
    private static float Bounce(float t)
    {
        const float FallsInTotal = 2.75f;
        var sinceApex = t * FallsInTotal;
        float fall = 1;
        while (sinceApex > fall)
        {
            sinceApex -= fall * 1.5f;
            fall /= 2;
        }
        return fall * fall - sinceApex * sinceApex;
    }
}
