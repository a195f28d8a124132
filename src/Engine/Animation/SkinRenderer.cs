namespace NitroRibbon.Engine.Animation;

/// <summary>
/// Draws a <see cref="Skin"/> as its bones stand, in one draw call. The first bone is the figure's root, and a bone that
/// is switched off hides what it carries.
/// </summary>
public sealed class SkinRenderer(IReadOnlyList<Node> bones, Lazy<Skin> fine, Lazy<Skin> coarse, Material material) : Drawable
{
    readonly Matrix4x4[] boneMatrices = new Matrix4x4[bones.Count];
    Mesh? fineMesh;
    Mesh? coarseMesh;

    /// <summary>How far from the root bone the figure can stretch.</summary>
    public required float Reach { get; init; }

    /// <summary>The coarse skin is drawn from this distance on.</summary>
    public required float CoarseFrom { get; init; }

    protected internal override void Draw(DrawList picture)
    {
        var root = bones[0];
        if (!picture.Sees(root.Position, Reach * root.WorldScale.Y) || !Matrix4x4.Invert(root.WorldMatrix, out var toRoot))
            return;

        var isFar = Vector3.Distance(picture.Viewpoint.Position, root.Position) > CoarseFrom + Reach;
        var skin = isFar ? coarse.Value : fine.Value;
        var mesh = isFar ? coarseMesh ??= CopyOf(skin.Mesh) : fineMesh ??= CopyOf(skin.Mesh);
        for (var i = 0; i < boneMatrices.Length; i++)
        {
            var toBone = Matrix4x4.CreateTranslation(-skin.RestPositions[i]);
            boneMatrices[i] = bones[i].Active ? toBone * bones[i].WorldMatrix * toRoot : default;
        }
        Deform(skin, mesh.Rewrite());
        picture.Add(mesh, material, root.WorldMatrix);
    }

    Mesh CopyOf(Mesh rest) => new([.. rest.Vertices], [.. rest.Indices]) { Bounds = new(new(-Reach), new(Reach)) };

    void Deform(Skin skin, Span<Vertex> posed)
    {
        var rest = skin.Mesh.Vertices;
        for (var i = 0; i < posed.Length; i++)
        {
            var (bone, otherBone, otherShare) = skin.Bindings[i];
            var matrix = otherShare == 0
                ? boneMatrices[bone]
                : Matrix4x4.Lerp(boneMatrices[bone], boneMatrices[otherBone], otherShare);
            posed[i] = rest[i] with
            {
                Position = Vector3.Transform(rest[i].Position, matrix),
                Normal = Vector3.TransformNormal(rest[i].Normal, matrix),
            };
        }
    }
}
