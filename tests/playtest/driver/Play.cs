namespace Kelvrano.Playtest;

/// <summary>The ways to begin a game.</summary>
public static class Play
{
    /// <summary>The very first start, at the consent screen.</summary>
    public static Player FirstStart(HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        Studio.Current?.Fit(host);
        return new Player(host).Restart();
    }

    /// <summary>A returning player in the menu, without the tutorial. The save is arranged before the menu is built.</summary>
    public static Player AtHome(Action<Savegame>? arrange = null, HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        host.Store.SetString(Coppa.ConsentKey, "true");
        var game = FirstStart(host).WaitUntil(() => UtilsZarvo.NowRemote is not null, "the game clock");
        arrange?.Invoke(Savegame.Instance);
        return game.WaitForScene("Menu").Frames(3);
    }

    /// <summary>The same in the developer build.</summary>
    public static Player AsDeveloper(Action<Savegame>? arrange = null) =>
        AtHome(arrange, new HeadlessHost { IsDeveloperBuild = true });

    /// <summary>A returning player at the intro of a race, reached without the menu's screens.</summary>
    public static Player InRace(RaceSetup? setup = null, HeadlessHost? host = null) =>
        AtHome(host: host).StartRace(setup ?? new());
}
