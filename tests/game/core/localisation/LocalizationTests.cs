/*
 * Checks language codes, switching, fallback and persistence on the languages of ThreeLanguages,
 * where only English has the key beat and Dutch has no native name. Start leaves English selected,
 * so a change is heard only when a test moves away from it. The last test goes through
 * LocalizationManagerGO, the scene component in front of the static manager.
 */
namespace Kelvrano.Game.Tests;

public class LocalizationTests
{
    [Theory]
    [InlineData("PT-br", "pt-BR", "pt")]
    [InlineData("EN", "en", "en")]
    [InlineData("eng", null, null)]
    [InlineData("", null, null)]
    [InlineData(null, null, null)]
    public void Codes_are_normalised_or_refused(string? code, string? formatted, string? language)
    {
        Assert.Equal(formatted, LocalizationUtils.ISOcaseFormat(code));
        Assert.Equal(language, LocalizationUtils.ISOto2char(code));
    }

    /// <summary>
    /// EN is already set, so nothing is announced. fr is a well-formed code the game lacks and
    /// gives way to the fallback if allowed; fra is malformed and does not.
    /// </summary>
    [Theory]
    [InlineData("EN", true, null)]
    [InlineData("NL", false, "nl Dutch ")]
    [InlineData("fr", false, null)]
    [InlineData("fr", true, "pt-BR Portuguese Português")]
    [InlineData("fra", true, null)]
    public void Only_a_real_change_of_language_is_announced(string code, bool fallBack, string? announced)
    {
        using var host = ThreeLanguages.Start();
        string? heard = null;
        LocalizationManager.OnLanguageSet += (iso, english, native) => heard = $"{iso} {english} {native}";
        // The handler is already listening, so this also shows that naming a fallback announces
        // nothing here.
        LocalizationManager.SetFallbackLanguage("pt-br", false);

        LocalizationManager.SetLanguage(code, fallBack);

        Assert.Equal(announced, heard);
    }

    [Fact]
    public void The_chosen_language_outlasts_a_restart_and_shows_the_keys_it_lacks()
    {
        using var host = ThreeLanguages.Start();
        LocalizationManager.TrySetLanguage("pt-br");

        host.Start(ThreeLanguages.Library());

        Assert.Equal("Jogar", LocalizationManager.GetLocalization("play"));
        // A missing key shows itself, not the English text.
        Assert.Equal("beat", LocalizationManager.GetLocalization("beat"));
        Assert.Equal("pt-BR", LocalizationManager.GetCurrentCulture().Name);
    }

    [Fact]
    public void A_language_without_a_native_name_is_missing_from_that_list_only()
    {
        using var host = ThreeLanguages.Start();

        Assert.Equal(["en", "pt-BR", "nl"], LocalizationManager.GetAllLanguagesISOCodes());
        Assert.Equal(["English", "Portuguese", "Dutch"], LocalizationManager.GetAllLanguagesEngNames());
        // Dutch drops out here, so positions in this list need not match those in the other two.
        Assert.Equal(["English", "Português"], LocalizationManager.GetAllLanguagesNativeNames());
    }

    [Fact]
    public void The_scene_component_forwards_changes_while_it_is_enabled()
    {
        using var host = ThreeLanguages.Start();
        List<string> heard = [];
        var holder = new SceneObject("Localization");
        var manager = holder.Add(new LocalizationManagerGO { initISOLanguage = "nl" });
        manager.OnLanguageSet = (iso, _, _) => heard.Add(iso);
        Stage.Add(holder);
        Assert.Equal("nl", LocalizationManager.GetCurrentLanguageISO());

        manager.ForceFallbackLanguage(true);
        manager.SetFallbackLanguage("pt-BR");
        manager.Enabled = false;
        manager.SetLanguage("en");

        // Neither the initial nl nor the change made while disabled is forwarded.
        Assert.Equal(["pt-BR"], heard);
    }
}
