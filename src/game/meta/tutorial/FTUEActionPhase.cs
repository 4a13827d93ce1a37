namespace Kelvrano.Game;

/// <summary>Outlives the scenes to free the start lane after the first race, and passes touches on to its items.</summary>
public sealed partial class FTUEActionPhase : Component, IPressHandler, IDragHandler
{
    public List<UIRect> interactableItems = [];

    private Draggable? currentDraggingCard;

    public void OnClick(PointerEvent pointer) =>
        Pointers.Send<IPressHandler>(ItemsAt(pointer.Position).FirstOrDefault(), handler => handler.OnClick(pointer));

    public void OnBeginDrag(PointerEvent pointer)
    {
        foreach (var card in ItemsAt(pointer.PressPosition).Select(item => item.Get<Draggable>()).OfType<Draggable>())
        {
            currentDraggingCard = card;
            card.OnBeginDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer) => currentDraggingCard?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        currentDraggingCard?.OnEndDrag(pointer);
        currentDraggingCard = null;
    }

    // It wakes before consent is given, when the save must not be made yet.
    protected override void OnCreate()
    {
        if (Savegame.BoolValue.Peek(Savegame.FTUEActionPhaseKey))
            Object.Destroy();
        else
            Stage.Keep(Object);
    }

    protected override void OnStart() => StartRoutine(FollowFirstRace());

    private static IEnumerator<Wait> FollowFirstRace()
    {
        yield return Wait.Until(() => FSM.Instance is not null);
        FSM.Instance!.RaceFinished += FreeLane;
    }

    private static void FreeLane()
    {
        FSM.Instance!.RaceFinished -= FreeLane;
        Blackboard.Instance.playerLane = -1;
    }

    private IEnumerable<UIRect> ItemsAt(Vector2 point) => interactableItems.Where(item => item.Contains(point));
}
