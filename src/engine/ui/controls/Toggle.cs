/*
 * Keeps an on/off value and shows one of two looks to match. A click flips it through IsOn, so
 * Changed is raised before the Clicked handlers run. Calling Click from code runs those handlers
 * without flipping anything.
 */
namespace Kelvrano.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    protected override bool IsSelected => isOn;

    /// <summary>Sets the switch without telling the listeners.</summary>
    public void SetQuietly(bool value)
    {
        isOn = value;
        OnLook?.Active = value;
        OffLook?.Active = !value;
        if (IsRunning)
            UpdateState();
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        IsOn = !isOn;
        Click();
    }

    /// <summary>
    /// Brings both looks into line with the starting value, even if nobody has set it.
    /// </summary>
    protected override void OnCreate() => SetQuietly(isOn);
}
