namespace Kelvrano.Desktop;

/// <summary>Watches one graphic from frame to frame, so that nothing is baked afresh on every frame of an animation.</summary>
internal sealed class Steadiness
{
    private const int FramesToSettle = 4;
    private const int RestlessFrames = 20;
    private const float ScaleTolerance = 0.0005f;

    // A stamp may be blown up this much before one of twice the size is made.
    private const float MostMagnification = 1.25f;

    private int frame = int.MinValue;
    private int scaleChanged;
    private int contentChanged;
    private float scale;
    private int content;

    /// <summary>Whether the content keeps changing, as that of a running timer does.</summary>
    public bool IsRestless { get; private set; }

    /// <summary>
    /// The scale to bake at: the true one once it has settled, and until then the resting scale of the canvas or a
    /// doubling of it.
    /// </summary>
    public float BakeScale(int thisFrame, float trueScale, float restingScale)
    {
        if (frame < thisFrame - 1)
            (scale, scaleChanged) = (trueScale, thisFrame - FramesToSettle);
        else if (MathF.Abs(trueScale - scale) > scale * ScaleTolerance)
            (scale, scaleChanged) = (trueScale, thisFrame);
        frame = thisFrame;
        if (frame - scaleChanged >= FramesToSettle)
            return scale;
        return restingScale * MathF.Max(1, DoublingFor(trueScale / restingScale / MostMagnification));
    }

    /// <summary>The first power of two that reaches a value.</summary>
    public static float DoublingFor(float value) => float.Exp2(MathF.Ceiling(MathF.Log2(value)));

    public void Shows(int contentHash)
    {
        var changedLately = contentChanged != 0 && frame - contentChanged < RestlessFrames;
        if (contentHash == content)
        {
            IsRestless &= changedLately;
            return;
        }

        (IsRestless, content, contentChanged) = (changedLately, contentHash, frame);
    }
}
