/*
 * Chooses a receiver when a drag begins and passes it the rest of that drag, even if the pointer
 * moves over something else.
 */
namespace Kelvrano.Game;

/// <summary>Gives a level drag to the picker's list, and any other to what can be dragged under the pointer.</summary>
public sealed class UIDeckBuilderDragPasser : Component, IDragHandler, IPressHandler
{
    private const float LevelDegrees = 20;

    public ScrollView scrollRect = null!;

    private Component? handler;

    public void OnBeginDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // Travel of 100 across and 30 up is about 17 degrees, so the list scrolls; 100 and 40 is
        // about 22 and goes to the Draggable.
        var isLevel = MathF.Atan2(travel.Y, travel.X) * Maths.ToDegrees < LevelDegrees;
        handler = isLevel ? scrollRect : UtilsZarvo.GetFirstElement<Draggable>(pointer);
        (handler as IDragHandler)?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => (handler as IDragHandler)?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        (handler as IDragHandler)?.OnEndDrag(pointer);
        handler = null;
    }

    public void OnClick(PointerEvent pointer) =>
        ((handler ?? UtilsZarvo.GetFirstElement<Draggable>(pointer)) as IPressHandler)?.OnClick(pointer);
}
