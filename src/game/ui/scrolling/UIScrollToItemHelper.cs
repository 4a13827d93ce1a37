/*
 * Compares the same anchor on the viewport and on the item, both in this object's local space, and
 * shifts the scroll fraction by the difference.
 */
namespace Kelvrano.Game;

/// <summary>Scrolls the view on its object until an item lines up with the viewport.</summary>
public sealed class UIScrollToItemHelper : Component
{
    public enum Anchor { Left, Center, Right }

    /// <summary>The viewport; the first mask below when not set.</summary>
    public UIRect? maskTransform;

    /// <summary>
    /// The enum's order matters: its values 0, 1 and 2 become 0, 0.5 and 1 across the width, at
    /// half height.
    /// </summary>
    public static Vector3 GetWidgetWorldPoint(UIRect target, Anchor anchor) =>
        target.ToWorld(target.Area.At(new Vector2((int)anchor / 2f, 0.5f)).WithZ());

    public static Vector3 GetWorldPointInWidget(UIRect target, Vector3 worldPoint) => target.ToLocal(worldPoint);

    public void CenterOnItem(UIRect target, bool forceRebuildContent = false, Anchor anchor = Anchor.Center)
    {
        var view = Object.Require<ScrollView>();
        if (forceRebuildContent)
            Layout.Rebuild(view.Content);
        if (view.Range <= 0)
            return;
        maskTransform ??= Object.Find<Mask>()?.Rect ?? view.Viewport;
        var gap = PointInView(maskTransform, anchor) - PointInView(target, anchor);
        // An item 100 units past the viewport's anchor gives a gap of -100; with a range of 400, a
        // fraction of 0.25 becomes 0.5.
        view.Fraction = Maths.Clamp01(view.Fraction - gap[(int)view.Axis] / view.Range);
    }

    private Vector3 PointInView(UIRect rect, Anchor anchor) => GetWorldPointInWidget(Rect, GetWidgetWorldPoint(rect, anchor));
}
