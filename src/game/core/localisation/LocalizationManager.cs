using System.Globalization;

namespace Kelvrano.Game;

/// <summary>Receives a language's code, its English name and, where we know it, its native name.</summary>
public delegate void LanguageSetHandler(string code, string englishName, string? nativeName);

/// <summary>Lists the languages, switches between them and translates terms.</summary>
public static class LocalizationManager
{
    private static bool isInitialised;
    private static string fallbackLanguage = "en";
    private static List<string>? languagesCode;
    private static List<string>? allEngLanguages;
    private static List<string>? allNativeLanguages;

    public static event LanguageSetHandler? OnLanguageSet;

    /// <summary>The culture of the language set last; null until one has been set.</summary>
    public static CultureInfo? currentCInfo { get; private set; }

    public static void Init(string? code)
    {
        if (!isInitialised)
        {
            var locales = Translator.Shared.Locales;
            languagesCode = [.. locales.Select(locale => locale.Code)];
            allEngLanguages = [.. locales.Select(locale => locale.EnglishName)];
            isInitialised = true;
        }
        TrySetLanguage(code);
    }

    public static void TrySetLanguage(string? code) => SetLanguage(code, false);

    /// <summary>A text that is no language code changes nothing, not even to the fallback.</summary>
    public static void SetLanguage(string? code, bool applyFallbackOnError)
    {
        if (LocalizationUtils.ISOcaseFormat(code) is not { } wanted || wanted == GetCurrentLanguageISO())
            return;
        if (!TrySwitchTo(wanted) && applyFallbackOnError)
            ApplyFallbackLanguage();
    }

    public static void SetFallbackLanguage(string? code, bool applyFallbackLang)
    {
        if (LocalizationUtils.ISOcaseFormat(code) is not { } fallback)
            return;
        fallbackLanguage = fallback;
        if (applyFallbackLang)
            ApplyFallbackLanguage();
    }

    public static void ApplyFallbackLanguage() => TrySwitchTo(fallbackLanguage);

    /// <summary>A missing translation shows its key.</summary>
    public static string GetLocalization(string term) => Translator.Shared.Translate(term) ?? term;

    public static CultureInfo GetCurrentCulture() => Translator.Shared.Culture;

    public static string? GetCurrentLanguageISO() => Translator.Shared.Current?.Code;

    public static string? GetCurrentLanguageEngName() => Translator.Shared.Current?.EnglishName;

    public static string? GetCurrentLanguageNativeName() => LocalizationUtils.GetCurrentNativeLanguage();

    public static IReadOnlyList<string> GetAllLanguagesISOCodes() => languagesCode ?? [];

    public static IReadOnlyList<string> GetAllLanguagesEngNames() => allEngLanguages ?? [];

    /// <summary>Leaves out the languages whose native name we lack, so it can be shorter than the other two lists.</summary>
    public static IReadOnlyList<string> GetAllLanguagesNativeNames()
    {
        allNativeLanguages ??= languagesCode?.Select(LocalizationUtils.GetNativeLanguage).OfType<string>().ToList();
        return allNativeLanguages ?? [];
    }

    public static bool NativeNameExists(string? code) => LocalizationUtils.GetNativeLanguage(code) is not null;

    private static bool TrySwitchTo(string code)
    {
        if (!GetAllLanguagesISOCodes().Contains(code))
            return false;
        Translator.Shared.Choose(code);
        currentCInfo = GetCurrentCulture();
        OnLanguageSet?.Invoke(code, GetCurrentLanguageEngName()!, GetCurrentLanguageNativeName());
        return true;
    }
}
