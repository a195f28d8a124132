namespace NitroRibbon.Content.Models.Traffic;

/// <summary>A kind of vehicle in traffic. It faces +Z, with its origin on the ground under its middle.</summary>
public sealed class TrafficVehicle
{
    const float CoarseFrom = 45;

    readonly ByDetail<Mesh>[] colours;

    TrafficVehicle(string name, float height, float length, Action<CarSketch> model, params uint[] paints)
    {
        (Name, Size) = (name, new(CarSketch.Width, height, length));
        colours = [.. paints.Select(paint => new ByDetail<Mesh>(detail => Model(paint, detail)))];

        Mesh Model(uint paint, Detail detail)
        {
            var car = new CarSketch(new Finish(paint, 0.8f), length, detail);
            model(car);
            return car.Build();
        }
    }

    public static IReadOnlyList<TrafficVehicle> All { get; } =
    [
        new("Hatchback", 2.15f, 5f, Cars.Hatchback, 0xF03A3A, 0x35B6F2, 0x8FD62A, 0xFF7AC0),
        new("Taxi", 2.1f, 6f, Cars.Taxi, 0xFFC61A, 0xFF9A1E),
        new("Coupe", 1.75f, 5.8f, Cars.Coupe, 0xF03A3A, 0xFF6A1A, 0xF2F4F8, 0x14C8A0),
        new("Pickup", 2.4f, 6.2f, Cars.Pickup, 0x3CC46A, 0xE8482E, 0x4AB8F5),
        new("Camper", 2.9f, 5.8f, Cars.Camper, 0x1EC4C0, 0xFF8A3C, 0xF2508A),
        new("Lorry", 3.6f, 7.2f, Cars.Lorry, 0xE8322E, 0x2EC46A, 0xFF9A1E),
    ];

    public string Name { get; }

    /// <summary>The box that it fills.</summary>
    public Vector3 Size { get; }

    /// <summary>The vehicle with its shadow and its lights. Any number picks one of its colours.</summary>
    public Node Build(int colour)
    {
        var meshes = colours[(uint)colour % colours.Length];
        var (near, far) = (meshes[Detail.Fine].Value, meshes[Detail.Coarse].Value);
        return new Node(Name)
            .With(new MeshRenderer(near) { MaxDistance = CoarseFrom, CoarseMesh = far })
            .With(SoftShadow.Build(Size.X * 1.7f, Size.Z * 1.4f), Headlights.Build(Size.Z / 2));
    }
}
