namespace Kelvrano.Game;

/// <summary>Keeps its object over a point of the 3D world.</summary>
public sealed class UITrackWorldPoint : Component
{
    public Vector3 point;
    public Vector3 offset;
    public Camera? cam;

    // Late, so that it does not trail a moving camera by a frame.
    protected override void OnLateUpdate()
    {
        if (cam.Exists())
            Object.Position = cam.WorldToScreen(point + offset) with { Z = 0 };
    }
}
