/*
 * Asks the polygon for its corners, turns them into a path in box units, and fills it with a plain
 * colour or a sprite's stamp before stroking the outline over it. The canvas takes the placement's
 * matrix as it is, so nothing is snapped to pixels here. The corner list, builder and paint are
 * reused from call to call: each Draw clears the list first, and detaching the path leaves the
 * builder empty for the next.
 */
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Draws a polygon afresh each frame, since its shape is usually on the move.</summary>
internal sealed class PolygonPainter(SpriteStamps sprites, Tints tints) : IDisposable
{
    private readonly List<PolygonCorner> corners = [];
    private readonly SKPathBuilder builder = new();
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public void Draw(SKCanvas canvas, Polygon polygon, in Job job)
    {
        corners.Clear();
        polygon.OnPopulateMesh(corners);
        if (corners.Count < 3)
            return;

        var area = polygon.Rect.Area;
        builder.MoveTo(InBox(corners[0], area));
        for (var i = 1; i < corners.Count; i++)
            builder.LineTo(InBox(corners[i], area));
        builder.Close();
        using var rim = builder.Detach();

        var color = polygon.Color.WithAlpha(job.Placement.Alpha);
        canvas.SetMatrix(job.Placement.Matrix);
        if (polygon.MainTexture is { } texture)
            DrawTextured(canvas, texture, area, color, job);
        else
            DrawPath(canvas, rim, color, SKPaintStyle.Fill);

        if (polygon.Object.Get<Outline>() is not { Enabled: true, Width: > 0 } outline)
            return;

        // A see-through shape keeps a solid line; only the groups above it fade both.
        paint.StrokeWidth = outline.Width;
        // Divides the polygon's own alpha back out: with 0.4 in the job and 0.5 on the polygon,
        // the line is drawn at 0.8 of its own alpha.
        DrawPath(canvas, rim, outline.Color.WithAlpha(outline.Color.A * color.A / polygon.Alpha), SKPaintStyle.Stroke);
    }

    public void Dispose()
    {
        builder.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// Turns y over: with Left -50 and Top 30, the corner (10, -20) becomes (60, 50).
    /// </summary>
    private static SKPoint InBox(PolygonCorner corner, Rect area) =>
        new(corner.Position.X - area.Left, area.Top - corner.Position.Y);

    private void DrawPath(SKCanvas canvas, SKPath path, Color color, SKPaintStyle style)
    {
        (paint.Color, paint.Style) = (color.ToSkia(), style);
        canvas.DrawPath(path, paint);
    }

    private void DrawTextured(SKCanvas canvas, Sprite texture, Rect area, Color color, in Job job)
    {
        var (stamp, _) = sprites.For(texture, job.Placement.Box.Size, job.BakeScale, mayStretch: false);
        var (points, texels) = (new SKPoint[corners.Count], new SKPoint[corners.Count]);
        foreach (var (i, corner) in corners.Index())
        {
            points[i] = InBox(corner, area);
            texels[i] = new SKPoint(corner.UV.X * stamp.Size.Width, (1 - corner.UV.Y) * stamp.Size.Height);
        }
        var tinted = tints.Multiply(color);
        tinted.Shader = stamp.Shader;
        // The triangles all share the first corner, so the shape has to be convex or at least
        // wholly visible from there.
        canvas.DrawVertices(SKVertexMode.TriangleFan, points, texels, null, tinted);
        tinted.Shader = null;
    }
}
