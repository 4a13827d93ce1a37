/*
 * Builds the tweens of labels, from colours and sizes to counting, typing and the pose of a single
 * character. Create sends a kind here when none of its own arms covers it and the target has a
 * label. OnLabel serves the kinds that concern the whole text and passes the rest to OnCharacter,
 * provided the character at charIndex is visible. Counting and typing work out the relative mode
 * themselves, which is why ApplyDirection leaves them out of it.
 */
using System.Globalization;
using static Kelvrano.Game.AnimType;
using Color = Kelvrano.Engine.Color;

namespace Kelvrano.Game;

// The kinds that animate a label or one of its characters.
public sealed partial class KoxSequenceStep
{
    private const float ShortestTyping = 0.001f;
    private const string Uppercase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Lowercase = "abcdefghijklmnopqrstuvwxyz";
    private const string Digits = "0123456789";

    /// <summary>
    /// Typing and counting take the raw duration. For RichTextText a duration of 0 is replaced by
    /// ShortestTyping in the field itself, so the step holds 0.001 from then on; TextToString
    /// passes 0 along unchanged.
    /// </summary>
    private Tween? OnLabel(AnimType kind, Label label, float scaled) => kind switch
    {
        TextColor or RichTextVertexColor => label.TweenColor(toColor, scaled),
        TextFade or RichTextFade => label.TweenAlpha(to, scaled),
        TextToString => Typing(label, duration),
        RichTextText => Typing(label, duration = duration == 0 ? ShortestTyping : duration),
        RichTextCounter => Counter(label),
        RichTextFaceColor => Tween.To(label, () => label.FaceColor, value => label.FaceColor = value, EightBit(toColor), scaled),
        RichTextFadeFaceColor => Tween.Fade(label, () => label.FaceColor, value => label.FaceColor = value, to, scaled),
        RichTextFontSize => Tween.To(label, () => label.FontSize, value => label.FontSize = value, to, scaled),
        RichTextGlowColor => Tween.To(label, () => label.GlowColor, value => label.GlowColor = value, toColor, scaled),
        RichTextOutlineColor =>
            Tween.To(label, () => label.OutlineColor, value => label.OutlineColor = value, EightBit(toColor), scaled),
        RichTextScale => label.Object.TweenScale(to, scaled),
        _ => label.IsCharacterVisible(charIndex) ? OnCharacter(kind, label, label.Pose(charIndex), scaled) : null,
    };

    /// <summary>
    /// Fades and scales of a character end on endValue, a whole number, whereas those of a whole
    /// label end on the fractional `to`. A kind unknown here gives null, and so no tween.
    /// </summary>
    private Tween? OnCharacter(AnimType kind, Label label, CharacterPose pose, float scaled)
    {
        Tween Punch(Func<Vector3> get, Action<Vector3> set) =>
            Wobble.Punch(label, get, set, targetVector3, duration, vibrato, elasticity);

        // The reach is a parameter because offset and scale shake by strength, equal on all axes,
        // while rotation shakes by targetVector3.
        Tween Shake(Func<Vector3> get, Action<Vector3> set, Vector3 reach) =>
            Wobble.Shake(label, get, set, reach, duration, vibrato, randomness, fadeOut);

        // A pose stores its rotation as Euler angles, so the turning tween converts them to a
        // quaternion on reading and back on writing.
        return kind switch
        {
            RichTextColorChar => Tween.To(label, () => pose.Color, value => pose.Color = value, toColor, scaled),
            RichTextFadeChar => Tween.Fade(label, () => pose.Color, value => pose.Color = value, endValue, scaled),
            RichTextOffsetChar => Tween.To(label, () => pose.Offset, value => pose.Offset = value, targetVector3, scaled),
            RichTextScaleChar => Tween.To(label, () => pose.Scale, value => pose.Scale = value, new Vector3(endValue), scaled),
            RichTextRotateChar => Tween.Turn(
                label, () => Rotations.Euler(pose.Rotation), value => pose.Rotation = value.ToEuler(),
                targetVector3, duration, rotateMode),
            RichTextPunchCharOffset => Punch(() => pose.Offset, value => pose.Offset = value),
            RichTextPunchCharRot => Punch(() => pose.Rotation, value => pose.Rotation = value),
            RichTextPunchCharScale => Punch(() => pose.Scale, value => pose.Scale = value),
            RichTextShakeCharOffset => Shake(() => pose.Offset, value => pose.Offset = value, new Vector3(strength)),
            RichTextShakeRotationCharOffset => Shake(() => pose.Rotation, value => pose.Rotation = value, targetVector3),
            RichTextShakeScaleCharOffset => Shake(() => pose.Scale, value => pose.Scale = value, new Vector3(strength)),
            _ => null,
        };
    }

    /// <summary>
    /// When relative, endValue is added to the start: from 100 with an endValue of 50 it counts to
    /// 150. With separators 1234567 reads 1,234,567 whatever the culture of the machine.
    /// </summary>
    private ValueTween Counter(Label label) => Tween.Count(
        label, fromValue, relative ? fromValue + endValue : endValue, duration,
        count => label.Text = count.ToString(addThousandsSeparator ? "N0" : "D", CultureInfo.InvariantCulture));

    private ValueTween Typing(Label label, float seconds)
    {
        // A null text types as an empty one, and a Custom mode without characters gets the same
        // empty set as None.
        var typewriter = new Typewriter(toString ?? "", richTextEnabled, scrambleMode switch
        {
            ScrambleMode.All => Uppercase + Lowercase + Digits,
            ScrambleMode.Uppercase => Uppercase,
            ScrambleMode.Lowercase => Lowercase,
            ScrambleMode.Digits => Digits,
            ScrambleMode.Custom => scrambleChars ?? "",
            _ => "",
        });
        // Read once, while the tween is built: reading the label on each update would append to
        // what is already typed. A label showing "Lap " with "two" to type ends as "Lap two".
        var kept = relative ? label.Text : "";
        return Tween.Value(label, 0, 1, seconds, progress => label.Text = kept + typewriter.At(progress));
    }

    /// <summary>
    /// Sends each channel through a byte, so the end colour is one that eight bits can hold. Face
    /// and outline colours end on this, the glow on toColor as it is.
    /// </summary>
    private static Color EightBit(Color color) =>
        Color.Bytes(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
}
