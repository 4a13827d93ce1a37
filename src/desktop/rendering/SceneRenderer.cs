using System.Drawing;
using Silk.NET.OpenGL;
using Color = Kelvrano.Engine.Color;

namespace Kelvrano.Desktop;

/// <summary>
/// Draws what a camera sees. Each view is rendered with four samples a pixel into a target of its own and then laid over
/// the frame, so the frame itself needs neither samples nor depth. It changes OpenGL's state freely, except for which
/// framebuffer is bound.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    public const int FramesBetweenSweeps = 60;

    /// <summary>Seconds after which the shaders' clock starts over, to stay precise. Every ripple repeats by then.</summary>
    private const float ClockPeriod = 1000;

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly MeshBuffers meshes;
    private readonly SurfacePasses surfaces;
    private readonly EffectBatch trails, particles;
    private readonly Compositor compositor;
    private readonly RenderTarget scene;
    private readonly DrawList list = new();
    private int frame;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        meshes = new MeshBuffers(gpu);
        surfaces = new SurfacePasses(gpu, meshes);
        trails = new EffectBatch(gpu);
        particles = new EffectBatch(gpu);
        compositor = new Compositor(gpu);
        scene = new RenderTarget(gl, TargetKind.Scene);
    }

    /// <summary>Since <see cref="BeginFrame"/>, over all cameras and passes.</summary>
    public int DrawCalls => gpu.DrawCalls;
    public int Triangles => gpu.Triangles;

    /// <summary>How many meshes the graphics card holds.</summary>
    public int MeshCount => meshes.Count;

    /// <summary>Call once a frame, even in one without cameras: it also frees meshes that are no longer shown.</summary>
    public void BeginFrame()
    {
        gpu.ResetCounters();
        if (++frame % FramesBetweenSweeps == 0)
            meshes.Sweep();
    }

    /// <summary>Draws into the viewport of the bound framebuffer; with a clip (in game pixels, y up), only there.</summary>
    public void Draw(Camera camera, Viewport viewport, Rect? clip = null, float opacity = 1)
    {
        var shot = Shot.Of(camera);
        Gather(camera, shot);
        var seen = list.Seen | trails.Bounds | particles.Bounds;
        var overlay = camera.Clear == ClearMode.DepthOnly;
        var area = new Rectangle(0, 0, viewport.Width, viewport.Height);
        if (overlay)
            area = Footprint(seen, shot, area);
        if (clip is { } limit)
            area.Intersect(Enclosing(limit.Min, limit.Max));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var frameBuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var post = overlay ? null : PostProcessing.Current;
        var background = overlay ? default : camera.Background with { A = 1 };
        var size = new Size(viewport.Width, viewport.Height);
        shot = shot.Hugging(seen);
        BeginScene(shot, scene, size, area, background, Shaders.AllowShadows, post is not null);
        DrawScene(shot, camera.Clear == ClearMode.Sky);
        if (post is not null)
            compositor.SpreadGlow(scene);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        area.Offset(viewport.X, viewport.Y);
        Scissor(area);
        gpu.Switch(EnableCap.Blend, overlay || opacity < 1);
        var jitter = camera.Object.Get<AnalogGlitch>() is { Enabled: true } glitch ? glitch.ScanLineJitter : 0;
        compositor.Draw(scene, post, jitter, opacity);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[scene, compositor, particles, trails, surfaces, meshes, gpu])
            part.Dispose();
    }

    /// <summary>Premultiplied RGBA rows, bottom first, of models that need not be in any scene.</summary>
    internal byte[] DrawStill(IEnumerable<MeshRenderer> models, in Shot shot, Size size)
    {
        BeginGathering(shot);
        foreach (var model in models)
            list.Add(model);
        list.Cull(shot);

        var frameBuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        using var samples = new RenderTarget(gl, TargetKind.Scene);
        using var picture = new RenderTarget(gl, TargetKind.Color);
        BeginScene(shot, samples, size, new Rectangle(Point.Empty, size), default, shadows: true, keepsGlow: false);
        DrawScene(shot, sky: false);
        picture.Bind(size.Width, size.Height);
        gl.Disable(EnableCap.Blend);
        compositor.Draw(samples, null, 0, 1);

        var pixels = new byte[size.Width * size.Height * 4];
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Disable(EnableCap.ScissorTest);
        return pixels;
    }

    private static Rectangle Enclosing(Vector2 min, Vector2 max) => Rectangle.FromLTRB(
        (int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));

    /// <summary>The part of the screen that a box can cover: a model over a menu costs only the pixels round it.</summary>
    private static Rectangle Footprint(Extent box, in Shot shot, Rectangle screen)
    {
        if (box.IsEmpty)
            return Rectangle.Empty;
        var covered = Extent.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector4.Transform(box.Corner(corner), shot.ViewProjection);
            if (point.W <= 0)
                return screen;
            covered |= Vector3.Clamp(point.AsVector3() / point.W, -Vector3.One, Vector3.One);
        }
        var half = new Vector2(screen.Width, screen.Height) / 2;
        return Enclosing(covered.Min.AsVector2() * half + half, covered.Max.AsVector2() * half + half);
    }

    private void BeginGathering(in Shot shot)
    {
        list.Clear();
        trails.Begin(shot);
        particles.Begin(shot);
    }

    private void Gather(Camera camera, in Shot shot)
    {
        BeginGathering(shot);
        var visuals = Visual.All;
        for (var i = 0; i < visuals.Count; i++)
        {
            switch (camera.Sees(visuals[i].Object.Layer) ? visuals[i] : null)
            {
                case MeshRenderer renderer:
                    list.Add(renderer);
                    break;
                case TrailRenderer trail:
                    trails.Add(trail);
                    break;
                case ParticleSystem system:
                    particles.Add(system);
                    break;
            }
        }
        list.Cull(shot);
    }

    private void BeginScene(
        in Shot shot, RenderTarget target, Size size, Rectangle area, Color background, bool shadows, bool keepsGlow)
    {
        gpu.ResetState();
        gl.Enable(EnableCap.DepthTest);
        var fit = surfaces.DrawShadows(list, shot, shadows);
        gpu.SetView(new ViewBlock(shot, fit, (float)(Time.Now % ClockPeriod), keepsGlow));
        target.Bind(size.Width, size.Height);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Scissor(area);
    }

    // Trails lie on the ground, so they go under fading vehicles; particles go over everything.
    private void DrawScene(in Shot shot, bool sky)
    {
        surfaces.DrawColor(list.Opaque, blended: false);
        gl.DepthMask(false);
        if (sky)
            DrawSky(shot);
        gl.Enable(EnableCap.Blend);
        trails.Draw();
        gl.DepthMask(true);
        surfaces.DrawDepth(list.Faded, shot);
        gl.DepthMask(false);
        surfaces.DrawColor(list.Faded, blended: true);
        surfaces.DrawColor(list.Blended, blended: true);
        particles.Draw();
        gl.Disable(EnableCap.DepthTest);
    }

    private void DrawSky(in Shot shot)
    {
        var lens = shot.Projection;
        var toCamera = Matrix4x4.CreateScale(1 / lens.M11, 1 / lens.M22, 1) * Matrix4x4.CreateTranslation(Vector3.UnitZ);
        var program = gpu.Use("screen", "sky");
        program.Set("toDirection", toCamera * Matrix4x4.Transpose(shot.View with { Translation = Vector3.Zero }));
        program.Set("zenith", shot.Lighting.SkyColor);
        gpu.FillTarget();
    }

    private void Scissor(Rectangle area)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }
}
