/*
 * Builds camera-facing or flat quads on the CPU and sends them to the GPU as one vertex buffer.
 * Begin has to come first for a view, because it empties the list and stores the eye and camera
 * axes that both Add methods read. They turn particles and trail segments into quads through
 * AddQuad, which also widens Bounds. Draw then uploads what has gathered and leaves it in place
 * until the next Begin.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelvrano.Desktop;

/// <summary>The outlines that effect.frag can cut from a quad.</summary>
internal enum EffectMask { Soft, Puff, Chunk, Star, Ring, Ribbon, Whole }

/// <summary>Turns particles and trails into quads, and draws them all at once.</summary>
internal sealed class EffectBatch : IDisposable
{
    /// <summary>A spark is as long as the way it goes in this many seconds.</summary>
    private const float SparkExposure = 0.035f;

    private readonly Gpu gpu;
    private readonly uint vertexArray, buffer;
    private readonly List<Corner> corners = [];
    private Vector3 eye, right, up;

    /// <summary>
    /// The field order has to match the byte offsets 0, 12 and 24 that the constructor declares.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector3 SpotAndMask, uint Rgba);

    public EffectBatch(Gpu gpu)
    {
        this.gpu = gpu;
        vertexArray = gpu.Gl.GenVertexArray();
        buffer = gpu.Gl.GenBuffer();
        // OpenGL records attribute layouts against the bound vertex array and buffer, so binding
        // comes first.
        Bind();
        gpu.Attribute<Corner>(0, 3, VertexAttribPointerType.Float, 0);
        gpu.Attribute<Corner>(1, 3, VertexAttribPointerType.Float, 12);
        gpu.Attribute<Corner>(2, 4, VertexAttribPointerType.UnsignedByte, 24);
    }

    public Extent Bounds { get; private set; }

    public void Begin(in Shot shot)
    {
        corners.Clear();
        Bounds = Extent.Empty;
        // The columns of the view's rotation are the camera's axes in world space; transposing
        // makes them rows that can be read off.
        var axes = Matrix4x4.Transpose(shot.View);
        (eye, right, up) = (shot.Eye, axes.X.AsVector3(), axes.Y.AsVector3());
    }

    public void Add(ParticleSystem system)
    {
        if (system.Particles.IsEmpty)
            return;
        var world = system.WorldSpace ? Matrix4x4.Identity : system.Object.WorldMatrix;
        // Sizes follow the object's Y axis alone: a scale of (1, 2, 1) doubles a particle in both
        // directions.
        var scale = world.Y.Length();
        foreach (ref readonly var particle in system.Particles)
        {
            var centre = Vector3.Transform(particle.Position, world);
            var (across, along) = Axes(system.Shape, particle, system.SizeOf(particle) * scale / 2, world);
            var paint = Premultiplied(system.ColorOf(particle), system.Additive);
            AddQuad(centre - along, across, paint, centre + along, across, paint, MaskOf(system.Shape));
        }
    }

    public void Add(TrailRenderer trail)
    {
        var points = trail.Points;
        var (lastAcross, lastPaint) = (Vector3.Zero, 0u);
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var joined = i > 0 && !point.StartsStroke;
            // The heading runs from the previous point to the next, which smooths bends. At either
            // end of a stroke the point itself stands in, so neighbouring strokes don't affect
            // each other.
            var ahead = i + 1 < points.Length && !points[i + 1].StartsStroke ? points[i + 1] : point;
            var heading = ahead.Position - (joined ? points[i - 1] : point).Position;
            var progress = trail.ProgressOf(point);
            var across = Sideways(heading, trail.Flat ? Vector3.UnitY : eye - point.Position)
                * float.Lerp(trail.StartWidth, trail.EndWidth, progress) / 2;
            var paint = Premultiplied(Color.Lerp(trail.StartColor, trail.EndColor, progress), trail.Additive);
            // A quad reuses the edge and colour kept from the previous point, so segments meet
            // without gaps. A stroke of one point draws nothing.
            if (joined)
                AddQuad(points[i - 1].Position, lastAcross, lastPaint, point.Position, across, paint, EffectMask.Ribbon);
            (lastAcross, lastPaint) = (across, paint);
        }
    }

    public void Draw()
    {
        if (corners.Count == 0)
            return;
        gpu.Use("effect", "effect");
        // Confetti turns its quads over and ribbons may show either side, so back faces have to be
        // drawn too.
        gpu.Gl.Disable(EnableCap.CullFace);
        Bind();
        gpu.Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gpu.Draw(0, corners.Count);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(vertexArray);
        gpu.Gl.DeleteBuffer(buffer);
    }

    /// <summary>
    /// Shapes without a case of their own, Spark among them, get the soft outline.
    /// </summary>
    private static EffectMask MaskOf(ParticleShape shape) => shape switch
    {
        ParticleShape.Puff => EffectMask.Puff,
        ParticleShape.Chunk => EffectMask.Chunk,
        ParticleShape.Star => EffectMask.Star,
        ParticleShape.Ring or ParticleShape.GroundRing => EffectMask.Ring,
        ParticleShape.Confetti => EffectMask.Whole,
        _ => EffectMask.Soft,
    };

    /// <summary>
    /// An additive colour keeps its premultiplied light but gets alpha 0: (1, 0.5, 0, 0.5) becomes
    /// (0.5, 0.25, 0, 0). Under premultiplied blending that adds light without dimming what is
    /// behind, so both kinds fit in one draw.
    /// </summary>
    private static uint Premultiplied(Color color, bool additive) =>
        Vertex.Pack(new Color(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A));

    /// <summary>
    /// Parallel or zero vectors have no sideways direction; returning zero collapses the width
    /// instead of letting Normalize produce NaN.
    /// </summary>
    private static Vector3 Sideways(Vector3 heading, Vector3 facing) =>
        Vector3.Cross(facing, heading) is var side && side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vector3.Zero;

    /// <summary>
    /// Returns half extents, since the caller goes both ways from the centre.
    /// </summary>
    private (Vector3 Across, Vector3 Along) Axes(ParticleShape shape, in Particle particle, float radius, in Matrix4x4 world)
    {
        if (shape == ParticleShape.GroundRing)
            return (Vector3.UnitX * radius, Vector3.UnitZ * radius);
        var velocity = Vector3.TransformNormal(particle.Velocity, world);
        if (shape == ParticleShape.Spark && velocity.LengthSquared() > 1e-6f)
        {
            // A spark lies along its velocity, turned towards the screen. At speed 10 and radius
            // 0.1, the half length is 0.35 + 0.1 = 0.45. Nearly still sparks fall through to the
            // ordinary quad below.
            var side = Sideways(velocity, Vector3.Cross(right, up));
            return (side * radius, velocity * SparkExposure + Vector3.Normalize(velocity) * radius);
        }

        var (sin, cos) = MathF.SinCos(particle.Angle);
        var (across, along) = ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
        // Paper turning over shows as a slip that narrows and widens.
        return shape == ParticleShape.Confetti ? (across * 0.6f, along * MathF.Cos(particle.Angle * 1.7f)) : (across, along);
    }

    private void AddQuad(
        Vector3 from, Vector3 fromAcross, uint fromPaint, Vector3 to, Vector3 toAcross, uint toPaint, EffectMask mask)
    {
        // The first two numbers run from -1 to 1 across the quad. The third is the mask's enum
        // value, equal at all four corners so that interpolation leaves it unchanged; reordering
        // the enum changes what the shader receives.
        var a = new Corner(from - fromAcross, new Vector3(-1, -1, (int)mask), fromPaint);
        var b = new Corner(from + fromAcross, new Vector3(1, -1, (int)mask), fromPaint);
        var c = new Corner(to + toAcross, new Vector3(1, 1, (int)mask), toPaint);
        var d = new Corner(to - toAcross, new Vector3(-1, 1, (int)mask), toPaint);
        // Two triangles share the diagonal from a to c, which makes six vertices a quad without an
        // index buffer.
        corners.AddRange(a, b, c, a, c, d);
        Bounds = Bounds | a.Position | b.Position | c.Position | d.Position;
    }

    private void Bind()
    {
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }
}
