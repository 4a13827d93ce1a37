/*
 * Draws the glyphs of an arranged label in up to four passes, from the glow at the back through
 * drop and outline to the face, and measures how far they reach. Draw sets up the shared paint for
 * each pass; DrawPass colours and places every glyph, posed or not, and DrawGlyph paints its shape
 * and underline. Outline and drop are reckoned in ems, and shapes are drawn at the size
 * Typefaces.Em under a scaled canvas.
 */
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Draws a label's letters in its box: glow, drop and outline first, so that none of them covers a neighbour.</summary>
internal sealed class Lettering : IDisposable
{
    // All in ems.
    private const float GlowBlur = 0.16f;
    private const float GlowReach = 3 * GlowBlur;
    private const float Ascent = 1;
    private const float Descent = 0.3f;
    private const float Overhang = 0.2f;
    private const float UnderlineDepth = 0.13f;
    private const float UnderlineThickness = 0.07f;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowBlur * Typefaces.Em);

    private enum Pass { Glow, Ink, Face }

    /// <summary>The part of the box, or beyond it, that the letters can touch.</summary>
    public static SKRect Extent(Label label)
    {
        // Needs at least one glyph, or the bounds stay inverted. For a font size of 50 and no
        // effects, the span of origins and advances gains 10 units at either side, 50 above and 15
        // below.
        var layout = label.Arranged;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (_, origin, advance) in layout.Glyphs)
            (min, max) = (Vector2.Min(min, origin), Vector2.Max(max, origin with { X = origin.X + advance }));
        var em = layout.FontSize;
        min -= new Vector2(Overhang, Ascent) * em;
        max += new Vector2(Overhang, Descent + Drop(label)) * em;
        return new SKRect(min.X, min.Y, max.X, max.Y).Inset(-(Outline(label) + (label.GlowColor.A > 0 ? GlowReach : 0)) * em);
    }

    public void Draw(SKCanvas canvas, Label label, float alpha)
    {
        var (outline, drop) = (Outline(label), Drop(label));
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // Half of a stroke falls inside the shape, so it is made twice as wide as the outline that
        // shows.
        paint.StrokeWidth = 2 * outline * Typefaces.Em;
        if (label.GlowColor.A > 0)
        {
            paint.MaskFilter = blur;
            DrawPass(canvas, label, Pass.Glow, drop / 2, alpha);
            paint.MaskFilter = null;
        }

        if (drop > 0)
            DrawPass(canvas, label, Pass.Ink, drop, alpha);
        if (outline > 0)
            DrawPass(canvas, label, Pass.Ink, 0, alpha);
        paint.Style = SKPaintStyle.Fill;
        DrawPass(canvas, label, Pass.Face, 0, alpha);
    }

    public void Dispose()
    {
        paint.Dispose();
        blur.Dispose();
    }

    /// <summary>A character's pose as a change of the box's space. Turns about x and y show as foreshortening.</summary>
    public static SKMatrix PoseMatrix(CharacterPose pose, in PlacedGlyph placed, TextLayout layout)
    {
        var middle = placed.Origin + new Vector2(placed.Advance / 2, -layout.MiddleHeight);
        var m = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pose.Rotation));
        // A pose counts y upwards and the box downwards, hence the turned signs: an Offset.Y of 10
        // lifts the character by 10. The z terms are dropped, which leaves the foreshortening.
        var aboutMiddle = new SKMatrix(m.M11, -m.M21, middle.X + pose.Offset.X, -m.M12, m.M22, middle.Y - pose.Offset.Y, 0, 0, 1);
        return aboutMiddle.PreConcat(SKMatrix.CreateTranslation(-middle.X, -middle.Y));
    }

    /// <summary>
    /// Measured against the label's size but applied to the laid-out one: a width of 4 at size 40
    /// is 0.1 em, thus 3 units if the layout has size 30.
    /// </summary>
    private static float Outline(Label label) => Math.Max(0, label.OutlineWidth) / Math.Max(label.FontSize, 1);

    private static float Drop(Label label) => Math.Max(0, label.ShadowDrop) / Math.Max(label.FontSize, 1);

    private void DrawPass(SKCanvas canvas, Label label, Pass pass, float dropEms, float alpha)
    {
        var layout = label.Arranged;
        // At half the size of Typefaces.Em this is 2: origins are doubled and the canvas halved,
        // so they land where they were.
        var toShape = Typefaces.Em / layout.FontSize;
        for (var i = 0; i < layout.Glyphs.Length; i++)
        {
            ref readonly var placed = ref layout.Glyphs[i];
            var glyph = placed.Glyph;
            var pose = label.FindPose(i);
            var tint = pose?.Color ?? Color.White;
            var color = pass switch
            {
                Pass.Glow => label.GlowColor,
                Pass.Ink => label.OutlineColor,
                _ => (glyph.Color ?? label.Color.WithAlpha(1)) * label.FaceColor * tint.WithAlpha(1),
            };
            // A pose's hue reaches only the face, but its alpha fades all passes.
            paint.Color = color.WithAlpha(color.A * tint.A * alpha).ToSkia();

            canvas.Save();
            if (pose is not null)
                canvas.Concat(PoseMatrix(pose, placed, layout));
            canvas.Scale(1 / toShape);
            DrawGlyph(canvas, glyph, placed.Origin * toShape + new Vector2(0, dropEms * Typefaces.Em), placed.Advance * toShape);
            canvas.Restore();
        }
    }

    private void DrawGlyph(SKCanvas canvas, in Glyph glyph, Vector2 origin, float advance)
    {
        if (glyph is { IsBlank: false, Sprite: null } && Typefaces.Shared.Shape(glyph.Face, glyph.CodePoint) is { } shape)
            canvas.DrawText(shape, origin.X, origin.Y, paint);
        // Blank and sprite glyphs get this far too, so a link's underline runs on beneath its
        // spaces.
        if (glyph.Link is null)
            return;

        // Hard edges, so that the pieces under neighbouring letters join without a seam.
        var onePixel = 1 / float.Hypot(canvas.TotalMatrix.SkewX, canvas.TotalMatrix.ScaleY);
        // Holds the line at one pixel or more when the letters are small.
        var thickness = Math.Max(UnderlineThickness * Typefaces.Em, onePixel);
        paint.IsAntialias = false;
        canvas.DrawRect(origin.X, origin.Y + UnderlineDepth * Typefaces.Em, advance, thickness, paint);
        paint.IsAntialias = true;
    }
}
