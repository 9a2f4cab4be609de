/*
 * Hands out shader programs by kind and features, and makes the chosen one current. Use looks in
 * the cache, and on a miss Compile joins the embedded sources under a shared head. UseProgram must
 * not be called elsewhere, or _current would no longer match the context and a needed switch would
 * be skipped.
 */
using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>Puts the embedded shader files together, and compiles each variant when it is first used.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    private readonly Dictionary<(ShaderKind, ShaderFeatures), ShaderProgram> _programs = [];
    private ShaderProgram? _current;

    public ShaderProgram Use(ShaderKind kind, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((kind, features), out var program))
        {
            program = _programs[(kind, features)] = Compile(kind, features);
        }

        if (program != _current)
        {
            _current = program;
            gl.UseProgram(program.Handle);
        }

        return program;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Compile(ShaderKind kind, ShaderFeatures features)
    {
        // Solid with Jointed and Shadowed prints as "Solid, Jointed, Shadowed" and becomes three
        // defines, SOLID, JOINTED and SHADOWED.
        var switches = $"{kind}, {features}".ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n");
        // GLSL wants the version before all other code, and the added ".0" makes JOINT_STEPS a
        // float.
        var head = $"#version 330 core\n#define MAX_JOINTS {Mesh.MaxJoints}\n#define JOINT_STEPS {Mesh.JointSteps}.0\n"
            + string.Concat(switches)
            + Read("Common");
        var (vertex, shared) = kind switch
        {
            ShaderKind.Flat => ("Flat", ""),
            ShaderKind.Sky or ShaderKind.Finish => ("Screen", ""),
            ShaderKind.Outline or ShaderKind.Caster => ("Mesh", ""),
            _ => ("Mesh", Read("Surface")),
        };
        return new(gl, head + Read($"{vertex}.vert"), head + shared + Read($"{kind}.frag"));
    }
}
