using System.Runtime.InteropServices;

namespace Kelvrano.Engine;

/// <summary>Sets parsed text into a box: wraps, shrinks, cuts and aligns it. Its buffers are reused from text to text.</summary>
public sealed class TextLayout
{
    /// <summary>Ems from one baseline to the next.</summary>
    public const float LineHeight = 1.24f;

    private const int Ellipsis = '…';
    private const int ShrinkSteps = 8;

    private readonly Markup markup = new();
    private readonly List<Glyph> glyphs = [];
    private readonly List<PlacedGlyph> placed = [];
    private readonly LineBreaker breaker;
    private TextBox box;
    private Vector2 end;

    public TextLayout() => breaker = new LineBreaker(glyphs);

    /// <summary>The text as parsed, whole.</summary>
    public IReadOnlyList<Glyph> Source => glyphs;

    /// <summary>The text as arranged; shorter than the source when it was cut.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Whether some of the text gave way to an ellipsis.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Distance from a baseline up to the middle of the capitals, on which lines and sprites are centred.</summary>
    public float MiddleHeight => FontSize * Runtime.Host.Fonts.CapHeight / 2;

    public void Parse(string text, Face face, bool readTags) => markup.Parse(text, face, readTags, glyphs);

    /// <summary>The room that the text asks for at its full size, when wrapped at the width of the box.</summary>
    public Vector2 Measure(in TextBox within)
    {
        if (glyphs.Count == 0)
            return new Vector2(0, LineHeight * within.FontSize);
        Break(within, within.FontSize);
        return new Vector2(breaker.Widest + 2 * within.Margin, breaker.Lines.Count * LineHeight) * within.FontSize;
    }

    public void Arrange(in TextBox within)
    {
        box = within;
        FontSize = box.MinFontSize is { } min ? LargestFittingSize(Math.Min(min, box.FontSize)) : box.FontSize;
        Break(box, FontSize);
        LineCount = box.MinFontSize is null ? breaker.Lines.Count : Math.Min(breaker.Lines.Count, MaxLines(FontSize));
        IsCut = false;
        placed.Clear();
        var top = (box.Size.Y - LineCount * LineHeight * FontSize) * ((int)box.Align / 3) / 2;
        for (var row = 0; row < LineCount; row++)
            PlaceLine(row, top + (row + 0.5f) * LineHeight * FontSize + MiddleHeight);
    }

    /// <summary>The point on the baseline in front of a glyph, or behind the text when there is no such glyph.</summary>
    public Vector2 OriginOf(int index) => index >= 0 && index < placed.Count ? placed[index].Origin : end;

    /// <summary>The ID of the link under a point of the box.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var (glyph, origin, advance) in Glyphs)
        {
            var onLine = Math.Abs(origin.Y - MiddleHeight - point.Y) <= LineHeight * FontSize / 2;
            if (onLine && point.X >= origin.X && point.X < origin.X + advance)
                return glyph.Link;
        }

        return null;
    }

    private static float MaxWidth(in TextBox within, float size) => within.Size.X / size - 2 * within.Margin;

    // The last line needs no leading below it.
    private int MaxLines(float size) => Math.Max(1, (int)((box.Size.Y / size - 1) / LineHeight) + 1);

    private void Break(in TextBox within, float size) =>
        breaker.Break(within.Wrap ? MaxWidth(within, size) : float.PositiveInfinity);

    private bool Fits(float size)
    {
        Break(box, size);
        return !breaker.SplitsWord && breaker.Lines.Count <= MaxLines(size)
            && LineBreaker.Within(breaker.Widest, MaxWidth(box, size));
    }

    private float LargestFittingSize(float small)
    {
        var large = box.FontSize;
        if (Fits(large))
            return large;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = Fits(middle) ? (middle, large) : (small, middle);
        }

        return small;
    }

    private void PlaceLine(int row, float baseline)
    {
        var line = breaker.Lines[row];
        var room = MaxWidth(box, FontSize);
        var hidesLines = row == LineCount - 1 && LineCount < breaker.Lines.Count;
        var cut = hidesLines || (box.MinFontSize is not null && line.End > line.Start && !LineBreaker.Within(line.Width, room));
        if (cut)
            line = Shorten(line, room);

        var left = box.Margin + (room - line.Width) * ((int)box.Align % 3) / 2;
        var x = 0f;
        // A blank at the end of a line is no part of a link, or its underline would stick out.
        for (var i = line.Start; i < line.End; i++)
            x += Place(i == line.End - 1 && glyphs[i].IsBlank ? glyphs[i] with { Link = null } : glyphs[i], left, x, baseline);
        if (cut)
            x += Place(EllipsisFor(line), left, x, baseline);
        IsCut |= cut;
        end = new Vector2((left + x) * FontSize, baseline);
    }

    private float Place(in Glyph glyph, float left, float x, float baseline)
    {
        var advance = LineBreaker.Advance(glyph, x);
        placed.Add(new PlacedGlyph(glyph, new Vector2((left + x) * FontSize, baseline), advance * FontSize));
        return advance;
    }

    /// <summary>As much of a line as leaves room for an ellipsis; the width counts the ellipsis in.</summary>
    private LineBreaker.Line Shorten(LineBreaker.Line line, float room)
    {
        var dots = LineBreaker.Advance(EllipsisFor(line), 0);
        var kept = line with { End = line.Start, Width = dots };
        var x = 0f;
        for (var i = line.Start; i < line.End; i++)
        {
            x += LineBreaker.Advance(glyphs[i], x);
            if (x + dots > room)
                break;
            if (!glyphs[i].IsBlank)
                kept = line with { End = i + 1, Width = x + dots };
        }

        return kept;
    }

    private Glyph EllipsisFor(LineBreaker.Line line) =>
        glyphs[Math.Max(line.Start, line.End - 1)] with { CodePoint = Ellipsis, Sprite = null };
}
