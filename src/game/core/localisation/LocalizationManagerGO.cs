/*
 * Initialises the static LocalizationManager on enabling and relays its language event to this
 * component's own delegate until it is disabled.
 */
namespace Kelvrano.Game;

/// <summary>Starts the localisation from scene settings and passes language changes on to the scene's own listeners.</summary>
public sealed class LocalizationManagerGO : Component
{
    public string initISOLanguage = "en";
    public string fallbackISOLanguage = "en";
    public bool forceFallbackLang;
    public LanguageSetHandler? OnLanguageSet;

    public void SetLanguage(string code) => LocalizationManager.SetLanguage(code, false);

    /// <summary>
    /// Switches to the fallback at once only if forceFallbackLang is already true; otherwise it is
    /// just remembered.
    /// </summary>
    public void SetFallbackLanguage(string code) => LocalizationManager.SetFallbackLanguage(code, forceFallbackLang);

    public void ForceFallbackLanguage(bool force) => forceFallbackLang = force;

    protected override void OnEnable()
    {
        LocalizationManager.Init(initISOLanguage);
        LocalizationManager.SetFallbackLanguage(fallbackISOLanguage, false);
        // Removing first keeps a single subscription even if this runs twice, and removing an
        // absent handler does nothing.
        LocalizationManager.OnLanguageSet -= Forward;
        LocalizationManager.OnLanguageSet += Forward;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageSet -= Forward;

    private void Forward(string code, string englishName, string? nativeName) =>
        OnLanguageSet?.Invoke(code, englishName, nativeName);
}
