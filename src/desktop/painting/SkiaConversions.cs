/*
 * Turns colours into one byte per channel, and moves all four sides of a rectangle inwards, or
 * outwards when the length is negative.
 */
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Engine values as Skia wants them.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    private static byte Byte(float channel) => (byte)Color.ToByte(channel);
}
