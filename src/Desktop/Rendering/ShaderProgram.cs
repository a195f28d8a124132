/*
 * Builds one OpenGL program from embedded shader sources, for one mix of features. The constructor
 * puts a shared prologue before both stages, compiles and attaches them through Attach, links, and
 * then looks up the uniform locations that callers set by. A compile or link failure throws with
 * the driver's log.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>A pair of shaders from the Shaders folder, compiled with some features, and the places of its uniforms.</summary>
sealed class ShaderProgram
{
    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        // Each set flag becomes a define in upper snake case, so DoubleSided gives "#define
        // DOUBLE_SIDED". None is zero and fails the mask test, so it adds nothing.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL wants the version line before all else, and the defines must precede the source
        // that tests them.
        var prologue = $"#version 330 core\n{string.Concat(defines)}{Source("scene.glsl")}";

        Handle = gl.CreateProgram();
        Attach(gl, ShaderType.VertexShader, prologue + Source($"{name}.vert"));
        Attach(gl, ShaderType.FragmentShader, prologue + Source($"{name}.frag"));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(Handle)}");

        // A uniform the linker dropped, as when a feature leaves it unused, gives -1, which OpenGL
        // ignores when it is set.
        Tint = gl.GetUniformLocation(Handle, "tint");
        Slide = gl.GetUniformLocation(Handle, "slide");
        FogRamp = gl.GetUniformLocation(Handle, "fogRamp");
        Covering = gl.GetUniformLocation(Handle, "covering");
    }

    public uint Handle { get; }

    public int Tint { get; }

    public int Slide { get; }

    public int FogRamp { get; }

    public int Covering { get; }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(GL gl, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // An attached shader is only marked here, and lives until the program lets go of it.
        gl.DeleteShader(shader);
    }
}
