using NitroRibbon.Content.Levels.Scenery.Ground;

namespace NitroRibbon.Content.Levels.Scenery;

/// <summary>The districts of one level, one after another along Z and round again when they run out.</summary>
sealed class Itinerary(IReadOnlyList<District> districts)
{
    public const float DistrictLength = 640;

    /// <summary>Over this length one district's land turns into the next one's.</summary>
    const float Border = 130;

    /// <summary>Number 0 begins at the origin. The first district also lies behind it.</summary>
    public District this[int number] => districts[Math.Max(number, 0) % districts.Count];

    public static int NumberAt(float z) => (int)MathF.Floor(z / DistrictLength);

    public District DistrictAt(float z) => this[NumberAt(z)];

    public float HeightAt(Spot spot)
    {
        var (behind, ahead) = (NumberAt(spot.Z - Border / 2), NumberAt(spot.Z + Border / 2));
        var height = this[behind].Height(spot);
        var share = Numbers.SmoothStep(-Border / 2, Border / 2, spot.Z - ahead * DistrictLength);
        return behind == ahead ? height : float.Lerp(height, this[ahead].Height(spot), share);
    }
}
