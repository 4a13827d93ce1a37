namespace Kelvrano.Engine;

/// <summary>One animated property of the object at a path below the player. A missing object is left out.</summary>
internal abstract class Track(string path)
{
    private readonly string[] names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    public abstract void Sample(SceneObject root, float time);

    protected SceneObject? Target(SceneObject root)
    {
        var target = root;
        for (var i = 0; i < names.Length && target is not null; i++)
            target = ChildNamed(target, names[i]);
        return target;
    }

    private static SceneObject? ChildNamed(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Name == name)
                return parent.Children[i];
        }
        return null;
    }
}

/// <summary>A track of keys in time order, which holds its first value before them and its last after them.</summary>
internal sealed class Track<T>(string path, Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<SceneObject, T> set)
    : Track(path)
{
    public override void Sample(SceneObject root, float time)
    {
        if (Target(root) is { } target)
            set(target, ValueAt(time));
    }

    private T ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
