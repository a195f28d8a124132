/*
 * Turns the state of the running race into touches, with one decision per call. Drive first checks
 * that the bike can be ridden, then holds the thumb in the direction that Plan returns, and may
 * tap nitro. Plan gives a LanePlanner what lies on the road, with places measured as distances
 * along a RoadMap. The map and the level's fixtures are kept between frames until the level
 * changes.
 */
using NitroRibbon.Engine.Input;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Playtest.Driving;

/// <summary>Rides the player's bike by touches alone. Call <see cref="Drive"/> before each frame.</summary>
public sealed class Driver
{
    public const string CleanName = "clean", BumperName = "bumper";

    const int NitroFinger = 2;
    const float NitroFromProgress = 0.45f;
    const float SlowestPlannedSpeed = 30;

    // Plans count on a little less sideways speed than the bike has.
    const float SidewaysPerAgility = 1.35f;

    /// <summary>
    /// Positive worths attract, negative ones repel, and the planner skips a worth of 0. A null
    /// taste means neither steering nor nitro.
    /// </summary>
    static readonly Dictionary<string, Func<Sight, float>?> Tastes = new()
    {
        [CleanName] = sight => sight switch
        {
            Sight.Hazard => -2000,
            Sight.Heap => -60,
            Sight.Rival => -1.5f,
            Sight.Boost => 60,
            Sight.Money => 3,
            _ => 0,
        },
        ["throttle-only"] = null,
        // Dodges only what kills, and rides through every prop on the road.
        [BumperName] = sight => sight switch { Sight.Hazard => -2000, Sight.Heap or Sight.Prop => 60, Sight.Boost => 20, _ => 1 },
        ["reckless"] = sight => sight == Sight.Money ? 1 : 20,
    };

    readonly LanePlanner? planner;
    readonly bool usesNitro;
    readonly Thumb thumb;
    RoadMap? road;
    List<Sighting> fixtures = [];

    public Driver(string name = CleanName, Thumb? thumb = null)
        : this(Tastes[name], usesNitro: Tastes[name] != null, thumb)
    {
    }

    /// <param name="worth">What each kind of thing is worth running into; without it the driver never steers.</param>
    public Driver(Func<Sight, float>? worth, bool usesNitro, Thumb? thumb = null)
    {
        planner = worth == null ? null : new LanePlanner(worth);
        this.usesNitro = usesNitro;
        this.thumb = thumb ?? new Thumb();
    }

    public static IReadOnlyCollection<string> Names => Tastes.Keys;

    public void Drive()
    {
        var game = GameManager.Instance;
        var mayRide = game.IsPlaying || (game.currentState == GAMESTATE.Start && ScreenReader.IsReadyToRace());
        if (!mayRide || (thumb.IsDown && !GUIManager.Instance.joyStick.isPressDown))
        {
            // Also when the touch went down on a popup instead of the joystick: it is tried again in the next frame.
            thumb.Lift();
            return;
        }

        var bike = game.currentBikeController;
        thumb.Hold(planner == null ? 0 : Plan(planner, bike));
        // One boost at a time: nothing is tapped while nitro time is left, before the set
        // progress, or without a boost in stock.
        if (usesNitro && bike is { timeNitro: 0, CurrentPosOnSpline: > NitroFromProgress } && GameDatas.TotalBoost > 0)
            TapNitro();
    }

    static void TapNitro()
    {
        if (ScreenReader.PointOn(ButtonName.Nitro) is not { } point)
            return;
        // Both halves of the tap are queued together, so no later call has to lift this finger.
        App.Current.Input.Add(new Touch(NitroFinger, TouchPhase.Down, point));
        App.Current.Input.Add(new Touch(NitroFinger, TouchPhase.Up, point));
    }

    int Plan(LanePlanner lanes, ArcadeBikeController bike)
    {
        var levels = LevelManager.Instance;
        // Locating every collider on the splines is done once per level node. Colliders of no
        // interest come back as null, which OfType drops.
        if (road == null || road.Level != levels.currentLevel)
        {
            var map = road = new RoadMap(levels.currentLevel!);
            fixtures = [.. map.Level.GetAllInTree<ConvexCollider>()
                .Select(collider => Sighting.Of(collider, map)).OfType<Sighting>()];
        }

        // At a standstill the planner's stride past fixtures would be 0, and it would ignore all
        // but the nearest. The floor keeps the road ahead in the plan.
        var speed = MathF.Max(bike.CurrentSpeed, SlowestPlannedSpeed);
        // Begin clears the grid, so it must come before every Consider, and FirstMove last,
        // because it adds future values into the same grid.
        lanes.Begin(road.DistanceOf(bike.splineFollower), speed, bike.moveHorizontalVaule.Evaluate(speed) * SidewaysPerAgility);
        foreach (var fixture in fixtures)
            lanes.Consider(fixture);
        foreach (var node in levels.currentAI)
        {
            var rival = node.Require<AIBike>().splineFollower;
            if (node.Active)
                lanes.Consider(new(Sight.Rival, road.DistanceOf(rival), 1.5f, rival.Offset.X, 0.5f, rival.Speed));
        }
        for (var i = 0; i < levels.Node.Children.Count; i++)
        {
            // The direction's number gives the speed its sign: at a bike speed of 30, a car at -10
            // closes in at 40.
            if (levels.Node.Children[i].Get<CarController>() is { body.Active: true, splineFollower: var car })
                lanes.Consider(new(Sight.Hazard, road.DistanceOf(car), 4, car.Offset.X, 1.3f, car.Speed * (int)car.Direction));
        }
        // The cast drops fractions, so a maxOffset of 4.9 allows lanes -4 to 4. The limit must
        // stay within the planner's WidestLane.
        return lanes.FirstMove(bike.offset, (int)bike.maxOffset);
    }
}
