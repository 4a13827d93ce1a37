namespace Kelvrano.Game;

/// <summary>Pans, pinches and twists a camera so that the points grabbed on a surface stay under the fingers.</summary>
public class DragableCamera : Component, IDragHandler, IWheelHandler
{
    private const float SpeedKeptAtLimit = 0.85f;
    private const float ZoomPerNotch = 0.85f;
    private const float WheelRestSeconds = 1.2f;
    private const float Degenerate = 1e-15f;

    /// <summary>The main camera when not set.</summary>
    public Camera cam = null!;
    public CameraLimits? cameraLimits;

    /// <summary>The object's own collider when not set. Naming one lets this component sit on a rectangle instead.</summary>
    public Collider surface = null!;

    /// <summary>The share of the speed kept from one frame to the next.</summary>
    public float drag = 0.95f;
    public bool allowRotation = true;
    public Action? OnDragStart;
    public Action? OnDragEnd;
    public Movement movement;

    /// <summary>World units a frame.</summary>
    public Vector3 speed;

    private readonly List<int> touchesIds = [];
    private readonly TouchesArray touchesColls = new();
    private float wheelSecondsLeft;

    private Vector3 Normal => movement.direction == Movement.Direction.CustomNormal
        ? movement.normal.Normalized()
        : cam.Object.Forward;

    public bool IsDragging() => touchesIds.Count > 0;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        TakeDefaults();
        if (touchesIds.Contains(pointer.Finger))
            touchesIds.Clear();
        touchesIds.Add(pointer.Finger);
        wheelSecondsLeft = 0;
        var touch = touchesColls[pointer.Finger];
        touch.reference = SurfacePoint(pointer.Position);
        touch.moved = false;
        OnDragStart?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer) => touchesColls[pointer.Finger].moved = true;

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        touchesIds.Remove(pointer.Finger);
        RemapTouches();
        if (!IsDragging())
            OnDragEnd?.Invoke();
    }

    /// <summary>The wheel is a pinch about the pointer, which is let go once the wheel has rested.</summary>
    public void OnWheel(PointerEvent pointer, float notches)
    {
        TakeDefaults();
        if (IsDragging() || !surface.Raycast(cam.ScreenRay(pointer.Position), out var grabbed))
            return;
        if (wheelSecondsLeft <= 0)
            OnDragStart?.Invoke();
        wheelSecondsLeft = WheelRestSeconds;
        speed = Vector3.Zero;
        Zoom(MathF.Pow(ZoomPerNotch, notches), grabbed.Point);

        // Clamping first keeps the view from creeping sideways once the zoom is at its limit.
        cameraLimits?.ClampH();
        cam.Object.Position += grabbed.Point - OnDragPlane(pointer.Position, grabbed.Point);
    }

    /// <summary>Lets every finger grab whatever is now under it.</summary>
    public void RemapTouches()
    {
        foreach (var id in touchesIds)
            touchesColls[id].reference = SurfacePoint(PositionOf(id));
    }

    public void RemapTouchesDisp(Vector3 disp)
    {
        speed *= SpeedKeptAtLimit;
        foreach (var id in touchesIds)
            touchesColls[id].reference += disp;
    }

    protected override void OnStart()
    {
        TakeDefaults();
        cameraLimits?.onMovementLimited += RemapTouchesDisp;
        cameraLimits?.onHClamped += RemapTouches;
    }

    protected override void OnUpdate()
    {
        if (wheelSecondsLeft > 0 && (wheelSecondsLeft -= Time.UnscaledDelta) <= 0)
            OnDragEnd?.Invoke();

        speed *= drag;
        if (Input.Touches.Count < touchesIds.Count)
            return;

        var zoomed = touchesIds.Count >= 2 && Pinch();
        if (IsDragging())
        {
            var first = touchesColls[touchesIds[0]];
            speed = first.moved || zoomed ? first.reference - OnDragPlane(PositionOf(touchesIds[0]), first.reference) : default;
        }
        if (speed != Vector3.Zero)
            cam.Object.Position += speed;
        foreach (var id in touchesIds)
            touchesColls[id].moved = false;
    }

    protected override void OnDisable()
    {
        touchesIds.Clear();
        wheelSecondsLeft = 0;
        speed = Vector3.Zero;
    }

    protected override void OnDestroy()
    {
        cameraLimits?.onMovementLimited -= RemapTouchesDisp;
        cameraLimits?.onHClamped -= RemapTouches;
    }

    // Input is read before the start hooks, so a pointer may be here first.
    private void TakeDefaults()
    {
        cam ??= Camera.Main ?? throw new InvalidOperationException("There is no camera to drag.");
        surface ??= Object.Require<Collider>();
    }

    /// <summary>Twists and zooms by the first two fingers; true when it zoomed.</summary>
    private bool Pinch()
    {
        var (first, second) = (touchesColls[touchesIds[0]], touchesColls[touchesIds[1]]);
        if (!first.moved && !second.moved)
            return false;

        var anchor = first.reference;
        var grabbed = OnDragPlane(cam.WorldToScreen(second.reference).XY(), anchor) - anchor;
        var held = OnDragPlane(PositionOf(touchesIds[1]), anchor) - OnDragPlane(PositionOf(touchesIds[0]), anchor);
        if (grabbed.Length() * held.Length() < Degenerate)
            return false;

        if (allowRotation)
            cam.Object.RotateAround(cam.Object.Position, Normal, Maths.SignedAngle(held, grabbed, Normal));
        var scale = grabbed.Length() / held.Length();
        Zoom(scale, anchor);
        return scale != 1;
    }

    private void Zoom(float scale, Vector3 anchor)
    {
        var eye = cam.Object;
        var away = Vector3.Dot(Normal, eye.Forward) < 0 ? -Normal : Normal;
        if (cam.Orthographic)
            cam.OrthographicSize *= scale;
        else
            eye.Position += eye.Forward * (1 - scale) * Vector3.Dot(anchor - eye.Position, away);
    }

    private Vector3 SurfacePoint(Vector2 screenPoint)
    {
        var ray = cam.ScreenRay(screenPoint);
        return surface.Raycast(ray, out var hit) ? hit.Point : ray.Origin;
    }

    private Vector3 OnDragPlane(Vector2 screenPoint, Vector3 anchor)
    {
        var ray = cam.ScreenRay(screenPoint);
        ray.HitsPlane(anchor, Normal, out var distance);
        return ray.At(distance);
    }

    private static Vector2 PositionOf(int finger)
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Finger == finger)
                return touches[i].Position;
        return touches.Count > 0 ? touches[0].Position : Input.PointerPosition;
    }

    /// <summary>Chooses the normal of the plane in which the camera is dragged.</summary>
    public struct Movement
    {
        public Direction direction;
        public Vector3 normal;

        public enum Direction { CameraForward, CustomNormal }
    }

    private sealed class TouchInfo
    {
        /// <summary>The world point that the finger grabbed.</summary>
        public Vector3 reference;
        public bool moved;
    }

    private sealed class TouchesArray
    {
        private const int Fingers = 10;

        private readonly TouchInfo?[] entries = new TouchInfo?[Fingers];

        public TouchInfo this[int id] => Math.Abs(id) < Fingers ? entries[Math.Abs(id)] ??= new() : new();
    }
}
