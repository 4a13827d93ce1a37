/*
 * Checks how tagged text becomes glyphs, with well-formed, sloppy and broken tags. Some tests read
 * a label's PlainText to see what is shown, others call the parser through Parse and look at
 * colour, face, link and sprite of each glyph. The constructor registers an atlas with one sprite
 * by name, after the field initialiser has created the host.
 */
namespace Kelvrano.Engine.Tests;

public sealed class MarkupTests : IDisposable
{
    private static readonly Sprite Coin = new Plate(Color.Yellow);

    private readonly HeadlessHost host = HeadlessHost.Empty();

    public MarkupTests() => Runtime.Library.Add("Atlas", new SpriteAtlas { ["coin"] = Coin });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Known tags vanish even when they are stray, unclosed or have an unreadable value, while
    /// unknown ones such as &lt;int&gt; and unfinished ones stay as text. A sprite adds nothing to
    /// the plain text, and a carriage return before a newline is dropped.
    /// </summary>
    [Theory]
    [InlineData("</color></b><sprite=\"Atlas\" name=\"coin\"]><b> +<color=green>30", " +30")]
    [InlineData("<b><color=#'FF8000'>Pax</color></b> LAUNCHES <b><color=\"blue\">x</color></b>", "Pax LAUNCHES x")]
    [InlineData("<color=#add8e6ff>Log</color>\t\tList<int> a < b <b", "Log\t\tList<int> a < b <b")]
    [InlineData("1 <<b>2</b>> <> </> <color=>3<color=nonsense>4", "1 <2> <> </> 34")]
    [InlineData("a\r\nb 🏁", "a\nb 🏁")]
    public void Real_and_broken_strings_show_cleanly(string text, string shown) =>
        Assert.Equal(shown, new Label { Text = text }.PlainText);

    /// <summary>
    /// Quotes and a stray bracket are ignored. Two further hex digits give the alpha: 33 is 51 of
    /// 255, or 0.2.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 0xFF8000, 1)]
    [InlineData("#'FF8000'", 0xFF8000, 1)]
    [InlineData("\"#ff800033\"", 0xFF8000, 0.2f)]
    [InlineData("\"white\"", 0xFFFFFF, 1)]
    [InlineData("white]", 0xFFFFFF, 1)]
    public void Colours_are_read_in_every_spelling(string value, int rgb, float alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha), Parse($"<color={value}>x")[0].Color);

    [Fact]
    public void Tags_nest_and_stray_closers_cancel_nothing_later()
    {
        // The closers at the front have nothing to close and must not be counted against the later
        // openers. Closing black brings back white, not the default, so colours are kept as a
        // stack.
        var glyphs = Parse("</b></color>a<b><color=white>b<color=black><link=\"t c\">c</link></color>d</color></b>e");

        Assert.Equal([null, Color.White, Color.Black, Color.White, null], glyphs.Select(glyph => glyph.Color));
        Assert.Equal([Face.Body, Face.Bold, Face.Bold, Face.Bold, Face.Body], glyphs.Select(glyph => glyph.Face));
        Assert.Equal([null, null, "t c", null, null], glyphs.Select(glyph => glyph.Link));
    }

    [Fact]
    public void A_sprite_comes_from_its_atlas_and_a_missing_one_is_reported()
    {
        var glyphs = Parse("<sprite=\"Atlas\" name=\"coin\"]><sprite=Atlas name=coin><sprite=\"Atlas\" name=\"gone\">");

        // Two glyphs for three tags: the missing sprite leaves none, only a log entry with its
        // name.
        Assert.Equal([Coin, Coin], glyphs.Select(glyph => glyph.Sprite));
        Assert.Contains(host.Logged, entry => entry.Message.Contains("gone"));
    }

    [Theory]
    [InlineData("<color=red>Max")]
    [InlineData("</b><lt><sprite=Atlas name=coin>")]
    [InlineData("Max<b")]
    public void A_typed_name_is_never_markup(string name)
    {
        // The added bracket would turn an unescaped "Max<b" into a complete bold tag.
        Assert.Equal(name + ">", new Label { Text = $"<b>{Markup.Escape(name)}></b>" }.PlainText);
        Assert.Equal(name, new Label { Text = name, RichText = false }.PlainText);
    }

    private static List<Glyph> Parse(string text)
    {
        List<Glyph> glyphs = [];
        new Markup().Parse(text, Face.Body, readTags: true, glyphs);
        return glyphs;
    }
}
