namespace Kelvrano.Engine;

/// <summary>The shape of a change over time. Each family comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    /// <summary>Not chosen: behaves as <see cref="OutQuad"/>.</summary>
    Default,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
