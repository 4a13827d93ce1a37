/*
 * Paints a canvas of interface components into a bitmap, so that tests can read single pixels.
 * Tests add components with Put, call Paint and read colours through the indexer or Column. The
 * easel is also the world painter handed to its FramePainter, which calls back into DrawCamera and
 * Photograph; these draw flat colours in place of 3D scenes.
 */
using SkiaSharp;

namespace Kelvrano.Desktop.Tests;

/// <summary>A screen canvas painted into memory, one pixel to a unit. A camera shows as its background colour.</summary>
public sealed class Easel : IWorldPainter, IDisposable
{
    public const int Width = 180;
    public const int Height = 320;

    private readonly SKBitmap pixels = new(Width, Height);
    private readonly SKCanvas canvas;

    public Easel()
    {
        Host.Display.PortraitSize = (Width, Height);
        canvas = new SKCanvas(pixels);
        Painter = new FramePainter(gpu: null, this);
        Root.Add(new Canvas { ReferenceSize = new Vector2(Width, Height) });
        Root.SetParent(null);
    }

    public HeadlessHost Host { get; } = HeadlessHost.Empty();
    public UIRect Root { get; } = new("Canvas");
    public FramePainter Painter { get; }
    /// <summary>
    /// Tests turn this off to see what the painter does when a photograph has to wait.
    /// </summary>
    public bool HasTimeForPhotograph { get; set; } = true;
    public int Photographs { get; private set; }

    /// <summary>The colour at a pixel from the top left, as 0xRRGGBB.</summary>
    public int this[int x, int y] => (int)((uint)pixels.GetPixel(x, y) & 0xFFFFFF);

    public IEnumerable<int> Column(int x) => Enumerable.Range(0, Height).Select(y => this[x, y]);

    /// <summary>Puts a component in a new square, placed from the top left of its parent.</summary>
    public T Put<T>(T component, float x = 0, float y = 0, float size = 100, SceneObject? parent = null) where T : Component
    {
        // Anchors and pivot are all top left, and y is negated because interface coordinates grow
        // upwards: a y of 100 puts the square 100 pixels down.
        var rect = new UIRect(typeof(T).Name) { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.TopLeft };
        (rect.AnchoredPosition, rect.SizeDelta) = (new Vector2(x, -y), new Vector2(size));
        rect.Add(component);
        rect.SetParent(parent ?? Root);
        return component;
    }

    public Easel Paint()
    {
        // Clearing to black makes 0 the colour of each pixel that nothing covers.
        canvas.Clear(SKColors.Black);
        Painter.Paint(canvas, SKRectI.Create(Width, Height));
        return this;
    }

    public void DrawCamera(Camera camera, SKRectI clip, float alpha)
    {
        using var paint = new SKPaint { ColorF = new SKColorF(camera.Background.R, camera.Background.G, camera.Background.B) };
        canvas.Save();
        // The clip is in pixels of the bitmap, so the painter's current transform must not apply
        // to it; Restore brings that transform back.
        canvas.ResetMatrix();
        canvas.DrawRect(clip, paint);
        canvas.Restore();
    }

    public SKImage Photograph(ModelSprite sprite)
    {
        Photographs++;
        using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y));
        surface.Canvas.Clear(SKColors.Red);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        // The painter and the canvas go before the bitmap that the canvas draws into.
        Painter.Dispose();
        canvas.Dispose();
        pixels.Dispose();
        Host.Dispose();
    }
}
