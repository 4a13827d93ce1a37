namespace Kelvrano.Game;

/// <summary>Narrows a camera's view for as long as this object is pressed.</summary>
public sealed class ZoomOnTap : Component, IPressHandler
{
    private const float ZoomSeconds = 1;

    public Camera cam = null!;
    public float zoomFOV = 30;

    private float orgFOV;
    private Tween? zoom;

    public void OnPress(PointerEvent pointer) => ZoomTo(zoomFOV);

    public void OnRelease(PointerEvent pointer) => ZoomTo(orgFOV);

    protected override void OnCreate() => orgFOV = cam.FieldOfView;

    // Hidden under a finger, it never hears the release.
    protected override void OnDisable()
    {
        if (zoom is null)
            return;
        zoom.Kill();
        cam.FieldOfView = orgFOV;
    }

    private void ZoomTo(float fov)
    {
        zoom?.Kill();
        zoom = cam.TweenFieldOfView(fov, ZoomSeconds).Eased(Ease.OutExpo).Unscaled();
    }
}
