/*
 * Holds the OpenGL work that the drawing code has in common. ResetState brings the context to a
 * known start, SetView uploads the values shared by the shaders, and Use picks a program,
 * compiling it the first time. The draw methods then draw with whatever vertex array and program
 * are bound, and add to counters that run until ResetCounters.
 */
using Silk.NET.OpenGL;

namespace Kelvrano.Desktop;

/// <summary>What the passes share: the context, programs compiled on first use, the view block and the counters.</summary>
internal sealed unsafe class Gpu(GL gl) : IDisposable
{
    private readonly Dictionary<(string Fragment, string Switches), GlProgram> programs = [];
    /// <summary>
    /// The core profile refuses to draw without a vertex array bound, even when no attribute is
    /// read, so FillTarget binds this empty one.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly uint viewBuffer = gl.GenBuffer();

    public GL Gl => gl;

    /// <summary>True when the processor does the drawing, and every texel counts.</summary>
    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void ResetCounters() => DrawCalls = Triangles = 0;

    /// <summary>
    /// The key leaves out the vertex shader, so a fragment shader with given switches must be
    /// paired with one vertex shader only. Switches are separated by spaces and their order counts:
    /// "A B" and "B A" compile two programs.
    /// </summary>
    public GlProgram Use(string vertex, string fragment, string switches = "")
    {
        if (!programs.TryGetValue((fragment, switches), out var program))
        {
            var names = switches.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            programs[(fragment, switches)] = program = new GlProgram(gl, vertex, fragment, names);
        }
        return program.Use();
    }

    /// <summary>The interface draws on the same context and leaves its own settings behind.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.Dither);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Expects colours already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // With an unpack buffer bound, the null pointer that RenderTarget passes for an empty
        // texture would be read as an offset into that buffer.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public void SetView(ViewBlock block)
    {
        // Binding to slot 0 also binds the buffer to the general uniform target, which is what the
        // next call fills, so the order matters.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewBlock), &block, BufferUsageARB.StreamDraw);
    }

    /// <summary>Describes one field of the vertices in the bound buffer. Bytes are read as fractions of 255.</summary>
    public void Attribute<TVertex>(uint location, int size, VertexAttribPointerType type, int offset) where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(TVertex), offset);
    }

    public void DrawIndexed(int first, int count)
    {
        // OpenGL wants the start as a byte offset into the index buffer: index 6 becomes byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        Count(count);
    }

    public void Draw(int first, int count)
    {
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        Count(count);
    }

    /// <summary>
    /// Draws three corners without vertex data, so the vertex shader in use has to place them
    /// itself. Culling is left off afterwards.
    /// </summary>
    public void FillTarget()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        Draw(0, 3);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        gl.DeleteVertexArray(noVertices);
        gl.DeleteBuffer(viewBuffer);
    }

    private void Count(int corners)
    {
        DrawCalls++;
        Triangles += corners / 3;
    }
}
