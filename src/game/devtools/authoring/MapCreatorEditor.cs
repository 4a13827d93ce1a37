namespace Kelvrano.Game;

/// <summary>Builds the track of a level string whenever the string changes, and takes it to a race.</summary>
public sealed class MapCreatorEditor : Component
{
    public string map = "";

    /// <summary>The parent of the track; this object when there is none.</summary>
    public SceneObject? root;

    private string? cachedMap;
    private string? checkedMap;
    private SceneObject? cachedRoot;

    /// <summary>Raised for each new string: why it cannot be built, or null when it can.</summary>
    public event Action<string?>? Checked;

    public event Action? Rebuilt;

    public Map? generatedMap { get; private set; }
    public SceneObject? mapInstance { get; private set; }

    public void Refresh()
    {
        cachedMap = checkedMap = null;
        OnUpdate();
    }

    public void PlayTest()
    {
        var levelID = Stage.Root.Children.FirstOrDefault(node => node.Find<PathComponent>() is not null)?.Name ?? "";
        var level = new LevelData { level = map, levelID = levelID };
        if (!level.IsBuildable(out _))
            return;

        Blackboard.Instance.matchConfig.level = level;

        // The last race's decks were for other sectors; the race deals a deck to whoever has none.
        foreach (var racer in Blackboard.Instance.currentMatch.playerSelections)
            racer.vehicles = [];
        Stage.Load(SceneNames.Game);
    }

    protected override void OnStart()
    {
        if (FSM.Instance is not null)
            Remove();
    }

    protected override void OnUpdate()
    {
        if (map == checkedMap)
            return;
        checkedMap = map;
        var level = new LevelData { level = map, levelTag = LevelTag.HAN };
        if (level.IsBuildable(out var reason) && map != cachedMap)
            Build(level);
        Checked?.Invoke(reason);
    }

    private void Build(LevelData level)
    {
        foreach (var old in (cachedRoot ?? Object).Children.ToArray())
            old.DestroyNow();
        cachedMap = map;
        cachedRoot = root ?? Object;

        mapInstance = new SceneObject("Map");
        mapInstance.SetParent(cachedRoot);
        generatedMap = new Map(level, mapInstance, fill: true, useActionPhasePrefabs: true, appendExtraTiles: false);
        Rebuilt?.Invoke();
    }
}
