/*
 * Owns a framebuffer and the texture it draws into, whose format depends on the kind. The OpenGL
 * names are made at construction, but storage is allocated by Bind, at first use and again
 * whenever the size changes. Drawing goes to the target from Bind until another framebuffer is
 * bound, and restoring the earlier one is left to the caller.
 */
using Silk.NET.OpenGL;

namespace Kelvrano.Desktop;

internal enum TargetKind { Color, Scene, Shadow }

/// <summary>A texture to draw into: plain colour, four-sample colour with depth for a scene, or depth for shadows.</summary>
internal sealed unsafe class RenderTarget(GL gl, TargetKind kind) : IDisposable
{
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    /// <summary>
    /// Zero for the other kinds, which OpenGL ignores when Dispose deletes it.
    /// </summary>
    private readonly uint depth = kind == TargetKind.Scene ? gl.GenRenderbuffer() : 0;

    public uint Texture { get; } = gl.GenTexture();
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes this the place drawn to, resizing it first if need be.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport belongs to the context and not to the framebuffer, so it is set even when
        // the size is unchanged.
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (width == Width && height == Height)
            return;

        (Width, Height) = (width, height);
        if (kind == TargetKind.Scene)
            AllocateScene();
        else if (kind == TargetKind.Shadow)
            AllocateShadow();
        else
            Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, FramebufferAttachment.ColorAttachment0);
        // The pattern matches any status but complete and captures it for the message.
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status)
            throw new InvalidOperationException($"The graphics driver refused a {width}×{height} {kind} target ({status}).");
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);
    }

    private void AllocateScene()
    {
        const TextureTarget Multisample = TextureTarget.Texture2DMultisample;
        gl.BindTexture(Multisample, Texture);
        // The last argument asks for fixed sample positions. OpenGL requires them when a
        // multisampled texture shares a framebuffer with a renderbuffer, and both must have the
        // same number of samples.
        gl.TexImage2DMultisample(Multisample, Samples, InternalFormat.Rgba8, (uint)Width, (uint)Height, true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Multisample, Texture, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent24, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    private void AllocateShadow()
    {
        Allocate(InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, FramebufferAttachment.DepthAttachment);
        // A shader's lookup then returns the result of comparing its reference depth with the
        // stored one, instead of the depth itself. Together with linear filtering this can soften
        // the edges of shadows.
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        // There is no colour attachment, so drawing and reading colour are turned off. The
        // framebuffer stores both settings, so they must be made while it is bound.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private void Allocate(InternalFormat format, PixelFormat channels, FramebufferAttachment attachment)
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // The null pointer reserves storage without filling it. Channels and type still have to be
        // a pair that OpenGL accepts for the format.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, channels, PixelType.Float, null);
        // The default filter expects mipmaps, and with level 0 alone the texture would count as
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
