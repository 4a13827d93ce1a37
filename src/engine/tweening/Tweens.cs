namespace Kelvrano.Engine;

/// <summary>Steps every tween once a frame, and holds the defaults that new ones take.</summary>
public sealed class Tweens
{
    private readonly List<Tween> all = [];

    public static Tweens Current => Runtime.Shared<Tweens>();

    public bool AutoPlay { get; set; } = true;

    /// <summary>Whether new tweens are killed when they complete.</summary>
    public bool AutoKill { get; set; } = true;

    /// <summary>Whether new tweens ignore the time scale.</summary>
    public bool RealTime { get; set; }

    /// <summary>Makes room up front; the list still grows when it must.</summary>
    public void Reserve(int count) => all.EnsureCapacity(count);

    public static void KillAll() => Current.all.ForEach(tween => tween.Kill());

    /// <summary>Kills the tweens of one owner where they stand, other than those inside a sequence.</summary>
    public static void Kill(object owner)
    {
        foreach (var tween in Current.all)
        {
            if (tween.Owner == owner && !tween.IsNested)
                tween.Kill();
        }
    }

    internal void Add(Tween tween) => all.Add(tween);

    internal void SettleRivalsOf(Wobble newcomer)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is Wobble { HasBegun: true, IsNested: false } rival
                && rival != newcomer && rival.Owner == newcomer.Owner && rival.Property == newcomer.Property)
                rival.SkipToEnd();
        }
    }

    internal void Step()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var tween = all[i];
            if (tween.IsOrphan)
                tween.Kill();
            else if (tween.IsPlaying && !tween.IsNested)
                Advance(tween);
        }
        all.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.UsesRealTime ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception error)
        {
            // A broken setter would fail again on every frame.
            tween.Kill();
            Log.Exception(error, "A tween");
        }
    }
}
