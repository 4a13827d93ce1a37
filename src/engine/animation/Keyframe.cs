namespace Kelvrano.Engine;

/// <summary>A value at a time in seconds, and the ease by which it is reached. Written as a tuple.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
