namespace Kelvrano.Engine;

/// <summary>A sun that shines along its object's +z. A camera takes the last one enabled that shares a layer with it.</summary>
public sealed class Light : Component
{
    public Color Color = new(0.95f, 0.9f, 0.76f);

    /// <summary>At 1, under the default ambient light, level ground shows about its own colour.</summary>
    public float Intensity = 1;

    /// <summary>From 0 for no shadows to 1 for shadows that only ambient light reaches.</summary>
    public float ShadowStrength = 1;
    public int LayerMask = Camera.AllLayers;

    public static Light? For(Camera camera)
    {
        var lights = Runtime.Shared<RenderWorld>().Lights;
        for (var i = lights.Count - 1; i >= 0; i--)
        {
            if ((lights[i].LayerMask & camera.LayerMask) != 0)
                return lights[i];
        }
        return null;
    }

    protected override void OnEnable() => Runtime.Shared<RenderWorld>().Lights.Add(this);

    protected override void OnDisable() => Runtime.Shared<RenderWorld>().Lights.Remove(this);
}
