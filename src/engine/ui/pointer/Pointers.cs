/*
 * Keeps one PointerEvent per finger and drives it through press, drag and release as input reaches
 * Handle. MoveTo runs first and refreshes the position, the object under the pointer and the
 * hover, and its result is what Press, Drag and Release work on. HandlerOf picks the object that
 * gets an event by climbing the parents, and Send then calls the handlers on it. Typed text and
 * keys skip all this and go to KeyboardFocus.
 */
namespace Kelvrano.Engine;

/// <summary>Turns raw input into the presses, clicks, drags and hovers of the objects under the pointers.</summary>
public static class Pointers
{
    public const int DefaultDragThreshold = 10;

    /// <summary>How many pixels a pressed pointer moves before it drags.</summary>
    public static int DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>When off, further fingers are ignored while one is down.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>Who gets the typed text. A press elsewhere takes the keyboard away.</summary>
    public static IKeyboardHandler? KeyboardFocus
    {
        get;
        set
        {
            // The new value is stored before the old holder is told, so OnFocusLost already sees
            // who has the keyboard now. Setting the same holder again tells nobody.
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
                Guard.Run(previous.OnFocusLost);
        }
    }

    /// <summary>
    /// An entry stays after its release, so the next event of that finger measures Delta and
    /// compares the hover against where it was last seen.
    /// </summary>
    private static Dictionary<int, PointerEvent> Known => Runtime.Shared<Dictionary<int, PointerEvent>>();

    /// <summary>The nearest object, from this one upwards, with a running handler of a kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? start, Func<T, bool>? accepts = null) where T : class, IPointerHandler
    {
        for (var node = start; node is not null; node = node.Parent)
            if (Handlers<T>(node).Any(accepts ?? (_ => true)))
                return node;
        return null;
    }

    /// <summary>Calls every running handler of a kind on an object; this is also how a handler forwards an event.</summary>
    public static void Send<T>(SceneObject? target, Action<T> call) where T : class, IPointerHandler
    {
        if (target is null)
            return;
        // The array fixes the list before the first call, since a handler may add or remove
        // components while the lazy query would still be reading them.
        foreach (var handler in Handlers<T>(target).ToArray())
            Guard.Run(call, handler);
    }

    internal static void Handle(InputEvent happened)
    {
        switch (happened)
        {
            // With MultiTouch off, a second finger's press matches no case and is dropped. Its
            // later moves still update the hover, but without a press they find no drag target and
            // its release does nothing.
            case InputEvent.PointerDown(var finger, var position) when MultiTouch || !IsAnotherDown(finger):
                Press(MoveTo(finger, position));
                break;
            case InputEvent.PointerMove(var finger, var position):
                Drag(MoveTo(finger, position));
                break;
            case InputEvent.PointerUp(var finger, var position):
                Release(MoveTo(finger, position));
                break;
            case InputEvent.Wheel(var position, var notches):
                // The wheel belongs to pointer 0, so turning it also updates that pointer's
                // position and hover, but it does not advance a drag.
                var mouse = MoveTo(0, position);
                Send<IWheelHandler>(HandlerOf<IWheelHandler>(mouse.Over), handler => handler.OnWheel(mouse, notches));
                break;
            case InputEvent.Typed(var text) when KeyboardFocus is { } typist:
                Guard.Run(typist.OnTyped, text);
                break;
            case InputEvent.KeyDown(var key) when KeyboardFocus is { } typist:
                Guard.Run(typist.OnKey, key);
                break;
        }
    }

    private static IEnumerable<T> Handlers<T>(SceneObject node) =>
        node.Components.Where(component => component.IsRunning).OfType<T>();

    private static bool IsAnotherDown(int finger) => Known.Values.Any(pointer => pointer.IsDown && pointer.Finger != finger);

    private static PointerEvent MoveTo(int finger, Vector2 position)
    {
        if (!Known.TryGetValue(finger, out var pointer))
            Known[finger] = pointer = new PointerEvent(finger) { Position = position };
        // A pointer seen for the first time was created at this very position, so its first Delta
        // is zero.
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.Over = HitTest.Topmost(position);

        var (left, entered) = (pointer.Hovered, HandlerOf<IHoverHandler>(pointer.Over));
        // Hover is compared by handling object and not by Over, so moving between two children of
        // the same hover handler sends neither an exit nor an enter.
        if (entered != left)
        {
            pointer.Hovered = entered;
            Send<IHoverHandler>(left, handler => handler.OnExit(pointer));
            Send<IHoverHandler>(entered, handler => handler.OnEnter(pointer));
        }
        return pointer;
    }

    private static void Press(PointerEvent pointer)
    {
        // A release can go missing, as when the window loses the mouse; the old press must still end.
        pointer.CanClick = false;
        // Does nothing unless the pointer is still down. With CanClick cleared above, the old
        // press gets its OnRelease, and OnEndDrag if it was dragging, but no click.
        Release(pointer);

        // A press on the typist's own object or beneath it keeps the focus. A press over nothing
        // makes the comparison null != true, which takes the focus away.
        if (KeyboardFocus is Component typist && pointer.Over?.IsUnder(typist.Object) != true)
            KeyboardFocus = null;
        pointer.IsDown = true;
        pointer.CanClick = true;
        pointer.PressPosition = pointer.Position;
        pointer.Pressed = HandlerOf<IPressHandler>(pointer.Over);
        pointer.DragTarget = HandlerOf<IDragHandler>(pointer.Over);
        Send<IPressHandler>(pointer.Pressed, handler => handler.OnPress(pointer));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (pointer.DragTarget is null)
            return;
        // The distance is measured in a straight line from the press, so with a threshold of 10 a
        // move of 6 across and 8 up is just enough. The event that starts the drag also sends the
        // first OnDrag.
        if (!pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
            BeginDrag(pointer);
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.DragTarget, handler => handler.OnDrag(pointer));
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        // Asks upwards from the candidate found at the press. If nobody accepts, the target
        // becomes null and further moves are ignored until the next press, while the click remains
        // possible.
        pointer.DragTarget = HandlerOf<IDragHandler>(pointer.DragTarget, handler => handler.AcceptsDrag(pointer));
        if (pointer.DragTarget is null)
            return;
        pointer.IsDragging = true;
        pointer.CanClick = false;
        // A drag taken by another object, such as a list around a button, ends the press at once.
        // When the same object has both, its OnRelease waits for the real release.
        if (pointer.Pressed != pointer.DragTarget)
            EndPress(pointer);
        Send<IDragHandler>(pointer.DragTarget, handler => handler.OnBeginDrag(pointer));
    }

    private static void Release(PointerEvent pointer)
    {
        if (!pointer.IsDown)
            return;
        // EndPress clears Pressed, so the object is remembered here for the click test.
        var pressed = pointer.Pressed;
        var releasedOver = HandlerOf<IPressHandler>(pointer.Over);
        pointer.IsDown = false;
        EndPress(pointer);
        // CanClick is read after OnRelease has run, so a handler can still cancel the click there.
        if (pointer.CanClick && releasedOver == pressed)
            Send<IPressHandler>(pressed, handler => handler.OnClick(pointer));
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.DragTarget, handler => handler.OnEndDrag(pointer));
        pointer.IsDragging = false;
        pointer.DragTarget = null;
    }

    private static void EndPress(PointerEvent pointer)
    {
        var pressed = pointer.Pressed;
        pointer.Pressed = null;
        Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
    }
}
