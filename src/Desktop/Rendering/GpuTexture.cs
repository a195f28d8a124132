using Silk.NET.OpenGL;
using SkiaSharp;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>A texture in the driver's memory.</summary>
sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    readonly uint handle = gl.GenTexture();

    int changesTaken;

    public bool IsUploaded { get; private set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    /// <summary>Without pixels, it only makes room for <see cref="CatchUp"/> to fill.</summary>
    public void Upload(Texture texture, SKBitmap? pixels)
    {
        IsUploaded = true;
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)(pixels?.GetPixels() ?? 0));

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        // Blending two of the smaller copies would double a software driver's work for each pixel.
        Set(TextureParameterName.TextureMinFilter, texture.Mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Uploads only the parts that have been painted since.</summary>
    public void CatchUp(Texture texture)
    {
        while (changesTaken < texture.Changes.Count)
        {
            var part = texture.Changes[changesTaken++];
            using var pixels = texture.Paint(part);
            Bind();
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, part.Left, part.Top, (uint)part.Width, (uint)part.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels.GetPixelSpan());
        }
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
