using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Turns sprites of every kind into stamps of the size at which they are drawn.</summary>
internal sealed class SpriteStamps(GRContext? gpu, IWorldPainter world) : IDisposable
{
    private const long BudgetBytes = 16 << 20;
    private const long PhotographBudgetBytes = 4 << 20;
    private const int GlowPixels = 192;
    private const int HaloCopies = 24;

    private readonly StampCache<Key> cache = new(gpu, BudgetBytes);
    private readonly StampCache<Key> photographs = new(gpu: null, PhotographBudgetBytes);
    private readonly Dictionary<AnimatedSprite, AnimatedPicture> animations = [];

    public long Bytes => cache.Bytes + photographs.Bytes;
    public int Textures => cache.Count;

    /// <summary>
    /// The stamp for a sprite that covers <paramref name="size"/> units, and the pixels that it stands for. A rounded
    /// plate comes narrower than that when it may, so that one stamp serves all its widths.
    /// </summary>
    public (Stamp Stamp, SKSizeI Pixels) For(Sprite sprite, SKSize size, float scale, bool mayStretch = true)
    {
        if (sprite is AnimatedSprite animated)
            return Whole(Animation(animated).At(Time.Unscaled - animated.StartedAt));
        if (sprite is Plate { Shape: PlateShape.Glow })
            return Whole(Get(new Key(sprite, new SKSizeI(GlowPixels, GlowPixels), 1)));

        scale = Stamp.LimitScale(size, scale);
        var pixels = Stamp.PixelsFor(size, scale);
        var baked = pixels;
        if (mayStretch && sprite is Plate { Shape: PlateShape.Rounded } plate)
            baked.Width = Math.Min(baked.Width, 2 * (int)MathF.Ceiling(PlateDrawing.EndWidth(plate, size.Height) * scale + 2));
        return (Get(new Key(sprite, baked, DetailScale(sprite, scale))), pixels);
    }

    /// <summary>The sprite's silhouette in white, grown by <paramref name="reach"/> pixels on every side.</summary>
    public Stamp Halo(Sprite sprite, SKSizeI pixels, float scale, int reach) =>
        Get(new Key(sprite, pixels, DetailScale(sprite, scale), reach));

    public void EndFrame(float room)
    {
        cache.EndFrame(room);
        photographs.EndFrame(room);
    }

    public void Dispose()
    {
        cache.Dispose();
        photographs.Dispose();
        foreach (var animation in animations.Values)
            animation.Dispose();
    }

    private static (Stamp, SKSizeI) Whole(Stamp stamp) => (stamp, stamp.Size);

    // Only outlines and borders depend on the scale; a plain picture is the same for the same pixels.
    private static float DetailScale(Sprite sprite, float scale) =>
        sprite is Plate or VectorSprite { Border: > 0 } ? Stamp.RoundScale(scale) : 1;

    private static Key PhotographKey(ModelSprite model) => new(model, new SKSizeI((int)model.Size.X, (int)model.Size.Y), 1);

    private AnimatedPicture Animation(AnimatedSprite sprite) =>
        animations.GetValueOrDefault(sprite) ?? (animations[sprite] = new AnimatedPicture(sprite));

    private Stamp Get(in Key key)
    {
        if (cache.Find(key) is { } known)
            return known;
        if (key.Sprite is ModelSprite model && !world.HasTimeForPhotograph && photographs.Find(PhotographKey(model)) is null)
            return Stamp.Nothing;
        using var surface = key.Halo > 0 ? BakeHalo(key) : Bake(key);
        return cache.Add(key, surface);
    }

    private SKSurface Bake(in Key key)
    {
        var surface = Stamp.Blank(key.Pixels);
        var canvas = surface.Canvas;
        var size = new SKSize(key.Pixels.Width / key.Scale, key.Pixels.Height / key.Scale);
        canvas.Scale(key.Scale);
        switch (key.Sprite)
        {
            case Plate plate:
                PlateDrawing.Draw(canvas, plate, size);
                break;
            case VectorSprite vector:
                VectorPictures.Draw(canvas, vector, size);
                break;
            case ModelSprite model:
                DrawPhotograph(canvas, model, size);
                break;
        }

        return surface;
    }

    private void DrawPhotograph(SKCanvas canvas, ModelSprite model, SKSize size)
    {
        var photograph = photographs.Find(PhotographKey(model)) ?? TakePhotograph(model);
        // A cubic filter is the sharper, but skips pixels once it has to more than halve a picture.
        var sampling = size.Width * 2 >= model.Size.X
            ? new SKSamplingOptions(SKCubicResampler.Mitchell)
            : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        var source = SKRect.Create(new SKPoint(Stamp.Rim, Stamp.Rim), photograph.Size);
        canvas.DrawImage(photograph.Image, source, SKRect.Create(size), sampling);
    }

    // A model that cannot be photographed is reported once and stays blank.
    private Stamp TakePhotograph(ModelSprite model)
    {
        var key = PhotographKey(model);
        using var surface = Stamp.Blank(key.Pixels);
        Guard.Run(() =>
        {
            using var picture = world.Photograph(model);
            surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        });
        return photographs.Add(key, surface);
    }

    private SKSurface BakeHalo(in Key key)
    {
        using var plain = Bake(key);
        using var picture = plain.Snapshot();
        var surface = Stamp.Blank(key.Pixels + new SKSizeI(2 * key.Halo, 2 * key.Halo));
        for (var copy = 0; copy < HaloCopies; copy++)
        {
            var (sin, cos) = float.SinCosPi(2f * copy / HaloCopies);
            var corner = new SKPoint(key.Halo * (1 + cos) - Stamp.Rim, key.Halo * (1 + sin) - Stamp.Rim);
            surface.Canvas.DrawImage(picture, corner, new SKSamplingOptions(SKFilterMode.Linear));
        }

        surface.Canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        return surface;
    }

    private readonly record struct Key(Sprite Sprite, SKSizeI Pixels, float Scale, int Halo = 0);
}
