/*
 * Does colour arithmetic channel by channel, alpha included, without clamping, so results may
 * leave 0 to 1 on the way. ToByte brings a channel back into range when it is turned into a whole
 * number, and ToHex builds on it.
 */
using System.Globalization;

namespace Kelvrano.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = Bytes(255, 235, 4);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>
    /// Here t is not held to 0..1: a t of 2 goes as far beyond b as b is from a.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) => a + (b - a) * t;

    /// <summary>
    /// Clamping first keeps the result within 0 to 255, so packed channels cannot spill into their
    /// neighbours: 1.2 gives 255, and 0.5 gives 128.
    /// </summary>
    public static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled too, which Lerp needs; to dim a colour alone, restore its alpha with
    /// WithAlpha.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so that the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The six digits RRGGBB, as rich text wants them.</summary>
    public string ToHex() => (ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B)).ToString("X6", CultureInfo.InvariantCulture);
}
