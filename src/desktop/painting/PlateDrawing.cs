using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Draws a plate back to front: drop edge and outline, face, lip, gloss. Lengths are canvas units.</summary>
internal static class PlateDrawing
{
    private const float LipShade = 0.17f;
    private const float GlossHeight = 0.32f;
    private const float GlossCorner = 0.72f;
    private const float GlossMarginSide = 13;
    private const float GlossMarginTop = 7;

    // How far in from the points the flat top of a regular hexagon begins, against its height.
    private const float HexagonShoulder = 0.2887f;

    /// <summary>The width at either end of a rounded plate beyond which all its columns are alike.</summary>
    public static float EndWidth(Plate plate, float height) =>
        Math.Min(plate.Corner, height / 2) + plate.OutlineWidth + (plate.Gloss > 0 ? GlossMarginSide : 0);

    public static void Draw(SKCanvas canvas, Plate plate, SKSize size)
    {
        var whole = SKRect.Create(size);
        if (plate.Shape == PlateShape.Glow)
        {
            DrawGlow(canvas, plate, whole);
            return;
        }

        var face = (whole with { Bottom = whole.Bottom - plate.Drop }).Inset(plate.OutlineWidth);
        var corner = Math.Min(plate.Corner, Math.Min(size.Width, size.Height - plate.Drop) / 2);
        var faceCorner = Math.Max(0, corner - plate.OutlineWidth);
        using var faceShape = Shape(plate, face, faceCorner, plate.OutlineWidth);
        DrawInk(canvas, plate, whole, corner, faceShape);
        if (face.Width <= 0 || face.Height <= 0)
            return;

        DrawFace(canvas, plate, face, faceShape);
        canvas.ClipPath(faceShape, antialias: true);
        DrawLip(canvas, plate, face, faceCorner);
        DrawGloss(canvas, plate, face, faceCorner);
    }

    private static void DrawInk(SKCanvas canvas, Plate plate, SKRect whole, float corner, SKPath faceShape)
    {
        if (plate.OutlineWidth <= 0 && plate.Drop <= 0)
            return;
        using var paint = new SKPaint { IsAntialias = true, Color = plate.OutlineColor.ToSkia() };
        using var shape = Shape(plate, whole, corner, 0);
        canvas.Save();
        // Under an opaque face the ink stays, or the background would show through where the two edges meet.
        if (plate.Top.A < 1 || plate.Bottom.A < 1)
            canvas.ClipPath(faceShape, SKClipOperation.Difference, antialias: true);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    private static void DrawFace(SKCanvas canvas, Plate plate, SKRect face, SKPath shape)
    {
        var (top, bottom) = Ends(plate);
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPath(shape, paint);
    }

    private static void DrawLip(SKCanvas canvas, Plate plate, SKRect face, float corner)
    {
        if (plate.Lip <= 0)
            return;
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Black.WithAlpha(LipShade).ToSkia() };
        var band = face with { Top = face.Bottom - plate.Lip, Bottom = face.Bottom + face.Height };
        canvas.DrawRoundRect(band, corner, corner, paint);
    }

    private static void DrawGloss(SKCanvas canvas, Plate plate, SKRect face, float corner)
    {
        if (plate.Gloss <= 0)
            return;
        var side = plate.Shape == PlateShape.Hexagon ? face.Height * HexagonShoulder : GlossMarginSide;
        var band = SKRect.Create(face.Left + side, face.Top + GlossMarginTop, face.Width - 2 * side, face.Height * GlossHeight);
        var radius = Math.Min(Math.Max(corner * GlossCorner, GlossMarginTop), band.Height / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(plate.Gloss).ToSkia() };
        canvas.DrawRoundRect(band, radius, radius, paint);
    }

    private static void DrawGlow(SKCanvas canvas, Plate plate, SKRect whole)
    {
        const int stops = 9;
        var (middle, rim) = Ends(plate);
        // Eased, because the eye finds the rim of a straight fade.
        var colors = Enumerable.Range(0, stops)
            .Select(stop => Color.Lerp(middle, rim, Smooth(stop / (stops - 1f))).ToSkia())
            .ToArray();
        using var gradient = SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.Scale(whole.Width, whole.Height);
        canvas.DrawRect(0, 0, 1, 1, paint);

        static float Smooth(float t) => t * t * (3 - 2 * t);
    }

    // A clear end takes the other's hue, so that a fade does not pass through grey.
    private static (Color Top, Color Bottom) Ends(Plate plate) => (
        plate.Top.A > 0 ? plate.Top : plate.Bottom.WithAlpha(0),
        plate.Bottom.A > 0 ? plate.Bottom : plate.Top.WithAlpha(0));

    private static SKPath Shape(Plate plate, SKRect rect, float corner, float inset)
    {
        using var path = new SKPathBuilder();
        if (plate.Shape == PlateShape.Hexagon)
            AddHexagon(path, rect, corner, inset);
        else
            path.AddRoundRect(rect, corner, corner);
        return path.Detach();
    }

    private static void AddHexagon(SKPathBuilder path, SKRect rect, float corner, float inset)
    {
        // The points recede further than the flat sides do, which keeps the outline equally thick all round.
        const float pointRecess = 0.155f;
        rect.Inflate(-inset * pointRecess, 0);
        var shoulder = Math.Min(rect.Height * HexagonShoulder, rect.Width / 2);
        SKPoint[] points =
        [
            new(rect.Right - shoulder, rect.Top), new(rect.Right, rect.MidY), new(rect.Right - shoulder, rect.Bottom),
            new(rect.Left + shoulder, rect.Bottom), new(rect.Left, rect.MidY), new(rect.Left + shoulder, rect.Top),
        ];
        path.MoveTo(rect.MidX, rect.Top);
        for (var i = 0; i < points.Length; i++)
            path.ArcTo(points[i], points[(i + 1) % points.Length], corner);
        path.Close();
    }
}
