namespace Kelvrano.Engine;

/// <summary>The one shared random generator. A host may seed it, which makes a whole run repeatable.</summary>
public static class Rng
{
    private static Random? generator;

    /// <summary>Uniform in 0..1.</summary>
    public static float Value => Generator.NextSingle();

    public static Vector2 InUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    private static Random Generator => generator ??= new Random();

    public static void Seed(int seed) => generator = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
