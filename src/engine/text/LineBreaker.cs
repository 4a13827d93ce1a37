namespace Kelvrano.Engine;

/// <summary>Measures glyphs and cuts them into lines. Lengths are in ems, so the result holds for any font size.</summary>
internal sealed class LineBreaker(List<Glyph> glyphs)
{
    private const float TabStop = 1.5f;
    private const float SpriteAdvance = 1.25f;

    // Text measured for a rectangle must fit that rectangle again despite rounding.
    private const float Slack = 0.002f;

    public List<Line> Lines { get; } = [];

    public float Widest { get; private set; }

    /// <summary>Whether the last break had to cut through a word that is longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    public static bool Within(float length, float limit) => length <= limit + Slack;

    /// <summary>How far a glyph moves the pen when it starts at <paramref name="x"/>.</summary>
    public static float Advance(in Glyph glyph, float x) => glyph switch
    {
        { Sprite: not null } => SpriteAdvance,
        { CodePoint: '\t' } => TabStop - x % TabStop,
        { CodePoint: '\n' } => 0,
        _ => Runtime.Host.Fonts.Advance(glyph.Face, glyph.CodePoint),
    };

    public void Break(float maxWidth)
    {
        Lines.Clear();
        (Widest, SplitsWord) = (0, false);
        var start = 0;
        do
            start = AddLine(start, maxWidth);
        while (start < glyphs.Count);
        if (glyphs is [.., { CodePoint: '\n' }])
            Lines.Add(new Line(start, start, 0));
    }

    private int AddLine(int start, float maxWidth)
    {
        var x = 0f;
        var lastWordEnd = new Line(start, start, 0);
        for (var i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.CodePoint == '\n')
                return Add(new Line(start, i + 1, x));
            var advance = Advance(glyph, x);
            if (glyph.IsBlank)
            {
                // Blanks at a break stay on the line they follow, and add nothing to its width.
                var afterWord = i > start && !glyphs[i - 1].IsBlank;
                lastWordEnd = new Line(start, i + 1, afterWord ? x : lastWordEnd.Width);
            }
            else if (i > start && !Within(x + advance, maxWidth))
            {
                var oneWord = lastWordEnd.Width == 0;
                SplitsWord |= oneWord;
                return Add(oneWord ? new Line(start, i, x) : lastWordEnd);
            }

            x += advance;
        }

        return Add(new Line(start, glyphs.Count, x));
    }

    private int Add(Line line)
    {
        Lines.Add(line);
        Widest = Math.Max(Widest, line.Width);
        return line.End;
    }

    /// <summary>The glyphs from <see cref="Start"/> up to, but without, <see cref="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
