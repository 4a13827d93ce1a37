namespace Kelvrano.Game;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Coppa = "Coppa";
    public const string Loading = "Loading";
    public const string Menu = "Menu";
    public const string Game = "Game";
    public const string NoInternet = "NoInternet";
    public const string PreGame = "PreGame";
    public const string LevelAuthoring = "LevelAuthoring";
    public const string ChestSimulator = "ChestSimulator";
}

/// <summary>How analytics name the scene that was just left.</summary>
public static class SceneMarkers
{
    public const string Coppa = "coppa_scene";
    public const string Menu = "menu_scene";
    public const string Game = "game_scene";
    public const string PreGame = "pregame_scene";
}
