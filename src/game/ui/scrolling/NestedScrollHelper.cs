namespace Kelvrano.Game;

/// <summary>
/// The drag surface of a list on a menu page. It gives each drag to the list, the pages or another view under the
/// finger, and passes presses and taps on to what is below.
/// </summary>
public sealed class NestedScrollHelper : Component, IDragHandler, IPressHandler, IWheelHandler
{
    private const int NoSwipe = -1;
    private const int Horizontal = 0;
    private const int Vertical = 1;

    public ScrollView? verticalScroll;

    /// <summary>The pages, which do their own snapping. They get no drag while they are switched off.</summary>
    public PageView? horizontalScroll;

    private readonly List<SceneObject> waitingPointerDownHandlers = [];
    private ScrollView? scrollingOtherRect;
    private int swipeDir = NoSwipe;

    /// <summary>The view that has the drag in progress.</summary>
    private ScrollView? Dragged => scrollingOtherRect ?? swipeDir switch
    {
        Vertical => verticalScroll,
        Horizontal when horizontalScroll is { IsRunning: true } => horizontalScroll,
        _ => null,
    };

    public void OnBeginDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        swipeDir = travel.Y > 0 && travel.Y >= travel.X ? Vertical : Horizontal;
        scrollingOtherRect = UtilsZarvo.GetAllElements<ScrollView>(pointer).Find(IsOtherView);
        Dragged?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => Dragged?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        Dragged?.OnEndDrag(pointer);
        ForgetDrag();
    }

    public void OnPress(PointerEvent pointer)
    {
        if (PressableBelow(pointer) is not { } below)
            return;
        waitingPointerDownHandlers.Add(below);
        Pointers.Send<IPressHandler>(below, handler => handler.OnPress(pointer));
    }

    public void OnRelease(PointerEvent pointer)
    {
        foreach (var pressed in waitingPointerDownHandlers)
            Pointers.Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        waitingPointerDownHandlers.Clear();
    }

    public void OnClick(PointerEvent pointer) =>
        Pointers.Send<IPressHandler>(PressableBelow(pointer), handler => handler.OnClick(pointer));

    public void OnWheel(PointerEvent pointer, float notches) => verticalScroll?.OnWheel(pointer, notches);

    // A drag that is cut off by hiding the page never ends, and would block every later tap.
    protected override void OnDisable() => ForgetDrag();

    private void ForgetDrag()
    {
        scrollingOtherRect = null;
        swipeDir = NoSwipe;
    }

    // A pointer also finds the views of the screens behind this one.
    private bool IsOtherView(ScrollView view) =>
        view != verticalScroll && view != horizontalScroll && view.Object.FindAbove<Canvas>() == Object.FindAbove<Canvas>();

    private SceneObject? PressableBelow(PointerEvent pointer) => swipeDir != NoSwipe
        ? null
        : UtilsZarvo.GetAllElements<IPressHandler>(pointer).OfType<Component>()
            .FirstOrDefault(other => other.Object != Object)?.Object;
}
