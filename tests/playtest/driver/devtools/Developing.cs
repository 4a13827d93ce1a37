namespace Kelvrano.Playtest;

/// <summary>The ways to the developer build's tools.</summary>
public static class Developing
{
    extension(Player game)
    {
        public Player OpenPreGame() => game.Tap("PreGame").WaitForScene(SceneNames.PreGame);
    }
}
