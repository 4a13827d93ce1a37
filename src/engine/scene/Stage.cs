namespace Kelvrano.Engine;

/// <summary>The loaded scene, and the objects that are kept across scene loads.</summary>
public static class Stage
{
    private static SceneObject? root;
    private static SceneObject? kept;
    private static SceneLoad? requested;

    public static string SceneName => Root.Name;

    /// <summary>The parent of the scene's top-level objects.</summary>
    public static SceneObject Root => root ??= NewRoot(Runtime.Library.FirstScene);

    /// <summary>The parent of the objects that survive a load.</summary>
    public static SceneObject Kept => kept ??= NewRoot("Kept");

    public static T Add<T>(T tree) where T : SceneObject
    {
        tree.SetParent(Root);
        return tree;
    }

    /// <summary>Lets an object and everything below it survive scene loads.</summary>
    public static void Keep(SceneObject tree) => tree.SetParent(Kept);

    /// <summary>Replaces the scene at the end of this frame. Of several requests in a frame, the last one holds.</summary>
    public static SceneLoad Load(string name)
    {
        // Looked up first, so that an unknown name leaves no half-made request behind.
        var build = Runtime.Library.Scene(name);
        requested ??= new SceneLoad();
        (requested.Name, requested.Build) = (name, build);
        return requested;
    }

    /// <summary>The first match on a live object, kept ones included.</summary>
    public static T? Find<T>() where T : class => Root.Find<T>(includeInactive: false) ?? Kept.Find<T>(includeInactive: false);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Root.FindAll<T>(includeInactive), .. Kept.FindAll<T>(includeInactive)];

    internal static void CarryOutLoad()
    {
        if (requested is not { } load)
            return;
        requested = null;
        // What the first-scene hook put on the stage belongs to the first scene.
        if (Time.Frame > 0)
        {
            root?.DestroyNow();
            root = NewRoot(load.Name);
        }
        Add(load.Build());
        load.IsDone = true;
    }

    internal static void Clear()
    {
        root?.DestroyNow();
        kept?.DestroyNow();
    }

    private static SceneObject NewRoot(string name)
    {
        var created = new SceneObject(name);
        created.BecomeSceneRoot();
        return created;
    }
}

/// <summary>A scene load that was asked for.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }

    internal string Name { get; set; } = "";
    internal Func<SceneObject> Build { get; set; } = null!;
}
