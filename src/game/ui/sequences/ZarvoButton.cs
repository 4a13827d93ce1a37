/*
 * Starts the matching sequence after the base button has handled a click or a change of state. A
 * sequence left null plays nothing.
 */
namespace Kelvrano.Game;

/// <summary>A button that plays a sequence for each state it enters, and one for a click.</summary>
public sealed class ZarvoButton : Button
{
    /// <summary>
    /// Hides an inherited member of the same name, so code that holds this as a plain Button
    /// reaches that one instead.
    /// </summary>
    public new KoxSequence? OnClick;
    public KoxSequence? normalState;
    public KoxSequence? highlightedState;
    public KoxSequence? pressedState;
    public KoxSequence? selectedState;
    public KoxSequence? disabledState;

    public override void Click()
    {
        base.Click();
        OnClick?.PlaySequence();
    }

    protected override void OnStateChanged(ControlState state)
    {
        base.OnStateChanged(state);
        var sequence = state switch
        {
            ControlState.Highlighted => highlightedState,
            ControlState.Pressed => pressedState,
            ControlState.Selected => selectedState,
            ControlState.Disabled => disabledState,
            _ => normalState,
        };
        sequence?.PlaySequence();
    }
}
