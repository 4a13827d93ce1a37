using System.Text;

namespace Kelvrano.Engine;

/// <summary>Shows a text part-typed, optionally with random letters standing in for the rest.</summary>
public sealed class Typewriter
{
    private readonly string text;
    private readonly bool hasTags;
    private readonly string scramble;
    private readonly int letterCount;
    private readonly StringBuilder shown = new();

    /// <param name="hasTags">Whether tags are markup, which takes no time to type and is never cut in half.</param>
    /// <param name="scramble">The characters to draw stand-ins from; empty for none.</param>
    public Typewriter(string text, bool hasTags, string scramble)
    {
        this.text = text;
        this.hasTags = hasTags;
        this.scramble = scramble;
        for (var i = SkipTags(0); i < text.Length; i = SkipTags(i + 1))
            letterCount++;
    }

    public string At(float progress)
    {
        var typed = (int)MathF.Round(letterCount * Math.Clamp(progress, 0, 1));
        if (typed == letterCount)
            return text;

        var end = 0;
        for (var i = 0; i < typed; i++)
            end = SkipTags(end) + 1;
        shown.Clear().Append(text, 0, end);
        for (var i = typed; i < letterCount && scramble.Length > 0; i++)
            shown.Append(scramble[Rng.Range(0, scramble.Length)]);
        return shown.ToString();
    }

    private int SkipTags(int index)
    {
        while (hasTags && index < text.Length && text[index] == '<' && text.IndexOf('>', index) is >= 0 and int close)
            index = close + 1;
        return index;
    }
}
