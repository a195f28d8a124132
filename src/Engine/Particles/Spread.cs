namespace NitroRibbon.Engine.Particles;

/// <summary>The span that a value is drawn from for each particle. Write it as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    public float Draw(Random random) => random.Range(Min, Max);
}
