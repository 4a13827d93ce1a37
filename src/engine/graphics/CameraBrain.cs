namespace Kelvrano.Engine;

/// <summary>Gives the camera on its object the pose and lens of the live <see cref="VirtualCamera"/>.</summary>
public sealed class CameraBrain : Component
{
    // After whatever places the virtual cameras.
    protected internal override int RunOrder => 10;

    protected override void OnEnable() => Runtime.Shared<List<CameraBrain>>().Add(this);

    protected override void OnDisable() => Runtime.Shared<List<CameraBrain>>().Remove(this);

    protected override void OnLateUpdate()
    {
        if (VirtualCamera.Foremost is not { } live)
            return;
        (Object.Position, Object.Rotation) = (live.Object.Position, live.Object.Rotation);
        Object.Require<Camera>().FieldOfView = live.FieldOfView;
    }
}
