namespace Kelvrano.Content;

/// <summary>The surfaces that the interface is made of.</summary>
public static class Plates
{
    /// <summary>A corner so large that it makes a pill or a circle.</summary>
    public const float Round = 999;

    /// <summary>Ink-outlined and flat: panels, cards and badges.</summary>
    public static Plate Card(Tone tone, float corner = Theme.Corner, float drop = 0) =>
        new(tone.Top, tone.Bottom) { Corner = corner, OutlineWidth = Theme.Stroke, OutlineColor = Theme.Ink, Drop = drop };

    /// <summary>Raised and glossy: whatever can be pressed.</summary>
    public static Plate Raised(Tone tone, float corner = Theme.Corner) => new(tone.Top, tone.Bottom)
    {
        Corner = corner,
        OutlineWidth = Theme.Stroke,
        OutlineColor = Theme.Ink,
        Drop = 10,
        Lip = 14,
        Gloss = 0.3f,
    };

    public static Plate Hexagon(Tone tone) =>
        new(tone.Top, tone.Bottom) { Shape = PlateShape.Hexagon, OutlineWidth = Theme.Stroke, OutlineColor = Theme.Ink };

    /// <summary>Without an outline.</summary>
    public static Plate Flat(Tone tone, float corner = 0) => new(tone.Top, tone.Bottom) { Corner = corner };

    public static Plate Flat(Color color, float corner = 0) => new(color) { Corner = corner };

    /// <summary>Sunk into a panel: behind counters, bars and text fields.</summary>
    public static Plate Well(float corner = 24, float alpha = 1) => Flat(Theme.Ink.WithAlpha(alpha), corner);

    public static Plate Glow(Color color) => new(color, color.WithAlpha(0)) { Shape = PlateShape.Glow };
}
