/*
 * Draws the rectangle that encloses the points in the camera's plane, taken to world space through
 * the camera's object.
 */
namespace Kelvrano.Game;

public sealed partial class UIDeckBuilderCameraFitter : IDrawsGizmos
{
    /// <summary>The fitted bounds, which are flat in the camera's frame.</summary>
    public void OnDrawGizmos(Gizmos gizmos)
    {
        var (min, max) = CameraFit.GetCameraPlaneBounds(points, cam, out _);
        // The first corner is repeated at the end, so pairing each with its successor gives four
        // closed edges.
        Vector3[] corners = [min, min with { X = max.X }, max, max with { X = min.X }, min];
        gizmos.Color = Color.White;
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            gizmos.DrawLine(cam.Object.ToWorld(from), cam.Object.ToWorld(to));
    }
}
