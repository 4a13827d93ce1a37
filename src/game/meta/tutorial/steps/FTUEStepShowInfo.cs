namespace Kelvrano.Game;

/// <summary>Dims the screen behind its tooltip until the player taps.</summary>
public sealed class FTUEStepShowInfo : FTUEStep
{
    public override void Go(Action onComplete)
    {
        ftuePlayer.ShowBlocker(true);
        OnNextBackgroundTap(onComplete);
    }
}
