/*
 * Draws an image from a stamp of its sprite. Draw settles the rectangle and the way of filling in
 * canvas units, fetches the stamp, paints the outline, aims the canvas, then paints the picture
 * whole, clipped or as a pie, with the shine on top. The picture's Aim has to follow the outline,
 * because the outline aims the same canvas at a larger rectangle.
 */
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Draws an image with all its effects: aspect, fill, flip, tint, greyscale, outline and shine.</summary>
internal sealed class ImagePainter(SpriteStamps sprites, Stamper stamper, Tints tints)
{
    private const float ShineSlant = 0.45f;
    private const float ShineWidth = 0.3f;
    private const float ShineAlpha = 0.24f;

    private static readonly Plate Flat = new(Color.White);

    /// <summary>The largest rectangle of a sprite's shape in the middle of a box.</summary>
    public static SKRect Fit(Sprite sprite, SKRect box)
    {
        // The tighter side decides: a 200 by 100 sprite in a 100 by 100 box is scaled by 0.5 to
        // 100 by 50, with 25 free above and below.
        var size = sprite.Size * MathF.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
        return SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
    }

    public void Draw(SKCanvas canvas, Image image, in Job job)
    {
        if (image.Fill <= 0 || job.Placement.Box is not { Width: > 0, Height: > 0 } box)
            return;
        var sprite = image.Sprite ?? Flat;
        var part = image.KeepAspect && sprite is not (Plate or VectorSprite { Border: > 0 }) ? Fit(sprite, box) : box;
        var partial = image.Fill < 1;
        if (partial && sprite is Plate { Shape: PlateShape.Rounded } && image.FillFrom is FillFrom.Left or FillFrom.Right)
        {
            // A bar keeps its round end as it grows.
            (part, partial) = (Filled(part, image), false);
        }

        var placement = job.Placement.Mirrored(image.FlipX, image.FlipY);
        var color = image.Color.WithAlpha(placement.Alpha);
        var radial = partial && image.FillFrom == FillFrom.Radial;
        // DrawPie paints with the stamp's shader at the stamp's own size, so a radial fill must
        // not get a stamp meant for stretching.
        var (stamp, pixels) = sprites.For(sprite, part.Size, job.BakeScale, mayStretch: !radial);
        if (image.Object.Get<Outline>() is { Enabled: true, Width: > 0 } outline)
            DrawOutline(canvas, sprite, outline, part, job with { Placement = placement });

        stamper.Aim(canvas, placement, part, pixels, job.Snaps);
        var paint = tints.Multiply(color, image.Greyscale);
        if (radial)
            DrawPie(canvas, stamp, paint, image.Fill);
        else if (partial)
            DrawClipped(canvas, stamp, paint, Filled(SKRect.Create(pixels), image));
        else
            stamper.Draw(stamp, paint);
        if (image.Shine is > 0 and < 1)
            DrawShine(canvas, stamp, pixels, image.Shine, placement.Alpha);
    }

    /// <summary>
    /// Works in units and in pixels alike. Radial fills never come here, so the last arm serves the
    /// fill that rises from the bottom: 0.25 of a height of 80 moves Top to 60.
    /// </summary>
    private static SKRect Filled(SKRect whole, Image image) => image.FillFrom switch
    {
        FillFrom.Left => whole with { Right = whole.Left + whole.Width * image.Fill },
        FillFrom.Right => whole with { Left = whole.Right - whole.Width * image.Fill },
        FillFrom.Top => whole with { Bottom = whole.Top + whole.Height * image.Fill },
        _ => whole with { Top = whole.Bottom - whole.Height * image.Fill },
    };

    private static void DrawPie(SKCanvas canvas, Stamp stamp, SKPaint paint, float fill)
    {
        const float twelveOClock = -90;
        var whole = SKRect.Create(stamp.Size);
        // Half the diagonal reaches the corners, so the arc's curved edge stays outside the
        // picture: for 80 by 60 that is 50, plus the rim.
        var radius = float.Hypot(whole.Width, whole.Height) / 2 + Stamp.Rim;
        var circle = SKRect.Create(whole.MidX, whole.MidY, 0, 0).Inset(-radius);
        (paint.Shader, paint.IsAntialias) = (stamp.Shader, true);
        // A fill of 0.25 sweeps 90 degrees clockwise. The paint is borrowed from tints, so its
        // shader is taken off again afterwards.
        canvas.DrawArc(circle, twelveOClock, 360 * fill, useCenter: true, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
    }

    private void DrawClipped(SKCanvas canvas, Stamp stamp, SKPaint paint, SKRect clip)
    {
        canvas.Save();
        canvas.ClipRect(clip);
        stamper.Draw(stamp, paint);
        canvas.Restore();
    }

    private void DrawOutline(SKCanvas canvas, Sprite sprite, Outline outline, SKRect part, in Job job)
    {
        var scale = Stamp.LimitScale(part.Size, job.BakeScale);
        // At least one pixel, so that a thin outline survives a small scale. The rounded reach,
        // not the width, also enlarges the rectangle below, which keeps halo and picture in
        // register.
        var reach = Math.Max(1, Maths.RoundToInt(outline.Width * scale));
        var halo = sprites.Halo(sprite, Stamp.PixelsFor(part.Size, scale), scale, reach);
        stamper.Aim(canvas, job.Placement, part.Inset(-reach / scale), halo.Size, job.Snaps);
        stamper.Draw(halo, tints.Multiply(outline.Color.WithAlpha(outline.Color.A * job.Placement.Alpha)));
    }

    // A narrow band on a wide one, both cut from the picture's own silhouette.
    private void DrawShine(SKCanvas canvas, Stamp stamp, SKSizeI pixels, float progress, float alpha)
    {
        var width = pixels.Height * ShineWidth;
        // At either end of the progress the band lies just outside the picture: for 200 by 100
        // pixels its middle runs from -30 to 275.
        var middle = float.Lerp(-width, pixels.Width + pixels.Height * ShineSlant + width, progress);
        for (var half = width; half > width / 3; half /= 2)
        {
            canvas.Save();
            canvas.Skew(-ShineSlant, 0);
            canvas.ClipRect(new SKRect(middle - half, 0, middle + half, pixels.Height), antialias: true);
            // Takes the slant off again for the picture, while the clip already set keeps it.
            canvas.Skew(ShineSlant, 0);
            stamper.Draw(stamp, tints.WhiteSilhouette(ShineAlpha * alpha));
            canvas.Restore();
        }
    }
}
