namespace Kelvrano.Engine;

/// <summary>Everything enabled that takes part in drawing the 3D world.</summary>
internal sealed class RenderWorld
{
    public List<Visual> Visuals { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Lighting> Lightings { get; } = [];
    public List<PostProcessing> PostProcessings { get; } = [];
}
