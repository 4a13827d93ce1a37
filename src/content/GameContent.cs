/*
 * Fills one new Library with the texts, the scenes and the shared objects, and returns it
 * complete; each scene goes in as its Build method, not as a built scene.
 */
namespace Kelvrano.Content;

/// <summary>The way into the content: everything that the game reaches by name.</summary>
public static class GameContent
{
    public static Library Library()
    {
        // FirstScene is a plain string, so keep it equal to the name given to ConsentScene below;
        // the compiler won't notice a mismatch.
        var library = new Library { FirstScene = "Coppa" };
        Translator.Register(library, Locales.Load());
        library.AddScene("Coppa", ConsentScene.Build);
        library.AddScene("Loading", LoadingScene.Build);
        library.AddScene("Menu", MenuScene.Build);
        library.AddScene("Game", RaceScene.Build);
        library.AddScene("NoInternet", NoInternetScene.Build);
        library.AddScene("PreGame", PreGameScene.Build);
        library.AddScene("LevelAuthoring", LevelAuthoringScene.Build);
        library.AddScene("ChestSimulator", ChestSimulatorScene.Build);
        library.Add(SoundObjects.SharedPlayer);
        library.Add(TutorialRunner.Template);
        InlineGlyphs.Register(library);
        VehicleModels.Register(library);
        BlackboardTemplate.Register(library);
        return library;
    }
}
