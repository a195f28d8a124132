using Silk.NET.OpenGL;
using SkiaSharp;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>A texture in the driver's memory.</summary>
sealed class GpuTexture(GL gl) : IDisposable
{
    readonly uint handle = gl.GenTexture();

    /// <summary>The <see cref="Texture.Version"/> that was uploaded, or null before the first upload.</summary>
    public int? Version { get; private set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Upload(Texture texture, SKBitmap pixels)
    {
        Version = texture.Version;
        Bind();
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.GetPixelSpan());

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        // Blending two of the smaller copies would double a software driver's work for each pixel.
        Set(TextureParameterName.TextureMinFilter, texture.Mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
