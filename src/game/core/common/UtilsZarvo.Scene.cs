namespace Kelvrano.Game;

// Helpers for screens and scenes.
public static partial class UtilsZarvo
{
    private const float PopupGrowSeconds = 0.15f;

    /// <summary>Off while the tutorial blocks input.</summary>
    public static bool backButtonEnabled = true;

    public enum VerticalCenter { Top, Middle, Bottom }

    public static bool GetBackButtonDown() => backButtonEnabled && Input.WentDown(Key.Escape);

    public static void Quit() => Runtime.Host.App.Quit();

    /// <summary>What lies under a pointer, topmost first: where it is while it drags, else where it was pressed.</summary>
    public static List<T> GetAllElements<T>(PointerEvent pointer) where T : class =>
        [.. HitTest.All(pointer.IsDragging ? pointer.Position : pointer.PressPosition).Select(hit => hit.Get<T>()).OfType<T>()];

    public static T? GetFirstElement<T>(PointerEvent pointer) where T : class => GetAllElements<T>(pointer).FirstOrDefault();

    public static T? GetClosestElement<T>(PointerEvent pointer) where T : Component =>
        GetAllElements<T>(pointer)
            .MinBy(element => Vector2.DistanceSquared(element.Object.Position.AsVector2(), pointer.Position));

    public static Tween PlayPopupGrowTween(SceneObject rect)
    {
        rect.LocalScale = Vector3.Zero;

        // In real time, or a popup opened over a paused race would stay invisible.
        return rect.TweenScale(1, PopupGrowSeconds).Eased(Ease.OutExpo).Unscaled();
    }

    /// <summary>The world position of a rectangle's upper right corner, centre or lower left corner.</summary>
    public static Vector3 GetPivot(UIRect rect, VerticalCenter center)
    {
        var point = center switch
        {
            VerticalCenter.Top => rect.Area.Max,
            VerticalCenter.Bottom => rect.Area.Min,
            _ => rect.Area.Center,
        };
        return rect.ToWorld(new Vector3(point, 0));
    }

    /// <summary>Merges the renderers marked static into a few meshes. Whatever moves or toggles is left as it is.</summary>
    public static void StaticBatch(SceneObject root) => StaticBatching.Combine(root, "Combined Mesh");
}
