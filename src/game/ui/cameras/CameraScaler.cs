/*
 * Adapts a camera's field of view to the screen's aspect. The first Fit records the reference
 * angles, and each Fit keeps either the horizontal or the vertical one through SetFovY.
 * OnLateUpdate refits when the aspect, the mode or the field of view differs from what the last
 * Fit recorded, so a change from elsewhere is overwritten.
 */
namespace Kelvrano.Game;

/// <summary>Keeps one angle of a camera's view the same on every shape of screen.</summary>
public class CameraScaler : Component
{
    public float originalAspectRatio = 4f / 3;
    public ADJUST_MODE adjustMode = ADJUST_MODE.FIXED_MINIMUM;
    public Action? onFovChanged;

    private float previousAspect;
    private ADJUST_MODE previousMode;
    private float previousFov;

    public enum ADJUST_MODE { FIXED_W, FIXED_H, FIXED_MINIMUM }

    public float originalFovH { get; private set; }
    public float originalFovV { get; private set; }
    public Camera cam => Object.Require<Camera>();

    public static float GetFovX(float aspectRatio, float fovY) => CameraFit.GetFovX(aspectRatio, fovY);

    public virtual void Fit()
    {
        // The reference is taken once; taking it from a fitted camera would widen the view at every refit.
        if (originalFovV == 0)
        {
            originalFovV = cam.FieldOfView;
            originalFovH = GetFovX(originalAspectRatio, originalFovV);
        }

        previousAspect = cam.Aspect;
        previousMode = adjustMode;
        var keepsWidth = adjustMode == ADJUST_MODE.FIXED_W
            || (adjustMode == ADJUST_MODE.FIXED_MINIMUM && cam.Aspect < originalAspectRatio);
        // The inverse aspect turns a horizontal angle back into a vertical one. With references of
        // 4:3 and 90 degrees, a square screen gets about 106.3 degrees.
        SetFovY(keepsWidth ? GetFovX(1 / cam.Aspect, originalFovH) : originalFovV);
        // Recorded before the callback, so a field of view changed by a listener causes another
        // refit.
        previousFov = cam.FieldOfView;
        onFovChanged?.Invoke();
    }

    public void SetFovY(float fovY)
    {
        // Must precede the assignment below, since the ratio needs the old angle.
        cam.OrthographicSize *= CameraFit.HalfTangent(fovY) / CameraFit.HalfTangent(cam.FieldOfView);
        cam.FieldOfView = fovY;
    }

    protected override void OnStart() => Fit();

    protected override void OnLateUpdate()
    {
        if (cam.Aspect != previousAspect || adjustMode != previousMode || cam.FieldOfView != previousFov)
            Fit();
    }
}
