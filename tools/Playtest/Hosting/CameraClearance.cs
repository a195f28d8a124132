using NitroRibbon.Playtest.Driving;

namespace NitroRibbon.Playtest.Hosting;

/// <summary>
/// Looks from the camera, exactly where it stood for a picture, at what the race is showing: the player's bike while it
/// is out, or else the thrown rider. It finds the solid parts of the level that lie on the way, the road first of all.
/// Riders, bikes, cars and props drawn see-through are not in the way of anything. It also follows the eye from picture to
/// picture through the road and the ground, and tells when the bike is out but not in the picture.
/// </summary>
public sealed class CameraClearance : Drawable
{
    // The hips and the head of a thrown rider.
    const float RoadDepth = 3, GroundDepth = 500;

    readonly List<Vector3> subject = [];
    RoadMap? road;
    readonly HashSet<Matrix4x4> movers = [];
    readonly HashSet<Mesh> moverMeshes = [];
    bool showsBike;
    Vector3? eye, lastEye;

    public static CameraClearance On(HeadlessGame game) => GameManager.Instance.Node.Add(new CameraClearance());

    /// <summary>Whether the race shows anything to look at: the bike or the thrown rider.</summary>
    public bool HasSubject => subject.Count > 0;

    /// <summary>
    /// The solid things that the eye of a picture is under or inside, or else those that stand between it and what it
    /// shows, nearest first. A part of the thrown rider that has gone into the road or the ground is not looked for.
    /// </summary>
    public List<MeshDraw> Blockers(DrawList picture)
    {
        if (picture.Camera == null || LevelManager.Instance?.currentLevel is not { } level)
            return [];
        if (road?.Level != level)
            road = new RoadMap(level);
        var solid = picture.Meshes.Where(IsSolid).ToList();
        var eye = picture.Viewpoint.Position;
        if (solid.Where(draw => Covers(draw, eye, road)).ToList() is [_, ..] over)
            return [.. over.Select(draw => draw with { Distance = -1 })];
        var seen = subject.Where(point => !solid.Any(draw => Covers(draw, point, road))).ToList();
        return [.. solid.Where(draw => seen.Any(point => BikeSight.Pierces(draw, eye, point))).OrderBy(draw => draw.Distance)];
    }

    /// <summary>
    /// The road and the ground that the eye has gone through since the last picture was taken, as a glide from one shot
    /// to another or a swing of the camera may take it.
    /// </summary>
    public List<MeshDraw> Crossed(DrawList picture)
    {
        if (lastEye is not { } from)
            return [];
        var to = picture.Viewpoint.Position;
        return [.. picture.Meshes.Where(draw => draw.World.IsIdentity && IsSolid(draw) && BikeSight.Pierces(draw, from, to))];
    }

    /// <summary>Whether the bike is out, but no part of it is in the picture.</summary>
    public bool MissesTheBike(DrawList picture) => showsBike && !subject.Any(point => picture.Sees(point, 0));

    bool IsSolid(MeshDraw draw) => !movers.Contains(draw.World) && !moverMeshes.Contains(draw.Mesh) && BikeSight.Hides(draw.Material);

    /// <summary>Whether a point is behind the road, in its deck or just below, or under the ground.</summary>
    static bool Covers(MeshDraw draw, Vector3 point, RoadMap road)
    {
        // The road and the ground are modelled where they lie, and the road in the plain material.
        if (!draw.World.IsIdentity)
            return false;
        var above = draw.Material == Material.Plain ? road.Locate(point).Sample.Up * RoadDepth : Vector3.UnitY * GroundDepth;
        return BikeSight.Pierces(draw, point, point + above);
    }

    // Drawn things stand as they are drawn only while the picture is taken, so it looks at them then; it draws nothing.
    protected override void Draw(DrawList picture)
    {
        FindMovers();
        subject.Clear();
        (lastEye, eye) = (eye, picture.Camera == null ? null : picture.Viewpoint.Position);
        var levels = LevelManager.Instance;
        showsBike = false;
        if (levels == null || levels.currentLevel is not { } level || levels.currentBike is not { } bike)
            return;

        showsBike = bike.ActiveInScene;
        if (showsBike)
            subject.AddRange(BikeSight.BikePoints.Select(bike.ToWorld));
        else if (level.GetAllInTree<RagdollData>().FirstOrDefault(ragdoll => ragdoll.rdHips == levels.deathCam.LookAt) is { } thrown)
            subject.AddRange([thrown.rdHips.Position, thrown.rdHead.Position]);
    }

    void FindMovers()
    {
        movers.Clear();
        moverMeshes.Clear();
        var levels = LevelManager.Instance;
        if (levels?.currentLevel is not { } level || levels.currentBike is not { } bike)
            return;
        IEnumerable<Node> moving = [bike, .. levels.currentAI, .. level.GetAllInTree<RagdollData>().Select(ragdoll => ragdoll.Node),
            .. levels.Node.Children.Where(child => child.Get<CarController>() != null)];
        foreach (var mover in moving.Where(mover => mover.IsAlive()))
        {
            movers.UnionWith(mover.Tree().Select(part => part.WorldMatrix));
            moverMeshes.UnionWith(mover.GetAllInTree<MeshRenderer>(includeHidden: true).Select(renderer => renderer.Mesh));
        }
    }
}
