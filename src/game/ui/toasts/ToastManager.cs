/*
 * The first manager created becomes Instance, then gathers and hides the toasts that ShowToast
 * picks by index.
 */
namespace Kelvrano.Game;

/// <summary>Owns the floating messages of a scene, numbered in the order of the hierarchy.</summary>
public sealed class ToastManager : Component
{
    private List<UIToast> toasts = [];

    public static ToastManager? Instance { get; private set; }

    /// <summary>
    /// Without an origin the position is zero, which UIToast.Show reads as the toast's own anchor.
    /// </summary>
    public void ShowToast(string text, int toastIdx = 0, UIRect? origin = null, Vector2 offset = default) =>
        toasts[toastIdx].Show(text, origin?.Position ?? Vector3.Zero, offset);

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        toasts = Object.FindAll<UIToast>();
        toasts.ForEach(toast => toast.Object.Active = false);
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate also ends here and must leave the first manager in place.
        if (Instance == this)
            Instance = null;
    }
}
