namespace NitroRibbon.Content.Models.Bikes;

/// <summary>One of the four bikes: its shapes in every upgrade stage, and its paints.</summary>
public abstract class BikeDesign
{
    public const int StageCount = 3;

    readonly ByDetail<BikeMeshes>[] stages;

    private protected BikeDesign() =>
        stages = [.. Enumerable.Range(0, StageCount).Select(stage => new ByDetail<BikeMeshes>(detail => Model(stage, detail)))];

    public static IReadOnlyList<BikeDesign> All { get; } = [new StreetBike(), new Scrambler(), new SportBike(), new Prototype()];

    /// <summary>What the preference keys, the save file and the analytics know the bike by.</summary>
    public abstract string Name { get; }

    /// <summary>What players read on the screens and in the pictures.</summary>
    public virtual string ShownName => Name;

    /// <summary>The first is the one that the bike comes in.</summary>
    public abstract IReadOnlyList<BikePaint> Paints { get; }

    /// <summary>The mouth of the right exhaust, in every stage. The left one mirrors it.</summary>
    public abstract Vector3 RightExhaust { get; }

    /// <summary>The middle of the right handgrip. The left one mirrors it.</summary>
    internal abstract Vector3 RightGrip { get; }

    public static BikeDesign Named(string name) => All.First(design => design.Name == name);

    public BikeModel Build(int stage, BikePaint? paint = null, Detail detail = Detail.Fine)
    {
        var (near, far) = (stages[stage][detail].Value, stages[stage][Detail.Coarse].Value);
        return new BikeModel($"{Name} stage {stage}", near, far, RightGrip, paint ?? Paints[0]);
    }

    /// <summary>Everything but the wheels.</summary>
    private protected abstract void Body(BikeSketch bike);

    private protected abstract void Wheel(WheelSketch wheel, int stage);

    BikeMeshes Model(int stage, Detail detail)
    {
        var bike = new BikeSketch(stage, detail);
        Body(bike);
        return new BikeMeshes(bike.Build(), ModelWheel(isRear: false), ModelWheel(isRear: true));

        Mesh ModelWheel(bool isRear)
        {
            var wheel = new WheelSketch(isRear, detail);
            using (wheel.Across(Vector3.Zero))
                Wheel(wheel, stage);
            return wheel.Build();
        }
    }
}

/// <summary>One stage of a bike at one level of detail.</summary>
sealed record BikeMeshes(Mesh Body, Mesh FrontWheel, Mesh RearWheel);
