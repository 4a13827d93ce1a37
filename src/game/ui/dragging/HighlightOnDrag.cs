/*
 * Switches a panel with the static drag event, so it needs no reference to any Draggable.
 */
namespace Kelvrano.Game;

/// <summary>Shows a panel while anything is being dragged.</summary>
public sealed class HighlightOnDrag : Component
{
    public SceneObject panelToHighlight = null!;

    protected override void OnStart()
    {
        panelToHighlight.Active = false;
        Draggable.DragStateChanged += Follow;
    }

    /// <summary>
    /// The event is static and outlives this component, so the handler must be removed.
    /// </summary>
    protected override void OnDestroy() => Draggable.DragStateChanged -= Follow;

    private void Follow(Draggable draggable, bool dragging) => panelToHighlight.Active = dragging;
}
