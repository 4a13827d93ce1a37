namespace Kelvrano.Engine;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>Every hittable rectangle at the point, topmost first, and then the colliders behind the interface.</summary>
    public static List<SceneObject> All(Vector2 point)
    {
        List<SceneObject> hits = [];
        var layers = Canvas.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
            if (layers[i].Outermost.Space == CanvasSpace.Screen)
                Walk(layers[i].Object, layers[i], point, hits);
        AddColliders(point, hits);
        return hits;
    }

    public static SceneObject? Topmost(Vector2 point) => All(point) is [var first, ..] ? first : null;

    /// <summary>Adds the nearest collider that each camera sees at the point, if it or a parent listens to pointers.</summary>
    private static void AddColliders(Vector2 point, List<SceneObject> hits)
    {
        foreach (var camera in Camera.All.OrderByDescending(camera => camera.Order))
            if (Physics.Raycast(camera.ScreenRay(point), out var hit, camera.LayerMask)
                && hit.Collider.Object.FindAbove<IPointerHandler>() is not null)
                hits.Add(hit.Collider.Object);
    }

    private static void Walk(SceneObject node, Canvas canvas, Vector2 point, List<SceneObject> hits)
    {
        if (!node.Active)
            return;
        if (node.Get<Canvas>() is { } inner && inner != canvas)
        {
            if (!inner.Enabled || inner.IsLayer)
                return;
            canvas = inner;
        }
        var rect = node as UIRect;
        if (node.Get<Mask>() is not { Enabled: true } || rect!.Contains(point))
            for (var i = node.Children.Count - 1; i >= 0; i--)
                Walk(node.Children[i], canvas, point, hits);
        if (canvas.ReceivesInput && rect is not null && IsHittable(rect) && rect.Contains(point))
            hits.Add(rect);
    }

    private static bool IsHittable(UIRect rect)
    {
        for (var i = 0; i < rect.Components.Count; i++)
            if (rect.Components[i] is { Enabled: true } and (IPointerHandler or Graphic { Hittable: true }))
                return true;
        return false;
    }
}
