/*
 * Works out which kind of animation a step stands for. A step stores a number, animationType, and
 * a comma-separated list of kind names, dropdownRawList, and the number is only meaningful
 * together with the list. ResolveKind has ListKinds write the list if it is empty, then looks the
 * number up in it. A list once written is kept, so components added to the target later do not
 * extend it.
 */
using static Kelvrano.Game.AnimType;

namespace Kelvrano.Game;

public sealed partial class KoxSequenceStep
{
    /// <summary>The kinds on offer, by the type name of the target or of one of its components.</summary>
    public static readonly IReadOnlyDictionary<string, AnimType[]> AnimTypeByComp = new Dictionary<string, AnimType[]>
    {
        [nameof(UIRect)] =
        [
            MoveTransformOrRectTransform, RotateTransformOrRectTransform, ScaleTransformOrRectTransform, WidthRectTransform,
            HeightRectTransform,
        ],
        [nameof(CanvasGroup)] = [FadeCanvasGroup],
        [nameof(Image)] = [AnimType.Color, Fill, ImageColorSprite, ImageFadeSprite],
        [nameof(Camera)] =
        [
            CamerashakePosition, CamerashakeRotation, CameraFieldOfView, CameraFarClipPlane, CameraNearClipPlane,
        ],
        [nameof(Light)] = [LightColor, LightIntensity, LightShadowStrength],
        [nameof(TrailRenderer)] = [TrailRendererSize, TrailRendererTime],
        [nameof(AudioSource)] = [AudioSourceVolumeFade, AudioSourcePitch],
        [nameof(RigidBody)] = [RigidbodyMoveRuntimeOnly, RigidbodyJumpRuntimeOnly, RigidbodyRotateRuntimeOnly],
        [nameof(SceneObject)] =
        [
            MoveTransformOrRectTransform, RotateTransformOrRectTransform, ScaleTransformOrRectTransform, TransformLocalJump,
        ],
        [nameof(Outline)] = [OutLineColor, OutLineFade],
        [nameof(Slider)] = [SliderValue],
        [nameof(Label)] =
        [
            TextColor, TextFade, TextToString, RichTextFade, RichTextColorChar, RichTextOffsetChar, RichTextFadeChar,
            RichTextFadeFaceColor, RichTextFaceColor, RichTextFontSize, RichTextGlowColor, RichTextOutlineColor,
            RichTextPunchCharOffset, RichTextPunchCharRot, RichTextPunchCharScale, RichTextRotateChar, RichTextShakeCharOffset,
            RichTextShakeRotationCharOffset, RichTextShakeScaleCharOffset, RichTextText, RichTextScale, RichTextScaleChar,
            RichTextCounter, RichTextVertexColor,
        ],
        [nameof(MeshRenderer)] = [MaterialColor],
    };

    private AnimType ResolveKind(SceneObject subject)
    {
        if (dropdownRawList.Length == 0)
            ListKinds(subject);

        var names = dropdownRawList.Split(',');
        // The stored number may not fit the list; the step then resolves to None and an error is
        // logged instead of an exception thrown.
        if (animationType < 0 || animationType >= names.Length)
        {
            Log.Error($"A sequence step on \"{subject.Name}\" asks for entry {animationType} of \"{dropdownRawList}\".");
            return None;
        }
        // Kinds are stored by name, so renaming a member of AnimType turns steps that already list
        // it into None.
        return Enum.TryParse(names[animationType], out AnimType kind) ? kind : None;
    }

    /// <summary>Until there is a list, <see cref="animationType"/> holds a kind; from here on, that kind's place in it.</summary>
    private void ListKinds(SceneObject subject)
    {
        // None comes first so that place 0 means no animation.
        List<AnimType> offered = [None, .. AnimTypeByComp[subject is UIRect ? nameof(UIRect) : nameof(SceneObject)]];
        // Matched by exact type name: a component of a derived type adds nothing.
        foreach (var component in subject.Components)
            offered.AddRange(AnimTypeByComp.GetValueOrDefault(component.GetType().Name, []));

        dropdownRawList = string.Join(',', offered);
        // On a plain scene object whose only listed component is a Light, the list is None, four
        // transform kinds, then three light kinds, so LightIntensity becomes 6. A kind not on
        // offer gives -1, raised to 0, which is None.
        animationType = Math.Max(offered.IndexOf((AnimType)animationType), 0);
    }
}
