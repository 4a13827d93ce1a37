namespace Kelvrano.Game;

/// <summary>Glides to a close view of each racer as it appears; the further off it is, the faster it closes in.</summary>
public sealed class IntroCamera : Component
{
    public SceneObject? target;
    public float distance;
    /// <summary>Relative to the target's.</summary>
    public Quaternion rotation = Quaternion.Identity;

    protected override void OnUpdate()
    {
        if (!target.Exists())
            return;
        var position = Object.Position;
        var facing = Object.Rotation;
        var wantedFacing = target.Rotation * rotation;
        var wantedPosition = target.Position - wantedFacing.Rotate(Vector3.UnitZ) * distance;

        var degrees = 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(facing, wantedFacing)), 1)) * Maths.ToDegrees;
        var gap = Vector3.Distance(position, wantedPosition);
        Object.Position = Vector3.Lerp(position, wantedPosition, Maths.Clamp01(gap * Time.Delta));
        Object.Rotation = Quaternion.Lerp(facing, wantedFacing, Maths.Clamp01(degrees * Time.Delta));
    }
}
