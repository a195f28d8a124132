/*
 * Draws batches of textured or plain quads from one vertex buffer, refilled for each batch, and
 * one index buffer, filled once. DrawQuads goes through the runs in order, setting texture, shader
 * and blending for each. It leaves depth testing as the caller set it: on for the effects in the
 * world, off for the interface.
 */
using Silk.NET.OpenGL;

namespace NitroRibbon.Desktop.Rendering;

// The quads of the effects and the interface.
public sealed unsafe partial class Renderer
{
    const int CornersInQuad = 4;
    const int IndicesInQuad = 6;
    const int MostQuadsAtOnce = 4096;

    readonly uint quadLayout, quadBuffer;

    (uint Layout, uint Corners) CreateQuadBuffers()
    {
        var (layout, corners) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        new VertexLayout(gl, sizeof(QuadCorner)).Floats(3).Floats(2).Color();

        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuadsAtOnce * IndicesInQuad];
        // Two triangles share each quad's four corners. Index 8 belongs to quad 1 and gives 1 * 4
        // + 2 = 6. The highest value is 4096 * 4 - 1 = 16,383, which fits a ushort.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / IndicesInQuad * CornersInQuad + pattern[i % IndicesInQuad]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        return (layout, corners);
    }

    void DrawQuads(QuadBatch quads, Vector2 fog)
    {
        // Quads never write depth, so they can't hide what is drawn after them.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(quadLayout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, quadBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Corners, BufferUsageARB.StreamDraw);

        foreach (var run in quads.Runs)
        {
            Upload(run.Texture)?.Bind();
            var shader = quadShaders.Use(run.Texture != null ? ShaderFeatures.Textured : ShaderFeatures.None);
            gl.Uniform2(shader.FogRamp, fog);
            gl.Uniform1(shader.Covering, run.Blend == Blend.Additive ? 0f : 1f);
            // The index buffer covers 4,096 quads, so a run of 10,000 is drawn as 4,096, 4,096 and
            // 1,808, with the base vertex moving the same indices along the corners.
            for (var done = 0; done < run.QuadCount; done += MostQuadsAtOnce)
            {
                var count = Math.Min(MostQuadsAtOnce, run.QuadCount - done);
                gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)(count * IndicesInQuad),
                    DrawElementsType.UnsignedShort, null, (run.FirstQuad + done) * CornersInQuad);
                Count(count * 2);
            }
        }
    }
}
