namespace Kelvrano.Game;

/// <summary>Opens the deck builder on the next level, and leaves time for its track to pop up.</summary>
public sealed class FTUEStepGoToDeckBuilder : FTUEStep
{
    private const float BuildSeconds = 4;

    public override void Go(Action onComplete)
    {
        Menu.Screen<UIScreenMenu>().GetBlock<UIBlockHome>()!.Pressed_Play();
        After(BuildSeconds, onComplete);
    }
}
