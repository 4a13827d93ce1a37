/*
 * Each frame turns the object by its angular velocity times the frame's length, so 90 degrees a
 * second over 0.1 seconds gives 9.
 */
namespace Kelvrano.Game;

/// <summary>Turns its object steadily.</summary>
public sealed class RotationObject : Component
{
    public enum Space { World, Self }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 angularVelocity;
    public Space space = Space.Self;

    protected override void OnUpdate()
    {
        var turn = Rotations.Euler(angularVelocity * Time.Delta);
        // Multiplying from the left turns about the world's axes, from the right about the
        // object's own. Normalizing stops rounding errors from piling up.
        if (space == Space.World)
            Object.Rotation = Quaternion.Normalize(turn * Object.Rotation);
        else
            Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
    }
}
