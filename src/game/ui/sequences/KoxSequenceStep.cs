namespace Kelvrano.Game;

/// <summary>One step of a <see cref="KoxSequence"/>: one property of one object, and how it gets to its end value.</summary>
public sealed partial class KoxSequenceStep
{
    public SceneObject? target;

    /// <summary>An index into <see cref="dropdownRawList"/>, or an <see cref="AnimType"/> while that is empty.</summary>
    public int animationType;
    public string dropdownRawList = "";

    public float duration;
    public float delay;
    public int loopCount;
    public LoopKind loopType;
    public Ease ease;
    public bool customEase;
    public Curve? customEaseCurve;
    public float overshoot;

    /// <summary>Runs from the step's value to the present one.</summary>
    public bool from;
    public Vector2 targetVector2;
    public Vector3 targetVector3;
    public float targetFloat;
    public Color targetColor;

    public float strength;
    public int vibrato = Wobble.DefaultVibrato;
    public float randomness = Wobble.DefaultRandomness;
    public bool fadeOut = true;

    public float to;
    public float startWidth;
    public float endWidth;
    public Color toColor = new(0, 0, 0, 255);
    public float toTime;
    public Vector3 rbTo;
    public bool snapping;
    public Vector3 endValueRbJump;
    public float jumpPower;
    public int numJumps;

    public string? toString;
    public bool richTextEnabled = true;
    public ScrambleMode scrambleMode;
    public string? scrambleChars;
    public int fromValue;
    public int endValue;
    public bool addThousandsSeparator = true;
    public int charIndex;
    public RotateMode rotateMode;
    public float elasticity = 1;

    public bool relative;
    public float postDelay;

    /// <summary>Runs together with the step before instead of after it.</summary>
    public bool join;
    public Action? onPreTween;
    public Action? onPostTween;

    /// <summary>The step's tween; none when the target, or the component that the kind needs, is missing.</summary>
    /// <param name="forMeasuring">Leaves the target untouched, which a step that runs <see cref="from"/> does not.</param>
    public Tween? GetTweener(float durationFactor, bool forMeasuring = false)
    {
        if (!target.Exists())
            return null;

        var kind = ResolveKind(target);
        if (Create(kind, target, duration * durationFactor) is not { } tween)
            return null;

        if (tween is ValueTween change)
            ApplyDirection(change, kind, from && !forMeasuring);
        tween.Looped(loopCount, loopType).Delayed(delay).Eased(ease, overshoot);
        if (customEase && customEaseCurve is not null)
            tween.Eased(customEaseCurve);
        if (onPreTween is not null)
            tween.OnStart(onPreTween);
        return onPostTween is not null ? tween.OnComplete(onPostTween) : tween;
    }

    private void ApplyDirection(ValueTween change, AnimType kind, bool runsFrom)
    {
        // Texts are counted and typed from their own start, so they see to the relative mode themselves.
        var isText = kind is AnimType.TextToString or AnimType.RichTextText or AnimType.RichTextCounter;
        var isLens = kind == AnimType.CameraFieldOfView;
        if (relative && !isText && !(isLens && runsFrom))
            change.Relative();
        if (runsFrom && (isLens || kind <= AnimType.HeightRectTransform))
            change.From();
    }
}
