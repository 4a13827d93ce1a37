namespace Kelvrano.Desktop;

/// <summary>A point of view and the light it is seen in.</summary>
internal readonly record struct Shot(
    Matrix4x4 View, Matrix4x4 Projection, Vector3 Eye, Lighting Lighting, Light Sun, Vector3 ToSun)
{
    /// <summary>Gives flat things some thickness, and rounding some room.</summary>
    public const float Margin = 0.1f;

    public static readonly Lighting DefaultLighting = new();
    public static readonly Light DefaultSun = new();

    private static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(-0.48f, 0.78f, -0.4f));

    /// <summary>The engine's clip space has depth from 0 to 1, and OpenGL's from -1 to 1.</summary>
    public static Matrix4x4 ToGlDepth => Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 ViewProjection => View * Projection;

    public static Shot Of(Camera camera)
    {
        var sun = Light.For(camera);
        return new Shot(camera.View, camera.Projection, camera.Object.Position,
            Lighting.For(camera) ?? DefaultLighting, sun ?? DefaultSun, -sun?.Object.Forward ?? DefaultToSun);
    }

    /// <summary>How near and far the visible part of a box lies, as the z of a box in camera space.</summary>
    public Extent DepthsOf(Extent box) =>
        box.IsEmpty ? box : Volume.Overlap(new Volume(ViewProjection), Volume.Of(box.Grown(Margin)), View);

    /// <summary>Draws the clip planes in round what is seen, so that road markings do not flicker in a view from afar.</summary>
    public Shot Hugging(Extent seen) => DepthsOf(seen) is { IsEmpty: false } depths
        ? this with { Projection = ProjectionBetween(depths.Min.Z, depths.Max.Z + Margin) }
        : this;

    /// <summary>The same lens with other clip planes.</summary>
    public Matrix4x4 ProjectionBetween(float near, float far)
    {
        var lens = Projection;
        lens.M33 = (far * lens.M34 + lens.M44) / (far - near);
        lens.M43 = -near * lens.M33;
        return lens;
    }
}
