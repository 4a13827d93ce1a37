namespace Kelvrano.Engine;

/// <summary>A pose and a lens that draw nothing; a <see cref="CameraBrain"/> shows the one of highest priority.</summary>
public sealed class VirtualCamera : Component
{
    public float FieldOfView = 60;
    public int Priority;

    /// <summary>A brain is running, and this is the camera it shows.</summary>
    public bool IsLive => Runtime.Shared<List<CameraBrain>>().Count > 0 && Foremost == this;

    /// <summary>Of equals, the one enabled last.</summary>
    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? foremost = null;
            foreach (var camera in All)
                if (foremost is null || camera.Priority >= foremost.Priority)
                    foremost = camera;
            return foremost;
        }
    }

    private static List<VirtualCamera> All => Runtime.Shared<List<VirtualCamera>>();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
