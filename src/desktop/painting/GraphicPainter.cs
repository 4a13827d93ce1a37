/*
 * Draws one graphic at a time: it drops those outside the clip, picks the pixels per unit to bake
 * at, and hands a Job to the painter for the graphic's type. The three painters share one sprite
 * cache and one set of tints, while labels keep a further cache of their own. A frame is a run of
 * Draw calls and then one EndFrame, which passes its room to both caches and advances the frame
 * number for the next run.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Paints single images, labels and polygons, skipping those out of sight, and owns what is cached for them.</summary>
internal sealed class GraphicPainter : IDisposable
{
    // Room for an outline around an image's rectangle, in canvas units.
    private const float ImageMargin = 24;

    /// <summary>
    /// Keyed weakly, so that remembering a graphic does not keep it alive.
    /// </summary>
    private readonly ConditionalWeakTable<Graphic, Steadiness> watched = [];
    private readonly Tints tints = new();
    private readonly SpriteStamps sprites;
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private readonly PolygonPainter polygons;
    private int frame = 1;

    public GraphicPainter(GRContext? gpu, IWorldPainter world)
    {
        var stamper = new Stamper();
        sprites = new SpriteStamps(gpu, world);
        images = new ImagePainter(sprites, stamper, tints);
        labels = new LabelPainter(gpu, sprites, stamper, tints);
        polygons = new PolygonPainter(sprites, tints);
    }

    public long CachedBytes => sprites.Bytes + labels.Bytes;
    public int CachedTextures => sprites.Textures + labels.Textures;

    /// <param name="restingScale">Pixels per unit of a screen canvas; none in the world, where no scale lasts.</param>
    public void Draw(SKCanvas canvas, Graphic graphic, in Placement placement, SKRect clip, float? restingScale)
    {
        // Without glyphs Lettering.Extent has nothing to measure and would return its inverted
        // starting bounds.
        if (graphic is Label { Arranged.Glyphs.IsEmpty: true })
            return;
        var extent = graphic is Label text ? Lettering.Extent(text) : placement.Box.Inset(-ImageMargin);
        if (!placement.OnSurface(extent).IntersectsWith(clip))
            return;

        var steadiness = watched.GetOrAdd(graphic, static _ => new Steadiness());
        var scale = restingScale is { } resting
            ? steadiness.BakeScale(frame, placement.Scale, resting)
            : Steadiness.DoublingFor(placement.Scale);
        // Only a screen canvas has a resting scale, so only there do pictures snap to whole
        // pixels.
        var job = new Job(placement, scale, Snaps: restingScale is not null);
        if (graphic is Label label)
            labels.Draw(canvas, label, extent, job, steadiness);
        else if (graphic is Image image)
            images.Draw(canvas, image, job);
        else if (graphic is Polygon polygon)
            polygons.Draw(canvas, polygon, job);
    }

    public void EndFrame(float room)
    {
        sprites.EndFrame(room);
        labels.EndFrame(room);
        frame++;
    }

    public void Dispose()
    {
        // The painters go before the sprites and tints they borrow.
        labels.Dispose();
        polygons.Dispose();
        sprites.Dispose();
        tints.Dispose();
    }
}
