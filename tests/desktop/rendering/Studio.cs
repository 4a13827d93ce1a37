/*
 * Gives rendering tests a place to draw and read back pixels. A test puts objects on the static
 * Stage, for instance with Box, calls Draw, then samples single points with At. Fingerprint draws
 * for itself and hashes the picture. At only reads what the framebuffer holds, so a Draw must come
 * first.
 */
using System.Security.Cryptography;
using Silk.NET.OpenGL;

namespace Kelvrano.Desktop.Tests;

/// <summary>A real window with an empty scene and a camera that looks straight down on the origin.</summary>
internal sealed class Studio : IDisposable
{
    /// <summary>
    /// Each channel is 0 or 1, which eight bits hold exactly, so reading the backdrop back involves
    /// no rounding.
    /// </summary>
    public static readonly Color Backdrop = new(0, 0, 1);

    private readonly GameWindow window = new(486, 864);

    public Studio()
    {
        Renderer = new SceneRenderer(window.Gl);
        Camera = Stage.Add(new SceneObject("Camera") { Position = new(0, 30, 0), Euler = new(90, 0, 0) }).Add<Camera>();
        Camera.Clear = ClearMode.DepthOnly;
    }

    public HeadlessHost Host { get; } = HeadlessHost.Empty();
    public SceneRenderer Renderer { get; }
    public Camera Camera { get; }

    public static SceneObject Box(Vector3 centre, Vector3 size, Color color, Material? material = null) =>
        new MeshBuilder(material).Box(centre, size, color).Build().ToObject("Box", Stage.Root);

    public void Draw(Rect? clip = null)
    {
        // The camera clears depth only, so without this clear the previous picture's colours would
        // remain behind the objects.
        window.Gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        Renderer.BeginFrame();
        Renderer.Draw(Camera, window.Viewport, clip);
        if (window.Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reports {error}.");
    }

    /// <summary>The colour of the pixel that the camera's own arithmetic says shows this point.</summary>
    public Color At(float x, float y, float z)
    {
        var pixel = Camera.WorldToScreen(new Vector3(x, y, z));
        Span<byte> rgba = stackalloc byte[4];
        window.Gl.ReadPixels((int)pixel.X, (int)pixel.Y, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        return Color.Bytes(rgba[0], rgba[1], rgba[2]);
    }

    /// <summary>Draws the scene and gives a digest of all its pixels.</summary>
    public byte[] Fingerprint()
    {
        Draw();
        var (width, height) = (Host.Display.Width, Host.Display.Height);
        var rgba = new byte[4 * width * height];
        // Four bytes per pixel keep rows free of padding under OpenGL's default alignment, so the
        // array is filled exactly.
        window.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba.AsSpan());
        return SHA256.HashData(rgba);
    }

    public void Dispose()
    {
        // The renderer was built on the window's OpenGL context, so it goes first, while that
        // context still exists.
        Renderer.Dispose();
        window.Dispose();
        Host.Dispose();
    }
}
