namespace Kelvrano.Game;

/// <summary>Plays a sequence whenever its object is shown, and ends it when the object is hidden.</summary>
public class PlayKOXSequenceOnEnable : Component
{
    public KoxSequence sequence = null!;

    protected override void OnEnable()
    {
        if (!sequence.isPlaying)
            sequence.PlaySequence();
    }

    protected override void OnDisable() => sequence.PauseSequence();

    protected override void OnDestroy() => sequence.KillSequence();
}
