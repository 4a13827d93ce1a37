namespace Kelvrano.Game;

/// <summary>Narrows a camera's view for as long as this object is pressed.</summary>
public sealed class ZoomOnTap : Component, IPressHandler
{
    private const float ZoomSeconds = 1;

    public Camera cam = null!;
    public float zoomFOV = 30;

    private float orgFOV;

    public void OnPress(PointerEvent pointer) => ZoomTo(zoomFOV);

    public void OnRelease(PointerEvent pointer) => ZoomTo(orgFOV);

    protected override void OnStart() => orgFOV = cam.FieldOfView;

    private void ZoomTo(float fov) => cam.TweenFieldOfView(fov, ZoomSeconds).Eased(Ease.OutExpo).Unscaled();
}
