using NitroRibbon.Content.Models;
using static NitroRibbon.Content.Levels.Props.HazardModels;

namespace NitroRibbon.Content.Levels.Props;

// What ends a run. Every collider is a little smaller than its picture, so that a near miss is a miss.
static partial class Features
{
    const float WarningLength = 56;
    const float NarrowestBarrier = 2;
    const float GateGap = 9;
    const float Mercy = 0.6f;
    const float SweeperTurnSeconds = 2.2f;
    const float RotorTurnSeconds = 2.6f;
    const float RollerTurnSeconds = 1.1f;

    public static Feature Barrier(float lane, float width = 7) => new(site => Hazard(site, "Barrier", lane, width)
        .With(Deadly(HazardModels.Barrier(width), Box(width, BarrierHeight, depth: 1.1f))));

    /// <summary>Barriers from both edges that leave one lane open.</summary>
    public static Feature Gate(float openLane) => new(site =>
    {
        foreach (var side in (int[])[-1, 1])
        {
            var (inner, outer) = (openLane + side * GateGap / 2, side * (site.Road.HalfWidth - 0.3f));
            // No bike reaches the last strip before the rail, so a gate at the side needs no post there.
            if (MathF.Abs(outer - inner) > NarrowestBarrier)
                Barrier((inner + outer) / 2, MathF.Abs(outer - inner)).Place(site);
        }
    });

    public static Feature Spikes(float lane) => new(site => Hazard(site, "Spikes", lane, SpikesWidth)
        .With(Deadly(HazardModels.Spikes, Box(SpikesWidth, height: 3.6f, depth: 2))));

    /// <summary>A bar that swings round a post.</summary>
    public static Feature Sweeper(float lane) => new(site =>
    {
        var post = Deadly(SweeperPost, Box(width: 1.8f, height: 4, depth: 1.2f));
        var arm = Deadly(SweeperArm, new BoxCollider(new(2 * SweeperReach - Mercy, 1.6f, 0.7f)));
        Hazard(site, "Sweeper", lane, 2 * SweeperReach)
            .With(post, Turning(arm, SweeperHeight, Vector3.UnitY, SweeperTurnSeconds));
    });

    /// <summary>Four blades that face the riders and brush the road.</summary>
    public static Feature Rotor(float lane) => new(site =>
    {
        const float span = 2 * RotorReach - Mercy;
        var stand = Deadly(RotorStand, Box(width: 3.6f, height: 3, depth: 2));
        var blades = Deadly(RotorBlades, new BoxCollider(new(span, 1.6f, 0.5f))).With(new BoxCollider(new(1.6f, span, 0.5f)));
        Hazard(site, "Rotor", lane, 2 * RotorReach)
            .With(stand, Turning(blades, RotorReach + 0.1f, Vector3.UnitZ, RotorTurnSeconds));
    });

    /// <summary>A spiked drum that turns on the spot.</summary>
    public static Feature Roller(float lane) => new(site => Hazard(site, "Roller", lane, RollerWidth).With(
        Deadly(RollerStand, Box(RollerWidth, 2 * RollerRadius, depth: 3)),
        Turning(new Node("Drum").With(Far(RollerDrum, Striping)), RollerRadius + 0.7f, -Vector3.UnitX, RollerTurnSeconds)));

    static Node Hazard(Site site, string name, float lane, float width)
    {
        site.Blockages.Add(new Blockage(site.Distance, lane - width / 2, lane + width / 2));
        var hazard = site.Put(new Node(name), lane);
        return hazard
            .With(Far(site.Ahead(-WarningLength).Patch(hazard, lane, width, WarningLength), RoadPaint.Warning))
            .With(SoftShadow.Build(width + 2, 5));
    }

    static Node Deadly(Mesh mesh, Collider shape) =>
        new Node("Deadly part") { Tag = Tags.Obstacle, Layer = Layers.Obstacle }
            .With(Far(mesh, Striping), shape, new OnPlayerKill());

    static BoxCollider Box(float width, float height, float depth) =>
        new(new(width - Mercy, height, depth)) { Centre = new(0, height / 2, 0) };

    static Node Turning(Node part, float height, Vector3 axis, float seconds)
    {
        part.LocalPosition = new Vector3(0, height, 0);
        return part.With(new ObstacleFunc { rotateTo = axis * 360, duration = seconds });
    }
}
