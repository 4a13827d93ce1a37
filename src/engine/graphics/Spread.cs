namespace Kelvrano.Engine;

/// <summary>A range that each particle draws its own value from. Write it as a number or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float t) => float.Lerp(Min, Max, t);
}
