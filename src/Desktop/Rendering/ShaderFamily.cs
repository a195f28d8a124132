using Silk.NET.OpenGL;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>The variants of one pair of shaders, each compiled when it is first used.</summary>
sealed class ShaderFamily(GL gl, string name)
{
    readonly Dictionary<ShaderFeatures, ShaderProgram> variants = [];

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!variants.TryGetValue(features, out var program))
            variants[features] = program = new ShaderProgram(gl, name, features);
        gl.UseProgram(program.Handle);
        return program;
    }
}
