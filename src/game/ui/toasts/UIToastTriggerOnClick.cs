namespace Kelvrano.Game;

/// <summary>Shows a toast when its object is clicked.</summary>
public sealed class UIToastTriggerOnClick : Component, IPressHandler
{
    public string text = "";
    public UIRect? origin;
    public Vector2 offset;
    public int toastIndex;

    public void OnClick(PointerEvent pointer) => ToastManager.Instance!.ShowToast(text, toastIndex, origin, offset);
}
