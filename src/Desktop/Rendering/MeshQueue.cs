using System.Runtime.InteropServices;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>When a mesh is drawn. The sky comes between the solids and the decals.</summary>
public enum MeshStage { Solid, Decal, Transparent }

/// <summary>Copies of one mesh that take one draw call. A mirrored copy has its faces the other way round.</summary>
public record struct MeshBatch(Mesh Mesh, Material Material, bool Mirrored, int FirstInstance = 0, int Count = 0)
{
    public readonly MeshStage Stage =>
        Material.Decal ? MeshStage.Decal : Material.Blend == Blend.Opaque ? MeshStage.Solid : MeshStage.Transparent;
}

/// <summary>
/// Puts a frame's meshes in order and gathers the equal ones. Solids go from near to far, which spares the pixels that they
/// hide; what is blended goes from far to near.
/// </summary>
public sealed class MeshQueue
{
    readonly List<(float Rank, int Draw)> order = [];
    readonly List<int> batchOfDraw = [];
    readonly Dictionary<MeshBatch, int> openBatches = [];
    readonly List<MeshBatch> batches = [];
    readonly List<Matrix4x4> instances = [];

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The world matrices of all batches.</summary>
    public ReadOnlySpan<Matrix4x4> Instances => CollectionsMarshal.AsSpan(instances);

    public void Arrange(List<MeshDraw> meshes)
    {
        var draws = CollectionsMarshal.AsSpan(meshes);
        order.Clear();
        for (var i = 0; i < draws.Length; i++)
            order.Add((RankOf(draws[i]), i));
        order.Sort();

        batches.Clear();
        openBatches.Clear();
        batchOfDraw.Clear();
        foreach (var (_, draw) in order)
            batchOfDraw.Add(Join(draws[draw]));
        LayOutInstances(draws);
    }

    // Solids rank below 0 and the rest above. The bounds of something as large as the ground reach the camera although
    // most of it lies behind the road, so a solid counts as further off by its size.
    static float RankOf(in MeshDraw draw) => draw.Material.Blend == Blend.Opaque
        ? -1 / (1 + draw.Distance + draw.Mesh.Bounds.Radius / 2)
        : 1 / (1 + draw.Distance);

    int Join(in MeshDraw draw)
    {
        var kind = new MeshBatch(draw.Mesh, draw.Material, draw.World.GetDeterminant() < 0);
        // Glass may join only the glass just behind it, or it would be drawn out of turn.
        var keepsTurn = kind.Stage == MeshStage.Transparent && draw.Material.Blend == Blend.Alpha;
        if (!openBatches.TryGetValue(kind, out var index) || (keepsTurn && index != batches.Count - 1))
        {
            openBatches[kind] = index = batches.Count;
            batches.Add(kind);
        }
        CollectionsMarshal.AsSpan(batches)[index].Count++;
        return index;
    }

    void LayOutInstances(ReadOnlySpan<MeshDraw> draws)
    {
        var all = CollectionsMarshal.AsSpan(batches);
        var next = 0;
        foreach (ref var batch in all)
            (batch.FirstInstance, next, batch.Count) = (next, next + batch.Count, 0);

        CollectionsMarshal.SetCount(instances, draws.Length);
        for (var i = 0; i < order.Count; i++)
        {
            ref var batch = ref all[batchOfDraw[i]];
            instances[batch.FirstInstance + batch.Count++] = draws[order[i].Draw].World;
        }
    }
}
