/*
 * Builds one template that carries a hidden model of every design, so that a single rival can
 * become whichever bike its controller picks. The order matters: the frame and the models come
 * first, then the AIBike that refers to them and the rider's animation, and then the fitting,
 * which gives each model's parts the controller and the animation.
 */
using NitroRibbon.Content.Models.Bikes;

namespace NitroRibbon.Content.Race;

/// <summary>The template of a rival, which picks its bike, its paint and its rider when it starts.</summary>
static class RivalBike
{
    const int Stage = 1;

    // A long lookout would stray across the lanes in every bend. The levels' guides give the early warning instead.
    static readonly Vector3 LookoutSize = new(0.1f, 0.2f, 2);

    public static Template Template { get; } = new("Rival", Build);

    static Node Build()
    {
        var frame = new BikeFrame(Tags.AI, Layers.Rival, Color.Hex(0xFF9A3C));
        // The list keeps the order of the designs, and the four paint slots below read models 0 to
        // 3, so BikeDesign.All needs at least four entries.
        var models = BikeDesign.All.Select(design => design.Build(Stage)).ToList();
        var engine = frame.Engine(idle: 0.3f, running: 0.35f, hiss: 0.2f, isDistant: true);
        // The lookout is 2 long with its centre 1 ahead, so it reaches from the bike's origin to 2
        // in front, which is 0.8 past the nose of the 2.4-long hull.
        var controller = new AIBike
        {
            accelerationTime = 2,
            carVelocity = new(0, 0.1f, 0.3f),
            splineFollower = frame.Follower,
            rb = frame.Body,
            bikeRef = frame.References,
            trail = frame.Trail,
            moveHorizontalVaule = BikeFrame.Agility,
            engineSoundIdle = engine.Idle,
            engineSoundOn = engine.Running,
            engineSoundSkid = engine.Hiss,
            rider = [.. frame.Rider.Models],
            BikeModels = [.. models.Select(model => model.Node)],
            bike1Mats = models[0].Painted,
            bike2Mats = models[1].Painted,
            bike3Mats = models[2].Painted,
            bike4Mats = models[3].Painted,
            checkObstacle = frame.Sensor("Lookout", LookoutSize, LookoutSize.Z / 2, new CheckObstacle()),
            hitSpawn = frame.Point("Ram point", new(0, 0.6f, 3)),
        };

        var rider = frame.Seat(new AnimAI());
        foreach (var parts in models.Select((model, index) => frame.Fit(model, (Bike)index)))
        {
            (parts.type, parts.aiBIke, parts.aiAnim) = (ReffreceneType.AI, controller, rider);
            (parts.bike1Skins, parts.bike2Skins, parts.bike3Skins, parts.bike4Skins) = (Skins(0), Skins(1), Skins(2), Skins(3));
        }
        frame.AddSideSensor();
        return frame.Assemble(controller);
    }

    /// <summary>
    /// Keeps the order of Paints, so that an index means the same paint in both.
    /// </summary>
    static Texture[] Skins(int design) => [.. BikeDesign.All[design].Paints.Select(paint => paint.Texture)];
}
