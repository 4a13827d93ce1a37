namespace Kelvrano.Game;

/// <summary>Puts tweens under manual control: from now on they wait to be played, persist, and run on real time.</summary>
public sealed class KoxSequenceManager : Component
{
    public int tweenerCapacity = 200;
    public int sequenceCapacity = 50;

    public static void KillAllSequences() => Tweens.KillAll();

    public static bool IsSystemEnabled() => true;

    protected override void OnCreate()
    {
        var tweens = Tweens.Current;
        tweens.Reserve(tweenerCapacity + sequenceCapacity);
        tweens.AutoPlay = false;
        tweens.AutoKill = false;
        tweens.RealTime = true;
    }
}
