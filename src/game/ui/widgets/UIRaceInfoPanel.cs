/*
 * Moves a panel between its expanded and collapsed places, either sliding or at once. Both ways
 * call SetState first, since RestingY depends on the state it records.
 */
namespace Kelvrano.Game;

/// <summary>A panel that slides down out of sight, and back.</summary>
public sealed class UIRaceInfoPanel : Component
{
    private const float SlideSeconds = 0.3f;

    public UIRect panel = null!;
    public Image spExpand = null!;
    public Image spCollapse = null!;
    public bool initExpanded;

    private Tween? slide;

    public bool expanded { get; private set; }

    /// <summary>
    /// A panel 300 high rests at -300 when collapsed.
    /// </summary>
    private float RestingY => expanded ? 0 : -panel.Height;

    public void Toggle() => SlideTo(!expanded);

    public void Expand() => SlideTo(true);

    public void Collapse() => SlideTo(false);

    public void SetStateInmediate(bool expand)
    {
        SetState(expand);
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = RestingY };
    }

    protected override void OnStart() => SetStateInmediate(initExpanded);

    private void SlideTo(bool expand)
    {
        SetState(expand);
        slide = panel.TweenAnchoredY(RestingY, SlideSeconds).Eased(expand ? Ease.OutCirc : Ease.InCirc);
    }

    private void SetState(bool expand)
    {
        // A slide still under way would go on pulling the panel towards the old place, against the
        // new slide or the immediate move.
        slide?.Kill();
        expanded = expand;
        spExpand.Object.Active = !expand;
        spCollapse.Object.Active = expand;
    }
}
