namespace Kelvrano.Game;

// Helpers for the things that move and wait in a race.
public static partial class UtilsZarvo
{
    /// <summary>A delayed call that is dropped if its owner has gone by then, as it has when the race was left.</summary>
    public static void AfterSeconds(this Component owner, float seconds, Action onDone) => ExecuteAfterSeconds(seconds, () =>
    {
        if (owner.Exists())
            onDone();
    });

    /// <summary>Stands an object on a path, facing along it.</summary>
    public static void PlaceOn(this SceneObject target, VertexPath path, float distance)
    {
        MapPositionToWorld(path, distance, out var position, out var rotation);
        target.Position = position;
        target.Rotation = rotation;
    }
}
