namespace Kelvrano.Game;

/// <summary>A rectangle that a <see cref="Draggable"/> can be dropped on; pointers find it without a graphic.</summary>
public sealed class DropZone : Component, IPointerHandler
{
    public string zoneID = "";
}
