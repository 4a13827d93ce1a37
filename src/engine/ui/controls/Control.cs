/*
 * Reduces the pointer flags, the interactable switch and a subclass's IsSelected to one State.
 * Presses and hovers go through Set into UpdateState, which tells OnStateChanged when the outcome
 * differs. Subclasses call UpdateState themselves after changing what IsSelected depends on.
 */
namespace Kelvrano.Engine;

public enum ControlState { Normal, Highlighted, Pressed, Selected, Disabled }

/// <summary>A widget that a pointer can hover over and press.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private const float DisabledGrey = 0.9f;

    private bool interactable = true;

    [NotCopied] private bool pressed;
    [NotCopied] private bool hovered;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            // A control that is not running only stores the value; OnEnable brings the state up to
            // date later.
            if (IsRunning)
                UpdateState();
        }
    }

    /// <summary>Turns grey while the control is disabled.</summary>
    public Image? Face { get; set; }

    [field: NotCopied]
    public ControlState State { get; private set; }

    /// <summary>Interactable itself, and not shut off by a group around it.</summary>
    public bool IsUsable
    {
        get
        {
            // Starts at the control's own object and climbs to the root; a group that is itself
            // disabled does not count.
            for (var node = Object; node is not null; node = node.Parent)
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return interactable;
        }
    }

    protected virtual bool IsSelected => false;

    public virtual void OnPress(PointerEvent pointer) => Set(ref pressed, true);

    public virtual void OnRelease(PointerEvent pointer) => Set(ref pressed, false);

    public virtual void OnClick(PointerEvent pointer) { }

    public void OnEnter(PointerEvent pointer) => Set(ref hovered, true);

    public void OnExit(PointerEvent pointer) => Set(ref hovered, false);

    protected override void OnEnable() => UpdateState();

    /// <summary>
    /// The flags are cleared without an update, so State stays as it was until OnEnable works it
    /// out again.
    /// </summary>
    protected override void OnDisable() => pressed = hovered = false;

    protected virtual void OnStateChanged(ControlState state) =>
        Face?.Greyscale = state == ControlState.Disabled ? DisabledGrey : 0;

    protected void UpdateState()
    {
        // The first match wins: a toggle that is on, hovered and held shows Pressed, and once
        // released Selected rather than Highlighted.
        var state = !interactable ? ControlState.Disabled
            : pressed ? ControlState.Pressed
            : IsSelected ? ControlState.Selected
            : hovered ? ControlState.Highlighted
            : ControlState.Normal;
        if (state == State)
            return;
        State = state;
        OnStateChanged(state);
    }

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        UpdateState();
    }
}
