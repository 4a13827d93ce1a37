namespace Kelvrano.Content;

/// <summary>Puts things in their place in the world, as <see cref="Placement"/> does on a canvas.</summary>
internal static class Posing
{
    public static T Posed<T>(this T element, Vector3 position, Vector3 euler = default) where T : ISceneElement =>
        element.With(_ => (element.Object.LocalPosition, element.Object.LocalEuler) = (position, euler));

    public static T Raised<T>(this T element, float height) where T : ISceneElement => element.Posed(Vector3.UnitY * height);

    /// <summary>Turns without end about the upright axis.</summary>
    public static T Whirling<T>(this T element, float seconds) where T : ISceneElement => element.Playing(
        new AnimationClip("Whirl", loops: true).Rotation("", (0, Vector3.Zero), (seconds, new Vector3(0, 360, 0))));
}
