namespace Kelvrano.Content;

/// <summary>Draws from a model's own seeded dice, so that scenery is the same every time and leaves the game's luck alone.</summary>
internal static class Chance
{
    public static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public static T Pick<T>(this Random dice, params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}
