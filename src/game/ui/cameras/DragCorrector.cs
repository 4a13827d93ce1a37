namespace Kelvrano.Game;

/// <summary>Makes the drag threshold the same physical distance on every screen.</summary>
public sealed class DragCorrector : Component
{
    private const int ReferenceDpi = 210;

    public bool multiTouch;

    /// <summary>The threshold in pixels on a screen of the reference density.</summary>
    public int referenceThreshold = Pointers.DefaultDragThreshold;

    protected override void OnStart()
    {
        // Not scaled from the present threshold, which outlives a scene and would shrink with every load.
        Pointers.DragThreshold = referenceThreshold * (int)Runtime.Host.Display.Dpi / ReferenceDpi;
        Pointers.MultiTouch = multiTouch;
    }
}
