using NitroRibbon.Content.Models.Traffic;
using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Content.Race;

/// <summary>The templates of the oncoming traffic, one for each kind of vehicle.</summary>
static class TrafficCars
{
    const float Speed = 22;
    const int Colours = 12;

    // A graze along the paint is forgiven.
    static readonly Vector3 SolidShare = new(0.85f, 1, 0.95f);

    static readonly Lazy<Task> Models = new(() => Task.Run(() =>
    {
        foreach (var vehicle in TrafficVehicle.All)
        {
            for (var colour = 0; colour < Colours; colour++)
                vehicle.Build(colour);
        }
    }));

    public static Template[] All => [.. TrafficVehicle.All.Select(vehicle => new Template(vehicle.Name, () => Build(vehicle)))];

    /// <summary>Has every model made on another thread, so that no car's first appearance costs a frame.</summary>
    public static void Prepare() => _ = Models.Value;

    static Node Build(TrafficVehicle vehicle)
    {
        var follower = new SplineFollower { Speed = Speed, Direction = TravelDirection.Backward };
        var body = new Node("Body") { Active = false, Tag = Tags.Obstacle, Layer = Layers.Obstacle }
            .With(new BoxCollider(vehicle.Size * SolidShare) { Centre = new(0, vehicle.Size.Y / 2, 0) })
            .With(vehicle.Build(Chance.Range(0, Colours)));
        return new Node(vehicle.Name)
            .With(new CarController { splineFollower = follower, body = body }, follower, new CarriedBody(), new OnPlayerKill())
            .With(body);
    }
}
