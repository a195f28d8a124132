/*
 * Wraps a framebuffer with a colour and a depth attachment of one size and one sample count. The
 * colour is a texture when there are no samples, so that shaders can read it, and a renderbuffer
 * otherwise. The constructor leaves the new framebuffer bound for both drawing and reading, and
 * Read builds on that. Read also changes the bindings, so a caller must bind its own framebuffer
 * before it draws again.
 */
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
        // Both attach methods take their size from Area and attach to the framebuffer in hand, so
        // these steps must come before them.
        Area = new PixelArea(0, 0, width, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Samples = samples;
        color = samples > 0 ? Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples) : AttachTexture();
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Handle { get; }

    public PixelArea Area { get; }

    public int Samples { get; }

    /// <summary>Hands the picture to the shaders. Only one without samples can be read by them.</summary>
    public void BindAsTexture() => gl.BindTexture(TextureTarget.Texture2D, color);

    /// <summary>The picture as premultiplied RGBA, top row first. The caller disposes it.</summary>
    public SKBitmap Read()
    {
        // Creating this target binds it for drawing and reading; the next line gives only the
        // reading side back to this picture.
        using var upturned = new RenderTarget(gl, Area.Width, Area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        // OpenGL counts rows from the bottom, a bitmap from the top. Swapping the target's two Y
        // values turns the copy over: in a picture 100 high, row 0 lands in row 99.
        gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, 0, Area.Height, Area.Width, 0,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, upturned.Handle);
        var bitmap = new SKBitmap(Area.Width, Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // At four bytes a pixel, each row meets OpenGL's default row alignment of four, so the
        // rows are packed just as the bitmap holds them.
        gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(depth);
        // Must make the same choice as the constructor, since textures and renderbuffers are
        // numbered separately and the number alone doesn't tell which it is.
        if (Samples > 0)
            gl.DeleteRenderbuffer(color);
        else
            gl.DeleteTexture(color);
    }

    unsafe uint AttachTexture()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(
            Flat, 0, InternalFormat.Rgba8, (uint)Area.Width, (uint)Area.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps. With only level 0 present, the texture would be
        // incomplete and could not be sampled.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, texture, 0);
        return texture;
    }

    uint Attach(FramebufferAttachment role, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so the depth buffer takes this path in both cases
        // and matches the colour.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
