namespace Kelvrano.Engine;

/// <summary>The one shared random generator. A host may seed it, which makes a whole run repeatable.</summary>
public static class Rng
{
    private static Random? generator;

    /// <summary>Uniform in 0..1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator => generator ??= new Random();

    public static void Seed(int seed) => generator = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
