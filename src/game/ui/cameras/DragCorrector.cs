namespace Kelvrano.Game;

/// <summary>Makes the drag threshold the same physical distance on every screen.</summary>
public sealed class DragCorrector : Component
{
    private const int ReferenceDpi = 210;

    public bool multiTouch;

    protected override void OnStart()
    {
        // Scaled from the default: the threshold outlives a scene, and would otherwise shrink with every load.
        Pointers.DragThreshold = Pointers.DefaultDragThreshold * (int)Runtime.Host.Display.Dpi / ReferenceDpi;
        Pointers.MultiTouch = multiTouch;
    }
}
