namespace NitroRibbon.Game.Race;

/// <summary>The physics layers of a race. Pick-ups and markers stay on layer 0.</summary>
public static class Layers
{
    /// <summary>All that can be ridden on: the road and its ramps.</summary>
    public const int Road = 8;
    public const int Prop = 9;
    public const int Ragdoll = 10;
    public const int Bike = 11;
    public const int Rival = 12;

    /// <summary>Deadly things, which a revived bike passes through for a while.</summary>
    public const int Obstacle = 13;
    public const int Sensor = 14;

    /// <summary>The ground beside and below the road, on which a thrown rider lands and nothing else.</summary>
    public const int Floor = 15;

    public static LayerMask Drivable => LayerMask.Of(Road);

    /// <summary>Parts the layers that have nothing to do with each other.</summary>
    public static void Separate()
    {
        foreach (var layer in (ReadOnlySpan<int>)[0, Road, Prop, Sensor])
            Space.SetIgnored(Sensor, layer, true);
        // A thrown rider starts inside whatever he hit, and should land on the road or the ground and nothing else.
        foreach (var layer in (ReadOnlySpan<int>)[Prop, Ragdoll, Bike, Rival, Obstacle, Sensor])
            Space.SetIgnored(Ragdoll, layer, true);
        foreach (var layer in (ReadOnlySpan<int>)[0, Road, Prop, Bike, Rival, Obstacle, Sensor])
            Space.SetIgnored(Floor, layer, true);
    }
}
