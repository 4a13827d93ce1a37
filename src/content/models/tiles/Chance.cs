namespace Kelvrano.Content;

/// <summary>A model's own seeded dice keep scenery the same every time, and leave the game's luck alone.</summary>
internal static class Chance
{
    public static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public static T Pick<T>(this Random dice, params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}
