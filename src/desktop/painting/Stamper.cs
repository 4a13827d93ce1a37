using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Lays stamps on the surface: on whole pixels when they fit exactly, filtered when they are turned or scaled.</summary>
internal sealed class Stamper
{
    private const float Rim = Stamp.Rim;

    private SKCanvas canvas = null!;
    private SKSamplingOptions sampling;
    private SKSizeI size;

    /// <summary>Sets the canvas up so that <paramref name="pixels"/> of a stamp cover a part of the placement's box.</summary>
    public void Aim(SKCanvas onto, in Placement placement, SKRect part, SKSizeI pixels, bool snap)
    {
        (canvas, size) = (onto, pixels);
        var target = placement.OnSurface(part);
        var exact = snap && placement.IsUpright
            && MathF.Abs(target.Width - size.Width) < 1 && MathF.Abs(target.Height - size.Height) < 1;
        sampling = new SKSamplingOptions(exact ? SKFilterMode.Nearest : SKFilterMode.Linear);
        var toBox = SKMatrix.CreateScaleTranslation(part.Width / size.Width, part.Height / size.Height, part.Left, part.Top);
        var matrix = exact ? SKMatrix.CreateTranslation(Snap(target.Left), Snap(target.Top)) : placement.Matrix.PreConcat(toBox);
        canvas.SetMatrix(in matrix);
    }

    /// <summary>Draws a stamp; one that is narrower than what was aimed at has its middle stretched.</summary>
    public void Draw(Stamp stamp, SKPaint paint)
    {
        var source = SKRect.Create(stamp.Size.Width + 2 * Rim, stamp.Size.Height + 2 * Rim);
        var target = SKRect.Create(size).Inset(-Rim);
        if (stamp.Size.Width >= size.Width)
        {
            Copy(source, target);
            return;
        }

        var cap = MathF.Floor(source.MidX) - 1;
        var (sourceMiddle, targetMiddle) = (SKRect.Inflate(source, -cap, 0), SKRect.Inflate(target, -cap, 0));
        Copy(source with { Right = sourceMiddle.Left }, target with { Right = targetMiddle.Left });
        Copy(sourceMiddle, targetMiddle);
        Copy(source with { Left = sourceMiddle.Right }, target with { Left = targetMiddle.Right });

        void Copy(SKRect from, SKRect to) => canvas.DrawImage(stamp.Image, from, to, sampling, paint);
    }

    // The bias keeps a rectangle that lies exactly between two pixels from flickering between them.
    public static int Snap(float position) => (int)MathF.Floor(position + 0.52f);
}
