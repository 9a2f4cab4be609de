/*
 * Compiles two shader sources, links them, and then sends uniform values to the result by name.
 * The constructor does all the building and throws with the driver's log if a step fails. The Set
 * overloads find locations through one cache and write to whichever program is in use, so this one
 * must be current when they are called.
 */
using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(Handle)}");
        }

        // Uniforms go to the program in use, so it must be current before the samplers are set.
        gl.UseProgram(Handle);
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            // The sampler's name is the slot's with a small first letter, so NoiseMap sets
            // noiseMap to 2.
            var name = slot.ToString();
            Set(char.ToLowerInvariant(name[0]) + name[1..], (int)slot);
        }
    }

    public uint Handle { get; }

    public void Set(string name, int value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => _gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
        {
            _gl.UniformMatrix4(Find(name), (uint)values.Length, false, (float*)first);
        }
    }

    /// <summary>
    /// A name that the program lacks is cached as -1, which OpenGL ignores when it is written to.
    /// </summary>
    private int Find(string name) =>
        _uniforms.TryGetValue(name, out var location) ? location : _uniforms[name] = _gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(Handle, shader);
        // This only marks the shader, which lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
