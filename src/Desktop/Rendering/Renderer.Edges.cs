using Silk.NET.OpenGL;

namespace NitroRibbon.Desktop.Rendering;

// Smooth edges. A graphics card takes several samples of each pixel. That would double a software driver's work, so
// there the world is drawn with one, and its edges are filtered afterwards.
public sealed partial class Renderer
{
    const int SmoothingSamples = 4;
    const int MostPixelsSampled = 8_000_000;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly ShaderFamily edgeShaders;
    readonly bool isSoftware;
    RenderTarget? world;

    static bool IsSoftware(GL gl) => SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);

    RenderTarget WorldTarget(PixelArea area)
    {
        if (world?.Area == area with { X = 0, Y = 0 })
            return world;

        world?.Dispose();
        var samples = isSoftware || area.Width * area.Height > MostPixelsSampled ? 0 : SmoothingSamples;
        world = new RenderTarget(gl, area.Width, area.Height, samples);
        return world;
    }

    /// <summary>Copies the world's picture into an area of the framebuffer in hand.</summary>
    void ShowSmoothed(RenderTarget picture, PixelArea area)
    {
        if (picture.Samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Handle);
            gl.BlitFramebuffer(0, 0, area.Width, area.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            return;
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        picture.BindAsTexture();
        edgeShaders.Use(ShaderFeatures.None);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(triangles: 1);
    }
}
