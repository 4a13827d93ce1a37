namespace Kelvrano.Game;

/// <summary>Points the hand at a button and waits for it to be pressed.</summary>
public sealed class FTUEStepPressButton : FTUEStep
{
    public UIRect button = null!;

    /// <summary>When not -1, the target is this one of the active children of <see cref="button"/>.</summary>
    public int childIdx = -1;
    public bool blockInput = true;

    /// <summary>For a button that not every player has, and that the others would wait for in vain.</summary>
    public bool skipIfHidden;

    public UIRect target => button.Children.Where(child => child.Active).ElementAtOrDefault(childIdx) as UIRect ?? button;

    public override void Go(Action onComplete)
    {
        var aim = target;
        if (skipIfHidden && !aim.IsLive)
        {
            onComplete();
            return;
        }

        if (blockInput)
            ftuePlayer.HighlightItem(aim);
        else
            ftuePlayer.pressHand.Order = null;
        var pointing = StartRoutine(ShowHand(aim));
        var control = aim.Find<Button>()!;
        control.Clicked += Pressed;
        ftuePlayer.BlockInput(blockInput);

        void Pressed()
        {
            control.Clicked -= Pressed;
            pointing.Stop();
            TakeHandBack();
            ftuePlayer.BlockInput(true);
            onComplete();
        }
    }

    // Two frames let a target that has only just appeared be laid out.
    private IEnumerator<Wait> ShowHand(UIRect aim)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Hand.SetParent(aim);
        PointAt(aim);
        Hand.LocalScale = Vector3.One;
        Hand.Active = true;
        ftuePlayer.pressbuttonSequence.PlaySequence();
    }

    private void TakeHandBack()
    {
        Hand.Active = false;
        Hand.SetParent(ftuePlayer.Object);
        Hand.LocalScale = Vector3.One;
        ftuePlayer.pressHand.Order = ftuePlayer.handOrder;
    }
}
