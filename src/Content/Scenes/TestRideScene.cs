/*
 * Sets up a ride on a single level without the game manager or the state machine. Start registers
 * the scene and its follow-up before loading it: Build makes the road, bike, camera and captions,
 * and SetUp then adjusts the interface that MainCanvas brought in. Both take the same level
 * number, counted from 1, and turn it into an index.
 */
using NitroRibbon.Content.Effects;
using NitroRibbon.Content.Interface;
using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Content.Race;
using NitroRibbon.Engine.Particles;
using NitroRibbon.Game.Race.Testing;

namespace NitroRibbon.Content.Scenes;

/// <summary>The developer's test scene: one level's road, ridden with the keyboard, with no race and no danger.</summary>
public static class TestRideScene
{
    const string Name = "TestRide";

    /// <summary>Launches straight into the ride of a level, counted from 1.</summary>
    public static void Start(int level)
    {
        // The order matters from here on: the scene must be registered under its name, and the
        // handler subscribed, before Load is called, or the load would have nothing to build and
        // SetUp could miss its event.
        Launch.Prepare();
        SceneGraph.Register(Name, () => Build(level));
        SceneGraph.Loaded += _ => SetUp(level);
        SceneGraph.Load(Name);
    }

    /// <summary>
    /// Level 1 reads levels[0], so the number must lie between 1 and the length of the list.
    /// </summary>
    static Node[] Build(int level)
    {
        var levels = LevelTable.BuildList();
        var captions = Canvas.OnScreen("Captions").Holding(
            Ui.Text("", 56).At(Anchor.Top, 0, -220).As(out var length),
            Ui.Text("", 56).At(Anchor.Top, 0, -300).As(out var time));
        // The captions come first because the bike's controller takes the length label, and the
        // camera can follow the bike's node only once that exists.
        var bike = Bike(length);
        var camera = RaceCameras.Follow();
        camera.Follow = bike.Node;
        return
        [
            new Node("Managers").With(levels).With(RaceCameras.Main(), MainCanvas.Build()),
            levels.levels[level - 1].levelTemplate.Build(),
            bike.Node,
            captions,
            new Node("Follow camera").With(camera),
            new Node("Camera target")
                .With(new TargetLookAtTest { splineFollower = bike.splineFollower, vCamera = camera, textTimePlay = time }),
        ];
    }

    /// <summary>Of the game's interface, only the money texts are wanted here.</summary>
    static void SetUp(int level)
    {
        var gui = GUIManager.Instance;
        gui.SwitchPanel(UIPANEL.Loading);
        // The canvas is found by name, so this text must match the one given to Canvas.OnScreen in
        // Build.
        gui.MoneyEffectSpawn.SetParent(SceneGraph.Find("Captions"));
        POPUP.OpenningPanel.Close();
        LevelList.Instance.ChangedSkybox(LevelList.Instance.levels[level - 1]);
    }

    /// <summary>
    /// Puts the first bike design at stage 0 on a player frame. The frame and model come before the
    /// controller, which borrows its follower, body, trail and axles from them, and Assemble comes
    /// last because it needs the finished controller.
    /// </summary>
    static BikeTestLevel Bike(Label length)
    {
        var frame = new BikeFrame(Tags.Player, Layers.Bike, PlayerBikes.TrailColor, BikeTestLevel.RideHeight);
        var (design, model) = (BikeDesign.All[0], BikeDesign.All[0].Build(stage: 0));
        frame.Chassis.AddChild(model.Node);
        frame.Rider.Models[0].SetActive(true);
        frame.Rider.Mount(model);
        var controller = new BikeTestLevel
        {
            speed = 80,
            accelerationTime = 3,
            splineFollower = frame.Follower,
            rb = frame.Body,
            bikeRef = frame.References,
            trail = frame.Trail,
            frontWheel = model.FrontAxle,
            rearWheel = model.RearAxle,
            moveHorizontalVaule = BikeFrame.Agility,
            nghiengHorizontalVaule = BikeFrame.LeanResponse,
            nghiengGoc = 27,
            windEffect = frame.Node.AddChild(BikeEffects.Wind()).Require<ParticleEmitter>(),
            boostEffect = frame.Chassis.AddChild(BikeEffects.BoostFlames(design.RightExhaust)),
            textLength = length,
        };
        frame.Assemble(controller);
        return controller;
    }
}
