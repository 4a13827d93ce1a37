namespace Kelvrano.Engine;

/// <summary>Ambient light, fog and sky. On an object it serves the whole scene; unattached, give it to one camera.</summary>
public sealed class Lighting : Component
{
    public Color AmbientSky = new(0.6f, 0.65f, 0.79f);
    public Color AmbientEquator = new(0.58f, 0.57f, 0.68f);
    public Color AmbientGround = new(0.42f, 0.38f, 0.44f);

    public bool Fog;
    public Color FogColor = new(0.78f, 0.89f, 1);

    /// <summary>What shows through the fog is exp(-(density × distance)²).</summary>
    public float FogDensity = 0.002f;

    /// <summary>The sky overhead. It pales to the fog colour at the horizon and stays so below.</summary>
    public Color SkyColor = new(0.29f, 0.62f, 1);

    /// <summary>The scene's lighting, added to it on first use when it has none.</summary>
    public static Lighting Current
    {
        get
        {
            if (OfScene is { } lighting)
                return lighting;
            var holder = new SceneObject(nameof(Lighting));
            lighting = holder.Add<Lighting>();
            Stage.Add(holder);
            return lighting;
        }
    }

    private static Lighting? OfScene => Runtime.Shared<RenderWorld>().Lightings is [.., var last] ? last : null;

    public static Lighting? For(Camera camera) => camera.Lighting ?? OfScene;

    protected override void OnEnable() => Runtime.Shared<RenderWorld>().Lightings.Add(this);

    protected override void OnDisable() => Runtime.Shared<RenderWorld>().Lightings.Remove(this);
}
