namespace Kelvrano.Engine;

/// <summary>Evenly spaced colours, blended from the first at 0 to the last at 1, or in even steps.</summary>
public sealed class Gradient(params Color[] colors) : Asset
{
    /// <summary>Gives only the colours listed and nothing in between, as confetti wants.</summary>
    public bool Stepped { get; init; }

    public static implicit operator Gradient(Color color) => new(color);

    public Color At(float t)
    {
        var last = colors.Length - 1;
        t = Math.Clamp(t, 0, 1);
        if (Stepped)
            return colors[Math.Min((int)(t * colors.Length), last)];
        var from = (int)(t * last);
        return Color.Lerp(colors[from], colors[Math.Min(from + 1, last)], t * last - from);
    }
}
