namespace NitroRibbon.Engine.Animation;

/// <summary>
/// A mesh in a figure's rest pose whose corners each follow one or two bones. It never changes, so figures share it.
/// </summary>
public sealed class Skin
{
    /// <param name="restPositions">Where each bone stands in the mesh's space.</param>
    /// <param name="parts">The pieces of the figure, each with the rule that binds its corners.</param>
    public Skin(IReadOnlyList<Vector3> restPositions, IEnumerable<(Mesh Mesh, Func<Vector3, Binding> Bind)> parts)
    {
        var whole = new MeshBuilder();
        var bindings = new List<Binding>();
        foreach (var (mesh, bind) in parts)
        {
            whole.Append(mesh);
            foreach (var vertex in mesh.Vertices)
                bindings.Add(bind(vertex.Position));
        }
        (Mesh, Bindings, RestPositions) = (whole.Build(), [.. bindings], [.. restPositions]);
    }

    public Mesh Mesh { get; }

    internal Binding[] Bindings { get; }

    internal Vector3[] RestPositions { get; }

    /// <summary>The bone that a corner follows, and the share by which it follows another instead.</summary>
    public readonly record struct Binding(int Bone, int OtherBone = 0, float OtherShare = 0);
}
