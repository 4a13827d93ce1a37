/*
 * Draws a label's letters, then the sprites among them. Draw reduces the label to a Look, reports
 * its hash to Steadiness and aims the canvas at the letters' extent; then it either draws the
 * letters straight onto the canvas or lays down a stamp from a cache keyed by Look and scale.
 * DrawLetters serves both ways, as it moves the extent's corner to the origin of the aimed canvas
 * or of the blank surface. Sprites are never part of the stamp: each is aimed and drawn by itself.
 */
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Draws labels: as one stamp while they stay the same, letter by letter while they keep changing.</summary>
internal sealed class LabelPainter(GRContext? gpu, SpriteStamps sprites, Stamper stamper, Tints tints) : IDisposable
{
    private const long BudgetBytes = 6 << 20;
    /// <summary>
    /// A pose scaled 1.1 high gives ceil(4.4) / 4 = 1.25, and one below 1 counts as 1.
    /// </summary>
    private const float PoseSteps = 4;
    private const float SpriteEms = 1.2f;

    private readonly StampCache<(Look, float)> cache = new(gpu, BudgetBytes);
    private readonly Lettering lettering = new();

    public long Bytes => cache.Bytes;
    public int Textures => cache.Count;

    public void Draw(SKCanvas canvas, Label label, SKRect extent, in Job job, Steadiness steadiness)
    {
        var look = Look.Of(label);
        steadiness.Shows(look.GetHashCode());
        var scale = Stamp.RoundScale(Stamp.LimitScale(extent.Size, job.BakeScale));
        var pixels = Stamp.PixelsFor(extent.Size, scale);
        stamper.Aim(canvas, job.Placement, extent, pixels, job.Snaps);

        // Letters drawn one by one would show their outline through a faded face, so a faded label is always baked.
        var alpha = job.Placement.Alpha;
        // Poses decide first: a label that has them goes letter by letter at whatever alpha, so
        // the cache key need not hold them.
        if (label.HasPoses || (steadiness.IsRestless && alpha >= 1 && job is { Snaps: true, Placement.IsUpright: true }))
            DrawLetters(canvas, label, extent, scale, alpha);
        else
            stamper.Draw(StampOf(label, (look, scale), extent, pixels), tints.Multiply(Color.White.WithAlpha(alpha)));
        DrawSprites(canvas, label, job);
    }

    public void EndFrame(float room) => cache.EndFrame(room);

    public void Dispose()
    {
        cache.Dispose();
        lettering.Dispose();
    }

    private Stamp StampOf(Label label, in (Look Look, float Scale) key, SKRect extent, SKSizeI pixels)
    {
        if (cache.Find(key) is { } known)
            return known;
        using var surface = Stamp.Blank(pixels);
        // Baked at full alpha, because the fade is applied when the stamp is drawn; a fading label
        // thus keeps its stamp.
        DrawLetters(surface.Canvas, label, extent, key.Scale, 1);
        return cache.Add(key, surface);
    }

    private void DrawLetters(SKCanvas canvas, Label label, SKRect extent, float scale, float alpha)
    {
        canvas.Scale(scale);
        canvas.Translate(-extent.Left, -extent.Top);
        lettering.Draw(canvas, label, alpha);
    }

    private void DrawSprites(SKCanvas canvas, Label label, in Job job)
    {
        var layout = label.Arranged;
        for (var i = 0; i < layout.Glyphs.Length; i++)
        {
            ref readonly var placed = ref layout.Glyphs[i];
            if (placed.Glyph.Sprite is not { } sprite)
                continue;
            // An empty rectangle at the glyph's centre, which the negative inset grows to a
            // square: 48 units for a font size of 40.
            var middle = SKRect.Create(placed.Origin.X + placed.Advance / 2, placed.Origin.Y - layout.MiddleHeight, 0, 0);
            var part = ImagePainter.Fit(sprite, middle.Inset(-SpriteEms * layout.FontSize / 2));
            var placement = job.Placement;
            var pose = label.FindPose(i);
            if (pose is not null)
                placement = placement with { Matrix = placement.Matrix.PreConcat(Lettering.PoseMatrix(pose, placed, layout)) };
            // In steps, so that a pose which swells from frame to frame bakes few stamps.
            var enlargement = MathF.Ceiling(MathF.Max(1, pose?.Scale.Y ?? 1) * PoseSteps) / PoseSteps;
            var (stamp, pixels) = sprites.For(sprite, part.Size, job.BakeScale * enlargement);
            stamper.Aim(canvas, placement, part, pixels, job.Snaps);
            stamper.Draw(stamp, tints.Multiply((pose?.Color ?? Color.White) * Color.White.WithAlpha(placement.Alpha)));
        }
    }

    /// <summary>All that decides a label's picture, so that labels which look alike share a stamp.</summary>
    private readonly record struct Look(
        string Text, bool RichText, Face Face, TextBox Box, Color Color, Color FaceColor, Color Ink, Color Glow, float Drop)
    {
        /// <summary>
        /// Whatever changes the drawn letters has to be listed here, or a changed label would find
        /// its old stamp. The colour's own alpha is left out, since the letters are drawn without
        /// it.
        /// </summary>
        public static Look Of(Label label) => new(
            label.Text, label.RichText, label.Face, label.Box,
            label.Color.WithAlpha(1), label.FaceColor, label.OutlineColor, label.GlowColor, label.ShadowDrop);
    }
}
