/*
 * Paint interleaves cameras with screen canvases by order, then lets the graphics caches trim
 * themselves. Each camera draws its 3D picture first and its world canvases over it; each canvas
 * is walked as a tree, parents before children. A Pass carries transform, clip and alpha down that
 * walk, while the current canvas and view are fields that Paint sets before anything else. A
 * camera view inside a screen canvas leads back into camera painting, so the shared lists and the
 * canvas matrix must withstand that nesting.
 */
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Paints the cameras and canvases of the running game, in their one order, on any Skia surface.</summary>
public sealed class FramePainter(GRContext? gpu, IWorldPainter world) : IDisposable
{
    private const float FaintestAlpha = 1 / 255f;

    // The caches' budgets suit a window of this long side, in pixels. A larger one has larger stamps and gets more.
    private const float BudgetedSide = 864;

    private readonly GraphicPainter graphics = new(gpu, world);
    private readonly SKRoundRect roundClip = new();
    private readonly List<Camera> cameras = [];
    private readonly List<(float Depth, Canvas Canvas)> inWorld = [];
    private SKCanvas canvas = null!;
    private SKRectI view;

    /// <summary>Memory held by rasterised sprites and labels.</summary>
    public long CachedBytes => graphics.CachedBytes;
    public int CachedTextures => graphics.CachedTextures;

    /// <param name="area">The pixels of the surface that show the game.</param>
    public void Paint(SKCanvas surface, SKRectI area)
    {
        (canvas, view) = (surface, area);
        var saved = canvas.Save();
        canvas.ClipRect(view);
        GatherCameras();
        var nextCamera = 0;
        for (var i = 0; i < Canvas.Layers.Count; i++)
        {
            var layer = Canvas.Layers[i];
            if (layer.Outermost.Space != CanvasSpace.Screen)
                continue;
            // A camera goes beneath a layer of equal order. With cameras at 0 and 5 and layers at
            // 0 and 3, the sequence is camera 0, layer 0, layer 3, and camera 5 comes from the
            // loop below.
            while (nextCamera < cameras.Count && cameras[nextCamera].Order <= (layer.Order ?? 0))
                PaintCamera(cameras[nextCamera++], view, 1);
            PaintLayer(layer, new Pass(ScreenToSurface(), view, 1, layer.ScaleFactor));
        }

        while (nextCamera < cameras.Count)
            PaintCamera(cameras[nextCamera++], view, 1);
        canvas.RestoreToCount(saved);
        // A view 1728 pixels long gets room 2; one of 600 still gets 1.
        graphics.EndFrame(room: MathF.Max(1, Math.Max(view.Width, view.Height) / BudgetedSide));
    }

    public void Dispose()
    {
        graphics.Dispose();
        roundClip.Dispose();
    }

    private static float GroupAlpha(SceneObject node) =>
        node.Get<CanvasGroup>() is { Enabled: true } group ? Maths.Clamp01(group.Alpha) : 1;

    private static SKRectI Snapped(SKRect rect) =>
        new(Stamper.Snap(rect.Left), Stamper.Snap(rect.Top), Stamper.Snap(rect.Right), Stamper.Snap(rect.Bottom));

    /// <summary>Moves scrolled content as a whole by whole pixels, so that its parts do not tremble against each other.</summary>
    private static Pass OnWholePixels(Pass pass, SceneObject content)
    {
        // Vector3.Transform does not divide by perspective depth, so the origin below is in pixels
        // for a screen canvas but not for a world one.
        if (!pass.IsOnScreen)
            return pass;
        var origin = Vector3.Transform(content.Position, pass.ToSurface);
        var nudge = Matrix4x4.CreateTranslation(Stamper.Snap(origin.X) - origin.X, Stamper.Snap(origin.Y) - origin.Y, 0);
        return pass with { ToSurface = pass.ToSurface * nudge };
    }

    /// <summary>
    /// Screen coordinates count up from the bottom and the surface counts down from the top: in a
    /// view from 0 to 600, height 100 lands at 500.
    /// </summary>
    private Matrix4x4 ScreenToSurface() =>
        Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(view.Left, view.Bottom, 0);

    private void GatherCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            // These are left to PaintGraphic, which paints a camera where its view sits in the
            // tree.
            if (camera.HasView)
                continue;
            var at = cameras.Count;
            // An insertion sort that stops at equal orders, so such cameras keep their sequence
            // from Camera.All.
            while (at > 0 && cameras[at - 1].Order > camera.Order)
                at--;
            cameras.Insert(at, camera);
        }
    }

    private void PaintCamera(Camera camera, SKRectI clip, float alpha)
    {
        world.DrawCamera(camera, clip, alpha);
        GatherWorldCanvases(camera);
        // Maps the projection's -1 to 1 onto the view, with y flipped: in a view 800 wide starting
        // at 0, -1 becomes 0 and 1 becomes 800.
        var toSurface = camera.View * camera.Projection * Matrix4x4.CreateScale(view.Width / 2f, -view.Height / 2f, 1)
            * Matrix4x4.CreateTranslation(view.Left + view.Width / 2f, view.Top + view.Height / 2f, 0);
        canvas.Save();
        // A mask around a camera view may have left its own matrix set, whereas the clip here is
        // in surface pixels.
        canvas.ResetMatrix();
        canvas.ClipRect(clip);
        for (var i = 0; i < inWorld.Count; i++)
            PaintLayer(inWorld[i].Canvas, new Pass(toSurface, clip, alpha, null));
        canvas.Restore();
    }

    /// <summary>By order and then from far to near. They lie over the 3D picture, so scenery never hides a name.</summary>
    private void GatherWorldCanvases(Camera camera)
    {
        inWorld.Clear();
        for (var i = 0; i < Canvas.Layers.Count; i++)
        {
            var layer = Canvas.Layers[i];
            var outermost = layer.Outermost;
            if (outermost.Space != CanvasSpace.World || (outermost.Camera ?? Camera.Main) != camera)
                continue;
            var depth = camera.WorldToViewport(layer.Object.Position).Z;
            var at = inWorld.Count;
            // Moves past nearer canvases of the same order only, so the sequence between orders is
            // that of Canvas.Layers. Depths 5, 20, 10 end up as 20, 10, 5.
            while (at > 0 && (inWorld[at - 1].Canvas.Order ?? 0) == (layer.Order ?? 0) && inWorld[at - 1].Depth < depth)
                at--;
            if (depth > camera.Near)
                inWorld.Insert(at, (depth, layer));
        }
    }

    private void PaintLayer(Canvas layer, Pass pass)
    {
        // A layer nested in another canvas is painted from the list and not through its parents,
        // so their fading is gathered here: two groups at 0.5 leave 0.25. The layer's own group is
        // applied by PaintTree.
        for (var above = layer.Object.Parent; above is not null; above = above.Parent)
            pass = pass with { Alpha = pass.Alpha * GroupAlpha(above) };
        PaintTree(layer.Object, pass);
    }

    private void PaintTree(SceneObject node, in Pass outer)
    {
        var pass = outer with { Alpha = outer.Alpha * GroupAlpha(node) };
        if (pass.Alpha < FaintestAlpha)
            return;
        if (node is not UIRect rect)
        {
            PaintChildren(node, pass, scrolls: false);
            return;
        }

        // Painted before the mask is applied, so a mask clips the children but not the graphics on
        // its own node.
        for (var i = 0; i < rect.Components.Count; i++)
            if (rect.Components[i] is Graphic { Enabled: true } graphic)
                PaintGraphic(graphic, pass);
        if (rect.Get<Mask>() is { Enabled: true } mask)
            PaintMasked(mask, pass);
        else
            PaintChildren(rect, pass, scrolls: false);
    }

    private void PaintChildren(SceneObject parent, in Pass pass, bool scrolls)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            // A disabled canvas hides its whole branch. One that is a layer is skipped because
            // Paint or PaintCamera starts it separately; painting it here too would show it twice.
            if (child.Active && child.Get<Canvas>() is null or { Enabled: true, IsLayer: false })
                PaintTree(child, scrolls ? OnWholePixels(pass, child) : pass);
        }
    }

    private void PaintMasked(Mask mask, in Pass pass)
    {
        if (Placement.Of(mask.Rect, pass.ToSurface, 1) is not { } placement)
            return;
        var bounds = Snapped(placement.OnSurface(placement.Box));
        var clip = SKRectI.Intersect(bounds, pass.Clip);
        if (clip.Width <= 0 || clip.Height <= 0)
            return;

        canvas.Save();
        // An upright mask is clipped in surface pixels on snapped edges, so its corner is scaled
        // too: 8 at scale 2 becomes 16. A tilted one keeps its own units and leaves the scaling to
        // the matrix.
        var (matrix, shape, corner) = placement.IsUpright
            ? (SKMatrix.Identity, bounds, mask.Corner * placement.Scale)
            : (placement.Matrix, placement.Box, mask.Corner);
        canvas.SetMatrix(in matrix);
        roundClip.SetRect(shape, corner, corner);
        canvas.ClipRoundRect(roundClip, antialias: true);
        PaintChildren(mask.Object, pass with { Clip = clip }, scrolls: mask.Corner == 0);
        canvas.Restore();
    }

    private void PaintGraphic(Graphic graphic, in Pass pass)
    {
        var alpha = pass.Alpha * Maths.Clamp01(graphic.Alpha);
        if (alpha < FaintestAlpha || Placement.Of(graphic.Rect, pass.ToSurface, alpha) is not { } placement)
            return;
        if (graphic is not CameraView cameraView)
        {
            graphics.Draw(canvas, graphic, placement, pass.Clip, pass.RestingScale);
            return;
        }

        // A view that has scrolled out of sight costs nothing, even if its picture may spill over its edge.
        var seen = SKRectI.Intersect(Snapped(placement.OnSurface(placement.Box)), pass.Clip);
        // The on-screen test also keeps a world canvas from starting another camera, which would
        // refill inWorld while PaintCamera is still looping over it.
        if (cameraView.Camera is { IsRunning: true } camera && seen is { Width: > 0, Height: > 0 } && pass.IsOnScreen)
            PaintCamera(camera, cameraView.Clips ? seen : pass.Clip, alpha);
    }

    /// <summary>What a branch of the tree inherits. Only a screen canvas has a resting scale.</summary>
    private readonly record struct Pass(Matrix4x4 ToSurface, SKRectI Clip, float Alpha, float? RestingScale)
    {
        public bool IsOnScreen => RestingScale is not null;
    }
}
