namespace Kelvrano.Content;

/// <summary>The game's texts: one JSON file of keys and texts for each language, named for its code.</summary>
public static class Locales
{
    private const string FirstLanguage = "en";

    /// <summary>The key under which a file gives its language's English name.</summary>
    private const string NameKey = "language_name";

    public static Locale[] Load() => [.. ContentFiles.In("locales").Select(Read).OrderBy(locale => locale.Code != FirstLanguage)];

    private static Locale Read(string path)
    {
        var code = Path.GetFileNameWithoutExtension(path);
        var terms = TableReader.Read<Dictionary<string, string>>(path);
        return new Locale(code, terms.GetValueOrDefault(NameKey, code), terms);
    }
}
