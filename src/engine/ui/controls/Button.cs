/*
 * Passes a click on a usable button to the Clicked handlers, each run through Guard; Click makes
 * no usability check itself.
 */
namespace Kelvrano.Engine;

public class Button : Control
{
    public event Action? Clicked;

    public override void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }

    /// <summary>Runs the handlers as a click does.</summary>
    public virtual void Click()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(handler);
    }

    public void ClearHandlers() => Clicked = null;
}
