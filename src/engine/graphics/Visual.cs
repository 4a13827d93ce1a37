namespace Kelvrano.Engine;

/// <summary>A component that cameras see while it is enabled.</summary>
public abstract class Visual : Component
{
    /// <summary>Its place in the list of live visuals, so that leaving the list needs no search.</summary>
    [NotCopied] private int slot;

    private static List<Visual> Live => Runtime.Shared<RenderWorld>().Visuals;

    public static IReadOnlyList<Visual> All => Live;

    // Last in each phase, so that particles and trails start from where the object is drawn.
    protected internal override int RunOrder => int.MaxValue;

    protected override void OnEnable()
    {
        var live = Live;
        slot = live.Count;
        live.Add(this);
    }

    protected override void OnDisable()
    {
        var live = Live;
        live[slot] = live[^1];
        live[slot].slot = slot;
        live.RemoveAt(live.Count - 1);
    }
}
