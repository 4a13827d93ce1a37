using System.Text.RegularExpressions;

namespace Kelvrano.Engine;

/// <summary>Finds offensive words in a name, also when they are spaced out, stretched or written in leet speak.</summary>
public static partial class WordFilter
{
    private const string Gap = @"[\W_]*";

    private static readonly IReadOnlyDictionary<char, string> LookAlikes = new Dictionary<char, string>
    {
        ['a'] = "4@àáâãäå",
        ['b'] = "8",
        ['c'] = "(¢ç",
        ['e'] = "3€èéêë",
        ['g'] = "69",
        ['i'] = "1!|ìíîï",
        ['l'] = "1|",
        ['n'] = "ñ",
        ['o'] = "0òóôõöø",
        ['s'] = "5$",
        ['t'] = "7+",
        ['u'] = "vùúûü",
        ['z'] = "2",
    };

    private static WordList? list;
    private static Regex? offensive;

    public static bool IsReady => list != null;

    public static void Configure(WordList words)
    {
        list = words;
        offensive = null;
    }

    public static bool ContainsBadWord(string text)
    {
        var words = list ?? throw new InvalidOperationException("The word filter has not been configured.");
        offensive ??= BuildPattern(words);

        var folded = CamelHump().Replace(text, " ").ToLowerInvariant();
        foreach (var innocent in words.Innocent)
            folded = folded.Replace(innocent, "x");

        // A number such as 455 is only a number.
        return offensive.Matches(folded).Any(match => match.Value.Any(char.IsLetter));
    }

    // Gaps are allowed only in a match that begins and ends with a word, or "Fresh Item" would be caught.
    private static Regex BuildPattern(WordList words)
    {
        var onTheirOwn = words.Words.Concat(words.Fragments).Select(word => $@"(?<!\p{{L}}){Spell(word, Gap)}s?(?!\p{{L}})");
        return new Regex(string.Join('|', onTheirOwn.Concat(words.Fragments.Select(word => Spell(word, "")))));
    }

    private static string Spell(string word, string gap) =>
        string.Join(gap, word.Select(letter => $"[{letter}{LookAlikes.GetValueOrDefault(letter)}]+"));

    [GeneratedRegex(@"(?<=\p{Ll})(?=\p{Lu})")]
    private static partial Regex CamelHump();
}
