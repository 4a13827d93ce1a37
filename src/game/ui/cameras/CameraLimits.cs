namespace Kelvrano.Game;

/// <summary>Keeps a camera's view inside a rectangle in this object's XY plane, and its height within bounds.</summary>
public sealed class CameraLimits : Component
{
    private const float HeightTolerance = 0.001f;
    private const float NoMovementSquared = 1e-10f;

    public Limits limits;
    public Action<Vector3>? onMovementLimited;
    public Action? onHClamped;
    public Camera cam = null!;
    public FitType fit;

    /// <summary>Measures a tilted view by its near edge, so that the far corners may leave the area.</summary>
    public bool innerLimmit;

    private readonly Vector3[] corners = new Vector3[4];

    /// <summary>Which dimension of the area caps the height.</summary>
    public enum FitType { FitWidth, FitHeight, FitMin }

    private float DistanceToPlane => MathF.Abs(Vector3.Dot(cam.Object.Position - Object.Position, Object.Forward));

    /// <summary>Where the view's corners meet the plane, in local space, bottom two first. The array is reused.</summary>
    public Vector3[] GetFrustumIntersection()
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var ray = cam.ViewportRay(new Vector2(i % 2, i / 2));
            ray.HitsPlane(Object.Position, Object.Forward, out var distance);
            corners[i] = Object.ToLocal(ray.At(distance));
        }
        if (innerLimmit)
        {
            var excess = (corners[3] - corners[2] - (corners[1] - corners[0])) / 2;
            corners[2] += excess;
            corners[3] -= excess;
        }
        return corners;
    }

    /// <summary>The footprint of the view.</summary>
    public Limits GetCameraLimits()
    {
        var box = Bounds.Of(GetFrustumIntersection());
        return new Limits { left = box.Min.X, right = box.Max.X, bottom = box.Min.Y, top = box.Max.Y };
    }

    /// <summary>The allowed heights, or orthographic sizes.</summary>
    public (float Min, float Max) ClampedH()
    {
        var footprint = GetCameraLimits();
        var (byWidth, byHeight) = (limits.Width / footprint.Width, limits.Height / footprint.Height);
        var ratio = fit switch
        {
            FitType.FitWidth => byWidth,
            FitType.FitHeight => byHeight,
            _ => MathF.Min(byWidth, byHeight),
        };
        var fitting = (cam.Orthographic ? cam.OrthographicSize : DistanceToPlane) * ratio;
        return (float.MinNumber(limits.minH, fitting), float.MinNumber(limits.maxH, fitting));
    }

    /// <summary>True when the height had to change.</summary>
    public bool ClampH()
    {
        var (min, max) = ClampedH();
        var height = cam.Orthographic ? cam.OrthographicSize : DistanceToPlane;
        var clamped = Maths.Clamp(height, min, max);
        if (cam.Orthographic)
        {
            cam.OrthographicSize = clamped;
            return clamped != height;
        }
        if (MathF.Abs(clamped - height) <= HeightTolerance || height == 0)
            return false;

        var sight = new Ray(cam.Object.Position, cam.Object.Forward);
        sight.HitsPlane(Object.Position, Object.Forward, out var toPlane);
        cam.Object.Position = sight.At(toPlane * (1 - clamped / height));
        return true;
    }

    public void OnOrientationChanged(Orientation newOrientation) => ClampH();

    /// <summary>The orthographic size along the fitted dimension.</summary>
    public float GetCameraOrthographicSizeW(Camera cam) => cam.OrthographicSize * FittedPerVertical(cam);

    public void SetCameraOrthographicSizeW(Camera cam, float size) => cam.OrthographicSize = size / FittedPerVertical(cam);

    protected override void OnStart() => ClampH();

    protected override void OnLateUpdate()
    {
        if (ClampH())
            onHClamped?.Invoke();

        var view = GetCameraLimits();
        var offset = new Vector3(
            PushInside(view.left, view.right, limits.left, limits.right),
            PushInside(view.bottom, view.top, limits.bottom, limits.top),
            0);
        var translation = Object.Rotation.Rotate(offset * Object.WorldScale);
        cam.Object.Position += translation;
        if (translation.LengthSquared() >= NoMovementSquared)
            onMovementLimited?.Invoke(translation);
    }

    private float FittedPerVertical(Camera camera) =>
        fit == FitType.FitWidth || (fit == FitType.FitMin && camera.Aspect < 1) ? camera.Aspect : 1;

    /// <summary>The shift that brings a span inside the allowed one, or centres it when it is too long for that.</summary>
    private static float PushInside(float low, float high, float min, float max)
    {
        if (high - low > max - min)
            return (min + max - low - high) / 2;
        return high > max ? max - high : MathF.Max(min - low, 0);
    }

    /// <summary>An area in the plane's own units, and a range of heights above it.</summary>
    public struct Limits
    {
        public float top;
        public float bottom;
        public float left;
        public float right;
        public float maxH;
        public float minH;

        public readonly float Width => right - left;
        public readonly float Height => top - bottom;
    }
}
