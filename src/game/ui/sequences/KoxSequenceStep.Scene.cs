/*
 * Turns a step's kind into the tween that animates its target, be it a transform, widget, sound,
 * camera, light, body or trail. GetTweener calls Create with the duration already multiplied by
 * its factor; Create looks up the component the kind needs and hands over to a helper where
 * several kinds share one. A kind of None or a missing component gives null, which GetTweener
 * passes on as no tween. Loops, delay, ease and direction are put on afterwards by GetTweener, so
 * a new kind needs only its end value and length here.
 */
using static Kelvrano.Game.AnimType;

namespace Kelvrano.Game;

// The kinds that animate poses, widgets and the world. Most last `scaled` seconds; those given `duration` keep their pace.
public sealed partial class KoxSequenceStep
{
    /// <summary>
    /// Arms are tried from the top, so a rectangle is moved by its anchored position to
    /// targetVector2 before the plain arm can move it to targetVector3. The arms with `&gt;=` and
    /// `&lt;=` take in whatever AnimType declares between their two ends, so the place of a kind in
    /// that enum decides where it lands. A kind that no arm covers is taken for a label's.
    /// </summary>
    private Tween? Create(AnimType kind, SceneObject subject, float scaled) => kind switch
    {
        None => null,
        MoveTransformOrRectTransform when subject is UIRect rect => rect.TweenAnchoredPosition(targetVector2, scaled),
        MoveTransformOrRectTransform => subject.TweenPosition(targetVector3, scaled),
        RotateTransformOrRectTransform => subject.TweenRotation(targetVector3, scaled),
        ScaleTransformOrRectTransform => subject.TweenScale(targetVector3, scaled),
        TransformLocalJump => Jump(subject),
        WidthRectTransform => (subject as UIRect)?.TweenWidth(targetFloat, scaled),
        HeightRectTransform => (subject as UIRect)?.TweenHeight(targetFloat, scaled),
        FadeCanvasGroup => subject.Get<CanvasGroup>()?.TweenAlpha(targetFloat, scaled),
        AnimType.Color => subject.Get<Image>()?.TweenColor(targetColor, scaled),
        Fill => subject.Get<Image>()?.TweenFill(targetFloat, scaled),
        ImageColorSprite => subject.Get<Image>()?.TweenColor(toColor, scaled),
        ImageFadeSprite => subject.Get<Image>()?.TweenAlpha(targetFloat, scaled),
        OutLineFade or OutLineColor => subject.TryGet(out Outline? outline) ? OnOutline(kind, outline, scaled) : null,
        SliderValue => subject.Get<Slider>()?.TweenValue(to, duration),
        AudioSourceVolumeFade or AudioSourcePitch => subject.TryGet(out AudioSource? sound) ? OnSound(kind, sound, scaled) : null,
        >= CamerashakePosition and <= CameraNearClipPlane => subject.TryGet(out Camera? cam) ? OnCamera(kind, cam, scaled) : null,
        >= LightColor and <= LightShadowStrength => subject.TryGet(out Light? light) ? OnLight(kind, light, scaled) : null,
        MaterialColor => subject.Get<MeshRenderer>() is { Material: { } material } renderer
            ? Tween.To(renderer, () => material.Color, value => material.Color = value, toColor, scaled)
            : null,
        >= RigidbodyMoveRuntimeOnly and <= RigidbodyRotateRuntimeOnly =>
            subject.TryGet(out RigidBody? body) ? OnBody(kind, body.Object, scaled) : null,
        TrailRendererSize or TrailRendererTime => subject.TryGet(out TrailRenderer? trail) ? OnTrail(kind, trail, scaled) : null,
        _ => subject.TryGet(out Label? label) ? OnLabel(kind, label, scaled) : null,
    };

    /// <summary>
    /// Serves both the plain and the rigid body jump. It is given the raw duration: with 2 seconds
    /// and a factor of 0.5 it still gets 2, where a scaled kind gets 1.
    /// </summary>
    private ValueTween Jump(SceneObject subject) =>
        subject.TweenJump(endValueRbJump, jumpPower, numJumps, duration).Snapped(snapping);

    private ValueTween OnOutline(AnimType kind, Outline outline, float scaled) => kind == OutLineFade
        ? Tween.Fade(outline, () => outline.Color, value => outline.Color = value, to, scaled)
        : Tween.To(outline, () => outline.Color, value => outline.Color = value, toColor, scaled);

    private ValueTween OnSound(AnimType kind, AudioSource sound, float scaled) => kind == AudioSourcePitch
        ? Tween.To(sound, () => sound.Pitch, value => sound.Pitch = value, to, scaled)
        : Tween.To(sound, () => sound.Volume, value => sound.Volume = value, to, scaled);

    /// <summary>
    /// Shakes take the raw duration, the lens values the scaled one. The last arm is meant for
    /// CameraNearClipPlane, but also catches any kind newly declared inside the camera range.
    /// </summary>
    private Tween OnCamera(AnimType kind, Camera cam, float scaled) => kind switch
    {
        CamerashakePosition => cam.Object.ShakePosition(strength, duration, vibrato, randomness, fadeOut),
        CamerashakeRotation => cam.Object.ShakeRotation(strength, duration, vibrato, randomness, fadeOut),
        CameraFieldOfView => cam.TweenFieldOfView(to, scaled),
        CameraFarClipPlane => Tween.To(cam, () => cam.Far, value => cam.Far = value, to, scaled),
        _ => Tween.To(cam, () => cam.Near, value => cam.Near = value, to, scaled),
    };

    private ValueTween OnLight(AnimType kind, Light light, float scaled) => kind switch
    {
        LightColor => Tween.To(light, () => light.Color, value => light.Color = value, toColor, scaled),
        LightIntensity => Tween.To(light, () => light.Intensity, value => light.Intensity = value, to, scaled),
        _ => Tween.To(light, () => light.ShadowStrength, value => light.ShadowStrength = value, to, scaled),
    };

    /// <summary>
    /// Moving and jumping keep the raw duration and honour snapping; rotation, the last arm, is
    /// scaled and does not snap.
    /// </summary>
    private ValueTween OnBody(AnimType kind, SceneObject body, float scaled) => kind switch
    {
        RigidbodyMoveRuntimeOnly => body.TweenPosition(rbTo, duration).Snapped(snapping),
        RigidbodyJumpRuntimeOnly => Jump(body),
        _ => body.TweenRotation(rbTo, scaled),
    };

    /// <summary>
    /// Both widths travel as one vector, X for the start and Y for the end, so a single tween keeps
    /// them in step.
    /// </summary>
    private ValueTween OnTrail(AnimType kind, TrailRenderer trail, float scaled) => kind == TrailRendererTime
        ? Tween.To(trail, () => trail.Lifetime, value => trail.Lifetime = value, toTime, scaled)
        : Tween.To(
            trail, () => new Vector2(trail.StartWidth, trail.EndWidth),
            widths => (trail.StartWidth, trail.EndWidth) = (widths.X, widths.Y), new Vector2(startWidth, endWidth), scaled);
}
