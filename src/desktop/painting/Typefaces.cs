using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>The game's typeface in its three faces: widths for the layout and shapes for the painter.</summary>
public sealed class Typefaces : IFontMetrics
{
    /// <summary>The font size at which shapes are kept; the painter scales them.</summary>
    public const float Em = 64;

    private const float DisplaySlant = -0.18f;

    private static readonly Lazy<Typefaces> Loaded = new(() => new Typefaces());

    private readonly Dictionary<(Face, int), (float Advance, SKTextBlob? Shape)> known = [];
    private readonly SKFont[] fonts;

    private Typefaces()
    {
        var bold = FontPackage.Load("Inter-Bold.ttf");
        var display = Font(bold);
        display.Embolden = true;
        display.SkewX = DisplaySlant;
        fonts = [display, Font(bold), Font(FontPackage.Load("Inter-SemiBold.ttf"))];
        CapHeight = fonts[(int)Face.Bold].Metrics.CapHeight / Em;
    }

    public static Typefaces Shared => Loaded.Value;

    public float CapHeight { get; }

    public float Advance(Face face, int codePoint) => Look(face, codePoint).Advance;

    /// <summary>One character with its baseline starting at the origin.</summary>
    public SKTextBlob? Shape(Face face, int codePoint) => Look(face, codePoint).Shape;

    // Unhinted, so that widths scale exactly and one layout serves every window size.
    private static SKFont Font(SKTypeface typeface) => new(typeface, Em)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };

    private (float Advance, SKTextBlob? Shape) Look(Face face, int codePoint)
    {
        if (known.TryGetValue((face, codePoint), out var glyph))
            return glyph;
        var font = fonts[(int)face];
        var text = font.ContainsGlyph(codePoint) ? char.ConvertFromUtf32(codePoint) : "?";
        return known[(face, codePoint)] = (font.MeasureText(text) / Em, SKTextBlob.Create(text, font));
    }
}
