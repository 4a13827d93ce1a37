/*
 * Counts a label's text from one whole number to another, written without thousands separators.
 */
namespace Kelvrano.Game;

/// <summary>Tweens of labels.</summary>
public static class TweenExt
{
    public static Tween DoTextInt(this Label label, int initialValue, int finalValue, float duration) =>
        Tween.Count(label, initialValue, finalValue, duration, value => label.Text = $"{value}");
}
