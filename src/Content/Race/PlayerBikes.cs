/*
 * Turns the bike designs into templates, each of which assembles a fully wired player bike when it
 * is built. A BikeFrame supplies the node, rider, follower, body and sounds, and the stages of one
 * design are fitted onto its chassis. The controller and the rider's animation are made before the
 * fitting, because the fitted parts hold references to both. Assembly comes last.
 */
using NitroRibbon.Content.Effects;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Engine.Cameras;
using NitroRibbon.Engine.Particles;

namespace NitroRibbon.Content.Race;

/// <summary>The templates of the player's bike, one for each design.</summary>
static class PlayerBikes
{
    public static readonly Color TrailColor = Color.Hex(0x35E0FF);

    // Until the bike takes its figures from the garage. The rivals' slow-downs and engine pitch start from it.
    const float TemplateSpeed = 80;

    /// <summary>
    /// The position in BikeDesign.All is cast straight to Bike, so the order of the designs has to
    /// match that enum: the design at index 2 becomes (Bike)2.
    /// </summary>
    public static Template[] All => [.. BikeDesign.All.Index().Select(
        entry => new Template(entry.Item.Name, () => Build(entry.Item, (Bike)entry.Index)))];

    static Node Build(BikeDesign design, Bike kind)
    {
        var frame = new BikeFrame(Tags.Player, Layers.Bike, TrailColor);
        // ToList keeps one set of models. The list is walked three times below, and a lazy query
        // would build new models on each walk, leaving the controller with nodes that were never
        // fitted to the chassis.
        var stages = Enumerable.Range(0, BikeDesign.StageCount).Select(stage => design.Build(stage)).ToList();
        var engine = frame.Engine(idle: 0.5f, running: 0.55f, hiss: 0.6f, isDistant: false);
        var controller = new ArcadeBikeController
        {
            speed = TemplateSpeed,
            splineFollower = frame.Follower,
            rb = frame.Body,
            bikeRef = frame.References,
            trail = frame.Trail,
            moveHorizontalVaule = BikeFrame.Agility,
            nghiengHorizontalVaule = BikeFrame.LeanResponse,
            nghiengGoc = 34,
            engineSoundIdle = engine.Idle,
            engineSoundOn = engine.Running,
            engineSoundSkid = engine.Hiss,
            bikeModel = [.. stages.Select(model => model.Node)],
            bikeMats = [.. stages.Select(model => model.Painted)],
            characterModels = [.. frame.Rider.Models],
            helMet = frame.Rider.Helmet,
            windEffect = frame.Node.AddChild(BikeEffects.Wind()).Require<ParticleEmitter>(),
            boostEffect = frame.Chassis.AddChild(BikeEffects.BoostFlames(design.RightExhaust)),
            shied = frame.Chassis.AddChild(BikeEffects.Shield()),
            vCamStart = frame.Node.AddChild(new Node("Start camera") { Active = false }).Add(RaceCameras.Start(frame.Node)),
            killCam = frame.Node.AddChild(new Node("Kill camera") { Active = false }).With(new VirtualCamera()),
            deathCamPos = frame.Point("Crash camera point", RaceCameras.CrashPoint),
        };

        var rider = frame.Seat(new BikerAnimation());
        foreach (var parts in stages.Select(model => frame.Fit(model, kind)))
            (parts.type, parts.bikeController, parts.bikerAnimation) = (ReffreceneType.Bike, controller, rider);
        frame.AddSideSensor();
        return frame.Assemble(controller);
    }
}
