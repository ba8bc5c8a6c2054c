/*
 * Builds an OpenGL program from a vertex and a fragment source, then feeds its uniforms by name.
 * The constructor compiles, attaches and links, and throws a StartException with the driver's log
 * if compiling or linking fails. After that, Use must come before the setters, which find their
 * uniforms through a cache of locations.
 */
using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>A linked pair of shaders. Its setters act on it only while it is in use, and pass over a name that it does not have.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants #version ahead of any other code, so the sources must not bring their own.
        // The switch "GLOBE" puts "#define GLOBE" on the second line of both shaders.
        var head = $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}";
        Attach(ShaderType.VertexShader, head + vertexSource);
        Attach(ShaderType.FragmentShader, head + fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new StartException($"The graphics driver could not link a shader: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The matrix lies in memory row by row and OpenGL reads it column by column, which suits
    /// shaders that write matrix * vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, transpose: false, (float*)&value);

    /// <summary>Tells a sampler which texture unit to read.</summary>
    public void SetUnit(string name, int unit) => gl.Uniform1(Locate(name), unit);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// A missing name is stored too, as -1, which OpenGL ignores, so the driver is asked only once
    /// for it.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new StartException($"The graphics driver could not compile a shader: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion; it lives on while the program holds it.
        gl.DeleteShader(shader);
    }
}
