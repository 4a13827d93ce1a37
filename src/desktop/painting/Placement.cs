using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Where a rectangle lands on the surface. Its box has the origin top left, y down, in canvas units.</summary>
internal readonly record struct Placement(SKMatrix Matrix, SKRect Box, float Alpha)
{
    private const float Tiny = 1e-5f;

    /// <summary>Pixels per unit, along the axis that is stretched most.</summary>
    public float Scale => MathF.Max(float.Hypot(Matrix.ScaleX, Matrix.SkewY), float.Hypot(Matrix.SkewX, Matrix.ScaleY));

    /// <summary>Neither turned, mirrored nor in perspective, so that a picture can be laid on it pixel for pixel.</summary>
    public bool IsUpright => Matrix is { ScaleX: > 0, ScaleY: > 0, SkewX: > -Tiny and < Tiny, SkewY: > -Tiny and < Tiny }
        && MathF.Abs(Matrix.Persp0) + MathF.Abs(Matrix.Persp1) < Tiny * Tiny;

    /// <summary>None for a rectangle that is behind the camera or scaled to nothing.</summary>
    public static Placement? Of(UIRect rect, in Matrix4x4 worldToSurface, float alpha)
    {
        var area = rect.Area;
        var m = rect.WorldMatrix * worldToSurface;
        var corner = Vector4.Transform(new Vector2(area.Left, area.Top), m);
        if (corner.W <= Tiny)
            return null;
        m *= 1 / corner.W;
        corner /= corner.W;
        var matrix = new SKMatrix(m.M11, -m.M21, corner.X, m.M12, -m.M22, corner.Y, m.M14, -m.M24, 1);
        var placement = new Placement(matrix, SKRect.Create(area.Width, area.Height), alpha);
        return placement.Scale > Tiny ? placement : null;
    }

    public SKRect OnSurface(SKRect part)
    {
        if (!IsUpright)
            return Matrix.MapRect(part);
        var (x, y) = (Matrix.TransX + part.Left * Matrix.ScaleX, Matrix.TransY + part.Top * Matrix.ScaleY);
        return SKRect.Create(x, y, part.Width * Matrix.ScaleX, part.Height * Matrix.ScaleY);
    }

    public Placement Mirrored(bool x, bool y) =>
        x || y ? this with { Matrix = Matrix.PreConcat(SKMatrix.CreateScale(x ? -1 : 1, y ? -1 : 1, Box.MidX, Box.MidY)) } : this;
}
