/*
 * Packs a shot, its shadow fit and the time into matrices and four-float vectors, with a lone
 * number often riding in the fourth place of a colour or direction. Memory follows the order of
 * the fields, so moving or adding one means changing the shader's block as well.
 */
using System.Runtime.InteropServices;

namespace Kelvrano.Desktop;

/// <summary>What every shader knows of the view, laid out as in view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewBlock(in Shot shot, in ShadowFit shadows, float seconds, bool keepsGlow)
{
    public readonly Matrix4x4 ViewProjection = shot.ViewProjection * Shot.ToGlDepth;
    public readonly Matrix4x4 ToShadow = shadows.ToClip * ClipToTexture;
    public readonly Vector4 Eye = new(shot.Eye, seconds);
    public readonly Vector4 ToSun = new(shot.ToSun, shot.Sun.ShadowStrength);
    /// <summary>
    /// The colour is squared per channel before the intensity applies: 0.5 at intensity 2 gives
    /// 0.5. Ambient colours go unsquared.
    /// </summary>
    public readonly Vector4 SunLight = new(Rgb(shot.Sun.Color) * Rgb(shot.Sun.Color) * shot.Sun.Intensity, shadows.TexelSize);
    public readonly Vector4 AmbientSky = new(Rgb(shot.Lighting.AmbientSky), shadows.Distance);
    public readonly Vector4 AmbientEquator = new(Rgb(shot.Lighting.AmbientEquator), keepsGlow ? 1 : 0);
    public readonly Vector4 AmbientGround = new(Rgb(shot.Lighting.AmbientGround), 0);
    public readonly Vector4 Fog = new(Rgb(shot.Lighting.FogColor), shot.Lighting.Fog ? shot.Lighting.FogDensity : 0);

    /// <summary>
    /// Takes x and y from -1..1 to the 0..1 of texture coordinates; depth already has that range.
    /// </summary>
    private static Matrix4x4 ClipToTexture => Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
