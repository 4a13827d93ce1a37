using System.Globalization;

namespace Kelvrano.Game;

/// <summary>Keeps a fixed label filled with the translation of its key.</summary>
public sealed class LocalizationItem : Component
{
    // Only the first of the two that is set gets filled.
    public Label? text;
    public Label? richTextLabel;

    /// <summary>A note for whoever lays the screen out; never shown.</summary>
    public string description = "";

    /// <summary>What {0}, {1} and so on stand for in the translation.</summary>
    public string[] tags = [];

    public string key = "";
    public bool toTittle;
    public bool toFirstUpper;

    public void UpdateText()
    {
        if ((text ?? richTextLabel) is not { } label)
            return;
        var translation = LocalizationManager.GetLocalization(key);
        label.Text = Recase(tags.Length == 0 ? translation : string.Format(CultureInfo.InvariantCulture, translation, tags));
    }

    public void OnLocalized(string iso, string to, string? from) => UpdateText();

    protected override void OnEnable()
    {
        LocalizationManager.OnLanguageSet += OnLocalized;
        UpdateText();
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageSet -= OnLocalized;

    private string Recase(string words)
    {
        var casing = CultureInfo.CurrentCulture.TextInfo;
        if (toTittle)
            return casing.ToTitleCase(words);
        return toFirstUpper && words.Length > 0 ? casing.ToUpper(words[0]) + casing.ToLower(words[1..]) : words;
    }
}
