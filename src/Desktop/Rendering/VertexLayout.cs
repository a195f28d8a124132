using Silk.NET.OpenGL;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>Tells the driver about the fields of a vertex in the bound buffer, one after another.</summary>
readonly struct VertexLayout(GL gl, int stride, uint location = 0, int offset = 0)
{
    public VertexLayout Floats(int count) => Field(count, VertexAttribPointerType.Float, count * sizeof(float));

    public VertexLayout Color() => Field(4, VertexAttribPointerType.UnsignedByte, sizeof(uint));

    VertexLayout Field(int count, VertexAttribPointerType type, int bytes)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalized: type != VertexAttribPointerType.Float, (uint)stride, offset);
        return new VertexLayout(gl, stride, location + 1, offset + bytes);
    }
}
