/*
 * OnUpdate turns finger movement into speeds for yaw, pitch and zoom. OnLateUpdate restores the
 * pose from before the player's orbit, lets Follow move it after the racer, saves it again and
 * only then applies the orbit. Keeping the two poses apart lets the smoothing work on a rig the
 * player has not turned, while userRot holds the whole orbit and is applied afresh each frame.
 * Both passes are skipped while the virtual camera is not live.
 */
namespace Kelvrano.Game;

/// <summary>A chase rig that looks down the road ahead of a racer, and that fingers can orbit and zoom.</summary>
public sealed class CamLookAtFront : Component
{
    public enum RoadCenter { Vehicle, Road }

    /// <summary>
    /// Counted in passes of Follow, not in time: at 60 frames a second it lasts a little over 8
    /// seconds.
    /// </summary>
    private const int RigidFrames = 500;
    private const float FollowSpeed = 30;
    private const float TouchGain = 2000;
    private const float TouchDecay = 3;
    private const float FurthestZoom = -30;
    private const float NearestZoom = 15;
    private const float ShakeSize = 5;
    private const float ShakeSeconds = 1;

    public VehicleController? vehicle;
    /// <summary>How far ahead the rig looks; the point is then shifted by <see cref="height"/> and <see cref="right"/>.</summary>
    public float dist = 10;
    public float height;
    public float right;
    public Vector3 offset;
    /// <summary>
    /// The share of the remaining turn made in one frame, clamped to 0 to 1; at 0 the rig stops
    /// turning once the rigid frames are over.
    /// </summary>
    public float rotDamp;
    public Vector2 shake;
    public bool lookAtPath = true;
    public RoadCenter roadCenter;

    private readonly List<Touch> lastTouches = [];
    private VirtualCamera cam = null!;
    private float originalFOV;
    private Tween? shakeTween;

    // Yaw, pitch and zoom, and how fast each is changing.
    private Vector3 userRot;
    /// <summary>
    /// Added to userRot once a frame without a time factor, so it is an amount per frame.
    /// </summary>
    private Vector3 mouseSpeed;

    private Vector3 posBeforeUserInteraction;
    private Quaternion rotBeforeUserInteraction = Quaternion.Identity;
    private Vector3 pastTargetPos;
    private int frames;

    private static VertexPath Road => FSM.Instance!.map.originalSpline;

    public void SetVehicle(VehicleController vehicle) => this.vehicle = vehicle;

    public void Shake()
    {
        // Two tweens would both write shake, so the earlier one is ended before the size goes back
        // to full.
        shakeTween?.Kill();
        shake = new Vector2(ShakeSize);
        shakeTween = Tween.To(this, () => shake, value => shake = value, Vector2.Zero, ShakeSeconds);
    }

    protected override void OnCreate()
    {
        cam = Object.Require<VirtualCamera>();
        originalFOV = cam.FieldOfView;
        if (FSM.Instance is { } race)
            race.FSMReady += () => vehicle = race.players[0];
    }

    protected override void OnUpdate()
    {
        if (!cam.IsLive)
            return;
        var touches = Input.Touches;
        // When a finger lands or lifts, the two lists no longer pair up by index; skipping that
        // frame avoids a jump.
        if (touches.Count == lastTouches.Count)
            ReadGesture(touches);
        lastTouches.Clear();
        lastTouches.AddRange(touches);
    }

    protected override void OnLateUpdate()
    {
        if (!cam.IsLive || vehicle == null)
            return;
        // Without this the orbit of the last frame would still be in the pose, and Orbit would add
        // the whole of userRot on top of it again.
        Object.LocalPosition = posBeforeUserInteraction;
        Object.LocalRotation = rotBeforeUserInteraction;
        var pivot = roadCenter == RoadCenter.Road ? Road.PointAt(vehicle.MapPosition) : vehicle.Object.Position;
        Follow(vehicle, pivot);
        posBeforeUserInteraction = Object.LocalPosition;
        rotBeforeUserInteraction = Object.LocalRotation;
        Orbit(pivot);
    }

    private void ReadGesture(IReadOnlyList<Touch> touches)
    {
        // Dividing by the dots per inch makes a drag count by its length on the glass. At 0.016
        // seconds and 160 dots the gain is 0.2, so a drag of 10 pixels sets a speed of 2.
        var gain = TouchGain * Time.UnscaledDelta / Runtime.Host.Display.Dpi;
        // One finger sets yaw and pitch and keeps the zoom speed; two set the zoom speed alone.
        // Touches equal to the last ones change nothing, and the speed fades in Orbit.
        if (touches is [var one] && one != lastTouches[0])
            mouseSpeed = new Vector3((one.Position - lastTouches[0].Position) * gain, mouseSpeed.Z);
        else if (touches is [var first, var second] && (first != lastTouches[0] || second != lastTouches[1]))
            mouseSpeed.Z = (Span(touches) - Span(lastTouches)) * gain;

        static float Span(IReadOnlyList<Touch> pair) => Vector2.Distance(pair[0].Position, pair[1].Position);
    }

    private void Follow(VehicleController racer, Vector3 pivot)
    {
        // A narrower lens backs off, so that the racer keeps its size.
        var zoom = MathF.Tan(originalFOV / 2 * Maths.ToRadians) / MathF.Tan(cam.FieldOfView / 2 * Maths.ToRadians);
        // The offset is turned by the rig's rotation from the previous pass. With an original
        // angle of 60 degrees and a present one of 30, zoom is about 2.15, and the rig stands that
        // many times further back.
        var arm = Object.Rotation.Rotate(new Vector3(
            offset.X + Rng.Range(-shake.X, shake.X), offset.Y + Rng.Range(-shake.Y, shake.Y), offset.Z * zoom));
        // Aims from the racer's position plus the arm, even when the pivot is on the road, so the
        // choice of RoadCenter moves the rig without turning it.
        var rotation = Rotations.Look(LookAtPoint(racer) - arm - racer.Object.Position, racer.Object.Up);
        var position = pivot + arm;

        var rigid = frames++ < RigidFrames;
        Object.Position = rigid ? position : Approach(position);
        Object.Rotation = rigid ? rotation : Quaternion.Slerp(Object.Rotation, rotation, Maths.Clamp01(rotDamp));
        // Recorded in the rigid frames as well, so that Approach starts from a true previous
        // target.
        pastTargetPos = position;
    }

    private Vector3 LookAtPoint(VehicleController racer)
    {
        var point = racer.Object.Position + racer.Object.Forward * dist;
        var facing = racer.Object.Rotation;
        // Replaces the point straight ahead of the racer with one further along the road, and the
        // sideways shift then follows the road's facing instead of the racer's.
        if (lookAtPath)
            UtilsZarvo.MapPositionToWorld(Road, racer.MapPosition + dist, out point, out facing);
        return point + racer.Object.Up * height + facing.Rotate(Vector3.UnitX) * right;
    }

    // Exact for a target that moves evenly through the frame, so the lag does not depend on the frame rate.
    private Vector3 Approach(Vector3 wanted)
    {
        var t = Time.UnscaledDelta * FollowSpeed;
        // No time has passed, and the division below would have nothing to divide by.
        if (t <= 0)
            return Object.Position;
        // How far the rig trails a steadily moving target. For a still target it is zero: with t
        // at 0.5 the factor is 0.61, so a gap of 10 shrinks to 6.1.
        var lag = (wanted - pastTargetPos) / t;
        return wanted - lag + (Object.Position - pastTargetPos + lag) * MathF.Exp(-t);
    }

    private void Orbit(Vector3 pivot)
    {
        // Measured before the player's turn is applied, so it is the rig's own lean. At 20
        // degrees, pitch is held between -70 and 20.
        var tilt = Maths.Angle(Vector3.UnitY, Object.Up);
        userRot += mouseSpeed;
        userRot.Y = Math.Clamp(userRot.Y, tilt - 90, tilt);
        userRot.Z = Math.Clamp(userRot.Z, FurthestZoom, NearestZoom);
        // Falls in a straight line to zero, so a speed of 2 is gone after about two thirds of a
        // second.
        for (var i = 0; i < 3; i++)
            mouseSpeed[i] = Maths.MoveTowards(mouseSpeed[i], 0, TouchDecay * Time.UnscaledDelta);

        // Yaw comes first, because the pitch axis on the next line is read from the rig already
        // turned.
        Object.RotateAround(pivot, Vector3.UnitY, userRot.X);
        Object.RotateAround(pivot, -Object.Right, userRot.Y);
        // Positive zoom moves towards the pivot and negative away from it. The turns before it
        // keep the distance to the pivot, so zoom alone changes it.
        Object.Position += (pivot - Object.Position).Normalized() * userRot.Z;
    }
}
