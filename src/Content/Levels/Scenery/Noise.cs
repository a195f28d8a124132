namespace NitroRibbon.Content.Levels.Scenery;

/// <summary>Chance that depends on place alone, from 0 to 1, so that neighbouring pieces of a world agree.</summary>
static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65536f;
    }

    /// <summary>Rolls smoothly, with about one hill or hollow to a unit.</summary>
    public static float Smooth(float x, float y, int seed)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, along) = (Numbers.SmoothStep(0, 1, x - column), Numbers.SmoothStep(0, 1, y - row));
        return float.Lerp(
            float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across),
            float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across),
            along);
    }
}
