namespace Kelvrano.Content;

/// <summary>Sequence steps: <c>card.Sequence(Step.PopIn(card, 0.2f), Step.Fade(card, 0, 0.1f).From().Joined())</c>.</summary>
public static class Step
{
    public static KoxSequenceStep Move(UIRect target, Vector2 to, float seconds, Ease ease = Ease.Default) =>
        Of(AnimType.MoveTransformOrRectTransform, target, seconds, ease, step => step.targetVector2 = to);

    /// <summary>Moves to where the scene has put the rectangle, from an offset away.</summary>
    public static KoxSequenceStep SlideIn(UIRect target, Vector2 offset, float seconds, Ease ease = Ease.OutCubic) =>
        Move(target, offset, seconds, ease).Relative().From();

    /// <summary>Turns the shortest way to an angle, anticlockwise on the screen.</summary>
    public static KoxSequenceStep Rotate(SceneObject target, float degrees, float seconds, Ease ease = Ease.Default) =>
        Of(AnimType.RotateTransformOrRectTransform, target, seconds, ease, step => step.targetVector3.Z = degrees);

    public static KoxSequenceStep Scale(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Default) =>
        Of(AnimType.ScaleTransformOrRectTransform, target, seconds, ease, step => step.targetVector3 = to);

    public static KoxSequenceStep Scale(SceneObject target, float to, float seconds, Ease ease = Ease.Default) =>
        Scale(target, new Vector3(to), seconds, ease);

    /// <summary>Grows from nothing to the size that the scene has given it.</summary>
    public static KoxSequenceStep PopIn(SceneObject target, float seconds, Ease ease = Ease.OutBack) =>
        Scale(target, 0, seconds, ease).From();

    /// <summary>Fades the object with all below it, through a canvas group that is added when there is none.</summary>
    public static KoxSequenceStep Fade(SceneObject target, float to, float seconds, Ease ease = Ease.Default) =>
        Fade(target.Get<CanvasGroup>() ?? target.Add<CanvasGroup>(), to, seconds, ease);

    public static KoxSequenceStep Fade(CanvasGroup target, float to, float seconds, Ease ease = Ease.Default) =>
        Of(AnimType.FadeCanvasGroup, target.Object, seconds, ease, step => step.targetFloat = to);

    public static KoxSequenceStep Fade(Graphic target, float to, float seconds, Ease ease = Ease.Default) => Of(
        target is Label ? AnimType.RichTextFade : AnimType.ImageFadeSprite, target.Object, seconds, ease,
        step => step.targetFloat = step.to = to);

    /// <summary>A step of any kind; <paramref name="values"/> fills in the fields that the kind reads.</summary>
    public static KoxSequenceStep Of(
        AnimType kind, SceneObject target, float seconds, Ease ease, Action<KoxSequenceStep> values) =>
        new KoxSequenceStep
        {
            target = target,
            animationType = (int)kind,
            duration = seconds,
            ease = ease,
            overshoot = Easing.DefaultOvershoot,
        }.With(values);
}
