/*
 * Starts tweens and wobbles on the position, rotation and scale of a scene object, and kills them
 * by owner. The starting methods pass the target as owner, together with delegates that read and
 * write one property; KillTweens hands the same target to Tweens.Kill. Wobbles also get the name
 * of their property through Of, which InterfaceTweens uses as well.
 */
namespace Kelvrano.Engine;

/// <summary>Tweens of a scene object's pose, owned by the object.</summary>
public static class ObjectTweens
{
    /// <summary>Kills the tweens of the object's pose and rectangle; its components keep theirs.</summary>
    public static void KillTweens(this SceneObject target) => Tweens.Kill(target);

    /// <summary>
    /// The component itself is the owner here, so tweens started on its scene object need the other
    /// overload.
    /// </summary>
    public static void KillTweens(this Component target) => Tweens.Kill(target);

    public static ValueTween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Tween.To(target, () => target.Position, value => target.Position = value, to, seconds);

    public static ValueTween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static ValueTween TweenJump(this SceneObject target, Vector3 to, float height, int hops, float seconds) =>
        Tween.Jump(target, () => target.Position, value => target.Position = value, to, height, hops, seconds);

    public static ValueTween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    /// <summary>
    /// The one number goes to all three axes: 2 leads to a scale of (2, 2, 2).
    /// </summary>
    public static ValueTween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Each write takes y and z from the current scale, so something else may change them while
    /// this tween runs.
    /// </summary>
    public static ValueTween TweenScaleX(this SceneObject target, float to, float seconds) =>
        Tween.To(target, () => target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x }, to, seconds);

    public static ValueTween TweenRotation(
        this SceneObject target, Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) =>
        Tween.Turn(target, () => target.Rotation, value => target.Rotation = value, angles, seconds, mode);

    public static Wobble PunchScale(
        this SceneObject target, Vector3 punch, float seconds, int vibrato = Wobble.DefaultVibrato, float elasticity = 1) =>
        Wobble.Punch(target, () => target.LocalScale, value => target.LocalScale = value, punch, seconds, vibrato, elasticity)
            .Of(nameof(target.LocalScale));

    /// <summary>
    /// Shakes the three axes with equal strength and leaves vibrato, randomness and fading to the
    /// defaults of Wobble.Shake.
    /// </summary>
    public static Wobble ShakeScale(this SceneObject target, float strength, float seconds) =>
        Wobble.Shake(target, () => target.LocalScale, value => target.LocalScale = value, new Vector3(strength), seconds)
            .Of(nameof(target.LocalScale));

    public static Wobble ShakePosition(
        this SceneObject target, float strength, float seconds,
        int vibrato = Wobble.DefaultVibrato, float randomness = Wobble.DefaultRandomness, bool fadeOut = true) =>
        Wobble.Shake(
            target, () => target.LocalPosition, value => target.LocalPosition = value,
            new Vector3(strength), seconds, vibrato, randomness, fadeOut).Of(nameof(target.LocalPosition));

    /// <summary>
    /// Shakes the Euler angles, since the wobble needs a vector, but names LocalRotation as the
    /// property; code that compares Property has to look for that name.
    /// </summary>
    public static Wobble ShakeRotation(
        this SceneObject target, float degrees, float seconds,
        int vibrato = Wobble.DefaultVibrato, float randomness = Wobble.DefaultRandomness, bool fadeOut = true) =>
        Wobble.Shake(
            target, () => target.LocalEuler, value => target.LocalEuler = value,
            new Vector3(degrees), seconds, vibrato, randomness, fadeOut).Of(nameof(target.LocalRotation));

    /// <summary>
    /// Hands back the wobble it was given, so that it can close the expression that creates one.
    /// </summary>
    internal static Wobble Of(this Wobble wobble, string property)
    {
        wobble.Property = property;
        return wobble;
    }
}
