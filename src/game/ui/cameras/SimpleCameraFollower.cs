namespace Kelvrano.Game;

/// <summary>Keeps the offset from a target that it had at start.</summary>
public sealed class SimpleCameraFollower : Component
{
    public SceneObject target = null!;

    private Vector3 offset;

    protected override void OnStart() => offset = Object.Position - target.Position;

    protected override void OnLateUpdate() => Object.Position = target.Position + offset;
}
