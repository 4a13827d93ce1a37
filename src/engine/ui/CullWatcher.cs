namespace Kelvrano.Engine;

/// <summary>Tells when its rectangle has wholly left the nearest mask above it, and when it is back.</summary>
public sealed class CullWatcher : Component
{
    private bool? culled;

    /// <summary>Also raised on the first frame after each enabling, with the state found.</summary>
    public event Action<bool>? Changed;

    protected override void OnEnable() => culled = null;

    protected override void OnLateUpdate()
    {
        var outside = Object.Parent?.FindAbove<Mask>() is { } mask && !mask.Rect.WorldArea.Overlaps(Rect.WorldArea);
        if (outside == culled)
            return;
        culled = outside;
        Changed?.Invoke(outside);
    }
}
