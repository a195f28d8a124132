namespace NitroRibbon.Content.Levels.Scenery.Ground;

/// <summary>A place on the map, with the means to shape land there.</summary>
/// <param name="Side">-1 on the road's left, 1 on its right.</param>
/// <param name="Away">The distance from the road's edge.</param>
/// <param name="Level">The height of ground that lies just under the road.</param>
readonly record struct Spot(float X, float Z, int Side, float Away, float Level, int Seed)
{
    /// <summary>Round hills of about this width, from 0 to 1.</summary>
    public float Hills(float width) => Noise.Smooth(X / width, Z / width, Seed + (int)width);

    /// <summary>Sharp crests between round hollows, from 0 to 1.</summary>
    public float Ridges(float width) => 1 - MathF.Abs(2 * Hills(width) - 1);

    /// <summary>0 up to one distance from the road, rising to 1 at another.</summary>
    public float Beyond(float from, float to) => Numbers.SmoothStep(from, to, Away);

    /// <summary>Like <see cref="Beyond"/>, but along a line that wanders outwards by up to <paramref name="bays"/>.</summary>
    public float Beyond(float from, float to, float bays) => Numbers.SmoothStep(from, to, Away - bays * Hills(83));
}

/// <summary>One triangle of land, to be painted.</summary>
/// <param name="Steepness">0 when level, 1 when sheer.</param>
readonly record struct Facet(Spot Spot, float Height, float Steepness);
