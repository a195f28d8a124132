using System.Runtime.InteropServices;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>The camera and the light, laid out as the block in scene.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct SceneUniforms(
    Matrix4x4 ViewProjection, Vector4 Eye, Vector4 SunDirection,
    Color Sunlight, Color LightFromAbove, Color LightFromBelow, Color RimLight, Color FogColor)
{
    // The engine's depth runs from 0 to 1 and OpenGL's from -1 to 1.
    static readonly Matrix4x4 DepthRange = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static SceneUniforms Of(in Matrix4x4 viewProjection, Vector3 eye, Atmosphere air) => new(
        viewProjection * DepthRange, eye.AsVector4(), air.Sky.SunDirection.Normalized().AsVector4(),
        air.Sky.Sunlight, air.Sky.LightFromAbove, air.Sky.LightFromBelow, air.Sky.RimLight, air.FogColor);
}
