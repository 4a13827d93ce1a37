namespace Kelvrano.Game;

/// <summary>Lets the player watch the undimmed screen for a while.</summary>
public sealed class FTUEStepWaitSeconds : FTUEStep
{
    public float seconds;

    public override void Go(Action onComplete) => After(seconds, onComplete);
}
