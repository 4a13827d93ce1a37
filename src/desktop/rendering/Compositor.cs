using Silk.NET.OpenGL;

namespace Kelvrano.Desktop;

/// <summary>Lays a drawn scene over the frame. Smoothing, grade, vignette, halo and glitch all happen in that one pass.</summary>
internal sealed class Compositor(Gpu gpu) : IDisposable
{
    /// <summary>The halo is blurred at this many pixels along the screen's long side, whatever the screen has.</summary>
    private const int HaloResolution = 216;

    private readonly RenderTarget halo = new(gpu.Gl, TargetKind.Color), spare = new(gpu.Gl, TargetKind.Color);

    /// <summary>Gathers and blurs the glow that the scene left in its alpha.</summary>
    public void SpreadGlow(RenderTarget scene)
    {
        var shrink = (float)HaloResolution / Math.Max(scene.Width, scene.Height);
        int width = (int)MathF.Ceiling(scene.Width * shrink), height = (int)MathF.Ceiling(scene.Height * shrink);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.Disable(EnableCap.ScissorTest);
        halo.Bind(width, height);
        gpu.Use("screen", "glow", "GATHER").SetTexture("scene", 0, TextureTarget.Texture2DMultisample, scene.Texture);
        gpu.FillTarget();
        Blur(halo, spare, new Vector2(1f / width, 0));
        Blur(spare, halo, new Vector2(0, 1f / height));
    }

    /// <summary>Draws into the bound viewport. With post-processing, <see cref="SpreadGlow"/> comes first.</summary>
    public void Draw(RenderTarget scene, PostProcessing? post, float jitter, float opacity)
    {
        var program = gpu.Use("screen", "composite", post is null ? "" : "GRADED");
        program.SetTexture("scene", 0, TextureTarget.Texture2DMultisample, scene.Texture);
        program.Set("jitter", jitter);
        program.Set("opacity", opacity);
        if (post is not null)
        {
            program.SetTexture("halo", 1, TextureTarget.Texture2D, halo.Texture);
            program.Set("grade", new Vector4(post.Saturation, post.Contrast, post.Vignette, post.Glow));
        }
        gpu.FillTarget();
    }

    public void Dispose()
    {
        halo.Dispose();
        spare.Dispose();
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 stride)
    {
        to.Bind(from.Width, from.Height);
        var program = gpu.Use("screen", "glow");
        program.SetTexture("scene", 0, TextureTarget.Texture2D, from.Texture);
        program.Set("stride", new Vector4(stride, 0, 0));
        gpu.FillTarget();
    }
}
