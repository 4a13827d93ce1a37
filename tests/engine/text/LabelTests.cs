/*
 * Checks how labels break, shrink, align and cut text, and how carets and links are found in the
 * result. Place gives a label a rectangle without adding it to the stage, and no test steps the
 * host, so the layout has to come about when Arranged, PreferredSize or a caret is read. Lines and
 * RightEnd turn the arranged glyphs into a string and an edge that can be compared.
 */
namespace Kelvrano.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Spaces stay at the end of the line they follow, even several of them, and a newline belongs
    /// to the line it ends. The run of m is first moved to a line of its own and is split only
    /// because it doesn't fit there either.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two |three")]
    [InlineData("one\n\ntwo", "one\n|\n|two")]
    [InlineData("one two    three", "one two    |three")]
    [InlineData("a mmmmmmm", "a |mmmm|mmm")]
    public void Lines_break_between_words_and_inside_one_only_when_they_must(string text, string lines) =>
        Assert.Equal(lines, Lines(Place(new Label { Text = text, Wrap = true, FontSize = 40 }, 165, 400)));

    [Fact]
    public void Text_fits_the_size_it_asks_for()
    {
        var label = new Label { Text = "Pick a <b>vehicle</b>", Wrap = true, ShrinkToFit = true, OutlineWidth = 5 };
        Place(label, 160, 10);
        // The wanted height is that of two lines at full size, so neither the rectangle's height
        // of 10 nor shrinking has a say in it.
        Assert.Equal(2 * TextLayout.LineHeight * label.FontSize, label.PreferredSize.Y, tolerance: 0.01);

        // The wanted width holds the whole text on one line. The height is read after this, with
        // the new width in place.
        label.Rect.Width = label.PreferredSize.X;
        label.Rect.Height = label.PreferredSize.Y;

        Assert.Equal((1, label.FontSize), (label.Arranged.LineCount, label.Arranged.FontSize));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_shrinks_before_it_is_cut_and_never_leaves_its_rectangle(bool wrap)
    {
        var label = new Label { Text = "Acceleration", FontSize = 60, MinFontSize = 24, ShrinkToFit = true, Wrap = wrap };
        Place(label, 240, 70);
        Assert.Equal("Acceleration", Lines(label));
        // The word must fill the width nearly to 240, so shrinking more than needed fails too.
        Assert.InRange(RightEnd(label), 236, 240.1f);

        label.Text = string.Join(' ', Enumerable.Repeat("Acceleration", 12));

        // Twelve words don't fit even at the minimum of 24, so the text is cut there. The height
        // of 70 has room for two lines of that size when wrapping is on.
        Assert.Equal((24, true, wrap ? 2 : 1), (label.Arranged.FontSize, label.Arranged.IsCut, label.Arranged.LineCount));
        Assert.EndsWith("…", Lines(label));
        Assert.InRange(RightEnd(label), 0, 240.1f);
    }

    /// <summary>
    /// The factors x and y say which share of the spare room lies left of and below the text. Top
    /// left has none to the left and all of it below, hence 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 1)]
    [InlineData(TextAlign.Center, 0.5f, 0.5f)]
    [InlineData(TextAlign.Right, 1, 0.5f)]
    [InlineData(TextAlign.Bottom, 0.5f, 0)]
    public void The_caret_follows_the_aligned_text(TextAlign align, float x, float y)
    {
        var label = Place(new Label { Text = "Robin ", Align = align }, 400, 200);
        var size = label.PreferredSize;
        var corner = label.Rect.Area.Min + (label.Rect.Size - size) * new Vector2(x, y);

        Assert.Equal(0, Vector2.Distance(corner + new Vector2(0, size.Y / 2), label.CaretPosition(0)), tolerance: 0.01);
        // Index 6 lies behind the trailing space, which counts towards the width, so a caret moves
        // on when a space is typed.
        Assert.Equal(corner.X + size.X, label.CaretPosition(6).X, tolerance: 0.01);
        Assert.True(label.CaretPosition(5).X < label.CaretPosition(6).X);
    }

    [Fact]
    public void A_link_is_found_under_its_letters_only()
    {
        var label = Place(new Label { Text = "Read the\n<link=terms>terms</link> first" }, 400, 200);
        label.Rect.AnchoredPosition = new Vector2(200, 300);
        label.Rect.LocalScale = new Vector3(0.5f);
        // Steps one unit right of the caret to land inside the letter, then goes to world space,
        // so the lookup has to undo the rectangle's offset and its scale of one half.
        string? LinkAt(int index) => label.LinkAt(label.Rect.ToWorld(label.CaretPosition(index).WithZ() + Vector3.UnitX).XY());

        // Indices count shown characters and not tags: the newline is 8, the link covers 9 to 13,
        // and 16 is in the word after it.
        Assert.Equal([null, "terms", "terms", null], new[] { 1, 9, 13, 16 }.Select(LinkAt));
    }

    [Fact]
    public void A_copy_lays_itself_out_apart_from_its_original()
    {
        var label = Place(new Label { Text = "first" }, 400, 100);
        // Lays the original out before it is copied, so the copy is taken from a label that
        // already has a layout.
        Assert.Equal("first", Lines(label));

        var copy = label.Object.Copy(null).Require<Label>();
        Assert.Equal("first", Lines(copy));
        copy.Text = "second";

        Assert.Equal(("second", "first"), (Lines(copy), Lines(label)));
    }

    private static Label Place(Label label, float width, float height) =>
        new UIRect("Label") { SizeDelta = new Vector2(width, height) }.Add(label);

    /// <summary>
    /// Blanks are skipped, as trailing spaces may hang over the edge. At least one visible glyph is
    /// needed, because Max throws on an empty sequence.
    /// </summary>
    private static float RightEnd(Label label) => label.Arranged.Glyphs.ToArray()
        .Where(placed => !placed.Glyph.IsBlank)
        .Max(placed => placed.Origin.X + placed.Advance);

    /// <summary>
    /// Glyphs with the same height form a line, and GroupBy keeps them in order of appearance. The
    /// cast to char holds for code points up to U+FFFF only.
    /// </summary>
    private static string Lines(Label label) => string.Join('|', label.Arranged.Glyphs.ToArray()
        .GroupBy(placed => placed.Origin.Y)
        .Select(line => string.Concat(line.Select(placed => (char)placed.Glyph.CodePoint))));
}
