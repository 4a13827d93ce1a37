namespace Kelvrano.Game;

/// <summary>A camera that glides from one view of a target to the next, then hands over and switches itself off.</summary>
public sealed class CameraManager : Component
{
    /// <summary>Late updates that need the final view of the frame come after this.</summary>
    public const int Order = 20;

    public Curve interpolationCurve = Curve.Smooth((0, 0), (1, 1));

    private readonly CameraParams fromParams = new();
    private readonly CameraParams toParams = new();
    private float interpolationTime;
    private float interpolationTimeAccum;
    private SceneObject target = null!;
    private Camera cachedCamera = null!;

    public Camera? toCamera { get; private set; }

    public Camera ActiveCamera => IsBlending || toCamera == null ? cachedCamera : toCamera;

    protected override int RunOrder => Order;

    private bool IsBlending => interpolationTimeAccum < interpolationTime;

    /// <summary>Switches a camera together with its ears.</summary>
    public static void Switch(Camera camera, bool on)
    {
        camera.Enabled = on;
        camera.Object.Get<AudioListener>()?.Enabled = on;
    }

    /// <summary>The first call of a scene cuts, as there is no view to start from.</summary>
    public void InterpolateTo(Camera toCamera, SceneObject? target, float time)
    {
        if (this.toCamera is { } previous)
        {
            Switch(previous, false);
            if (!IsBlending)
                TakeViewOf(previous);
        }
        else
        {
            time = 0;
        }

        this.target = target ?? toCamera.Object;
        fromParams.Set(toCamera.Object.Rotation, cachedCamera, this.target);
        this.toCamera = toCamera;
        Switch(toCamera, false);
        Object.Active = true;
        interpolationTime = time;
        interpolationTimeAccum = 0;
    }

    protected override void OnCreate() => cachedCamera = Object.Require<Camera>();

    protected override void OnLateUpdate()
    {
        if (toCamera == null)
            return;
        interpolationTimeAccum = MathF.Min(interpolationTimeAccum + Time.Delta, interpolationTime);
        if (IsBlending)
        {
            Refresh(toCamera, interpolationCurve.Evaluate(interpolationTimeAccum / interpolationTime));
            return;
        }
        Object.Active = false;
        Switch(toCamera, true);
    }

    private void TakeViewOf(Camera camera)
    {
        toParams.Set(camera.Object.Rotation, camera, target);
        Place(camera.Object.Rotation, toParams.offset);
        cachedCamera.FieldOfView = toParams.fov;
        cachedCamera.Near = toParams.near;
        cachedCamera.Far = toParams.far;
    }

    private void Refresh(Camera destination, float eased)
    {
        var from = fromParams;
        var to = toParams;
        to.Set(destination.Object.Rotation, destination, target);
        var fov = cachedCamera.FieldOfView = Maths.Lerp(from.fov, to.fov, eased);

        // The depth is such that the height framed at the target changes evenly while the lens does.
        var framed = Maths.Lerp(
            from.offset.Z * CameraFit.HalfTangent(from.fov), to.offset.Z * CameraFit.HalfTangent(to.fov), eased);
        var depth = framed / CameraFit.HalfTangent(fov);
        var offset = Vector3.Lerp(from.offset, to.offset, Maths.Clamp01(eased)) with { Z = depth };
        Place(destination.Object.Rotation * Quaternion.Lerp(from.rotation, to.rotation, eased), offset);

        var along = to.offset.Z == depth ? eased : Maths.InverseLerp(from.offset.Z, to.offset.Z, depth);
        cachedCamera.Near = Maths.Lerp(from.near, to.near, along);
        cachedCamera.Far = Maths.Lerp(from.far, to.far, along);
    }

    private void Place(Quaternion rotation, Vector3 offset)
    {
        Object.Rotation = rotation;
        Object.Position = target.Position + rotation.Rotate(offset);
    }

    /// <summary>A camera's view of a target.</summary>
    public sealed class CameraParams
    {
        /// <summary>An orthographic view is treated as a very long lens that frames the same height.</summary>
        private const float OrthographicFov = 0.1f;

        /// <summary>Relative to the rotation that the blend ends at.</summary>
        public Quaternion rotation;
        /// <summary>From the target to the camera, in the camera's axes.</summary>
        public Vector3 offset;
        public float fov;
        public float near;
        public float far;

        public void Set(Quaternion finalRot, Camera cam, SceneObject target)
        {
            rotation = Quaternion.Inverse(finalRot) * cam.Object.Rotation;
            offset = -Vector3.Transform(target.Position, cam.View);
            fov = cam.FieldOfView;
            near = cam.Near;
            far = cam.Far;
            if (!cam.Orthographic)
                return;

            fov = OrthographicFov;
            var shift = -cam.OrthographicSize / CameraFit.HalfTangent(fov) - offset.Z;
            offset.Z += shift;
            near -= shift;
            far -= shift;
        }
    }
}
