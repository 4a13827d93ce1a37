namespace Kelvrano.Engine;

/// <summary>Single-precision arithmetic that the base library lacks.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    private const float Tiny = 1e-5f;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike the base library's, this accepts bounds that cross: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Interpolates with t held to 0..1; <see cref="float.Lerp"/> is the unclamped form.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where the value lies between a and b, held to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>The value wrapped into 0..length, negative ones included.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The share of the way that an exponential approach covers in this time, whatever the frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The unsigned angle between two directions in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);
}
