/*
 * Draws lists of meshes with OpenGL in separate passes: depth seen from the sun, depth alone seen
 * from the camera, and shaded colour. DrawShadows has to come before DrawColor in a frame, because
 * it fills the shadow map and sets the flag that decides whether surface programs sample it; the
 * flag holds until the next call. Each pass picks its program through the Gpu, sets what the whole
 * pass shares, then sends its items through Draw.
 */
using Silk.NET.OpenGL;

namespace Kelvrano.Desktop;

/// <summary>Draws the meshes of a list: into the shadow map, solid, and see-through.</summary>
internal sealed class SurfacePasses(Gpu gpu, MeshBuffers meshes) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly RenderTarget shadowMap = new(gpu.Gl, TargetKind.Shadow);
    /// <summary>
    /// Keeps the switch string of each combination met so far, so that drawing does not build a new
    /// string at each change of program.
    /// </summary>
    private readonly Dictionary<(Shading, bool Blended, bool Shadows), string> switches = [];
    private bool hasShadows;

    private int ShadowResolution => gpu.IsSoftware ? 1024 : 2048;

    public ShadowFit DrawShadows(DrawList list, in Shot shot, bool allowed)
    {
        // A default fit has a texel size of 0 and so counts as empty. The map then keeps its old
        // contents, and hasShadows keeps them from being sampled.
        var fit = allowed && shot.Sun.ShadowStrength > 0 ? ShadowFit.Around(list.Receivers, shot, ShadowResolution) : default;
        hasShadows = !fit.IsEmpty;
        if (!hasShadows)
            return fit;

        shadowMap.Bind(ShadowResolution, ShadowResolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Clamping flattens what stands between the sun and the fitted box onto its front, where it still casts.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, more on steep slopes, so that a lit surface
        // does not shadow itself.
        gl.PolygonOffset(1.5f, 4);
        var lit = new Volume(fit.ToClip);
        var program = UseDepthOnly(fit.ToClip);
        foreach (ref readonly var item in list.All)
        {
            // The open front leaves out the side facing the sun, so a caster between the sun and
            // the box is still drawn.
            if (item.CastsShadow && lit.Touches(item.Bounds, openFront: true))
                Draw(program, item);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        return fit;
    }

    /// <summary>Lays down the nearest surface of fading things, so that their insides do not show through them.</summary>
    public void DrawDepth(ReadOnlySpan<DrawItem> items, in Shot shot)
    {
        if (items.IsEmpty)
            return;
        var program = UseDepthOnly(shot.ViewProjection);
        // Only depth is written from here on. The mask is global state, so without the reset below
        // later draws would leave no colour.
        gl.ColorMask(false, false, false, false);
        foreach (ref readonly var item in items)
            Draw(program, item);
        gl.ColorMask(true, true, true, true);
    }

    public void DrawColor(ReadOnlySpan<DrawItem> items, bool blended)
    {
        GlProgram? program = null;
        var shading = Shading.Lit;
        foreach (ref readonly var item in items)
        {
            var material = item.Material;
            // The program changes only where the shading does: Lit, Lit, Water in a row takes two
            // look-ups, not three. The null test forces the first one.
            if (program is null || material.Shading != shading)
                program = UseSurface(shading = material.Shading, blended);
            program.Set("tint", item.Color);
            program.Set("gloss", material.Gloss);
            program.Set("cover", material.Blend == Blend.Additive ? 0 : 1);
            if (material.ScrolledBy is { } property)
                program.Set("scroll", material.GetOffset(property).Y);
            Draw(program, item);
        }
    }

    public void Dispose() => shadowMap.Dispose();

    private void Draw(GlProgram program, in DrawItem item)
    {
        program.Set("model", item.World);
        meshes.Draw(item);
    }

    private GlProgram UseDepthOnly(Matrix4x4 toClip)
    {
        var program = gpu.Use("depth", "depth");
        // Takes depth from 0..1 to OpenGL's -1..1: 0 becomes -1, 0.5 becomes 0 and 1 stays 1.
        program.Set("toClip", toClip * Shot.ToGlDepth);
        return program;
    }

    private GlProgram UseSurface(Shading shading, bool blended)
    {
        var shadows = hasShadows && shading is (Shading.Lit or Shading.Water);
        if (!switches.TryGetValue((shading, blended, shadows), out var names))
        {
            // Unused switches leave their spaces behind: Water, solid and shadowed, gives "WATER",
            // two spaces, "SHADOWS".
            names = $"{shading.ToString().ToUpperInvariant()} {(blended ? "BLENDED" : "")} {(shadows ? "SHADOWS" : "")}";
            switches[(shading, blended, shadows)] = names;
        }
        var program = gpu.Use("surface", "surface", names);
        if (shadows)
            program.SetTexture("shadowMap", 0, TextureTarget.Texture2D, shadowMap.Texture);
        return program;
    }
}
