/*
 * Keeps one mesh in a vertex buffer and an index buffer, tied together by a vertex array, and
 * draws many copies of it in one call. The constructor uploads through Refresh and then describes
 * the vertex attributes. Before a draw, the caller refreshes the mesh and then binds the buffer of
 * world matrices, in that order, since an upload binds the mesh's own vertices to the same target.
 */
using Silk.NET.OpenGL;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>A mesh in the driver's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstInstanceAttribute = 5;
    const uint MatrixRows = 4;
    const float LargestPolishedRadius = 8;

    readonly GL gl;
    readonly uint layout, vertices, indices;
    uint indexCount;
    int? version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        IsPolished = mesh.Bounds.Radius < LargestPolishedRadius && HasGloss(mesh);

        // Must precede the attribute setup, which relies on the vertex array and vertex buffer
        // that Refresh leaves bound.
        Refresh(mesh);
        new VertexLayout(gl, sizeof(Vertex)).Floats(3).Floats(3).Floats(2).Color().Floats(2);
        for (var row = 0u; row < MatrixRows; row++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + row);
            // A divisor of 1 moves these attributes on once for each copy instead of once for each
            // vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }
    }

    /// <summary>Glossy and no larger than a vehicle, so that highlights for each pixel are seen and cost little.</summary>
    public bool IsPolished { get; }

    /// <summary>Reads the mesh again if it has changed.</summary>
    public void Refresh(Mesh mesh)
    {
        // The version starts as null, so the first call always uploads.
        if (version == mesh.Version)
            return;
        // A second upload shows that the mesh changes, so from then on the driver is told to
        // expect short-lived data.
        var usage = version == null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        (version, indexCount) = (mesh.Version, (uint)mesh.Indices.Length);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        // The vertex array remembers this binding, so it must be bound first; Draw then needs only
        // the vertex array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    /// <summary>Draws a copy for each of some matrices in the array buffer that is bound.</summary>
    public void Draw(int firstInstance, int count)
    {
        gl.BindVertexArray(layout);
        for (var row = 0u; row < MatrixRows; row++)
        {
            // The batch's start is put into the pointers themselves. For first instance 10 and row
            // 2 the offset is 10 * 64 + 2 * 16 = 672 bytes. Three floats of each row are read, as
            // the fourth column of a world matrix is constant.
            var offset = (nint)(firstInstance * sizeof(Matrix4x4) + row * sizeof(Vector4));
            gl.VertexAttribPointer(
                FirstInstanceAttribute + row, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Matrix4x4), offset);
        }
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    static bool HasGloss(Mesh mesh)
    {
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Gloss > 0)
                return true;
        }
        return false;
    }
}
