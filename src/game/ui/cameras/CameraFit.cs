/*
 * Fits a camera to a set of world points by repeated measuring and moving. On each late update the
 * component gathers points or reuses boundingPoints, then FitBoundsToRT alternates
 * GetCameraPlaneBounds, which measures the points from the present position, with Frame, which
 * moves the camera along and across its view. The static methods do the same work for callers
 * without a component. Once stabilized, the component rests until the rectangle's pixels change.
 */
using System.Runtime.InteropServices;

namespace Kelvrano.Game;

/// <summary>Moves a camera, without turning it, until some meshes fill a rectangle of the interface.</summary>
public sealed class CameraFit : Component
{
    private const int PassesPerFrame = 10;

    public Camera cam = null!;
    public SceneObject root = null!;
    public UIRect screenRect = null!;

    /// <summary>Gathers the points anew on every frame.</summary>
    public bool recalculateBounds = true;
    public bool stopWhenStabilized;

    /// <summary>A squared distance.</summary>
    public float stabilizationThreshold = 0.1f;
    public List<Vector3> boundingPoints = [];
    public bool isStabilized;

    private Rect cachedScreenCoords;

    /// <summary>The world corners of the bounds of every active mesh under the root.</summary>
    public static List<Vector3> GetPoints(SceneObject root)
    {
        List<Vector3> points = [];
        AddPoints(root, points);
        return points;
    }

    public static Bounds GetCameraPlaneBounds(SceneObject root, Camera cam, out float minD) =>
        GetCameraPlaneBounds(GetPoints(root), cam, out minD);

    /// <summary>The camera-space box of the points, each slid along its line of sight to the depth of the nearest.</summary>
    public static Bounds GetCameraPlaneBounds(List<Vector3> points, Camera cam, out float minD)
    {
        // Without points the caller gets this value and an empty box.
        minD = float.MaxValue;
        if (points.Count == 0)
            return default;

        var seen = cam.ScreenBoundsOf(CollectionsMarshal.AsSpan(points));
        minD = seen.Min.Z;

        // Both corners are unprojected at the nearest depth, so the box is flat and its Center.Z
        // is the distance that Frame works from.
        var corner = cam.Object.ToLocal(cam.ScreenToWorld(seen.Min));
        return new Bounds(corner, corner).Including(cam.Object.ToLocal(cam.ScreenToWorld(seen.Max with { Z = minD })));
    }

    /// <summary>The pixels that a rectangle covers.</summary>
    public static Rect GetScreenCoordinates(UIRect uiElement)
    {
        // Only an outermost canvas in world space needs its camera to project the corners;
        // otherwise their world coordinates already count as pixels.
        var camera = uiElement.FindAbove<Canvas>()?.Outermost is { Space: CanvasSpace.World } canvas ? canvas.Camera : null;
        var bottomLeft = Pixel(uiElement.Area.Min);
        return new Rect(bottomLeft, Pixel(uiElement.Area.Max) - bottomLeft);

        Vector2 Pixel(Vector2 corner)
        {
            var world = uiElement.ToWorld(corner.WithZ());
            return (camera?.WorldToScreen(world) ?? world).XY();
        }
    }

    /// <summary>
    /// Angles are in degrees. With 90 degrees and an aspect of 2, the half tangent goes from 1 to
    /// 2, which gives about 126.9 degrees.
    /// </summary>
    public static float GetFovX(float aspectRatio, float fovY) =>
        2 * MathF.Atan(HalfTangent(fovY) * aspectRatio) * Maths.ToDegrees;

    public static Bounds FitBoundsToRT(SceneObject root, Camera cam, UIRect targetRt, int numIters) =>
        FitBoundsToRT(GetPoints(root), cam, targetRt, numIters);

    /// <summary>Fits in several passes, because each move changes the perspective. Returns the last pass's box.</summary>
    public static Bounds FitBoundsToRT(List<Vector3> points, Camera cam, UIRect targetRt, int numIters)
    {
        var box = default(Bounds);
        var area = GetScreenCoordinates(targetRt);

        // A popup's rectangle grows from nothing, and no distance fits that.
        if (points.Count == 0 || area.Width <= 0 || area.Height <= 0)
            return box;

        for (var pass = 0; pass < numIters; pass++)
        {
            box = GetCameraPlaneBounds(points, cam, out var minD);
            // Points level with or behind the camera can't be framed, so this pass only backs
            // away. A nearest depth of -3 moves it back by 4, leaving that point 1 ahead for the
            // next pass.
            if (minD <= 0)
                cam.Object.Position += cam.Object.Forward * (minD - 1);
            else
                Frame(box, minD, cam, area);
        }
        // Measured before the last move, so it is relative to the camera's position at that time.
        return box;
    }

    public void ForceRecalculateBounds()
    {
        boundingPoints.Clear();
        AddPoints(root, boundingPoints);
        isStabilized = false;
    }

    internal static float HalfTangent(float fov) => MathF.Tan(fov * Maths.ToRadians / 2);

    protected override void OnLateUpdate()
    {
        // Gathering clears isStabilized, so the early return below is reached only with
        // recalculateBounds off and points already present.
        if (recalculateBounds || boundingPoints.Count == 0)
            ForceRecalculateBounds();
        else if (isStabilized && GetScreenCoordinates(screenRect) == cachedScreenCoords)
            return;

        var before = cam.Object.Position;
        FitBoundsToRT(boundingPoints, cam, screenRect, PassesPerFrame);
        // Compares the whole frame's movement, not one pass. The default of 0.1 is a distance of
        // about 0.32.
        isStabilized = stopWhenStabilized && Vector3.DistanceSquared(before, cam.Object.Position) < stabilizationThreshold;
        if (isStabilized)
            cachedScreenCoords = GetScreenCoordinates(screenRect);
    }

    private static void Frame(Bounds box, float minD, Camera cam, Rect area)
    {
        var eye = cam.Object;
        var tanVertical = HalfTangent(cam.FieldOfView);
        var tanHorizontal = area.Width / area.Height * tanVertical;
        // The larger of the two distances lets both height and width fit. A box 4 high with a half
        // tangent of 0.5 needs 4 / 2 / 0.5 = 4.
        var distance = MathF.Max(box.Size.Y / 2 / tanVertical, box.Size.X / 2 / tanHorizontal);
        var screenShare = area.Height / Runtime.Host.Display.Height;
        // A rectangle of half the screen's height needs twice the distance: 4 becomes 8, so a box
        // at depth 10 brings the camera 2 forward. The scale turns local units into world units.
        eye.Position += eye.Forward * (box.Center.Z - distance / screenShare) * eye.WorldScale.X;
        // Both points lie at depth minD from the moved camera, so this shift is purely sideways.
        // It is exact only once the distance has settled, hence the repeated passes.
        eye.Position += eye.ToWorld(box.Center) - cam.ScreenToWorld(area.Center.WithZ(minD));
    }

    private static void AddPoints(SceneObject node, List<Vector3> points)
    {
        if (node.Get<MeshRenderer>() is { Mesh: not null } renderer)
        {
            for (var corner = 0; corner < Bounds.CornerCount; corner++)
                points.Add(node.ToWorld(renderer.LocalBounds.Corner(corner)));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            // An inactive child hides its whole subtree. The root's own state is not checked.
            if (node.Children[i].Active)
                AddPoints(node.Children[i], points);
        }
    }
}
