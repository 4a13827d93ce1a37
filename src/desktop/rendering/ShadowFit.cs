namespace Kelvrano.Desktop;

/// <summary>The sun's view of just the part of the scene that the camera sees, so that no shadow texel is wasted.</summary>
internal readonly record struct ShadowFit(Matrix4x4 ToClip, float TexelSize, float Distance)
{
    /// <summary>Shadows reach this far beyond the nearest thing seen, or further in a view from afar.</summary>
    private const float Reach = 110;
    private const float ReachFromAfar = 2.5f;

    /// <summary>The map grows in steps and moves by whole texels, or edges would crawl as the camera moves.</summary>
    private const float GrowthStep = 1.2f;

    public bool IsEmpty => TexelSize == 0;

    public static ShadowFit Around(Extent receivers, in Shot shot, int resolution)
    {
        var depths = shot.DepthsOf(receivers);
        if (depths.IsEmpty)
            return default;

        var nearest = depths.Min.Z;
        var distance = Math.Max(nearest + Reach, nearest * ReachFromAfar);
        var furthest = Math.Min(distance, depths.Max.Z + Shot.Margin);
        var shaded = new Volume(shot.View * shot.ProjectionBetween(nearest, furthest));
        var up = Math.Abs(shot.ToSun.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -shot.ToSun, up);
        var box = Volume.Overlap(shaded, Volume.Of(receivers.Grown(Shot.Margin)), sunView).Grown(Shot.Margin);
        if (box.IsEmpty)
            return default;

        var size = new Vector2(Stepped(box.Size.X), Stepped(box.Size.Y));
        var texel = size / resolution;
        var corner = Vector2.Round((box.Centre.AsVector2() - size / 2) / texel) * texel;
        var lens = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            corner.X, corner.X + size.X, corner.Y, corner.Y + size.Y, box.Min.Z - 1, box.Max.Z + 1);
        return new ShadowFit(sunView * lens, Math.Max(texel.X, texel.Y), distance);
    }

    private static float Stepped(float length) => MathF.Pow(GrowthStep, MathF.Ceiling(MathF.Log(length * 1.01f, GrowthStep)));
}
