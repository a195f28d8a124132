using Silk.NET.OpenGL;
using SkiaSharp;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>Draws the engine's pictures with OpenGL 3.3. What it holds in the driver goes with the window's context.</summary>
public sealed partial class Renderer
{
    const uint WindowFramebuffer = 0;
    const int FramesMeshesAreKept = 600;
    const int FramesTexturesAreKept = 1800;
    const int PortraitOversampling = 2;
    const int TrianglesBetweenFlushes = 6000;

    static readonly Matrix4x4 ScreenProjection =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -1, 1);

    readonly GL gl;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly ShaderFamily meshShaders, quadShaders;

    public Renderer(GL gl)
    {
        this.gl = gl;
        meshes = new(mesh => new GpuMesh(gl, mesh), FramesMeshesAreKept);
        textures = new(_ => new GpuTexture(gl), FramesTexturesAreKept);
        (meshShaders, quadShaders) = (new ShaderFamily(gl, "mesh"), new ShaderFamily(gl, "quad"));
        edgeShaders = new ShaderFamily(gl, "edges");
        isSoftware = IsSoftware(gl);
        instanceBuffer = gl.GenBuffer();
        (quadLayout, quadBuffer) = CreateQuadBuffers();

        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-2, -4);
    }

    /// <summary>How many triangles the last picture had, the interface's included.</summary>
    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    /// <summary>Draws a picture into an area of the window, and leaves the rest black.</summary>
    public void Draw(DrawList picture, PixelArea area) => Draw(picture, WindowFramebuffer, area);

    /// <summary>A picture as a window of that size would show it. The caller disposes it.</summary>
    public SKBitmap Capture(DrawList picture, int width, int height)
    {
        using var target = new RenderTarget(gl, width, height);
        Draw(picture, target.Handle, target.Area);
        return target.Read();
    }

    void Draw(DrawList picture, uint framebuffer, PixelArea area)
    {
        UploadTextures(picture);
        (Triangles, DrawCalls) = (0, 0);

        if (picture.Camera == null)
        {
            Begin(framebuffer, area, ClearBufferMask.ColorBufferBit, Color.Black);
        }
        else
        {
            var smooth = WorldTarget(area);
            Begin(smooth.Handle, smooth.Area, ClearBufferMask.DepthBufferBit);
            DrawWorld(picture, withSky: true);

            // Only the bars around the picture need clearing.
            Begin(framebuffer, area, area == smooth.Area ? ClearBufferMask.None : ClearBufferMask.ColorBufferBit, Color.Black);
            ShowSmoothed(smooth, area);
        }

        gl.Disable(EnableCap.DepthTest);
        SetScene(ScreenProjection, default, picture.Atmosphere);
        DrawQuads(picture.Overlay, NoFog);
        meshes.EndFrame();
        textures.EndFrame();
    }

    void Begin(uint framebuffer, PixelArea area, ClearBufferMask clear, Color background = default)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(clear);
    }

    void SetScene(in Matrix4x4 viewProjection, Vector3 eye, Atmosphere air) => gl.BufferData<SceneUniforms>(
        BufferTargetARB.UniformBuffer, [SceneUniforms.Of(viewProjection, eye, air)], BufferUsageARB.StreamDraw);

    // A portrait is itself drawn, so it must be ready before the picture that shows it is begun.
    void UploadTextures(DrawList picture)
    {
        foreach (var draw in picture.Meshes)
            Upload(draw.Material.Texture);
        foreach (var run in picture.Overlay.Runs)
            Upload(run.Texture);
    }

    GpuTexture? Upload(Texture? texture)
    {
        if (texture == null)
            return null;
        var copy = textures[texture];
        if (!copy.IsUploaded)
        {
            using var pixels =
                texture is Portrait portrait ? Take(portrait) : texture.Changes.Count == 0 ? texture.Paint() : null;
            copy.Upload(texture, pixels);
        }
        copy.CatchUp(texture);
        return copy;
    }

    SKBitmap Take(Portrait portrait)
    {
        var picture = portrait.Compose();
        UploadTextures(picture);
        using var target = new RenderTarget(gl, portrait.Width * PortraitOversampling, portrait.Height * PortraitOversampling);
        Begin(target.Handle, target.Area, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DrawWorld(picture, withSky: false);
        using var large = target.Read();
        return large.Resize(new SKSizeI(portrait.Width, portrait.Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    void Count(int triangles)
    {
        // A software driver fills pixels on its other threads only once it is flushed; this lets it start while we go on.
        if ((Triangles + triangles) / TrianglesBetweenFlushes > Triangles / TrianglesBetweenFlushes)
            gl.Flush();
        Triangles += triangles;
        DrawCalls++;
    }
}
