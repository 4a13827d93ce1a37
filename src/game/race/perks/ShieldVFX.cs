/*
 * Slides the shield texture's vertical offset from -0.5 to 0.5 over two seconds, in a loop.
 * OnDisable kills the loop that OnEnable started, so enabling the shield again doesn't stack a
 * second one.
 */
namespace Kelvrano.Game;

/// <summary>Keeps a band of light travelling over a shield.</summary>
public sealed class ShieldVFX : Component
{
    private const string Texture = "_MainTex";
    private const float LapSeconds = 2;

    public SceneObject sphereTransform = null!;
    public MeshRenderer meshRenderer = null!;

    private Tween? currentLoop;

    protected override void OnEnable()
    {
        var material = meshRenderer.OwnMaterial;
        material.SetOffset(Texture, new Vector2(0, -0.5f));
        currentLoop = material.TweenOffset(this, Texture, new Vector2(0, 0.5f), LapSeconds).Looped();
    }

    protected override void OnDisable() => currentLoop?.Kill();
}
