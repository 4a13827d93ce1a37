namespace Kelvrano.Engine;

/// <summary>
/// Scrolls its content along one axis by drag, inertia and wheel, and springs back from beyond the ends.
/// A drag mostly across that axis is left to the handlers above, so views nest.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 3.2f;
    private const float SpringRate = 14;
    private const float OverscrollGrip = 0.35f;
    private const float RestSpeed = 4;
    private const float WheelStep = 240;
    private const float SpeedSmoothing = 25;

    private float lastOffset;
    private float wheelTravel;

    /// <summary>Raised in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public UIRect Content { get; set; } = null!;
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>The window onto the content: its parent.</summary>
    public UIRect Viewport => (UIRect)Content.Parent!;

    /// <summary>In units of <see cref="Offset"/> a second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the content can move; 0 when it fits.</summary>
    public float Range => MathF.Max(0, Content.Size[Along] - Viewport.Size[Along]);

    /// <summary>From the content's lower or left edge to the viewport's, 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Viewport.Area.Min[Along] - Content.LocalPosition[Along] - Content.Area.Min[Along];
        set
        {
            var position = Content.AnchoredPosition;
            position[Along] -= value - Offset;
            Content.AnchoredPosition = position;
        }
    }

    /// <summary>0 shows the bottom or left end, 1 the top or right. Setting it stops the view.</summary>
    public float Fraction
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Stop();
            if (Range > 0)
                Offset = value * Range;
        }
    }

    protected int Along => (int)Axis;

    /// <summary>How far the content is beyond its ends. Content that fits rests where its pivot leans.</summary>
    private float Overshoot => Offset - (Range > 0
        ? Maths.Clamp(Offset, 0, Range)
        : (Content.Size[Along] - Viewport.Size[Along]) * Content.Pivot[Along]);

    public void Stop() => Velocity = wheelTravel = 0;

    public bool AcceptsDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return travel[Along] >= travel[1 - Along];
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        IsDragging = true;
        lastOffset = Offset;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging && Viewport.WorldScale[Along] is > 0 and var scale)
            Offset -= pointer.Delta[Along] / scale * (MathF.Abs(Overshoot) > 1 ? OverscrollGrip : 1);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer, float notches)
    {
        // A row inside a list must not catch the wheel as it passes under the mouse.
        if (Axis == Axis.Horizontal && Object.Parent?.FindAbove<ScrollView>() is { Axis: Axis.Vertical } list)
            list.OnWheel(pointer, notches);
        else if (Range > 0)
            wheelTravel += notches * WheelStep * (Axis == Axis.Vertical ? 1 : -1);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;
        if (IsDragging)
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / seconds, Maths.Approach(SpeedSmoothing, seconds));
        else
            Coast(seconds);
        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled?.Invoke();
    }

    /// <summary>Moves the content while no finger holds it.</summary>
    protected virtual void Coast(float seconds)
    {
        if (MathF.Abs(wheelTravel) > 1 && Range > 0)
        {
            var step = wheelTravel * Maths.Approach(SpringRate, seconds);
            wheelTravel -= step;
            Offset = Maths.Clamp(Offset + step, 0, Range);
        }
        if (MathF.Abs(Velocity) > RestSpeed)
        {
            Offset += Velocity * seconds;
            Velocity *= 1 - Maths.Approach(MathF.Abs(Overshoot) > 1 ? 2 * SpringRate : Friction, seconds);
        }
        if (MathF.Abs(Overshoot) > 0.1f)
            Offset -= Overshoot * Maths.Approach(SpringRate, seconds);
    }
}
