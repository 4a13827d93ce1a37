namespace Kelvrano.Engine;

/// <summary>While enabled, finishes the picture of every camera that paints its own background.</summary>
public sealed class PostProcessing : Component
{
    public float Saturation = 1.08f;
    public float Contrast = 1.05f;

    /// <summary>How much the corners darken, 0 to 1.</summary>
    public float Vignette = 0.17f;

    /// <summary>Strength of the halo round glowing parts.</summary>
    public float Glow = 0.8f;

    public static PostProcessing? Current => Runtime.Shared<RenderWorld>().PostProcessings is [.., var last] ? last : null;

    protected override void OnEnable() => Runtime.Shared<RenderWorld>().PostProcessings.Add(this);

    protected override void OnDisable() => Runtime.Shared<RenderWorld>().PostProcessings.Remove(this);
}
