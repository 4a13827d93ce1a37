namespace Kelvrano.Engine;

/// <summary>A designer's curve through keys in ascending time. It never overshoots a key, and is flat beyond its ends.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] keys;

    private Curve((float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    /// <summary>A curve that comes to rest at each key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    }
}
