/*
 * Compiles and links two shader sources and sends values to their uniforms. The setters act on
 * whichever program OpenGL has in use, so Use must come before Set or SetSampler. Each name is
 * looked up once and its location kept.
 */
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>A linked pair of shaders, whose uniforms are set by name while it is in use.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    /// <exception cref="ShaderException">The driver rejected the source.</exception>
    public GpuProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new ShaderException(gl.GetProgramInfoLog(Handle));
    }

    public uint Handle { get; }

    public GpuProgram Use()
    {
        _gl.UseProgram(Handle);
        return this;
    }

    public int Locate(string name)
    {
        // A name the linked program lacks gives -1, which is kept too. OpenGL ignores values sent
        // there, so setting an unused uniform does nothing.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(Handle, name);
        return location;
    }

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    /// <summary>
    /// Alpha is dropped; the shader's uniform must be a vec3.
    /// </summary>
    public void Set(string name, Color value) => _gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// The rows of Matrix4x4 arrive as GLSL columns, so a shader multiplies matrix by vector, in
    /// that order.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, transpose: false, (float*)&value);

    /// <summary>
    /// Samplers need the integer call; OpenGL rejects a float for them.
    /// </summary>
    public void SetSampler(string name, int unit) => _gl.Uniform1(Locate(name), unit);

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        // The version must be the first directive, so the sources must not carry their own.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        // The log is read before the shader is deleted, and the exception waits until after. A
        // deleted shader lives on while it is attached to the program.
        var failure = _gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0 ? _gl.GetShaderInfoLog(shader) : null;
        _gl.AttachShader(Handle, shader);
        _gl.DeleteShader(shader);
        if (failure is not null)
            throw new ShaderException($"{stage}: {failure}");
    }
}
