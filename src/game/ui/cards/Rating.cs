namespace Kelvrano.Game;

/// <summary>How a vehicle's score is drawn.</summary>
internal static class Rating
{
    private const float Full = 100;

    /// <summary>The share of a bar or an axis that a score fills.</summary>
    public static float Share(float score) => Maths.Clamp01(score / Full);
}
