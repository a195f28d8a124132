using NitroRibbon.Engine.Physics.Simulation;

namespace NitroRibbon.Engine.Physics;

/// <summary>Fixed triangles, solid from the front only. They carry bodies and stop rays, and are not meant to move.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    readonly List<Patch> patches = [];

    public Mesh Mesh => mesh;

    public override Bounds Bounds => Bounds.Around([.. mesh.Bounds.Corners().Select(Node.ToWorld)]);

    private protected override void Place(SpaceIndex index)
    {
        Clear(index);
        for (var first = 0; first < mesh.TriangleCount; first += Patch.MostTriangles)
        {
            patches.Add(new Patch(this, first));
            index.Update(patches[^1]);
        }
    }

    private protected override void Withdraw(SpaceIndex index)
    {
        base.Withdraw(index);
        Clear(index);
    }

    void Clear(SpaceIndex index)
    {
        patches.ForEach(index.Remove);
        patches.Clear();
    }
}
