/*
 * Lets tweens and wobbles drive single properties of rectangles and widgets. The methods pass
 * Tween.To or Wobble.Punch the target as owner, a getter, a setter, the goal or punch, and the
 * length in seconds. Getter and setter are delegates on the target, so they see the property as it
 * stands at the moment they run.
 */
namespace Kelvrano.Engine;

/// <summary>Tweens of rectangles and of the widgets on them, each owned by what it is called on.</summary>
public static class InterfaceTweens
{
    public static ValueTween TweenAnchoredPosition(this UIRect target, Vector2 to, float seconds) =>
        Tween.To(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds);

    /// <summary>
    /// The setter replaces only y in the position of that moment, so a change of x made elsewhere
    /// in the meantime survives.
    /// </summary>
    public static ValueTween TweenAnchoredY(this UIRect target, float to, float seconds) => Tween.To(
        target, () => target.AnchoredPosition.Y,
        y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, to, seconds);

    /// <summary>Tweens the x of <see cref="UIRect.SizeDelta"/>.</summary>
    public static ValueTween TweenWidth(this UIRect target, float to, float seconds) =>
        Tween.To(target, () => target.SizeDelta.X, x => target.SizeDelta = target.SizeDelta with { X = x }, to, seconds);

    /// <summary>Tweens the y of <see cref="UIRect.SizeDelta"/>.</summary>
    public static ValueTween TweenHeight(this UIRect target, float to, float seconds) =>
        Tween.To(target, () => target.SizeDelta.Y, y => target.SizeDelta = target.SizeDelta with { Y = y }, to, seconds);

    /// <summary>
    /// The wobble works on three-dimensional vectors, so the position gains a z on the way in and
    /// loses it on the way out. Of then marks the wobble with the name of the property it moves.
    /// </summary>
    public static Wobble PunchAnchoredPosition(
        this UIRect target, Vector2 punch, float seconds, int vibrato = Wobble.DefaultVibrato, float elasticity = 1) =>
        Wobble.Punch(
            target, () => target.AnchoredPosition.WithZ(), value => target.AnchoredPosition = value.XY(),
            punch.WithZ(), seconds, vibrato, elasticity).Of(nameof(target.AnchoredPosition));

    public static ValueTween TweenAlpha(this CanvasGroup target, float to, float seconds) =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, to, seconds);

    public static ValueTween TweenAlpha(this Graphic target, float to, float seconds) =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, to, seconds);

    /// <summary>
    /// On a Label this changes only the letters that no tag has coloured.
    /// </summary>
    public static ValueTween TweenColor(this Graphic target, Color to, float seconds) =>
        Tween.To(target, () => target.Color, value => target.Color = value, to, seconds);

    public static ValueTween TweenValue(this Slider target, float to, float seconds) =>
        Tween.To(target, () => target.Value, value => target.Value = value, to, seconds);

    public static ValueTween TweenFill(this Image target, float to, float seconds) =>
        Tween.To(target, () => target.Fill, value => target.Fill = value, to, seconds);
}
