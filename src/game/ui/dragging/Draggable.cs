/*
 * Moves its object with the pointer and turns the drag into events. DragStarted opens a drag, and
 * its end raises either Dropped or DragCanceled; the static DragStateChanged reports start and end
 * to listeners that follow drags of any object. The object stays where it was let go, and
 * dragStartPos lets a listener return it.
 */
namespace Kelvrano.Game;

/// <summary>Follows the pointer and reports where it was dropped. Putting it back is up to the listeners.</summary>
public sealed class Draggable : Component, IDragHandler, IPressHandler
{
    public bool lookClosestElement;

    public static event Action<Draggable, bool>? DragStateChanged;

    public event Action<Draggable, DropZone>? Dropped;
    public event Action<Draggable>? DragStarted;
    public event Action<Draggable>? DragCanceled;
    public event Action<Draggable>? DragPressed;

    /// <summary>The world position at which the last drag began.</summary>
    public Vector2 dragStartPos { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragStartPos = Object.Position.XY();
        DragStarted?.Invoke(this);
        DragStateChanged?.Invoke(this, true);
    }

    public void OnDrag(PointerEvent pointer) => Object.Position = pointer.Position.WithZ();

    public void OnEndDrag(PointerEvent pointer)
    {
        var zone = lookClosestElement
            ? UtilsZarvo.GetClosestElement<DropZone>(pointer)
            : UtilsZarvo.GetFirstElement<DropZone>(pointer);
        if (zone is not null)
            Dropped?.Invoke(this, zone);
        else
            DragCanceled?.Invoke(this);
        // Raised last, so drop listeners run before the drag is reported as over.
        DragStateChanged?.Invoke(this, false);
    }

    public void OnClick(PointerEvent pointer)
    {
        DragPressed?.Invoke(this);
        // A click reports false without a preceding true, so listeners must accept an end that had
        // no start.
        DragStateChanged?.Invoke(this, false);
    }
}
