/*
 * Keeps one virtual camera of a list at the live priority and the one it replaces at 0.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>A debugging aid that picks which virtual camera is live.</summary>
public sealed class VirtualCameraSelector : Component
{
    private const int LivePriority = 100;

    public VirtualCamera[] cameras = [];
    public Label? lbCam;
    public int currentCameraIdx;

    public void SelectCamera(int idx)
    {
        // Lowered before the new one is raised, so choosing the current index again still leaves
        // it live.
        cameras[currentCameraIdx].Priority = 0;
        currentCameraIdx = idx;
        cameras[idx].Priority = LivePriority;
        lbCam?.Text = idx.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Wraps round: with three cameras, index 2 leads to 3 % 3 = 0.
    /// </summary>
    public void SelectNextCamera() => SelectCamera((currentCameraIdx + 1) % cameras.Length);

    protected override void OnStart()
    {
        foreach (var camera in Stage.FindAll<VirtualCamera>(includeInactive: true))
            camera.Priority = 0;
        SelectCamera(currentCameraIdx);
    }
}
