namespace Kelvrano.Game;

/// <summary>Language codes, which have the form "en" or "en-US", and what each language calls itself.</summary>
public static class LocalizationUtils
{
    private const int ShortCode = 2;
    private const int RegionCode = 5;

    public static string? ISOto2char(string? code) => ISOcaseFormat(code)?[..ShortCode];

    /// <summary>Language in lower case, region in upper case; null for anything that is not a code.</summary>
    public static string? ISOcaseFormat(string? code) => code?.Length is ShortCode or RegionCode
        ? code[..ShortCode].ToLowerInvariant() + code[ShortCode..].ToUpperInvariant()
        : null;

    public static string? GetNativeLanguage(string? code) => ISOto2char(code) switch
    {
        "en" => "English",
        "es" => "Español",
        "ca" => "Català",
        "gl" => "Galego",
        "eu" => "Euskera",
        "pt" => "Português",
        "fr" => "Français",
        "it" => "Italiano",
        "de" => "Deutsch",
        "ru" => "Pусский",
        "tr" => "Türkçe",
        "ja" => "日本語",
        "ko" => "한국어",
        "af" => "Afrikaans\u200F",
        "ar" => "العربية\u200F",
        "sv" => "Svenska",
        "hi" => "हिन्दी",
        _ => null,
    };

    public static string? GetCurrentLangCovertedCode() => ISOto2char(Translator.Shared.Current?.Code);

    public static string? GetCurrentNativeLanguage() => GetNativeLanguage(GetCurrentLangCovertedCode());
}
