/*
 * Splits the tag at the front of a text into slices of that text. TryRead finds the closing
 * bracket and hands the inside to the constructor, which cuts off the name and keeps the rest;
 * Value and Attribute search that rest only when asked. With sprite=icons name=coin between the
 * brackets, Value is icons and Attribute("name") is coin.
 */
namespace Kelvrano.Engine;

/// <summary>One tag of rich text, split into its name, its value and its attributes. Quotes are optional.</summary>
internal readonly ref struct MarkupTag
{
    private readonly ReadOnlySpan<char> afterName;

    private MarkupTag(ReadOnlySpan<char> inside)
    {
        // Counted before trimming, because the caller skips this many characters of the source.
        Length = inside.Length + "<>".Length;
        Closes = inside.StartsWith('/');
        inside = inside.TrimStart('/').TrimEnd("] ");
        var nameEnd = inside.IndexOfAny('=', ' ');
        Name = nameEnd < 0 ? inside : inside[..nameEnd];
        afterName = inside[Name.Length..];
    }

    /// <summary>Characters of the source that the tag takes, brackets included.</summary>
    public int Length { get; }

    public bool Closes { get; }

    public ReadOnlySpan<char> Name { get; }

    public ReadOnlySpan<char> Value => ValueAt(afterName);

    /// <summary>
    /// The text must not be empty, as its first character is read unchecked.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<char> text, out MarkupTag tag)
    {
        tag = default;
        if (text[0] != '<')
            return false;
        var rest = text[1..];
        var end = rest.IndexOfAny('>', '<', '\n');
        if (end < 0 || rest[end] != '>')
            return false;
        tag = new MarkupTag(rest[..end]);
        return true;
    }

    public ReadOnlySpan<char> Attribute(string name)
    {
        // The split only finds where a word begins; reading on from there keeps the spaces inside
        // a quoted value.
        foreach (var word in afterName.Split(' '))
        {
            if (afterName[word].StartsWith(name))
                return ValueAt(afterName[word.Start..][name.Length..]);
        }

        return [];
    }

    private static ReadOnlySpan<char> ValueAt(ReadOnlySpan<char> text)
    {
        if (text is not ['=', var first, ..])
            return [];
        var quoted = first is '"' or '\'';
        text = text[(quoted ? 2 : 1)..];
        var end = text.IndexOf(quoted ? first : ' ');
        return end < 0 ? text : text[..end];
    }
}
