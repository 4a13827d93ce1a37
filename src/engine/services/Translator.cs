using System.Globalization;

namespace Kelvrano.Engine;

/// <summary>Looks terms up in the chosen language. The choice is saved; without one the first locale serves.</summary>
public sealed class Translator
{
    private const string AssetName = "Locales";
    private const string SaveKey = "LANGUAGE";

    public Translator()
    {
        Locales = Runtime.Library.Find<Locale[]>(AssetName) ?? [];
        Current = Find(Runtime.Host.Store.GetString(SaveKey)) ?? Locales.FirstOrDefault();
    }

    public static Translator Shared => Runtime.Shared<Translator>();

    public IReadOnlyList<Locale> Locales { get; }

    /// <summary>Null only in a game that has no texts at all.</summary>
    public Locale? Current { get; private set; }

    public CultureInfo Culture => CultureInfo.GetCultureInfo(Current?.Code ?? "");

    public static void Register(Library library, params Locale[] locales) => library.Add(AssetName, locales);

    public void Choose(string code)
    {
        Current = Find(code) ?? throw new ArgumentException($"There is no locale \"{code}\".", nameof(code));
        Runtime.Host.Store.SetString(SaveKey, code);
    }

    /// <summary>Null when the current language lacks the term.</summary>
    public string? Translate(string term) => Current?.Terms.GetValueOrDefault(term);

    private Locale? Find(string code) => Locales.FirstOrDefault(locale => locale.Code == code);
}
