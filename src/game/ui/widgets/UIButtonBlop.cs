namespace Kelvrano.Game;

/// <summary>Squashes the button on its object while it is held.</summary>
public sealed class UIButtonBlop : Component, IPressHandler
{
    private const float Seconds = 0.1f;

    public UIRect? tweenTarget;
    public float targetScaleValue = 0.95f;

    private Button btn = null!;
    private Tween? tIn;
    private Tween? tOut;
    private Vector3 orgScale;

    private UIRect Target => tweenTarget ?? Rect;

    public void OnPress(PointerEvent pointer)
    {
        if (!btn.IsUsable)
            return;
        tOut?.Kill();
        tIn = ScaleTo(orgScale * targetScaleValue);
    }

    public void OnRelease(PointerEvent pointer)
    {
        tIn?.Kill();
        tOut = ScaleTo(orgScale);
    }

    // Taken on creation: by its first frame a button may already be scaled to nothing, about to pop in.
    protected override void OnCreate() => (btn, orgScale) = (Object.Require<Button>(), Target.LocalScale);

    // A button that hides itself on a press never hears the release.
    protected override void OnDisable()
    {
        if (tIn is null || tOut is { IsAlive: true })
            return;
        tIn.Kill();
        tIn = null;
        Target.LocalScale = orgScale;
    }

    private Tween ScaleTo(Vector3 scale) => Target.TweenScale(scale, Seconds).Eased(Ease.Linear).Unscaled();
}
