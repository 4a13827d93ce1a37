using System.Text;

namespace Kelvrano.Engine;

/// <summary>
/// Reads rich text: the tags b, color, link and sprite, and lt for a literal angle bracket. A closing tag without an
/// opener is dropped, an unclosed tag lasts to the end, and anything else in angle brackets is ordinary text.
/// </summary>
public sealed class Markup
{
    private readonly Stack<Color?> outerColors = [];
    private Color? color;
    private string? link;
    private int boldDepth;

    /// <summary>Makes text that a person typed safe to put inside markup.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>Replaces the contents of <paramref name="glyphs"/> with what <paramref name="text"/> shows.</summary>
    public void Parse(ReadOnlySpan<char> text, Face face, bool readTags, List<Glyph> glyphs)
    {
        glyphs.Clear();
        outerColors.Clear();
        (color, link, boldDepth) = (null, null, 0);
        while (!text.IsEmpty)
        {
            if (readTags && MarkupTag.TryRead(text, out var tag) && Apply(tag, face, glyphs))
            {
                text = text[tag.Length..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var used);
            text = text[used..];
            if (rune.Value is '\n' or '\t' || !Rune.IsControl(rune))
                glyphs.Add(Styled(rune.Value, face));
        }
    }

    private static Sprite? FindSprite(string atlas, string name)
    {
        var sprite = Runtime.Library.Find<SpriteAtlas>(atlas)?[name];
        if (sprite is null)
            Log.Warning($"A text asks for the sprite \"{name}\" of the atlas \"{atlas}\", which does not exist.");
        return sprite;
    }

    private Glyph Styled(int codePoint, Face face) =>
        new(codePoint, boldDepth > 0 && face == Face.Body ? Face.Bold : face, color, link);

    private bool Apply(MarkupTag tag, Face face, List<Glyph> glyphs)
    {
        switch (tag.Name)
        {
            case "b":
                boldDepth = Math.Max(0, boldDepth + (tag.Closes ? -1 : 1));
                return true;
            case "color" when tag.Closes:
                outerColors.TryPop(out color);
                return true;
            case "color":
                outerColors.Push(color);
                color = MarkupColors.Parse(tag.Value) ?? color;
                return true;
            case "link":
                link = tag.Closes ? null : tag.Value.ToString();
                return true;
            case "sprite":
                if (FindSprite(tag.Value.ToString(), tag.Attribute("name").ToString()) is { } sprite)
                    glyphs.Add(Styled(Glyph.SpriteCodePoint, face) with { Sprite = sprite });
                return true;
            case "lt":
                glyphs.Add(Styled('<', face));
                return true;
            default:
                return false;
        }
    }
}
