namespace Kelvrano.Game.Tests;

/// <summary>An empty game in English, Brazilian Portuguese and Dutch, whose native name the game lacks.</summary>
internal static class ThreeLanguages
{
    public static Library Library()
    {
        var library = EmptyScene.Alone();
        Translator.Register(library,
            new("en", "English", new Dictionary<string, string> { ["play"] = "Play", ["beat"] = "you BEAT {0}", ["blank"] = "" }),
            new("pt-BR", "Portuguese", new Dictionary<string, string> { ["play"] = "Jogar" }),
            new("nl", "Dutch", new Dictionary<string, string>()));
        return library;
    }

    public static HeadlessHost Start()
    {
        var host = new HeadlessHost().Start(Library());
        LocalizationManager.Init("en");
        return host;
    }
}
