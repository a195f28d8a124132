namespace NitroRibbon.Content.Models.Bikes;

/// <summary>One of the four bikes: its shapes in every upgrade stage, and its paints.</summary>
public abstract class BikeDesign
{
    public const int StageCount = 3;

    readonly Lazy<BikeMeshes>[] fine, coarse;

    private protected BikeDesign()
    {
        fine = InEveryStage(fine: true);
        coarse = InEveryStage(fine: false);
    }

    public static IReadOnlyList<BikeDesign> All { get; } = [new StreetBike(), new Scrambler(), new SportBike(), new Prototype()];

    public abstract string Name { get; }

    /// <summary>The first is the one that the bike comes in.</summary>
    public abstract IReadOnlyList<BikePaint> Paints { get; }

    /// <summary>The mouth of the right exhaust, in every stage. The left one mirrors it.</summary>
    public abstract Vector3 RightExhaust { get; }

    /// <summary>The middle of the right handgrip. The left one mirrors it.</summary>
    internal abstract Vector3 RightGrip { get; }

    public static BikeDesign Named(string name) => All.First(design => design.Name == name);

    public BikeModel Build(int stage, BikePaint? paint = null) =>
        new($"{Name} stage {stage}", fine[stage].Value, coarse[stage].Value, RightGrip, paint ?? Paints[0]);

    /// <summary>Everything but the wheels.</summary>
    private protected abstract void Body(BikeSketch bike);

    private protected abstract void Wheel(WheelSketch wheel, int stage);

    Lazy<BikeMeshes>[] InEveryStage(bool fine) =>
        [.. Enumerable.Range(0, StageCount).Select(stage => new Lazy<BikeMeshes>(() => Model(stage, fine)))];

    BikeMeshes Model(int stage, bool fine)
    {
        var bike = new BikeSketch(stage, fine);
        Body(bike);
        return new BikeMeshes(bike.Build(), ModelWheel(isRear: false), ModelWheel(isRear: true));

        Mesh ModelWheel(bool isRear)
        {
            var wheel = new WheelSketch(isRear, fine);
            using (wheel.Across(Vector3.Zero))
                Wheel(wheel, stage);
            return wheel.Build();
        }
    }
}

/// <summary>One stage of a bike at one level of detail.</summary>
sealed record BikeMeshes(Mesh Body, Mesh FrontWheel, Mesh RearWheel);
