namespace Kelvrano.Game;

/// <summary>
/// Lies over a list on one of the menu's pages. It gives each drag to the list, the pages or another view under the
/// finger, and passes presses and taps on to what is below.
/// </summary>
public sealed class NestedScrollHelper : Component, IDragHandler, IPressHandler, IWheelHandler
{
    public ScrollView? verticalScroll;

    /// <summary>The pages; a <see cref="PageView"/> does its own snapping.</summary>
    public ScrollView? horizontalScroll;

    private readonly List<SceneObject> waitingPointerDownHandlers = [];

    /// <summary>The view that has the drag in progress.</summary>
    private ScrollView? dragged;

    public void OnBeginDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isVertical = travel.Y > 0 && travel.Y >= travel.X;
        dragged = UtilsZarvo.GetAllElements<ScrollView>(pointer).Find(IsOtherView)
            ?? (isVertical ? verticalScroll : horizontalScroll);
        dragged?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => dragged?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        dragged?.OnEndDrag(pointer);
        dragged = null;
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
    protected override void OnDisable() => dragged = null;

    // A pointer also finds the views of the screens behind this one.
    private bool IsOtherView(ScrollView view) =>
        view != verticalScroll && view != horizontalScroll && view.Object.FindAbove<Canvas>() == Object.FindAbove<Canvas>();

    private SceneObject? PressableBelow(PointerEvent pointer) => dragged is not null
        ? null
        : UtilsZarvo.GetAllElements<IPressHandler>(pointer).OfType<Component>()
            .FirstOrDefault(other => other.Object != Object)?.Object;
}
