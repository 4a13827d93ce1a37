using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Kelvrano.Desktop;

/// <summary>Reads SVG sprites, once each for the life of the process, and draws them at any size.</summary>
public static class VectorPictures
{
    private static readonly ConcurrentDictionary<VectorSprite, Lazy<SKPicture?>> Pictures = new();
    private static readonly Lock Reading = new();

    /// <summary>Reads sprites on another thread. The very first takes long, because the SVG library has to be compiled.</summary>
    public static Task WarmUp(IEnumerable<VectorSprite> sprites) => Task.Run(() =>
    {
        foreach (var sprite in sprites)
            Picture(sprite);
    });

    internal static void Draw(SKCanvas canvas, VectorSprite sprite, SKSize size)
    {
        if (Picture(sprite) is not { } picture)
            return;
        if (sprite.Border > 0)
            DrawSliced(canvas, picture, sprite, size);
        else
            DrawPart(canvas, picture, picture.CullRect, SKRect.Create(size));
    }

    private static void DrawSliced(SKCanvas canvas, SKPicture picture, VectorSprite sprite, SKSize size)
    {
        var source = picture.CullRect;
        var sourceBorder = sprite.Border * source.Width / sprite.Size.X;
        var border = Math.Min(sprite.Border, Math.Min(size.Width, size.Height) / 2);
        for (var cell = 0; cell < 9; cell++)
            DrawPart(canvas, picture, Cell(source, sourceBorder, cell), Cell(SKRect.Create(size), border, cell));
    }

    private static SKRect Cell(SKRect whole, float border, int cell)
    {
        ReadOnlySpan<float> xs = [whole.Left, whole.Left + border, whole.Right - border, whole.Right];
        ReadOnlySpan<float> ys = [whole.Top, whole.Top + border, whole.Bottom - border, whole.Bottom];
        var (row, column) = Math.DivRem(cell, 3);
        return new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }

    private static void DrawPart(SKCanvas canvas, SKPicture picture, SKRect source, SKRect target)
    {
        if (source.Width <= 0 || source.Height <= 0)
            return;
        canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / source.Width, target.Height / source.Height);
        canvas.DrawPicture(picture, -source.Left, -source.Top);
        canvas.Restore();
    }

    private static SKPicture? Picture(VectorSprite sprite) =>
        Pictures.GetOrAdd(sprite, static sprite => new Lazy<SKPicture?>(() => Read(sprite))).Value;

    private static SKPicture? Read(VectorSprite sprite)
    {
        try
        {
            // The SVG library shares state between documents and makes no promise about threads.
            using var turn = Reading.EnterScope();
            using var stream = sprite.Open();
            using var svg = new SKSvg();
            var parsed = svg.Load(stream) ?? throw new InvalidDataException("It holds no picture.");

            // A copy of the drawing commands lets go of the parsed document, which is far larger.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"The picture \"{sprite.Name}\"");
            return null;
        }
    }
}
