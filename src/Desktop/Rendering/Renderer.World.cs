/*
 * Draws the three-dimensional part of a picture: solids, sky, decals, transparent meshes and then
 * effect quads. DrawWorld has the queue sort and batch the meshes once, and each stage picks its
 * own batches from that result. The scene uniforms and the instance buffer are shared, and the sky
 * overwrites both, so every stage sets them again. DrawBatch turns one batch's material into
 * driver state and makes the draw call.
 */
using Silk.NET.OpenGL;

namespace NitroRibbon.Desktop.Rendering;

// The meshes and the sky.
public sealed partial class Renderer
{
    const float SkyNearClip = 0.05f;

    // A fog ramp gives the fog's share at a depth as X * depth + Y.
    static readonly Vector2 NoFog = Vector2.Zero;

    readonly MeshQueue queue = new();
    readonly uint instanceBuffer;
    (Sky? Sky, (Mesh Mesh, Material Material)[] Layers) backdrop;

    static Vector2 FogRampOf(DrawList picture)
    {
        if (!picture.Atmosphere.Fog)
            return NoFog;
        var end = picture.Viewpoint.FarClip;
        // The ramp is 0 at the start and 1 at the far clip. With a far clip of 400 and a FogStart
        // of 0.5 it is (1/200, -1): depth 200 gives 0, depth 400 gives 1. Holding the start at
        // least 1 short of the end keeps the division from reaching zero.
        var start = Math.Min(end * picture.Atmosphere.Sky.FogStart, end - 1);
        return new Vector2(1, -start) / (end - start);
    }

    void DrawWorld(DrawList picture, bool withSky)
    {
        var fog = FogRampOf(picture);
        queue.Arrange(picture.Meshes);
        gl.Enable(EnableCap.DepthTest);

        DrawStage(picture, MeshStage.Solid, fog);
        if (withSky)
            DrawSky(picture);
        // Decals lie on surfaces already drawn. The offset set in the constructor pulls them
        // towards the eye, so they don't flicker against those surfaces.
        gl.Enable(EnableCap.PolygonOffsetFill);
        DrawStage(picture, MeshStage.Decal, fog);
        gl.Disable(EnableCap.PolygonOffsetFill);
        DrawStage(picture, MeshStage.Transparent, fog);
        DrawQuads(picture.Effects, fog);
    }

    void DrawStage(DrawList picture, MeshStage stage, Vector2 fog)
    {
        var eye = picture.Viewpoint;
        SetScene(eye.View * eye.Projection, eye.Position, picture.Atmosphere);
        SetInstances(queue.Instances);
        foreach (var batch in queue.Batches)
        {
            if (batch.Stage != stage)
                continue;
            // Blended meshes are still tested against depth but don't write it, so they can't cut
            // out what is blended later.
            gl.DepthMask(batch.Material.Blend == Blend.Opaque);
            DrawBatch(batch, batch.Material.Fogged ? fog : NoFog, picture.Seconds);
        }
    }

    // The sky is drawn at the greatest depth and after the solids, so only the pixels that show it pay for it.
    void DrawSky(DrawList picture)
    {
        var sky = picture.Atmosphere.Sky;
        // The layers are kept until a different sky object arrives; the comparison is by
        // reference, not by content.
        if (!ReferenceEquals(backdrop.Sky, sky))
            backdrop = (sky, [(SkyDome.Build(sky), SkyDome.Material), .. sky.Backdrop()]);

        // Without the translation, the sky stays centred on the camera and never comes nearer.
        var view = picture.Viewpoint.View with { Translation = Vector3.Zero };
        // Where w equals the depth z, the clip depth becomes 0.5 - 0.05 / z. It stays below 1 at
        // any distance, so the far plane cuts nothing off.
        var endless = picture.Viewpoint.Projection with { M33 = 0.5f, M43 = -SkyNearClip };
        SetScene(view * endless, Vector3.Zero, picture.Atmosphere);
        SetInstances([Matrix4x4.Identity]);
        gl.DepthMask(false);
        // Puts every sky pixel at depth 1, which passes the less-or-equal test only where no solid
        // has written something nearer. The range must be restored afterwards, or later meshes
        // would land there too.
        gl.DepthRange(1.0, 1.0);
        foreach (var (mesh, material) in backdrop.Layers)
            DrawBatch(new MeshBatch(mesh, material, Mirrored: false, Count: 1), NoFog, picture.Seconds);
        gl.DepthRange(0.0, 1.0);
    }

    void SetInstances(ReadOnlySpan<Matrix4x4> worlds)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, worlds, BufferUsageARB.StreamDraw);
    }

    void DrawBatch(in MeshBatch batch, Vector2 fog, double seconds)
    {
        var (mesh, material) = (meshes[batch.Mesh], batch.Material);
        mesh.Refresh(batch.Mesh);
        Upload(material.Texture)?.Bind();
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        Switch(EnableCap.CullFace, !material.DoubleSided);
        // Mirroring reverses the winding of the triangles, so the front face is switched with it;
        // otherwise culling would remove the wrong sides.
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var shader = meshShaders.Use(FeaturesOf(material, mesh));
        gl.Uniform4(shader.Tint, material.Tint.R, material.Tint.G, material.Tint.B, material.Tint.A);
        // The wrap is done in double precision before narrowing, so scrolling stays smooth in long
        // sessions: 0.5 * 3601 = 1800.5 becomes 0.5.
        gl.Uniform2(shader.Slide, (float)(material.Scroll.X * seconds % 1), (float)(material.Scroll.Y * seconds % 1));
        gl.Uniform2(shader.FogRamp, fog);
        gl.Uniform1(shader.Covering, material.Blend == Blend.Additive ? 0f : 1f);

        // Creating or refreshing the mesh may have bound its own vertices here, and mesh.Draw
        // points the matrix attributes at whatever buffer is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        mesh.Draw(batch.FirstInstance, batch.Count);
        Count(batch.Mesh.TriangleCount * batch.Count);
    }

    static ShaderFeatures FeaturesOf(Material material, GpuMesh mesh) =>
        (material.Texture != null ? ShaderFeatures.Textured : 0)
        | (material.Blend != Blend.Opaque ? ShaderFeatures.Blended : 0)
        | (material.Lit ? ShaderFeatures.Lit : 0)
        | (material.Lit && material.DoubleSided ? ShaderFeatures.DoubleSided : 0)
        | (material.Lit && mesh.IsPolished ? ShaderFeatures.Polished : 0);
}
