namespace Kelvrano.Engine;

/// <summary>A punch or a shake: swings a vector through a row of offsets and leaves it where it was.</summary>
public sealed class Wobble : Tween
{
    public const int DefaultVibrato = 10;
    public const float DefaultRandomness = 90;

    private const int FewestSwings = 2;

    private readonly Func<Vector3> get;
    private readonly Action<Vector3> set;
    private readonly Vector3[] offsets;
    private Vector3 rest;

    private Wobble(object? owner, Func<Vector3> get, Action<Vector3> set, float seconds, int vibrato) : base(owner, seconds)
    {
        this.get = get;
        this.set = set;
        offsets = new Vector3[Math.Max((int)(vibrato * seconds), FewestSwings) + 1];
    }

    /// <summary>Names the property. A wobble settles an earlier one on the same property, or it would rest off centre.</summary>
    internal string? Property { get; set; }

    private int Swings => offsets.Length - 1;

    /// <summary>Springs out by <paramref name="punch"/> and back, <paramref name="vibrato"/> swings a second.</summary>
    /// <param name="elasticity">How far it swings past the rest position: 0 not at all, 1 as far as it went out.</param>
    public static Wobble Punch(
        object? owner, Func<Vector3> get, Action<Vector3> set, Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        var wobble = new Wobble(owner, get, set, seconds, vibrato);
        for (var i = 1; i < wobble.Swings; i++)
            wobble.offsets[i] = punch * wobble.StrengthLeft(i) * (i % 2 == 1 ? 1 : -Math.Clamp(elasticity, 0, 1));
        return wobble;
    }

    /// <summary>Rattles from side to side, up to <paramref name="strength"/> on each axis.</summary>
    /// <param name="randomness">Degrees by which each swing may miss the opposite of the last.</param>
    public static Wobble Shake(
        object? owner, Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds,
        int vibrato = DefaultVibrato, float randomness = DefaultRandomness, bool fadeOut = true)
    {
        var wobble = new Wobble(owner, get, set, seconds, vibrato);
        var heading = Rng.Range(0f, 360f);
        for (var i = 1; i < wobble.Swings; i++)
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            var turn = Rotations.Euler(0, Rng.Range(-randomness, randomness) / 2, heading);
            wobble.offsets[i] = turn.Rotate(Vector3.UnitX) * strength * (fadeOut ? wobble.StrengthLeft(i) : 1);
        }
        return wobble;
    }

    private protected override void Capture()
    {
        if (Property is not null)
            Tweens.Current.SettleRivalsOf(this);
        rest = get();
    }

    private protected override void Show(int lap, float progress, double lapTime, bool notify)
    {
        // The ease shapes each swing rather than the whole, which keeps the rhythm even.
        var position = LapSeconds > 0 ? (float)(lapTime / LapSeconds) * Swings : Swings;
        var swing = Math.Min((int)position, Swings - 1);
        var t = position - swing;
        set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Curve?.Evaluate(t) ?? Ease.At(t, Overshoot)));
    }

    private protected override void ShowStart() => set(rest);

    private float StrengthLeft(int swing) => 1 - (swing - 1f) / Swings;
}
