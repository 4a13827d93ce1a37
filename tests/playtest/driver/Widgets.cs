namespace Kelvrano.Playtest;

/// <summary>
/// Finds widgets as a player would name them. A query is an object's name or the text of a label, optionally after
/// the names of ancestors at any distance: "Accept", "UIPopupYesNo/Yes".
/// </summary>
public static class Widgets
{
    private const float FaintestSeen = 0.05f;

    /// <summary>The middle first; the others reach a widget whose middle is covered, as a veil's is.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.03f, 0.5f)];

    /// <summary>The live rectangles that answer to a query, topmost canvas first.</summary>
    public static IEnumerable<UIRect> Matching(string query)
    {
        var steps = query.Split('/');
        return Live().Where(rect => Reads(rect, query) || (Answers(rect, steps[^1]) && HasAncestors(rect, steps[..^1])));
    }

    public static IEnumerable<UIRect> Live() =>
        Canvas.Layers.Reverse().Where(canvas => canvas.Outermost == canvas)
            .SelectMany(canvas => LiveTree(canvas.Object)).OfType<UIRect>();

    /// <summary>On the screen, not masked away, not faded out and not scaled to nothing.</summary>
    public static bool IsVisible(UIRect rect)
    {
        var area = rect.WorldArea;
        var onScreen = rect.FindAbove<Canvas>()?.Outermost.Space == CanvasSpace.Screen;
        if (!rect.IsLive || area.Width < 1 || (onScreen && !area.Overlaps(Runtime.Host.Display.SafeArea)))
            return !onScreen && rect.IsLive;
        var alpha = rect.Get<Label>()?.Alpha ?? 1;
        for (SceneObject? node = rect; node is not null; node = node.Parent)
        {
            alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
            if (node.Get<Mask>() is { } mask && !mask.Rect.WorldArea.Overlaps(area))
                return false;
            if (node.Get<Canvas>() is { CoversScreen: true })
                break;
        }
        return alpha > FaintestSeen;
    }

    /// <summary>A point at which a press reaches the widget, or none while it is hidden, covered or disabled.</summary>
    public static Vector2? Reach(UIRect widget)
    {
        if (!IsVisible(widget))
            return null;
        var area = widget.WorldArea;
        foreach (var aim in Aims)
            if (area.At(aim) is var point && Runtime.Host.Display.SafeArea.Contains(point) && Lands(point, widget))
                return point;
        return null;
    }

    private static bool Lands(Vector2 point, UIRect widget)
    {
        if (HitTest.Topmost(point) is not { } hit)
            return false;
        var handler = Pointers.HandlerOf<IPressHandler>(hit) ?? Pointers.HandlerOf<IPointerHandler>(hit);
        if (handler is null || handler.Get<Control>() is { IsUsable: false })
            return false;
        return hit.IsUnder(widget) || handler == Pointers.HandlerOf<IPressHandler>(widget);
    }

    private static IEnumerable<SceneObject> LiveTree(SceneObject node) =>
        node.Active ? node.Children.SelectMany(LiveTree).Prepend(node) : [];

    private static bool Reads(SceneObject node, string text) => node.Get<Label>()?.PlainText.Trim() == text;

    private static bool Answers(SceneObject node, string name) => node.Name == name || Reads(node, name);

    private static bool HasAncestors(SceneObject node, string[] names)
    {
        var left = names.Length;
        for (var above = node.Parent; above is not null && left > 0; above = above.Parent)
            if (above.Name == names[left - 1])
                left--;
        return left == 0;
    }
}
