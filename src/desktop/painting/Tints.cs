/*
 * Recolours pictures as they are drawn, through colour filters put on one shared SKPaint. Both
 * kinds of tint end in Paint, which overwrites filter and alpha, so a caller must finish drawing
 * with the paint before asking for the next. Multiplying filters are cached by colour and grey
 * step, while opacity stays on the paint and needs no filter of its own.
 */
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Hands out one paint, set up each time to recolour a stamp in the way asked for.</summary>
internal sealed class Tints : IDisposable
{
    private const int MostFilters = 256;

    private static readonly Vector3 Brightness = new(0.299f, 0.587f, 0.114f);

    private readonly Dictionary<(uint Color, int Grey), SKColorFilter> filters = [];
    private readonly SKColorFilter whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    private readonly SKPaint paint = new();

    /// <summary>Fades the picture to grey by a share and multiplies it by a colour.</summary>
    public SKPaint Multiply(Color color, float greyscale = 0)
    {
        // Alpha is forced to 1 in the key, so one filter serves a colour at every opacity. Opaque
        // white without grey changes nothing and goes unfiltered.
        var key = (Color: (uint)color.WithAlpha(1).ToSkia(), Grey: Color.ToByte(greyscale));
        return Paint(key is (uint.MaxValue, 0) ? null : Filter(key, color, greyscale), color.A);
    }

    public SKPaint WhiteSilhouette(float alpha) => Paint(whiten, alpha);

    public void Dispose()
    {
        DropFilters();
        whiten.Dispose();
        paint.Dispose();
    }

    private static SKColorFilter Greying(Color color, float greyscale)
    {
        // Each row weighs the source channels for one output channel: with full grey and a red of
        // 0.5, red becomes 0.1495 r + 0.2935 g + 0.057 b.
        var r = Vector3.Lerp(Vector3.UnitX, Brightness, greyscale) * color.R;
        var g = Vector3.Lerp(Vector3.UnitY, Brightness, greyscale) * color.G;
        var b = Vector3.Lerp(Vector3.UnitZ, Brightness, greyscale) * color.B;
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }

    private SKPaint Paint(SKColorFilter? filter, float alpha)
    {
        paint.ColorFilter = filter;
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        return paint;
    }

    private SKColorFilter Filter((uint Color, int Grey) key, Color color, float greyscale)
    {
        if (filters.TryGetValue(key, out var filter))
            return filter;
        // The 257th distinct tint empties the whole cache first.
        if (filters.Count == MostFilters)
            DropFilters();
        return filters[key] = key.Grey == 0
            ? SKColorFilter.CreateBlendMode(key.Color, SKBlendMode.Modulate)
            : Greying(color, Maths.Clamp01(greyscale));
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
