namespace Kelvrano.Engine;

/// <summary>Tweens of cameras and materials. A material has no life of its own, so its tweens name an owner.</summary>
public static class WorldTweens
{
    public static ValueTween TweenFieldOfView(this Camera target, float to, float seconds) =>
        Tween.To(target, () => target.FieldOfView, value => target.FieldOfView = value, to, seconds);

    public static ValueTween TweenFloat(this Material target, object owner, string property, float to, float seconds) =>
        Tween.To(owner, () => target.GetFloat(property), value => target.SetFloat(property, value), to, seconds);

    public static ValueTween TweenOffset(this Material target, object owner, string property, Vector2 to, float seconds) =>
        Tween.To(owner, () => target.GetOffset(property), value => target.SetOffset(property, value), to, seconds);
}
