using Silk.NET.OpenGL;
using SkiaSharp;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>A picture with depth to draw into, away from the window. With several samples a pixel its edges are smooth.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint color, depth;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        Area = new PixelArea(0, 0, width, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Handle { get; }

    public PixelArea Area { get; }

    /// <summary>The picture as premultiplied RGBA, top row first. The caller disposes it.</summary>
    public SKBitmap Read()
    {
        using var upturned = new RenderTarget(gl, Area.Width, Area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, 0, Area.Height, Area.Width, 0,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, upturned.Handle);
        var bitmap = new SKBitmap(Area.Width, Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([color, depth]);
    }

    uint Attach(FramebufferAttachment role, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
