namespace Kelvrano.Engine;

/// <summary>A value on a horizontal track. Not interactable, it serves as a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; set { field = value; Show(); } }
    public float Max { get; set { field = value; Show(); } } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretches from the left of its parent as far as the value.</summary>
    public UIRect? Filling { get; set; }

    /// <summary>Rides along its parent at the value.</summary>
    public UIRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetQuietly(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, current);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    /// <summary>Sets the value without telling the listeners.</summary>
    public void SetQuietly(float value)
    {
        current = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Show();
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public bool AcceptsDrag(PointerEvent pointer) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        var track = ((Handle ?? Filling)?.Parent as UIRect ?? Rect).WorldArea;
        Fraction = Maths.InverseLerp(track.Left, track.Right, pointer.Position.X);
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        if (Filling is not null)
        {
            Filling.AnchorMax = Filling.AnchorMax with { X = Fraction };
            Filling.Active = Fraction > 0;
        }
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Handle.AnchorMin with { X = Fraction };
    }
}
