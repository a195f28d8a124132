namespace NitroRibbon.Game.Race.Riders;

/// <summary>The pools of ragdolls and skid marks.</summary>
public sealed class PoolingManager : Singleton<PoolingManager>
{
    public Pool<Node> poolRagdoll = null!, poolSkid = null!;
    public Template ragdollTemplate = null!, skidTemplate = null!;
    public int defaultCapacityRagdoll, maxCapacityRagdoll, defaultCapacitySkid, maxCapacitySkid;

    public Node MakeRagDoll(Vector3 position, Quaternion rotation)
    {
        var ragdoll = poolRagdoll.Take();
        ragdoll.Position = position;
        ragdoll.Rotation = rotation;
        return ragdoll;
    }

    protected override void OnStart()
    {
        poolRagdoll = PoolOf(ragdollTemplate, defaultCapacityRagdoll, maxCapacityRagdoll);
        poolSkid = PoolOf(skidTemplate, defaultCapacitySkid, maxCapacitySkid);
    }

    static Pool<Node> PoolOf(Template template, int capacity, int maxSize) => new(
        // In the level, so that none is left lying on the next road or in the showroom.
        create: () => template.Spawn(LevelManager.Instance.currentLevel),
        onTake: node => node.SetActive(true),
        onReturn: node => node.SetActive(false),
        onDrop: node => node.Destroy(),
        capacity,
        maxSize);
}
