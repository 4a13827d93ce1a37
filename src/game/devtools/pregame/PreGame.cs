namespace Kelvrano.Game;

/// <summary>The developer scene. It changes scenes directly, without the transition.</summary>
public sealed class PreGame : Component
{
    public static void PopulateDropdown<T>(Dropdown dropdown, T[] objects, T selected) where T : notnull
    {
        dropdown.Options = Array.ConvertAll(objects, item => item.ToString() ?? "");
        dropdown.SetQuietly(Array.IndexOf(objects, selected));
    }

    public static void Open() => Stage.Load(SceneNames.PreGame);

    /// <summary>Dormant: the scene has no setting that waits to be applied.</summary>
    public void ApplyChanges() { }

    public void UnlockAllCards() => Savegame.Instance.UnlockAllCards();

    public void Play() => Stage.Load(SceneNames.Game);

    public void OpenLevelAuthoring() => Stage.Load(SceneNames.LevelAuthoring);

    public void OpenChestSimulator() => Stage.Load(SceneNames.ChestSimulator);

    public void BackToMenu()
    {
        Blackboard.Instance.previousScene = SceneMarkers.PreGame;
        Stage.Load(SceneNames.Menu);
    }
}
