namespace Kelvrano.Playtest;

/// <summary>A scene with nothing in it, for tests that build their own objects.</summary>
public static class EmptyScene
{
    public const string Name = "Empty";

    public static Library Alone() => new Library { FirstScene = Name }.StartingEmpty();

    public static Library StartingEmpty(this Library library)
    {
        library.AddScene(Name, () => new SceneObject(Name));
        library.FirstScene = Name;
        return library;
    }
}
