namespace Kelvrano.Game;

/// <summary>The race camera. It looks down from a fixed direction, rises with speed and leaves room ahead of the racer.</summary>
public sealed class CamTopView : Component
{
    private const float SpeedAtMaxHeight = 100;

    public VehicleController? target;
    public float maxHeight = 50;
    public float minHeight = 20;
    /// <summary>Degrees from the vertical.</summary>
    public float angle = 40;

    // Shares of the screen that the racer keeps out of.
    public float horizontalMargin = 0.2f;
    public float verticalMarginTop = 0.2f;
    public float verticalMarginBottom = 0.55f;

    // Shares of the remaining way that are covered in a frame.
    public float heightDamp = 0.01f;
    public float screenPosDamp = 0.005f;

    private float cachedDist;
    private Vector2 cachedViewportPoint = new(0.5f);

    public Camera cam => field ??= Object.Require<Camera>();

    protected override void OnStart() => cachedDist = minHeight;

    protected override void OnLateUpdate()
    {
        target ??= FSM.Instance?.player;
        if (target == null)
            return;

        var wanted = Maths.Lerp(minHeight, maxHeight, target.CurrentSpeed / SpeedAtMaxHeight);
        cachedDist = Maths.Lerp(cachedDist, wanted, heightDamp);
        var position = target.Object.Position;
        Object.Rotation = Rotations.AngleAxis(90 - angle, Vector3.UnitX);
        Object.Position = position - Object.Forward * cachedDist;

        var screenPoint = WantedViewportPoint(target.Object.Forward);
        cachedViewportPoint = Vector2.Lerp(cachedViewportPoint, screenPoint, Maths.Clamp01(screenPosDamp));
        Object.Position += position - cam.ViewportToWorld(new Vector3(cachedViewportPoint, cachedDist));
    }

    private Vector2 WantedViewportPoint(Vector3 heading) => new(
        Maths.Lerp(horizontalMargin, 1 - horizontalMargin, Maths.Angle(Object.Right, heading) / 180),
        Maths.Lerp(verticalMarginBottom, 1 - verticalMarginTop, Maths.Angle(Object.Forward with { Y = 0 }, heading) / 180));
}
