namespace Kelvrano.Engine;

/// <summary>Everything that a game reaches by name: its scenes, templates and other assets.</summary>
public sealed class Library
{
    private readonly Dictionary<string, Func<SceneObject>> scenes = [];
    private readonly Dictionary<(Type, string), object> assets = [];

    public required string FirstScene { get; set; }

    /// <summary>Runs once, when the first scene has its name but is not yet built.</summary>
    public Action? BeforeFirstScene { get; set; }

    /// <summary>What builds each scene, by its name.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject>> Scenes => scenes;

    public void AddScene(string name, Func<SceneObject> build) => scenes[name] = build;

    public void Add(Template template) => Add(template.Name, template);

    public void Add<T>(string name, T asset) where T : class => assets[(typeof(T), name)] = asset;

    public T? Find<T>(string name) where T : class => (T?)assets.GetValueOrDefault((typeof(T), name));

    public T Get<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");

    internal Func<SceneObject> Scene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene named \"{name}\".");
}
