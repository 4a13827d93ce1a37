/*
 * Checks each kind of animation step against a table that says which property it changes and which
 * value it ends on. StepOf fills one step with targets for whatever kind is asked for, and
 * WithEverything builds an object that carries the components they act on. One theory plays the
 * step and compares the property at the start, on the way and at the end. The other gives the step
 * a bare object and expects a tween just for the kinds that need no component.
 */
using static Kelvrano.Game.AnimType;
using Color = Kelvrano.Engine.Color;

namespace Kelvrano.Game.Tests;

public sealed class SequenceKindTests : IDisposable
{
    /// <summary>
    /// The four parts differ, so a swapped or skipped channel shows up in the comparison.
    /// </summary>
    private static readonly Color Goal = new(0.2f, 0.4f, 0.6f, 0.8f);
    /// <summary>
    /// Serves as position, scale, offset and angles alike; its three different parts reveal
    /// mixed-up axes.
    /// </summary>
    private static readonly Vector3 Vector = new(3, 4, 5);

    /// <summary>What each kind must change, and to what; punches and shakes end where they began.</summary>
    private static readonly (AnimType[] Kinds, Func<SceneObject, object> Read, object? End)[] Effects =
    [
        ([MoveTransformOrRectTransform], o => ((UIRect)o).AnchoredPosition, new Vector2(7, 8)),
        ([RotateTransformOrRectTransform, RigidbodyRotateRuntimeOnly], o => Vector3.Round(o.Euler), Vector),
        ([ScaleTransformOrRectTransform], o => o.LocalScale, Vector),
        ([FadeCanvasGroup], o => o.Require<CanvasGroup>().Alpha, 0.25f),
        ([AnimType.Color, ImageColorSprite], o => o.Require<Image>().Color, Goal),
        ([Fill], o => o.Require<Image>().Fill, 0.25f),
        ([WidthRectTransform], o => ((UIRect)o).Size, new Vector2(0.25f, 100)),
        ([HeightRectTransform], o => ((UIRect)o).Size, new Vector2(100, 0.25f)),
        ([AudioSourceVolumeFade], o => o.Require<AudioSource>().Volume, 0.75f),
        ([AudioSourcePitch], o => o.Require<AudioSource>().Pitch, 0.75f),
        ([CamerashakePosition], o => o.Position, null),
        ([CamerashakeRotation], o => o.Rotation, null),
        ([CameraFieldOfView], o => o.Require<Camera>().FieldOfView, 0.75f),
        ([CameraFarClipPlane], o => o.Require<Camera>().Far, 0.75f),
        ([CameraNearClipPlane], o => o.Require<Camera>().Near, 0.75f),
        ([ImageFadeSprite], o => o.Require<Image>().Alpha, 0.25f),
        ([LightColor], o => o.Require<Light>().Color, Goal),
        ([LightIntensity], o => o.Require<Light>().Intensity, 0.75f),
        ([LightShadowStrength], o => o.Require<Light>().ShadowStrength, 0.75f),
        ([MaterialColor], o => o.Require<MeshRenderer>().Material!.Color, Goal),
        ([OutLineFade], o => o.Require<Outline>().Color, Color.Black.WithAlpha(0.75f)),
        ([OutLineColor], o => o.Require<Outline>().Color, Goal),
        ([RigidbodyMoveRuntimeOnly], o => o.Position, Vector),
        ([RigidbodyJumpRuntimeOnly, TransformLocalJump], o => o.Position.Y, null),
        ([SliderValue], o => o.Require<Slider>().Value, 0.75f),
        ([TextColor, RichTextVertexColor], o => Text(o).Color, Goal),
        ([TextFade, RichTextFade], o => Text(o).Alpha, 0.75f),
        ([TextToString, RichTextText], o => Text(o).Text, "Typed out"),
        ([TrailRendererSize], o => (o.Require<TrailRenderer>().StartWidth, o.Require<TrailRenderer>().EndWidth), (2f, 3f)),
        ([TrailRendererTime], o => o.Require<TrailRenderer>().Lifetime, 6f),
        ([RichTextColorChar], o => Text(o).Pose(1).Color, Goal),
        ([RichTextCounter], o => Text(o).Text, "1,200"),
        ([RichTextFadeChar], o => Text(o).Pose(1).Color.A, 1200f),
        ([RichTextFaceColor], o => Text(o).FaceColor, Goal),
        ([RichTextFadeFaceColor], o => Text(o).FaceColor.A, 0.75f),
        ([RichTextFontSize], o => Text(o).FontSize, 0.75f),
        ([RichTextGlowColor], o => Text(o).GlowColor, Goal),
        ([RichTextOffsetChar], o => Text(o).Pose(1).Offset, Vector),
        ([RichTextOutlineColor], o => Text(o).OutlineColor, Goal),
        ([RichTextPunchCharOffset, RichTextShakeCharOffset], o => Text(o).Pose(1).Offset, null),
        ([RichTextPunchCharRot, RichTextShakeRotationCharOffset], o => Text(o).Pose(1).Rotation, null),
        ([RichTextPunchCharScale, RichTextShakeScaleCharOffset], o => Text(o).Pose(1).Scale, null),
        ([RichTextRotateChar], o => Vector3.Round(Text(o).Pose(1).Rotation), Vector),
        ([RichTextScale], o => o.LocalScale, new Vector3(0.75f)),
        ([RichTextScaleChar], o => Text(o).Pose(1).Scale, new Vector3(1200)),
    ];

    private readonly HeadlessHost host = HeadlessHost.Empty();

    /// <summary>
    /// Feeds both theories from the enum itself, so a kind added there is tested without being
    /// listed here.
    /// </summary>
    public static TheoryData<AnimType> Kinds => [.. Enum.GetValues<AnimType>().Where(kind => kind != None)];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_moves_its_own_property(AnimType kind)
    {
        // Single throws when a kind appears in no row or in more than one, so a new kind also
        // needs its own row in Effects.
        var (_, read, end) = Effects.Single(effect => effect.Kinds.Contains(kind));
        // The local jump runs on a plain object. The other kinds get a UIRect, which the rows for
        // position, width and height cast to.
        var target = WithEverything(kind == TransformLocalJump ? new SceneObject("Target") : new UIRect("Target"));
        // Has to be read before playing. The values are boxed copies or strings, so the animation
        // cannot change this one afterwards.
        var start = read(target);

        target.Add(new KoxSequence { sequenceSteps = [StepOf(kind, target)] }).PlaySequence();
        // A third of the way through the one-second step, the property must have left its start
        // without having reached its end. This catches steps that do nothing or that jump. For
        // rows without an end the second comparison is against null and passes by itself.
        host.Run(0.33f);
        Assert.NotEqual(start, read(target));
        Assert.NotEqual(end, read(target));
        host.Run(1);
        // At 1.33 seconds the step is over. A null end stands for returning to the start, as with
        // punches, shakes and jumps.
        Assert.Equal(end ?? start, read(target));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_that_the_target_does_not_offer_adds_nothing(AnimType kind)
    {
        // Relies on the order of the enum: the kinds up to ScaleTransformOrRectTransform work on a
        // bare object, as does the local jump. A kind inserted before that limit would be expected
        // to work there too.
        var offered = kind is <= ScaleTransformOrRectTransform or TransformLocalJump;
        // Asks for the tween directly; a kind whose component is missing must return null instead
        // of throwing.
        Assert.Equal(offered, StepOf(kind, new SceneObject("Bare")).GetTweener(1) is not null);
    }

    private static Label Text(SceneObject target) => target.Require<Label>();

    /// <summary>
    /// Puts the components on one object, so the table's Read decides which of them is checked. The
    /// object joins the stage last, when it is complete.
    /// </summary>
    private static SceneObject WithEverything(SceneObject target)
    {
        Component[] components =
        [
            new CanvasGroup(), new Image(), new Camera(), new Light(), new TrailRenderer(), new AudioSource(), new Outline(),
            new RigidBody { IsKinematic = true }, new Slider(), new Label { Text = "Label" },
            new MeshRenderer { Material = new Material("Paint") },
        ];
        foreach (var component in components)
            target.Add(component);
        return Stage.Add(target);
    }

    /// <summary>
    /// Sets the target fields for any kind, with values that tell them apart. A canvas group fade
    /// ends on targetFloat, 0.25, and a light's intensity on to, 0.75, so a kind that reads the
    /// wrong field ends on the wrong number. The endValue of 1200 serves the counter, shown as
    /// "1,200", and also the alpha and scale of a single character.
    /// </summary>
    private static KoxSequenceStep StepOf(AnimType kind, SceneObject target)
    {
        // The kind is stored as a number. Without a stored list of names, it is taken as the enum
        // value itself.
        var step = new KoxSequenceStep { target = target, animationType = (int)kind, duration = 1 };
        (step.targetVector2, step.targetVector3, step.rbTo) = (new Vector2(7, 8), Vector, Vector);
        (step.targetFloat, step.to, step.targetColor, step.toColor) = (0.25f, 0.75f, Goal, Goal);
        (step.startWidth, step.endWidth, step.toTime, step.strength) = (2, 3, 6, 2);
        (step.jumpPower, step.numJumps, step.toString, step.endValue, step.charIndex) = (5, 1, "Typed out", 1200, 1);
        return step;
    }
}
