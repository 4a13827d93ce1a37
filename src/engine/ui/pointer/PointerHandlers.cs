namespace Kelvrano.Engine;

/// <summary>
/// A component that listens to pointers, which makes its rectangle hittable. An event goes to the nearest object,
/// from the one hit upwards, that has a running handler for it, and there to all such handlers.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>The press ended, wherever the pointer is now; also when something else took it over as a drag.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>The pointer was released over the object that it pressed.</summary>
    void OnClick(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether this handler wants a drag that has just passed the threshold; if not, those above it are asked.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IHoverHandler : IPointerHandler
{
    void OnEnter(PointerEvent pointer) { }

    void OnExit(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches are positive away from the player.</summary>
    void OnWheel(PointerEvent pointer, float notches);
}

/// <summary>Takes the keyboard while it is <see cref="Pointers.KeyboardFocus"/>.</summary>
public interface IKeyboardHandler
{
    void OnTyped(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
