namespace Kelvrano.Engine;

/// <summary>Keyed tracks and timed events. A track's path is like "Body/Lid", or "" for the player's own object.</summary>
public sealed class AnimationClip : Asset
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    /// <param name="length">Seconds; grows to hold the last key or event.</param>
    public AnimationClip(string name, float length = 0, bool loops = false)
    {
        Name = name;
        Length = length;
        Loops = loops;
    }

    public string Name { get; }
    public float Length { get; private set; }
    public bool Loops { get; }

    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) =>
        Vector(path, static (target, value) => target.LocalPosition = value, keys);

    /// <summary>Local Euler angles in degrees, taken literally, so 720 is two turns.</summary>
    public AnimationClip Rotation(string path, params Keyframe<Vector3>[] keys) =>
        Vector(path, static (target, value) => target.LocalEuler = value, keys);

    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) =>
        Vector(path, static (target, value) => target.LocalScale = value, keys);

    public AnimationClip Scale(string path, params Keyframe<float>[] keys) =>
        Number(path, static (target, value) => target.LocalScale = new Vector3(value), keys);

    public AnimationClip AnchoredPosition(string path, params Keyframe<Vector2>[] keys) =>
        Add(path, keys, Vector2.Lerp, static (target, value) => ((UIRect)target).AnchoredPosition = value);

    /// <summary>The alpha of the object's canvas group, or else of its graphic.</summary>
    public AnimationClip Alpha(string path, params Keyframe<float>[] keys) => Number(path, SetAlpha, keys);

    public AnimationClip Active(string path, params Keyframe<bool>[] keys) =>
        Add(path, keys, static (from, _, _) => from, static (target, value) => target.Active = value);

    public AnimationClip Number(string path, Action<SceneObject, float> set, params Keyframe<float>[] keys) =>
        Add(path, keys, float.Lerp, set);

    public AnimationClip Vector(string path, Action<SceneObject, Vector3> set, params Keyframe<Vector3>[] keys) =>
        Add(path, keys, Vector3.Lerp, set);

    /// <summary>Calls back with the player's object whenever playing passes a time.</summary>
    public AnimationClip Event(float time, Action<SceneObject> raise)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        Length = MathF.Max(Length, time);
        return this;
    }

    /// <summary>An event for a component on the player's object; a copy stripped of that component plays on without it.</summary>
    public AnimationClip Event<T>(float time, Action<T> raise) where T : Component => Event(time, root =>
    {
        if (root.Get<T>() is { } receiver)
            raise(receiver);
    });

    /// <summary>Poses the objects as they stand at a time.</summary>
    public void Sample(SceneObject root, float time)
    {
        if (Loops && Length > 0)
            time %= Length;
        foreach (var track in tracks)
            track.Sample(root, time);
    }

    /// <summary>Raises the events later than <paramref name="after"/> and no later than <paramref name="until"/>.</summary>
    internal void RaiseEvents(SceneObject root, float after, float until)
    {
        var wraps = Loops && Length > 0;
        var lastLap = wraps ? (int)(until / Length) : 0;
        for (var lap = wraps ? (int)(MathF.Max(after, 0) / Length) : 0; lap <= lastLap; lap++)
        {
            foreach (var (time, raise) in events)
            {
                if (lap * Length + time > after && lap * Length + time <= until)
                    Guard.Run(raise, root);
            }
        }
    }

    private static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.Get<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else
            target.Require<Graphic>().Alpha = alpha;
    }

    private AnimationClip Add<T>(string path, Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<SceneObject, T> set)
    {
        Keyframe<T>[] ordered = [.. keys.OrderBy(key => key.Time)];
        tracks.Add(new Track<T>(path, ordered, blend, set));
        Length = MathF.Max(Length, ordered[^1].Time);
        return this;
    }
}
