namespace Kelvrano.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>The rotation that takes +z to <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? -z.Y * Vector3.UnitZ + z.X * Vector3.UnitY : Vector3.UnitY, z).Normalized();
        var y = Vector3.Cross(z, x);
        var axes = Matrix4x4.Create(x.AsVector4(), y.AsVector4(), z.AsVector4(), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var right = rotation.Rotate(Vector3.UnitX);
        var up = rotation.Rotate(Vector3.UnitY);
        var forward = rotation.Rotate(Vector3.UnitZ);
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        var pitch = MathF.Atan2(-forward.Y, level);
        // Looking straight up or down, yaw and roll are one turn; it is all given to yaw.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-right.Z, right.X), 0)
            : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));
    }

    private static float Positive(float radians) =>
        radians < -1e-6f ? radians * Maths.ToDegrees + 360 : MathF.Max(0, radians * Maths.ToDegrees);
}
