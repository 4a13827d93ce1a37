using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Draws whole frames into a window. The 3D renderer and Skia take turns on the one OpenGL context.</summary>
public sealed class FrameRenderer : IWorldPainter, IDisposable
{
    private const int StencilBits = 8;

    // Skia gets room for the stamps in use and this much more, so that it frees the textures of those that were dropped.
    private const long SkiaSpareBytes = 8 << 20;

    // What Skia keeps from baking (blurs, halved pictures) is seldom wanted twice, since the stamp is kept.
    private const long SkiaBakingBytes = 1 << 20;

    private static readonly TimeSpan PhotographTimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly GameWindow window;
    private readonly GRGlInterface functions;
    private readonly GRContext gpu;
    private readonly ModelPhotographer photographer;
    private readonly FramePainter painter;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas canvas = null!;
    private SKSizeI size;
    private Viewport viewport;
    private TimeSpan photographTime;

    /// <param name="photographFolder">Where pictures of models are kept between runs; none keeps nothing.</param>
    public FrameRenderer(GameWindow window, string? photographFolder = null)
    {
        this.window = window;
        functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw UnfitDriver();
        gpu = GRContext.CreateGl(functions) ?? throw UnfitDriver();
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaBakingBytes);
        Scene = new SceneRenderer(window.Gl);
        photographer = new ModelPhotographer(Scene, photographFolder);
        painter = new FramePainter(gpu, this);
    }

    public SceneRenderer Scene { get; }

    /// <summary>Lets pictures of models arrive over several frames, so that a page of new cards stalls nothing.</summary>
    public bool PacesPhotographs { get; init; }

    /// <summary>Memory held by rasterised sprites and labels.</summary>
    public long CachedBytes => painter.CachedBytes;

    public int CachedTextures => painter.CachedTextures;

    private SKRectI View =>
        SKRectI.Create(viewport.X, size.Height - viewport.Y - viewport.Height, viewport.Width, viewport.Height);

    /// <summary>Draws the running game into the back buffer; the caller swaps it.</summary>
    public void Draw()
    {
        FollowWindow();
        photographTime = TimeSpan.Zero;
        Scene.BeginFrame();
        gpu.ResetContext();
        canvas.Clear(SKColors.Black);
        painter.Paint(canvas, View);
        gpu.SetResourceCacheLimit(painter.CachedBytes + SkiaSpareBytes);
        gpu.Flush();
    }

    /// <summary>The game's part of the frame last drawn. Call it before the swap.</summary>
    public SKBitmap Capture()
    {
        var format = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888);
        var picture = new SKBitmap(format.WithAlphaType(SKAlphaType.Opaque));
        if (surface?.ReadPixels(format, picture.GetPixels(), picture.RowBytes, View.Left, View.Top) != true)
            throw new InvalidOperationException("There is no frame to capture.");
        return picture;
    }

    /// <summary>Saves what <see cref="Capture"/> gives.</summary>
    public void SavePng(string path)
    {
        using var picture = Capture();
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Frees the textures of dropped stamps, which Skia otherwise keeps for reuse until its budget is full.</summary>
    public void FreeSpareTextures() => gpu.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        painter.Dispose();
        Scene.Dispose();
        gpu.ResetContext();
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        functions.Dispose();
    }

    void IWorldPainter.DrawCamera(Camera camera, SKRectI clip, float alpha)
    {
        gpu.Flush();
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Scene.Draw(camera, viewport, new Rect(clip.Left - View.Left, View.Bottom - clip.Bottom, clip.Width, clip.Height), alpha);
        gpu.ResetContext();
    }

    bool IWorldPainter.HasTimeForPhotograph => !PacesPhotographs || photographTime < PhotographTimePerFrame;

    SKImage IWorldPainter.Photograph(ModelSprite sprite)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            return photographer.Photograph(sprite);
        }
        finally
        {
            photographTime += Stopwatch.GetElapsedTime(start);
            gpu.ResetContext();
        }
    }

    // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GetProcAddress(name);

    private static StartupException UnfitDriver() => new($"{GameWindow.Title} cannot draw with this display's OpenGL driver.");

    private void FollowWindow()
    {
        viewport = window.Viewport;
        var (width, height) = window.PixelSize;
        if (size == new SKSizeI(width, height))
            return;
        size = new SKSizeI(width, height);
        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        canvas = surface.Canvas;
    }
}
