/*
 * Builds one root that holds the follow camera, the level manager and the pools, and hands the
 * managers the templates for bikes, traffic, ragdolls and skid marks. The look-ahead marker and
 * the crash camera are children of the root, while the level manager only holds references to
 * them.
 */
using NitroRibbon.Content.Effects;
using NitroRibbon.Content.Race;
using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Content.Scenes;

/// <summary>The scene that races are held in. It is empty until a level is spawned.</summary>
static class GameScene
{
    const int RagdollsAtOnce = 6;

    public static IEnumerable<Node> Build()
    {
        var root = new Node("Game") { Tag = Tags.GameScene };
        // The same follower goes onto the look-ahead node and into its TargetLookat, so that both
        // work on one position along the road.
        var lookAhead = new SplineFollower();
        root.With(
            new Node(GameManager.FollowCameraName).With(RaceCameras.Follow()),
            new Node("Levels").With(new LevelManager
            {
                Bike = PlayerBikes.All,
                Ai = RivalBike.Template,
                cars = TrafficCars.All,
                targetLookAtSpine = root.AddChild(new Node("Look-ahead")
                    .With(new TargetLookat { targetSpline = lookAhead }, lookAhead)),
                deathCam = root.AddChild(new Node("Crash camera") { Active = false }).Add(RaceCameras.Crash()),
            }),
            new Node("Pools").With(new PoolingManager
            {
                ragdollTemplate = Ragdoll.Template,
                defaultCapacityRagdoll = RagdollsAtOnce,
                maxCapacityRagdoll = RagdollsAtOnce,
                skidTemplate = new Template("Skid mark", () => BikeEffects.TyreTrail(Color.Black)),
            }));
        return [root];
    }
}
