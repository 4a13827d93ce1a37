/*
 * Builds an OpenGL program from two embedded shader sources and sends values to its uniforms. The
 * constructor puts one shared header before both sources, compiles and links them, and throws with
 * the driver's log when a step fails. Set and SetTexture write to whichever program is current, so
 * Use must come first.
 */
using Silk.NET.OpenGL;

namespace Kelvrano.Desktop;

/// <summary>A linked pair of shaders from the shaders folder, with some switches defined.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public GlProgram(GL gl, string vertex, string fragment, params IEnumerable<string> switches)
    {
        this.gl = gl;
        var defines = string.Concat(switches.Select(name => $"#define {name}\n"));
        // GLSL wants the version first, and the switches must precede view.glsl to have effect in
        // it. The last directive makes compile errors count from the shader's own first line;
        // view.glsl must end in a line break for it to work.
        var header = $"#version 330 core\n{defines}{Read("view.glsl")}#line 1\n";
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, $"{vertex}.vert");
        Attach(ShaderType.FragmentShader, header, $"{fragment}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {fragment} shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public GlProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 is stored row by row for row vectors. OpenGL reads the same bytes as columns,
    /// which is the transpose that column vectors need, so none is asked for.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void SetTexture(string name, int unit, TextureTarget kind, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, texture);
        // A sampler object left on the unit would override the texture's own filtering and
        // comparison.
        gl.BindSampler((uint)unit, 0);
        gl.Uniform1(Location(name), unit);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream($"shaders/{file}")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        // A name that the linked program lacks gives -1, which is cached too and which OpenGL's
        // uniform calls ignore.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
