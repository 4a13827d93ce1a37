namespace Kelvrano.Game;

/// <summary>Pins a camera's projection to a matrix that starts as its own and can then be skewed.</summary>
public sealed class CamPerspectiveOffset : Component
{
    public Matrix4x4 originalProjection;
    public Matrix4x4 mtx;

    private Camera cam = null!;

    protected override void OnStart()
    {
        cam = Object.Require<Camera>();
        originalProjection = mtx = cam.Projection;
    }

    protected override void OnUpdate() => cam.ProjectionOverride = mtx;
}
