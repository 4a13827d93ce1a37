using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>A picture rasterised once and then only copied to the screen, which is all that software GL does quickly.</summary>
internal sealed class Stamp(SKImage image) : IDisposable
{
    /// <summary>Clear pixels around the picture, which give a turned or scaled copy smooth edges.</summary>
    public const int Rim = 1;

    private SKShader? shader;

    /// <summary>Stands in for a picture that is not there yet.</summary>
    public static Stamp Nothing { get; } = new(Blank(new SKSizeI(1, 1)).Snapshot());

    public SKImage Image => image;

    /// <summary>The size without the rim.</summary>
    public SKSizeI Size { get; } = new(image.Width - 2 * Rim, image.Height - 2 * Rim);

    public long Bytes { get; } = 4L * image.Width * image.Height;

    public int LastUsed { get; set; }

    /// <summary>The picture as paint, for filling a shape with it.</summary>
    public SKShader Shader => shader ??= image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
        new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateTranslation(-Rim, -Rim));

    /// <summary>A clear surface for a picture of this size, with the origin inside the rim.</summary>
    public static SKSurface Blank(SKSizeI size)
    {
        var surface = SKSurface.Create(new SKImageInfo(size.Width + 2 * Rim, size.Height + 2 * Rim, SKColorType.Rgba8888));
        surface.Canvas.Translate(Rim, Rim);
        return surface;
    }

    /// <summary>Lowers a scale, if need be, to one at which a picture of this size is affordable.</summary>
    public static float LimitScale(SKSize size, float scale)
    {
        const float longestSide = 4000;
        const float mostPixels = 2560 * 1440;
        var byArea = MathF.Sqrt(mostPixels / (size.Width * size.Height));
        return MathF.Min(scale, MathF.Min(byArea, longestSide / MathF.Max(size.Width, size.Height)));
    }

    /// <summary>Takes the rounding noise off a scale, so that it can be part of a key.</summary>
    public static float RoundScale(float scale) => MathF.Max(MathF.Round(scale, 3), 0.001f);

    public static SKSizeI PixelsFor(SKSize size, float scale) =>
        new(Math.Max(1, Maths.RoundToInt(size.Width * scale)), Math.Max(1, Maths.RoundToInt(size.Height * scale)));

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
    }
}
