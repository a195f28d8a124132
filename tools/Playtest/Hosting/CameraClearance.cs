using NitroRibbon.Playtest.Driving;

namespace NitroRibbon.Playtest.Hosting;

/// <summary>What the eye, or the near edge of the view, stands inside: the road's deck, the ground or a solid thing.</summary>
/// <param name="Eye">Whether it is the eye itself, or only a corner of what the picture starts from.</param>
public readonly record struct Enclosure(MeshDraw Draw, string What, bool Eye);

/// <summary>
/// Looks from the camera, exactly where it stood for a picture, at what the race is showing: the player's bike while it
/// is out, or else the thrown rider. It finds what the eye stands inside, the road, the ground, the water and every solid
/// thing drawn, and the solid parts of the level that lie on the way to what it shows. Riders, bikes, cars and props
/// drawn see-through are not in the way of anything. It also follows the eye from picture to picture through whatever
/// stands still, and tells when the bike is out but not in the picture.
/// </summary>
public sealed class CameraClearance : Drawable
{
    // The deck, from its surface down, and a little room below it.
    const float RoadDepth = 3;

    // Farther than any glide takes the eye in a frame.
    const float CutJump = 10;

    readonly Shapes shapes = new();
    readonly List<Vector3> subject = [];
    RoadMap? road;
    Node? named;
    HashSet<Mesh> levelMeshes = [];
    readonly HashSet<Matrix4x4> movers = [], shown = [], rivals = [];
    readonly HashSet<Mesh> moverMeshes = [];
    readonly HashSet<(Mesh, Matrix4x4)> lastDrawn = [];
    DrawList? taken;
    long takenInFrame = -1, lastDrawnInFrame = -1;
    bool showsBike;
    Vector3? eye, lastEye;

    public static CameraClearance On(HeadlessGame game) => GameManager.Instance.Node.Add(new CameraClearance());

    /// <summary>Whether the race shows anything to look at: the bike or the thrown rider.</summary>
    public bool HasSubject => subject.Count > 0;

    /// <summary>
    /// What the eye of a picture, or a corner of its near clip, stands inside or under: every solid thing drawn, riders and
    /// cars included, but for the bike and the rider that the race shows.
    /// </summary>
    public List<Enclosure> Enclosers(DrawList picture)
    {
        if (picture.Camera is not { } camera || LevelIn() is not { } level)
            return [];
        var points = ViewCorners(picture, camera);
        List<Enclosure> found = [];
        foreach (var draw in picture.Meshes)
        {
            if (shown.Contains(draw.World) || !BikeSight.IsSolid(draw.Material))
                continue;
            var corner = Array.FindIndex(points, point => Encloses(draw, point, level));
            if (corner >= 0)
                found.Add(new(draw, NameOf(draw), Eye: corner == 0));
        }
        return found;
    }

    /// <summary>
    /// The solid things that stand between the eye of a picture and what it shows, nearest first. A part of the thrown
    /// rider that has gone into the road, the ground or something else is not looked for.
    /// </summary>
    public List<MeshDraw> Blockers(DrawList picture)
    {
        if (picture.Camera == null || LevelIn() is not { } level)
            return [];
        var solid = picture.Meshes.Where(IsSolid).ToList();
        var eye = picture.Viewpoint.Position;
        var seen = subject.Where(point => !solid.Any(draw => Encloses(draw, point, level))).ToList();
        return [.. solid.Where(draw => seen.Any(point => BikeSight.Pierces(draw, eye, point))).OrderBy(draw => draw.Distance)];
    }

    /// <summary>
    /// The solid things standing still that the eye has gone through since the last picture was taken, as a glide from
    /// one shot to another or a swing of the camera may take it. A cut jumps, and goes through nothing.
    /// </summary>
    public List<MeshDraw> Crossed(DrawList picture)
    {
        // The picture asked about is this frame's, and the one before it was the last frame's.
        var followsOn = takenInFrame == Time.FrameCount && lastDrawnInFrame == Time.FrameCount - 1;
        if (!followsOn || lastEye is not { } from || eye is not { } to || Vector3.Distance(from, to) > CutJump)
            return [];
        return [.. picture.Meshes.Where(draw => lastDrawn.Contains((draw.Mesh, draw.World)) && !shown.Contains(draw.World)
            && BikeSight.IsSolid(draw.Material) && BikeSight.Pierces(draw, from, to))];
    }

    /// <summary>Whether the bike is out, but no part of it is in the picture.</summary>
    public bool MissesTheBike(DrawList picture) => showsBike && !subject.Any(point => picture.Sees(point, 0));

    /// <summary>What a drawn mesh is: the road, the ground, the water, a rider, a car, a thing of the level or scenery.</summary>
    public string NameOf(MeshDraw draw)
    {
        if (shapes.IsGround(draw))
            return draw.Mesh.Bounds.Size.Y < 0.01f ? "the water" : "the ground";
        if (rivals.Contains(draw.World))
            return "a rival";
        if (movers.Contains(draw.World) || moverMeshes.Contains(draw.Mesh))
            return "a car";
        if (LevelIn() is { } level && level.GetAllInTree<MeshRenderer>(includeHidden: true)
            .FirstOrDefault(renderer => renderer.Mesh == draw.Mesh || renderer.CoarseMesh == draw.Mesh) is { } part)
            return Path.GetFileName(part.Node.ToString());
        if (draw.World.IsIdentity)
            return "the road";
        var size = draw.Mesh.Bounds.Transformed(draw.World).Size;
        return $"scenery of {size.X:0} x {size.Y:0} x {size.Z:0} m";
    }

    Node? LevelIn()
    {
        if (LevelManager.Instance?.currentLevel is not { } level)
            return null;
        if (road?.Level != level)
            road = new RoadMap(level);
        if (named != level)
            (named, levelMeshes) = (level, [.. level.GetAllInTree<MeshRenderer>(includeHidden: true).Select(renderer => renderer.Mesh)]);
        return level;
    }

    bool IsSolid(MeshDraw draw) => !movers.Contains(draw.World) && !moverMeshes.Contains(draw.Mesh) && BikeSight.Hides(draw.Material);

    /// <summary>Whether a point is inside a drawn thing, under the ground or the water, or in or just under the road's deck.</summary>
    bool Encloses(MeshDraw draw, Vector3 point, Node level)
    {
        if (shapes.Encloses(draw, point))
            return true;
        // The road is modelled where it lies, and open below where it does not curl up.
        var isRoad = draw.World.IsIdentity && !shapes.IsGround(draw) && !levelMeshes.Contains(draw.Mesh);
        return isRoad && BikeSight.Pierces(draw, point, point + road!.Locate(point).Sample.Up * RoadDepth);
    }

    /// <summary>The eye, then the corners of the near clip, from which the picture starts.</summary>
    static Vector3[] ViewCorners(DrawList picture, Camera camera)
    {
        var eye = picture.Viewpoint.Position;
        if (!Matrix4x4.Invert(picture.Viewpoint.View, out var toWorld))
            return [eye];
        var high = camera.NearClip * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var wide = high * camera.Aspect;
        return [eye, .. new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }
            .Select(corner => Vector3.Transform(new Vector3(corner.Item1 * wide, corner.Item2 * high, camera.NearClip), toWorld))];
    }

    // Before a frame's picture is taken, the last one is still whole: what stood in it is kept for the eye to go through.
    protected override void OnPresent()
    {
        lastDrawn.Clear();
        lastDrawn.UnionWith(taken?.Meshes.Select(draw => (draw.Mesh, draw.World)) ?? []);
        lastDrawnInFrame = takenInFrame;
    }

    // Drawn things stand as they are drawn only while the picture is taken, so it looks at them then; it draws nothing.
    protected override void Draw(DrawList picture)
    {
        (taken, takenInFrame) = (picture, Time.FrameCount);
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
        else if (Thrown(level) is { } thrown)
            subject.AddRange([thrown.rdHips.Position, thrown.rdHead.Position]);
    }

    static RagdollData? Thrown(Node level) =>
        level.GetAllInTree<RagdollData>().FirstOrDefault(ragdoll => ragdoll.rdHips == LevelManager.Instance.deathCam.LookAt);

    void FindMovers()
    {
        foreach (var set in (HashSet<Matrix4x4>[])[movers, shown, rivals])
            set.Clear();
        moverMeshes.Clear();
        var levels = LevelManager.Instance;
        if (levels?.currentLevel is not { } level || levels.currentBike is not { } bike)
            return;
        var thrown = Thrown(level)?.Node;
        IEnumerable<Node> moving = [bike, .. levels.currentAI, .. level.GetAllInTree<RagdollData>().Select(ragdoll => ragdoll.Node),
            .. levels.Node.Children.Where(child => child.Get<CarController>() != null)];
        foreach (var mover in moving.Where(mover => mover.IsAlive()))
        {
            var (partWorlds, partMeshes) = (mover.Tree().Select(part => part.WorldMatrix).ToList(),
                mover.GetAllInTree<MeshRenderer>(includeHidden: true).Select(renderer => renderer.Mesh).ToList());
            movers.UnionWith(partWorlds);
            moverMeshes.UnionWith(partMeshes);
            if (mover == bike || mover == thrown)
                shown.UnionWith(partWorlds);
            else if (levels.currentAI.Contains(mover) || mover.Get<RagdollData>() != null)
                rivals.UnionWith(partWorlds);
        }
    }
}
