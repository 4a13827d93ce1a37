namespace Kelvrano.Game;

/// <summary>Like its base, and already plays when the object is created.</summary>
public sealed class PlayKOXSequenceOnAwake : PlayKOXSequenceOnEnable
{
    protected override void OnCreate() => sequence.PlaySequence();
}
