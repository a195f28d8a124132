/*
 * Builds the showroom as one tree: the root carries the lighting and the cameras, the turntable
 * within it carries the platform, and the platform carries the rider and the bikes. Stages makes a
 * design's models, hides them and mounts the shared rider on them. BikeHome is added last, since
 * it takes references to the models, the rider's figures and the close-up camera.
 */
using NitroRibbon.Content.Effects;
using NitroRibbon.Content.Models;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Content.Models.Riders;
using NitroRibbon.Engine.Cameras;
using NitroRibbon.Engine.Particles;
using NitroRibbon.Game.Screens.Garage;

namespace NitroRibbon.Content.Scenes;

/// <summary>
/// The showroom, with every bike in every stage and every rider on its turntable, of which one of each is shown.
/// </summary>
public static class HomeScene
{
    const float FarClip = 120;
    const float BlendSeconds = 0.5f;
    const float LiftDepth = 2.5f;

    static readonly Vector3 CloseUpPosition = new(0.5f, 1.5f, -7.3f);
    static readonly Vector3 CloseUpFocus = new(0, 1, 0);

    public static IEnumerable<Node> Build()
    {
        var showroom = new Showroom();
        var root = new Node("Home") { Tag = Tags.HomeScene, LocalPosition = GUIManager.DisplayPosition }
            .With(new Lighting())
            .With(showroom.Node, Viewpoint("Home camera", Showroom.CameraPosition, Showroom.CameraFocus, priority: 0));

        var rider = new RiderModel(detail: Detail.Showcase);
        var platform = showroom.Turntable.AddChild(new Node("Platform")).With(rider.Node);
        showroom.Turntable.AddChild(LiftHatch.Build(platform));
        // Designs are looked up by name, so the order here is that of StoredChoices.BikeNames. The
        // Zip and PaintedParts below count on that order, and the four paint slots need at least
        // four names.
        var models = StoredChoices.BikeNames.Select(name => Stages(BikeDesign.Named(name), rider, platform)).ToArray();
        var closeUp = root.AddChild(Viewpoint("Close-up camera", CloseUpPosition, CloseUpFocus, priority: 1));
        closeUp.SetActive(false);

        // The turntable is the display, so that a drag turns the bike, its shadow and the floor as one.
        showroom.Turntable.Tag = Tags.BikeHome;
        // Both a bike's node and the stage models under it start inactive, so a stage is seen only
        // once the two are switched on.
        showroom.Turntable.Add(new BikeHome
        {
            camZoom = closeUp,
            fx = root.AddChild(ShowroomEffects.Celebration()),
            bikes = [.. StoredChoices.BikeNames.Zip(models, (name, stages) =>
                platform.AddChild(new Node(name) { Active = false }).With(stages.Select(stage => stage.Node)))],
            riders = [.. rider.Models],
            bike1Mats = PaintedParts(0),
            bike2Mats = PaintedParts(1),
            bike3Mats = PaintedParts(2),
            bike4Mats = PaintedParts(3),
            effectOnChanged = Emitter(ShowroomEffects.Changed()),
            effectOnChanged1 = Emitter(ShowroomEffects.Painted()),
            effectOnUpgrade = Emitter(ShowroomEffects.Upgraded()),
        });
        return [root];

        MeshRenderer[] PaintedParts(int bike) => [.. models[bike].Select(stage => stage.Painted)];

        // Effects hang from the root rather than the turntable, so a drag does not turn them.
        ParticleEmitter Emitter(Node effect) => root.AddChild(effect).Require<ParticleEmitter>();
    }

    static BikeModel[] Stages(BikeDesign design, RiderModel rider, Node platform)
    {
        // ToArray fixes the models, so that the ones hidden and mounted here are the very ones
        // returned.
        var models = Enumerable.Range(0, BikeDesign.StageCount).Select(stage => design.Build(stage, detail: Detail.Showcase))
            .ToArray();
        foreach (var model in models)
        {
            model.Node.With(new StageLift { platform = platform, depth = LiftDepth }).SetActive(false);
            rider.Mount(model);
        }
        return models;
    }

    /// <summary>
    /// Position and focus share the parent's space, and their difference is the direction of view.
    /// For the close-up it is (-0.5, -0.5, 7.3), which looks along +Z, slightly down and to the
    /// left.
    /// </summary>
    static Node Viewpoint(string name, Vector3 position, Vector3 focus, int priority) =>
        new Node(name) { LocalPosition = position, LocalRotation = Rotation.Look(focus - position) }.With(new VirtualCamera
        {
            Priority = priority,
            BlendSeconds = BlendSeconds,
            FieldOfView = Showroom.FieldOfView,
            FarClip = FarClip,
        });

    /// <summary>Takes the light back from the last level's sky.</summary>
    sealed class Lighting : Component
    {
        /// <summary>
        /// Done on enabling, so that a showroom switched off and on again sets its sky and clears
        /// the fog each time.
        /// </summary>
        protected override void OnEnable() => (Atmosphere.Current.Sky, Atmosphere.Current.Fog) = (Showroom.Sky, false);
    }
}
