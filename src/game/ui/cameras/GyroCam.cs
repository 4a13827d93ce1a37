/*
 * Applies a tilt late in the frame and takes it back after drawing. OnLateUpdate adds the device's
 * rotation to two clamped angles, saves the local pose and turns the object about a pivot; the
 * routine started in OnEnable restores that pose at the end of the frame. Other code therefore
 * moves the untilted camera, and tilts don't pile up.
 */
namespace Kelvrano.Game;

/// <summary>Tilts a camera a little with the device, for the drawn picture only.</summary>
public sealed class GyroCam : Component
{
    /// <summary>The pivot; without one, the point of the ground that the camera looks at.</summary>
    public SceneObject? target;

    /// <summary>Least and greatest tilt, in degrees.</summary>
    public Vector2 horizontalLimits = new(-0.5f, 0.5f);
    public Vector2 verticalLimits = new(-0.1f, 0.1f);
    public float sensitivity = 0.25f;

    private float accumX;
    private float accumY;
    private Quaternion cachedRotation;
    private Vector3 cachedPosition;
    private bool isTilted;

    protected override void OnEnable() => StartRoutine(RestoreAfterEveryFrame());

    protected override void OnStart() => Input.ReadsGyroscope = true;

    protected override void OnLateUpdate()
    {
        var pivot = target?.Position ?? GroundAhead();
        // Turning about the X axis tips the view up or down, hence the vertical limits. From 0.09,
        // a rate of 0.2 adds 0.05 and stops at 0.1.
        accumX = Maths.Clamp(accumX + Input.RotationRate.X * sensitivity, verticalLimits.X, verticalLimits.Y);
        accumY = Maths.Clamp(accumY + Input.RotationRate.Y * sensitivity, horizontalLimits.X, horizontalLimits.Y);

        // The pose must be saved before the turns, or Restore would keep the tilt.
        cachedPosition = Object.LocalPosition;
        cachedRotation = Object.LocalRotation;
        isTilted = true;
        Object.RotateAround(pivot, Vector3.UnitY, accumY);
        // Object.Right is read after the first turn, so this axis follows it.
        Object.RotateAround(pivot, Object.Right, accumX);
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Restore();
    }

    private Vector3 GroundAhead()
    {
        var sight = new Ray(Object.Position, Object.Forward);
        // The ground is the plane through the world origin at height 0.
        sight.HitsPlane(Vector3.Zero, Vector3.UnitY, out var distance);
        return sight.At(distance);
    }

    private IEnumerator<Wait> RestoreAfterEveryFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Restore();
        }
    }

    private void Restore()
    {
        // Without the flag, a disable before the first tilt would write an unset pose, and a
        // second restore would undo later movement.
        if (isTilted)
        {
            Object.LocalPosition = cachedPosition;
            Object.LocalRotation = cachedRotation;
            isTilted = false;
        }
    }
}
